using System.Text.Json.Serialization;

namespace Glyphfall.Authoring;

/// <summary>What the check measured on one sublevel. docs/levels.md says what each figure must be.</summary>
public sealed record Verdict(string Name, int Level, bool Introduces)
{
    public bool Wins { get; init; }

    public double Sturdiness { get; init; }

    public double GuessRate { get; init; }

    /// <summary>None where the chapter has no element.</summary>
    public bool? FeatureMatters { get; init; }

    /// <summary>Where it falls short; empty when it passes.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Faults { get; init; } = [];
}

namespace Glyphfall.LocalSdk;

/// <summary>The values that a publisher may set for the game from afar.</summary>
public sealed record TarnixGameConfig
{
    public const int NotSet = -1;

    /// <summary>Empty or absent when not set.</summary>
    public string? LevelFlowJson { get; init; } = "";

    /// <summary>1 is on, and any other value but <see cref="NotSet"/> is off.</summary>
    public int IsMechanicsPopupEnabled { get; init; } = NotSet;
}

using System.Globalization;
using System.Text.Json;

namespace Glyphfall.Content;

/// <summary>Everything that a player does on one sublevel. Times are seconds since the sublevel began.</summary>
public sealed record Answer
{
    private const float LatestTime = 60;

    /// <summary>The letters and spaces typed.</summary>
    public string Word { get; init; } = "";

    /// <summary>The paths of the finger, in world units.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Lines { get; init; } = [];

    /// <summary>The letters are dropped no sooner than this. It matters only where something already moves.</summary>
    public float DropAt { get; init; }

    /// <summary>When each rope is cut, in the order of the sublevel's file.</summary>
    public IReadOnlyList<float> Cuts { get; init; } = [];

    /// <summary>Takes a bare word, or the JSON of a sublevel file's solution.</summary>
    public static Answer Parse(string text) => SubLevelFile.ReadJson(
        text.StartsWith('{') ? text : $$"""{ "type": "{{JsonEncodedText.Encode(text)}}" }""", "the answer", Read);

    /// <summary>As a sublevel file records it.</summary>
    public override string ToString()
    {
        string?[] fields =
        [
            Word.Length > 0 ? $"\"type\": \"{Word}\"" : null,
            Lines.Count > 0
                ? $"\"draw\": {List(Lines, line => List(line, point => List([point.X, point.Y], Number)))}"
                : null,
            DropAt > 0 ? $"\"dropAt\": {Number(DropAt)}" : null,
            Cuts.Count > 0 ? $"\"cuts\": {List(Cuts, Number)}" : null,
        ];
        return $"{{ {string.Join(", ", fields.OfType<string>())} }}";

        static string List<T>(IEnumerable<T> items, Func<T, string> write) =>
            $"[{string.Join(", ", items.Select(write))}]";

        static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
    }

    internal static Answer Read(Fields fields) => new()
    {
        Word = fields.Optional("type")?.Letters(allowsSpaces: true) ?? "",
        Lines = fields.Optional("draw")?.Items().ConvertAll(line => line.Path()) ?? [],
        DropAt = fields.Optional("dropAt")?.Number(0, LatestTime) ?? 0,
        Cuts = fields.Optional("cuts")?.Items().ConvertAll(cut => cut.Number(0, LatestTime)) ?? [],
    };
}

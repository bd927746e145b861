namespace Glyphfall.Content;

/// <summary>Everything that a player does on one sublevel. Times are seconds since the sublevel began.</summary>
public sealed record Answer
{
    /// <summary>The letters and spaces typed.</summary>
    public string Word { get; init; } = "";

    /// <summary>The paths of the finger, in world units.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Lines { get; init; } = [];

    /// <summary>The letters are dropped no sooner than this. It matters only where something already moves.</summary>
    public float DropAt { get; init; }

    public IReadOnlyList<Cut> Cuts { get; init; } = [];

    internal static Answer Read(Fields fields) => new()
    {
        Word = fields.Optional("type")?.Letters(allowsSpaces: true) ?? "",
        Lines = fields.Optional("draw")?.Items().ConvertAll(line => line.Path()) ?? [],
        DropAt = fields.Optional("dropAt")?.Number(0, 60) ?? 0,
        Cuts = fields.Optional("cuts")?.Items().ConvertAll(cut => cut.Group(Cut.Read)) ?? [],
    };

    /// <summary>A swipe, in world units.</summary>
    public sealed record Cut(Vector2 From, Vector2 To, float At)
    {
        internal static Cut Read(Fields fields) => new(fields["from"].Point(), fields["to"].Point(), fields["at"].Number(0, 60));
    }
}

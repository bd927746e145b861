namespace Glyphfall.Content;

/// <summary>
/// The 26 letters. The same strokes are seen and collide, so each behaves as it looks; and since every recorded
/// solution depends on them, none can change without the levels being checked again.
/// </summary>
public static class Alphabet
{
    /// <summary>From one typing point to the next. Every letter is narrower than its points, so none touch.</summary>
    public const float PointSpacing = 0.6f;

    public const float Height = 1.2f;

    public const float StrokeWidth = 0.24f;

    // Coordinates are those of a stroke's middle.
    private const float Top = (Height - StrokeWidth) / 2;
    private const float Foot = -Top;

    private static readonly Glyph[] Glyphs =
    [
        new('A', 2, [Line((-0.43f, Foot), (0, Top), (0.43f, Foot)), Line((-0.3f, -0.22f), (0.3f, -0.22f))]),
        new('B', 2,
        [
            Line((0.06f, Top), (-0.35f, Top), (-0.35f, Foot), (0.11f, Foot)),
            Line((-0.35f, 0.02f), (0.11f, 0.02f)),
            Arc(0.06f, 0.25f, 0.23f, from: -90, to: 90),
            Arc(0.11f, -0.23f, 0.25f, from: -90, to: 90),
        ]),

        // Rolls until its mouth catches on something.
        new('C', 2, [Arc(0.05f, 0, Top, from: 44, to: 316)]),

        // Rocks on its belly.
        new('D', 2,
        [
            Line((-0.08f, Top), (-0.39f, Top), (-0.39f, Foot), (-0.08f, Foot)),
            Arc(-0.08f, 0, Top, from: -90, to: 90),
        ]),
        new('E', 2,
        [
            Line((0.35f, Top), (-0.35f, Top), (-0.35f, Foot), (0.35f, Foot)),
            Line((-0.35f, 0), (0.24f, 0)),
        ]),
        new('F', 2, [Line((0.36f, Top), (-0.32f, Top), (-0.32f, Foot)), Line((-0.32f, -0.03f), (0.24f, -0.03f))]),
        new('G', 2,
        [
            Arc(0.04f, 0, Top, from: 53, to: 320),
            Line((0.408f, -0.309f), (0.408f, -0.05f), (0.08f, -0.05f)),
        ]),

        // Stands wherever it lands.
        new('H', 2,
        [
            Line((-0.38f, Top), (-0.38f, Foot)),
            Line((0.38f, Top), (0.38f, Foot)),
            Line((-0.38f, 0), (0.38f, 0)),
        ]),

        // Slips through a slot.
        new('I', 1, [Line((0, Top), (0, Foot))]),
        new('J', 2, [Line((0, Top), (0.32f, Top), (0.32f, -0.16f)), Arc(0, -0.16f, 0.32f, from: 185, to: 360)]),
        new('K', 2,
        [
            Line((-0.36f, Top), (-0.36f, Foot)),
            Line((0.33f, Top), (-0.36f, -0.17f)),
            Line((-0.08f, 0.07f), (0.37f, Foot)),
        ]),
        new('L', 2, [Line((-0.33f, Top), (-0.33f, Foot), (0.35f, Foot))]),

        // Plugs a gap.
        new('M', 3, [Line((-0.66f, Foot), (-0.6f, Top), (0, -0.3f), (0.6f, Top), (0.66f, Foot))]),
        new('N', 2, [Line((-0.39f, Foot), (-0.39f, Top), (0.39f, Foot), (0.39f, Top))]),

        // Rolls. It is as large a circle as two points can hold.
        new('O', 2, [Arc(0, 0, 0.45f, from: 0, to: 360)]),

        // Topples to the right.
        new('P', 2, [Line((-0.34f, Foot), (-0.34f, Top), (0.08f, Top)), .. Bowl()]),

        // Rolls as far as its tail.
        new('Q', 2, [Arc(-0.01f, 0.04f, 0.44f, from: 0, to: 360), Line((0.1f, -0.12f), (0.44f, Foot))]),
        new('R', 2,
        [
            Line((-0.34f, Foot), (-0.34f, Top), (0.08f, Top)),
            Line((0.06f, -0.08f), (0.37f, Foot)),
            .. Bowl(),
        ]),
        new('S', 2,
        [
            Arc(-0.01f, -0.122f, 0.6f, from: 59, to: 105),
            Arc(-0.11f, 0.25f, 0.215f, from: 105, to: 255),
            Line((-0.166f, 0.042f), (0.166f, -0.042f)),
            Arc(0.11f, -0.25f, 0.215f, from: -75, to: 75),
            Arc(0.01f, 0.122f, 0.6f, from: 235, to: 285),
        ]),

        // Hangs by its bar in a slot that its stem fits.
        new('T', 2, [Line((-0.43f, Top), (0.43f, Top)), Line((0, Top), (0, Foot))]),
        new('U', 2,
        [
            Line((-0.39f, Top), (-0.39f, -0.09f)),
            Arc(0, -0.09f, 0.39f, from: 180, to: 360),
            Line((0.39f, Top), (0.39f, -0.09f)),
        ]),

        // Wedges itself in.
        new('V', 2, [Line((-0.43f, Top), (0, Foot), (0.43f, Top))]),
        new('W', 3, [Line((-0.73f, Top), (-0.39f, Foot), (0, 0.36f), (0.39f, Foot), (0.73f, Top))]),
        new('X', 2, [Line((-0.4f, Top), (0.4f, Foot)), Line((0.4f, Top), (-0.4f, Foot))]),
        new('Y', 2, [Line((-0.41f, Top), (0, -0.06f), (0.41f, Top)), Line((0, -0.06f), (0, Foot))]),
        new('Z', 2, [Line((-0.33f, Top), (0.35f, Top), (-0.35f, Foot), (0.37f, Foot))]),
    ];

    /// <summary>From A to Z.</summary>
    public static IReadOnlyList<Glyph> All => Glyphs;

    /// <summary>The glyph of a capital letter.</summary>
    public static Glyph Of(char letter) => char.IsAsciiLetterUpper(letter)
        ? Glyphs[letter - 'A']
        : throw new ArgumentOutOfRangeException(nameof(letter), $"'{letter}' is no letter from A to Z.");

    private static Stroke[] Bowl() =>
        [Arc(0.08f, 0.2f, 0.28f, from: -90, to: 90), Line((-0.34f, -0.08f), (0.08f, -0.08f))];

    private static PathStroke Line(params (float X, float Y)[] points) =>
        new([.. points.Select(point => new Vector2(point.X, point.Y))], StrokeWidth);

    private static ArcStroke Arc(float x, float y, float radius, float from, float to) =>
        new(new Vector2(x, y), radius, from, to - from, StrokeWidth);
}

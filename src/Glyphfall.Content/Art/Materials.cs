namespace Glyphfall.Content;

/// <summary>The papers and the platform colours. Any of the one goes with any of the other.</summary>
public static class Materials
{
    /// <summary>Suits six materials: with less, some draws pick nothing; with more, the last is seldom drawn.</summary>
    private const float WeightStep = 0.07f;

    public static IReadOnlyList<Material> Papers { get; } =
    [
        DottedPaper(0xFFF6E3, 0xFFE2D3), // Apricot
        DottedPaper(0xEAF8FF, 0xD3EBFB), // Sky
        DottedPaper(0xF6F0FF, 0xE7DEFB), // Lilac
        DottedPaper(0xF1FBEC, 0xD3F1E2), // Mint
        DottedPaper(0xFFF2F3, 0xFBDFEA), // Rose
        DottedPaper(0xFFFCE8, 0xF5ECC8), // Straw
    ];

    /// <summary>Mid-tones: dark enough against the paper, and light enough under a letter.</summary>
    public static IReadOnlyList<Material> Platforms { get; } =
    [
        new(Color.Hex(0x5E72BE)), // Periwinkle
        new(Color.Hex(0x3A818E)), // Teal
        new(Color.Hex(0x8A68AE)), // Plum
        new(Color.Hex(0xA8684F)), // Clay
        new(Color.Hex(0x548263)), // Moss
        new(Color.Hex(0x69788F)), // Slate
    ];

    /// <summary>The paper until a level has drawn its own.</summary>
    public static Material Paper => Papers[0];

    /// <summary>A platform's colour until a level has drawn its own.</summary>
    public static Material Platform => Platforms[0];

    public static MaterialSettings Settings() => new()
    {
        InfoList =
        [
            new(MaterialChangerType.Platforms, Platforms, WeightStep),
            new(MaterialChangerType.LevelBack, Papers, WeightStep),
        ],
    };

    /// <summary>A sublevel's paper. Every sublevel brings its own, since a changer works only once.</summary>
    public static SceneObject Background()
    {
        var backdrop = new Backdrop { Material = Paper };
        return new SceneObject("Background") { backdrop, new BackMaterialChanger(backdrop) };
    }

    private static Material DottedPaper(int top, int bottom) => new(Color.Hex(top))
    {
        BottomColor = Color.Hex(bottom),
        Dots = new DotPattern(Palette.Ink.WithAlpha(0.085f), Spacing: 60, Radius: 3),
        MarginColor = Palette.Ink.WithAlpha(0.07f),
    };
}

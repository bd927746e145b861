namespace Glyphfall.Tests;

/// <summary>Small sublevels that show one rule each.</summary>
internal static class Fixtures
{
    /// <summary>An element: a gem that any letter on the first point falls on.</summary>
    public const string NearGem = """{ "kind": "target", "at": [-2.8, 3] }""";

    /// <summary>An element: a gem that no letter reaches.</summary>
    public const string FarGem = """{ "kind": "target", "at": [-8, 12] }""";

    /// <summary>A gem under the third point, below a slot that only the I passes.</summary>
    public const string Slot = """
        {
          "idea": "Only a thin letter passes.",
          "row": { "at": [-1.2, 6.3], "points": 8 },
          "keys": "IOHT",
          "elements": [
            { "kind": "platform", "through": [[-4, 4], [-0.45, 4]] },
            { "kind": "platform", "through": [[0.45, 4], [4, 4]] },
            { "kind": "target", "at": [0, 1] }
          ],
          "solution": { "type": "  I" }
        }
        """;

    /// <summary>A gem under the first point, and nothing else: any letter there wins, and any other is lost.</summary>
    public static string Open { get; } = With(NearGem);

    /// <summary>
    /// A row of ten points from x = -3 at y = 6.3, with the keys I, O, H, T and M, above these elements.
    /// </summary>
    /// <param name="elements">The entries of the list, with commas between them.</param>
    /// <param name="fields">More fields of the file, each with a comma after it.</param>
    /// <param name="start">The start letters.</param>
    public static string With(string elements, string fields = "", string start = "") => $$"""
        {
          "idea": "A fixture.",
          "row": { "at": [-3, 6.3], "points": 10, "start": "{{start}}" },
          "keys": "IOHTM",
          {{fields}}
          "elements": [{{elements}}]
        }
        """;
}

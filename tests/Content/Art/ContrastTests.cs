/*
 * Measures the contrast between pairs of the game's colours as WCAG does and fails with a list of
 * the pairs that fall short. Each test only picks a least ratio, some front colours and some
 * backs; AssertContrast crosses the two sets, and Luminance and Linear turn a colour into its
 * relative luminance. No game is run: the colours are read straight from Palette and Materials.
 */
using Glyphfall.Content;

namespace Glyphfall.Tests.Content;

public sealed class ContrastTests
{
    private const float ForText = 4.5f;
    private const float ForThings = 3;

    /// <summary>
    /// Both colours of a paper count as backs. A paper without a BottomColor makes this initializer
    /// throw instead of being left out.
    /// </summary>
    private static readonly Color[] Papers =
        [.. Materials.Papers.SelectMany(paper => new[] { paper.Color, paper.BottomColor!.Value })];

    private static readonly Color[] Platforms = [.. Materials.Platforms.Select(platform => platform.Color)];

    [Fact]
    public void Every_platform_stands_out_from_every_paper_and_from_the_letters() =>
        AssertContrast(ForThings, Platforms, [.. Papers, Palette.Ink]);

    [Fact]
    public void Things_that_matter_stand_out_from_every_paper() => AssertContrast(
        ForThings,
        [Palette.Steel, Palette.Bronze, Palette.Violet, Palette.Green, Palette.Red, Palette.Orange, Palette.Edge],
        Papers);

    [Fact]
    public void What_a_machine_shows_on_its_white_face_stands_out() =>
        AssertContrast(ForThings, [Palette.Gauge, Palette.Blue, Palette.Ink], [Palette.Card]);

    [Fact]
    public void A_scroll_thumb_stands_out_from_its_card() =>
        AssertContrast(ForThings, [Palette.Edge], [Palette.Card]);

    [Fact]
    public void Text_can_be_read_on_every_paper_and_panel() => AssertContrast(
        ForText, [Palette.Ink, Palette.SoftInk, Palette.Blue, Palette.Berry], [.. Papers, Palette.Panel, Palette.Card]);

    [Fact]
    public void White_text_can_be_read_on_the_strong_colours() =>
        AssertContrast(ForText, [Color.White], [Palette.Green, Palette.Blue, Palette.Red, Palette.Violet]);

    /// <summary>
    /// The ratio is below 1 when the front is the darker colour, so the larger of it and its
    /// inverse is compared: black on white gives 0.05 / 1.05, which counts as 21.
    /// </summary>
    private static void AssertContrast(float least, Color[] fronts, Color[] backs) => Assert.Empty(
        from front in fronts
        from back in backs
        let ratio = (Luminance(front) + 0.05f) / (Luminance(back) + 0.05f)
        where Math.Max(ratio, 1 / ratio) < least
        select $"{Math.Max(ratio, 1 / ratio):F2}: {Hex(front)} on {Hex(back)}");

    private static float Luminance(Color color) =>
        (0.2126f * Linear(color.R)) + (0.7152f * Linear(color.G)) + (0.0722f * Linear(color.B));

    /// <summary>
    /// Undoes the sRGB curve, for channels from 0 to 1.
    /// </summary>
    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static string Hex(Color color) =>
        Convert.ToHexString([(byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255)]);
}

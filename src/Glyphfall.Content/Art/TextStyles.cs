/*
 * Sets the text sizes, falling from 76 for Title to 32 for Badge, with their colours and weights.
 * Button is also drawn as a shape in HintIcons and MechanicPictures, so resizing it changes those
 * pictures.
 */
namespace Glyphfall.Content;

public static class TextStyles
{
    public static TextStyle Title { get; } = new(76, Palette.Ink);

    public static TextStyle Heading { get; } = new(62, Palette.Ink);

    public static TextStyle Key { get; } = new(52, Palette.Ink);

    public static TextStyle Button { get; } = new(48, Palette.Ink);

    public static TextStyle Body { get; } = new(42, Palette.Ink, FontWeight.Medium);

    public static TextStyle Caption { get; } = new(34, Palette.SoftInk, FontWeight.Medium);

    /// <summary>Counts, markers and labels in the world.</summary>
    public static TextStyle Badge { get; } = new(32, Palette.Ink);
}

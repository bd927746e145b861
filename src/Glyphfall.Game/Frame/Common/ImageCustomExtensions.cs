/*
 * Sets an image's alpha by assigning back a changed colour.
 */
namespace Glyphfall.Game.Frame;

public static class ImageCustomExtensions
{
    public static void SetAlpha(this Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);
}

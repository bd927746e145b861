/*
 * Picks how far left of its position a line starts: zero, half or all its width.
 */
namespace Glyphfall.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

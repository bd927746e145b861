/*
 * Bits that combine, so Graphic.BleedAt can test one edge by mask.
 */
namespace Glyphfall.Engine;

[Flags]
public enum Edges
{
    None = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
    Sides = Left | Right,
    All = Sides | Top | Bottom,
}

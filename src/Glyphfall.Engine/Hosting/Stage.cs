namespace Glyphfall.Engine;

/// <summary>
/// The part of the screen that every window shows. Screen positions, of pointers and widgets alike, are in stage
/// units from its centre, with y pointing up.
/// </summary>
public static class Stage
{
    public const float Width = 1080;

    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Bounds Bounds => Bounds.Around(Vector2.Zero, Size);
}

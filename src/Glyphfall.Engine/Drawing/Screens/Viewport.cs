namespace Glyphfall.Engine;

/// <summary>How the stage lies in a window of some size: whole, centred and as large as fits.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels to a stage unit.</summary>
    public float Scale => Math.Min(Width / Stage.Width, Height / Stage.Height);

    /// <summary>The stage and whatever the window shows around it, in stage units.</summary>
    public Bounds Visible => Bounds.Around(Vector2.Zero, Size / Scale);

    /// <summary>As wide as the stage and as tall as the window.</summary>
    internal Bounds Column => Bounds.Around(Vector2.Zero, new Vector2(Stage.Width, Visible.Size.Y));

    internal Matrix3x2 StageToPixels => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    private Vector2 Size => new(Width, Height);

    /// <summary>From pixels, counted from the window's top left.</summary>
    public Vector2 ToStage(Vector2 pixel) => (pixel - (Size / 2)) / new Vector2(Scale, -Scale);

    public Vector2 ToPixels(Vector2 stage) => Vector2.Transform(stage, StageToPixels);
}

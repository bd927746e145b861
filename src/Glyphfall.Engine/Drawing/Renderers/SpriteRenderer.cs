namespace Glyphfall.Engine;

/// <summary>Shows a sprite in the world, as large as it would be on the stage.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    protected override Bounds LocalBounds =>
        Bounds.Around(Vector2.Zero, (Sprite?.Size ?? Vector2.Zero) / Camera.StageUnitsPerUnit);

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.DrawSprite(Sprite, LocalBounds, Color.White);
        }
    }
}

namespace Glyphfall.Engine;

/// <summary>Shows a sprite in the world, as large as it would be on the stage.</summary>
public sealed class SpriteRenderer(Sprite sprite) : Renderer
{
    public Sprite Sprite => sprite;

    protected override Bounds LocalBounds => Bounds.Around(Vector2.Zero, sprite.Size / Camera.StageUnitsPerUnit);

    protected override void Draw(Painter painter) => painter.DrawSprite(sprite, LocalBounds, Color.White);
}

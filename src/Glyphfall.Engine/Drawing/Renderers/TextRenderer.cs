namespace Glyphfall.Engine;

/// <summary>A line of text in the world, centred on its object and as large as it would be on the stage.</summary>
public sealed class TextRenderer(string text, TextStyle style) : Renderer
{
    public string Text { get; set; } = text;

    protected override Bounds LocalBounds =>
        Bounds.Around(Vector2.Zero, new Vector2(style.Measure(Text), style.LineHeight) / Camera.StageUnitsPerUnit);

    protected override void Draw(Painter painter)
    {
        painter.Scale(1 / Camera.StageUnitsPerUnit);
        painter.DrawText(Text, style, Vector2.Zero, TextAlign.Center, style.Color);
    }
}

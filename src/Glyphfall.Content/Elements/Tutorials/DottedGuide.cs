namespace Glyphfall.Content;

/// <summary>The line to trace. It lies still while its object moves, and so comes and goes with the hand.</summary>
internal sealed class DottedGuide(Transform start, Transform end) : Renderer
{
    private const float Spacing = 0.32f;
    private const float DotRadius = 0.06f;
    private const float EndRadius = 0.15f;

    protected override void Draw(Painter painter)
    {
        EnterWorldSpace(painter);
        var (from, to) = (start.Position, end.Position);
        var gaps = Math.Max((int)(Vector2.Distance(from, to) / Spacing), 1);
        for (var i = 0; i <= gaps; i++)
        {
            var radius = i == 0 || i == gaps ? EndRadius : DotRadius;
            painter.FillCircle(Vector2.Lerp(from, to, (float)i / gaps), radius, Color.White);
        }
    }
}

/*
 * Draws the sheet and its dashed border from one box, and listens to the level flow while enabled.
 * When the game part starts, a tween takes its alpha to 0 in 0.3 seconds.
 */
namespace Glyphfall.Content;

/// <summary>A pale sheet with a dashed edge in the colour of the ink. It fades when the letters fall.</summary>
internal sealed class DrawZoneRenderer(Bounds zone) : Renderer
{
    private const float CornerRadius = 0.26f;
    private const float DashPitch = 0.3f;
    private const float LineWidth = 0.045f;

    [Inject] private readonly LevelFlowController _levelFlowController = null!;

    protected override Bounds LocalBounds => zone;

    protected override void OnEnable() => _levelFlowController.GamePartStarted += Fade;

    protected override void OnDisable() => _levelFlowController.GamePartStarted -= Fade;

    protected override void Draw(Painter painter)
    {
        painter.FillBox(zone, CornerRadius, Palette.Card.WithAlpha(0.5f));

        // Each side with the corner that follows it, anticlockwise from the bottom.
        var inner = zone.Grown(-CornerRadius);
        // The box is shrunk by the radius, so these points are also the centres of the corner
        // arcs.
        ReadOnlySpan<Vector2> corners =
            [inner.Min, new(inner.Max.X, inner.Min.Y), inner.Max, new(inner.Min.X, inner.Max.Y)];
        for (var side = 0; side < corners.Length; side++)
        {
            // Side 0 faces -90 degrees, so its line is pushed down by 0.26 onto the bottom edge.
            // Its corner arc starts at -75 and sweeps 60 to -15, which leaves a gap of 15 degrees
            // at both ends.
            var facing = (90 * side) - 90;
            var outward = CornerRadius * Vectors.FromAngle(facing);
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            DrawDashes(painter, from + outward, to + outward);
            painter.DrawArc(to, CornerRadius, facing + 15, 60, LineWidth, Palette.Violet);
        }
    }

    private static void DrawDashes(Painter painter, Vector2 from, Vector2 to)
    {
        // A side of length 3 gets 10 dashes. One under half a pitch rounds to 0 and gets none, so
        // the loop never divides by zero.
        var count = MathF.Round(Vector2.Distance(from, to) / DashPitch);
        for (var dash = 0; dash < count; dash++)
        {
            var (start, end) = ((dash + 0.3f) / count, (dash + 0.7f) / count);
            painter.DrawLine(Vector2.Lerp(from, to, start), Vector2.Lerp(from, to, end), LineWidth, Palette.Violet);
        }
    }

    private void Fade() => this.TweenAlpha(0, 0.3f);
}

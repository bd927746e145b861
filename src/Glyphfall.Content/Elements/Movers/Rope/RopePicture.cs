/*
 * Draws the rope in world units, one strand at a time, from the particle positions that the Rope
 * holds at that moment. The strand at index 0 stays opaque, and later ones fade by the time since
 * the cut. The peg comes last, so that it covers the rope's end.
 */
namespace Glyphfall.Content;

/// <summary>A twisted rope on a peg, in as many pieces as it has. The loose ones fade as they fall.</summary>
internal sealed class RopePicture(Rope rope, Moment cut) : Renderer
{
    private const float Width = 0.11f;

    private static readonly Color Twist = Color.Lerp(Palette.Bronze, Palette.PaleGold, 0.6f);

    protected override void Draw(Painter painter)
    {
        EnterWorldSpace(painter);
        for (var i = 0; i < rope.Strands.Count; i++)
        {
            using var scope = painter.Save();
            // The factor 3 delays the fade: the value stays at 1 or more for 0.8 seconds, is 0.5
            // at 1 second and reaches 0 at 1.2.
            painter.Fade(i == 0 ? 1 : 3 * (1 - cut.Progress(1.2f)));
            DrawStrand(painter, rope.Strands[i]);
        }

        var peg = rope.PositionOf(0);
        painter.FillCircle(peg, 0.17f, Palette.Steel);
        painter.FillCircle(peg, 0.06f, Palette.Panel);
    }

    private void DrawStrand(Painter painter, IReadOnlyList<int> strand)
    {
        Span<Vector2> points = stackalloc Vector2[strand.Count];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = rope.PositionOf(strand[i]);
        }

        painter.DrawPolyline(points, Width, Palette.Bronze);
        for (var i = 1; i < points.Length; i++)
        {
            // Marks at a quarter and three quarters of each segment stay half a segment apart
            // across the joints too.
            var slant = (points[i] - points[i - 1]).Direction().Rotated(50) * (0.36f * Width);
            foreach (var share in (ReadOnlySpan<float>)[0.25f, 0.75f])
            {
                var middle = Vector2.Lerp(points[i - 1], points[i], share);
                painter.DrawLine(middle - slant, middle + slant, 0.025f, Twist);
            }
        }
    }
}

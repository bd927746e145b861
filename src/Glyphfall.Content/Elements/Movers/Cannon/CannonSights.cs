/*
 * Paints a cannon's reach and aim from the same numbers that the cannon uses, so the two agree.
 */
namespace Glyphfall.Content;

/// <summary>A dashed ring where a cannon catches, and dots along the start of the flight that it gives.</summary>
internal sealed class CannonSights(float catchRadius, Vector2 muzzle, Vector2 velocity) : ElementPicture
{
    private const int Dashes = 14;
    private const int Dots = 8;
    private const float DotSpacing = 0.42f;

    protected override void Paint(Painter painter)
    {
        painter.FillCircle(Vector2.Zero, catchRadius * Unit, Color.White.WithAlpha(0.4f));
        for (var i = 0; i < Dashes; i++)
        {
            var start = 360 * Idle.March(i, Dashes, period: 2);
            painter.DrawArc(Vector2.Zero, catchRadius * Unit, start, 170f / Dashes, 4, Palette.Edge.WithAlpha(0.7f));
        }

        for (var i = 0; i < Dots; i++)
        {
            var place = i + Idle.Cycle(0.6f);
            // Spaces the dots by distance at muzzle speed: at speed 12, place 4 lies 4 * 0.42 / 12
            // = 0.14 seconds into the flight.
            var seconds = place * DotSpacing / velocity.Length();
            var point = muzzle + (velocity * seconds) + (Physics.Gravity * (seconds * seconds / 2));
            // Fades in over the first place and out over the last four, so place 6 has alpha 0.5
            // and the wrap doesn't show.
            var alpha = Math.Min(Math.Min(place, 1), (Dots - place) / 4);
            painter.FillCircle(point * Unit, 9 - (place * 0.45f), Palette.Orange.WithAlpha(alpha));
        }
    }
}

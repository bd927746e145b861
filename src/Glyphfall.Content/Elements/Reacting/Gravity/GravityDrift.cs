/*
 * Paints a grid of arrows turned along its own gravity, once Start has been called. Each paint
 * compares that gravity with the current one, so a different gravity hides the arrows without any
 * call to this object.
 */
namespace Glyphfall.Content;

/// <summary>Faint arrows that stream over the whole playfield while a switch's gravity holds.</summary>
internal sealed class GravityDrift(Vector2 gravity) : ElementPicture
{
    private const float Spacing = 210;
    private const int Reach = 4;

    private readonly Moment _started = new();

    public void Start()
    {
        // A later touch must not restart the fade-in.
        if (!_started.HasCome)
        {
            _started.Mark();
        }
    }

    protected override void Paint(Painter painter)
    {
        if (!_started.HasCome || Physics.Gravity != gravity)
        {
            return;
        }

        // The arrow is drawn pointing along 90 degrees, so a gravity at angle 0 needs a turn of
        // -90.
        var (degrees, field) = (gravity.Angle() - 90, StageAreas.Playfield);
        for (var column = -Reach; column <= Reach; column++)
        {
            for (var row = -Reach; row <= Reach; row++)
            {
                // Shifts odd columns by half a cell; column & 1 gives 1 for -3 too, where % would
                // give -1.
                var cell = new Vector2(column, row + Idle.Cycle(0.6f) - (0.5f * (column & 1)));
                var point = (field.Center * Unit) + (cell * Spacing).Rotated(degrees);
                var room = Vector2.Min(point - (field.Min * Unit), (field.Max * Unit) - point);

                using var scope = painter.Save();
                painter.Fade(Math.Min(room.X, room.Y) / Unit);
                painter.Translate(point);
                painter.Rotate(degrees);
                painter.Outline(GravityPad.Arrow, 7, Palette.Violet.WithAlpha(0.22f * _started.Progress(0.25f)));
            }
        }
    }
}

/*
 * Paints a faint band of air and, over it, lanes of gusts that rise from the face to the end of
 * the reach and start again. A gust's place is a share from 0 to 1, worked out from the time
 * alone, so nothing is stored between frames.
 */
namespace Glyphfall.Content;

/// <summary>The air above a fan, exactly as wide and as long as it acts. It idles until the fan starts.</summary>
internal sealed class FanStream(float width, float reach, Moment started) : ElementPicture
{
    private const float LaneWidth = 0.55f;
    private const float GustSpacing = 1.5f;
    private const float GustLength = 0.7f;
    private const float WaveLength = 0.9f;
    private const int WaveSteps = 32;
    private const float IdleSpeed = 0.7f;
    private const float FullSpeed = 6;

    private static readonly Color Air = Color.Lerp(Palette.Sky, Palette.Blue, 0.35f);
    /// <summary>
    /// The waving tail at 32 phases, made once for all streams, so painting only picks one.
    /// </summary>
    private static readonly Shape[] Gusts = [.. Enumerable.Range(0, WaveSteps).Select(i => Gust((float)i / WaveSteps))];

    private readonly Sprite _band = Band(width * Unit, reach * Unit);

    protected override void Paint(Painter painter)
    {
        painter.DrawSprite(_band, Bounds.Around(new Vector2(0, _band.Size.Y / 2), _band.Size), Color.White);

        // At least two lanes and one gust, even for the smallest fan: a width of 1 would give one
        // lane, and a reach of 1 no gust.
        var lanes = Math.Max((int)(width / LaneWidth), 2);
        var gusts = Math.Max((int)(reach / GustSpacing), 1);
        // Counted in whole trips: dividing by the reach keeps the speed the same for long and
        // short streams.
        var travel = Idle.Cycle(reach / IdleSpeed) + (started.Age * FullSpeed / reach);
        for (var lane = 0; lane < lanes; lane++)
        {
            for (var gust = 0; gust < gusts; gust++)
            {
                // Spreads a lane's gusts evenly and sets each lane half a gap further on than the
                // last, so neighbours don't rise side by side.
                var share = (travel + ((gust + (0.5f * lane)) / gusts)) % 1;
                PaintGust(painter, width * (((lane + 0.5f) / lanes) - 0.5f), share);
            }
        }
    }

    private static Sprite Band(float width, float height)
    {
        var top = new Vector2(0, height / 2);
        var air = Brush.Linear(-top, Palette.Sky.WithAlpha(0.36f), top, Palette.Sky.WithAlpha(0.1f));
        return new Sprite(width, height, Shape.Box(0, 0, width, height, radius: 22).Filled(air));
    }

    /// <summary>A tail that trails from the origin, and waves the more the farther back it is.</summary>
    private static Shape Gust(float phase) => Shape.Polyline(Enumerable.Range(0, 9).Select(i => i / 8f).Select(behind =>
    {
        // The square of the distance behind keeps the head on its lane and lets the tail's end
        // sway most, by 0.1.
        var sway = float.SinPi(2 * (phase - (behind * GustLength / WaveLength)));
        return new Vector2(0.1f * behind * behind * sway, -behind * GustLength) * Unit;
    }));

    private void PaintGust(Painter painter, float x, float share)
    {
        // Starts one gust length up, so the tail never reaches below the face.
        var head = float.Lerp(GustLength, reach, share);
        // Full from a share of about 0.13 to 0.87 and zero at both ends, which hides the jump back
        // to the start.
        var strength = Math.Min(2.5f * float.SinPi(share), 1) * float.Lerp(0.7f, 1, started.Progress(0.2f));

        using var scope = painter.Save();
        painter.Translate(new Vector2(x, head) * Unit);
        // The phase follows the height, so the gust seems to slide along a standing wave: at 1.35,
        // one and a half waves, it picks shape 16.
        painter.Outline(Gusts[(int)(head / WaveLength * WaveSteps) % WaveSteps], 7, Air.WithAlpha(strength));
        painter.DrawChevron(Vector2.Zero, 13, Air.WithAlpha(strength));
    }
}

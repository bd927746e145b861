namespace Glyphfall.Engine;

/// <summary>The paper that a screen shows. It stays until another is asked for, so a gap never flashes.</summary>
internal sealed class PaperBlend
{
    private const float Seconds = 0.3f;

    private Material? _previous;
    private Material? _current;
    private double _changedAt;

    public void Paint(Painter painter, Material? wanted)
    {
        if (wanted is not null && wanted != _current)
        {
            (_previous, _current, _changedAt) = (_current, wanted, Time.RealSinceStartup);
        }

        if (_current is null)
        {
            painter.FillBox(painter.VisibleBounds, 0, Color.White);
            return;
        }

        using var scope = painter.Save();
        if (_previous is not null && (float)(Time.RealSinceStartup - _changedAt) / Seconds is < 1 and var progress)
        {
            painter.DrawPaper(_previous);
            painter.Fade(progress);
        }

        painter.DrawPaper(_current);
    }
}

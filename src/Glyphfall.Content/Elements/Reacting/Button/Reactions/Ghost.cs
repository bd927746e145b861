namespace Glyphfall.Content;

/// <summary>The dashed outline of a platform that a button will bring.</summary>
internal sealed class Ghost(Mesh mesh) : ElementPicture
{
    private const float ArrowSpacing = 0.42f;

    private Shape? _area;
    private Shape? _dashes;

    /// <summary>The way that the platform takes to get here, if it comes from somewhere else.</summary>
    public Vector2 Journey { get; init; }

    /// <summary>When the platform took its place.</summary>
    public Moment Filled { get; } = new();

    protected override void Paint(Painter painter)
    {
        _area ??= mesh.Shape.Scaled(Unit);
        _dashes ??= _area.Dashed(width: 5, dash: 13, gap: 13);

        var progress = Filled.Progress(0.35f);
        painter.Fade(1 - progress);
        if (Filled.HasCome)
        {
            painter.Outline(_area, 8 + (44 * Ease.OutQuad.Evaluate(progress)), Palette.Amber);
            return;
        }

        painter.Fill(_area, Palette.Amber.WithAlpha(0.16f));
        painter.Fill(_dashes, Palette.Orange);
        PaintJourney(painter);
    }

    private void PaintJourney(Painter painter)
    {
        var distance = Journey.Length();
        var count = (int)MathF.Ceiling(distance / ArrowSpacing);
        painter.Translate((mesh.Bounds.Center - Journey) * Unit);
        painter.Rotate(Journey.Angle() - 90);
        for (var i = 0; i < count; i++)
        {
            var share = Idle.March(i, count, period: 0.8f);
            var color = Palette.Orange.WithAlpha(Math.Min(1.5f * float.SinPi(share), 0.8f));
            painter.DrawChevron(new Vector2(0, share * distance * Unit), 12, color);
        }
    }
}

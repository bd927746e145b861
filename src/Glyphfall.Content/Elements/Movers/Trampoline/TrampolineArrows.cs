namespace Glyphfall.Content;

/// <summary>Arrowheads that rise from a trampoline, the way that it throws.</summary>
internal sealed class TrampolineArrows : MachinePicture
{
    private const int Count = 3;

    protected override void Paint(Painter painter)
    {
        for (var i = 0; i < Count; i++)
        {
            var share = (i + Moment.Cycle(0.6f)) / Count;
            var color = Palette.Green.WithAlpha(0.7f * float.SinPi(share));
            PaintChevron(painter, new Vector2(0, 30 + (85 * share)), 20, color);
        }
    }
}

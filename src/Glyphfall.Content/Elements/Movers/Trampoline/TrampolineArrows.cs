namespace Glyphfall.Content;

/// <summary>Arrowheads that rise from a trampoline, the way that it throws.</summary>
internal sealed class TrampolineArrows : ElementPicture
{
    protected override void Paint(Painter painter) =>
        painter.DrawChevronStream((30, 115), count: 3, period: 0.6f, size: 20, Palette.Green.WithAlpha(0.7f));
}

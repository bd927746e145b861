namespace Glyphfall.Content;

/// <summary>A button's housing, with a lamp that lights at the push.</summary>
internal sealed class ButtonBase(Bar bar) : ElementPicture
{
    public Moment Pressed { get; } = new();

    protected override void Paint(Painter painter)
    {
        painter.FillBox(bar.Outline(), 13, Palette.Steel);
        painter.FillCircle(Vector2.Zero, 8 + (4 * Pressed.Wobble(0.4f)), Pressed.HasCome ? Palette.Gold : Palette.Ink);
    }
}

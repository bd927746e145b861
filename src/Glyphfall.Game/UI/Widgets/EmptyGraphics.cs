namespace Glyphfall.Game.UI;

/// <summary>Draws nothing, and only catches the pointer over its rectangle.</summary>
public sealed class EmptyGraphics : Graphic
{
    public EmptyGraphics() => CatchesPointer = true;

    protected override void Draw(Painter painter, Bounds area)
    {
    }
}

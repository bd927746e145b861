namespace Glyphfall.Game.UI;

/// <summary>A button that is live only while there is a line to undo.</summary>
public sealed class UIUndoButton(Button undoButton, Image image, Label text, Color activeColor, Color disabledColor)
    : Component
{
    public event Action? Clicked;

    public void Refresh(int lineCount)
    {
        undoButton.IsInteractable = lineCount > 0;
        image.Color = text.Color = lineCount > 0 ? activeColor : disabledColor;
    }

    protected override void OnFirstFrame() => undoButton.Clicked += () => Clicked?.Invoke();
}

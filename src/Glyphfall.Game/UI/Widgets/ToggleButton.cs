namespace Glyphfall.Game.UI;

/// <summary>A button that shows one of two sprites. The state itself lives with whoever sets the button up.</summary>
public sealed class ToggleButton(Image image, Sprite activeSprite, Sprite disabledSprite, Label? text = null) : Button
{
    private Func<bool>? _func;
    private Func<string>? _textFunc;

    /// <param name="isActive">The state to show now.</param>
    /// <param name="func">Flips the state at a click, and gives the new one.</param>
    /// <param name="textFunc">Gives the caption.</param>
    public void Setup(bool isActive, Func<bool> func, Func<string>? textFunc = null)
    {
        _func = func;
        _textFunc = textFunc;
        ShowState(isActive);
    }

    protected override void OnPointerClick()
    {
        base.OnPointerClick();
        if (_func is not null)
        {
            ShowState(_func());
        }
    }

    private void ShowState(bool isActive)
    {
        image.Sprite = isActive ? activeSprite : disabledSprite;
        if (_textFunc is not null)
        {
            text?.Text = _textFunc();
        }
    }
}

/*
 * Translates pointer callbacks into events for the KeyboardButtonController on the same object,
 * raising ButtonDown only while the button is interactable.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>The button of a key, which acts when the finger goes down rather than on a click.</summary>
public sealed class UIButton : Button
{
    private KeyboardButtonController _keyboardController = null!;

    public event Action? ButtonDown;

    public event Action? ButtonUp;

    public event Action? ButtonExit;

    protected override void OnCreate()
    {
        base.OnCreate();
        _keyboardController = SceneObject.Get<KeyboardButtonController>();
    }

    protected override void OnPointerDown()
    {
        base.OnPointerDown();
        _keyboardController.ToggleAnimation(false);
        if (IsInteractable)
        {
            ButtonDown?.Invoke();
        }
    }

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        // Raised even if the button stopped being interactable during the press, so that a held
        // key still lets go.
        ButtonUp?.Invoke();
    }

    protected override void OnPointerExit()
    {
        base.OnPointerExit();
        ButtonExit?.Invoke();
    }
}

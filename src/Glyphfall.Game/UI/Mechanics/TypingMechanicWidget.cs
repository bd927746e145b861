/*
 * Passes the game window's typing flag to the keyboard from ShowWidget until HideWidget.
 */
namespace Glyphfall.Game.UI;

/// <summary>Shows the keyboard while typing is on.</summary>
public sealed class TypingMechanicWidget(KeyboardController keyboard) : ConcreteLevelMechanicWidget<TypingMechanic>
{
    [Inject] private readonly UISystem _uiSystem = null!;

    private readonly SubscriptionContainer _subscribeContainer = new();

    public override void ShowWidget(LevelMechanic levelMechanic)
    {
        base.ShowWidget(levelMechanic);
        _subscribeContainer.Subscribe(_uiSystem.GameWindowData.IsTypingdEnabled, isTyping =>
        {
            // The object is activated for either value, so ToggleKeyboard alone decides how the
            // keyboard looks when typing is off.
            keyboard.SceneObject.SetActive(true);
            keyboard.ToggleKeyboard(isTyping);
        });
    }

    public override void HideWidget() => _subscribeContainer.FreeSubscribers();
}

/*
 * Follows the game window's current mechanic and keeps at most one widget shown through it. Each
 * change looks up a widget by mechanic type, and the one on show is remembered so that it can be
 * hidden later.
 */
namespace Glyphfall.Game.UI;

/// <summary>Shows the widget of whichever mechanic is running.</summary>
public sealed class MechanicWidgetsContainer(IReadOnlyList<MechanicWidget> mechanicWidgets) : Component
{
    [Inject] private readonly UISystem _uiSystem = null!;

    private readonly SubscriptionContainer _subscribeContainer = new();

    private MechanicWidget? _currentShowedWidget;

    protected override void OnFirstFrame() =>
        _subscribeContainer.Subscribe(_uiSystem.GameWindowData.CurrentMechanic, OnMechanicChanged);

    protected override void OnDestroy() => _subscribeContainer.FreeSubscribers();

    private void OnMechanicChanged(LevelMechanic? mechanic)
    {
        if (mechanic is null)
        {
            // No mechanic is running, so nothing takes the old widget's place.
            HideCurrentWidget();
        }
        else if (mechanicWidgets.FirstOrDefault(widget => widget.MechanicType == mechanic.MechanicType) is { } widget)
        {
            // Hiding waits until a match is found, so a mechanic without a widget leaves the
            // current one up. It precedes ShowWidget because the same widget may serve twice and
            // must drop its old subscriptions first.
            HideCurrentWidget();
            _currentShowedWidget = widget;
            widget.SceneObject.SetActive(true);
            widget.ShowWidget(mechanic);
        }
    }

    private void HideCurrentWidget()
    {
        _currentShowedWidget?.HideWidget();
        _currentShowedWidget?.SceneObject.SetActive(false);
        _currentShowedWidget = null;
    }
}

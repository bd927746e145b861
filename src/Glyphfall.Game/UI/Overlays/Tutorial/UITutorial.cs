/*
 * On the first frame it subscribes to the current mechanic, and at each value Refresh hides all
 * the presets' groups before it shows the first preset of that type. A type whose guided tutorial
 * LocalConfig still calls for shows nothing. A drawn point hides the reminder while a line-drawing
 * mechanic runs. The point handler comes and goes with enabling, whereas the subscription lasts
 * until the object is destroyed.
 */
namespace Project;

/// <summary>Reminds the player how the running mechanic is played, once its guided tutorial is done.</summary>
public sealed class UITutorial(IReadOnlyList<UITutorialPreset> presets) : Component
{
    private readonly SubscriptionContainer _subscribeContainer = new();

    private UISystem _uiSystem = null!;

    private Observable<LevelMechanic?> CurrentMechanic => _uiSystem.GameWindowData.CurrentMechanic;

    [Inject]
    public void Construct(UISystem uiSystem) => _uiSystem = uiSystem;

    protected override void OnEnable() => LineDrawingMechanic.PointDrawn += LineDrawingMechanic_PointDrawn;

    protected override void OnFirstFrame() => _subscribeContainer.Subscribe(CurrentMechanic, Refresh);

    protected override void OnDisable() => LineDrawingMechanic.PointDrawn -= LineDrawingMechanic_PointDrawn;

    protected override void OnDestroy() => _subscribeContainer.FreeSubscribers();

    private void Refresh(LevelMechanic? mechanic)
    {
        HideAll();
        // Without a mechanic the right side is null, which equals no preset's type, so the groups
        // stay hidden.
        if (presets.FirstOrDefault(preset => preset.Type == mechanic?.MechanicType) is { } preset
            && !LocalConfig.IsTutorialNeeded(preset.Type))
        {
            preset.Group.SetActive(true);
            preset.TweenController?.Play();
        }
    }

    private void HideAll() => presets.Do(preset => preset.Group.SetActive(false));

    private void LineDrawingMechanic_PointDrawn(Vector2 position)
    {
        if (CurrentMechanic.Value is { MechanicType: LevelMechanicType.LineDraw })
        {
            HideAll();
        }
    }
}

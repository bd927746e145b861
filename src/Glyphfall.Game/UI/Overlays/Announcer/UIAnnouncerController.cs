namespace Project;

/// <summary>Pops up a face in reaction to play, but not so often that it wears thin.</summary>
public sealed class UIAnnouncerController(
    IReadOnlyList<UIEmojiAnnouncer> announcers, IReadOnlyList<AnnouncerReactionPreset> presets)
    : ManagedSingleton<UIAnnouncerController>
{
    private LevelFlowController _levelFlowController = null!;

    /// <summary>The real time until which requests are refused.</summary>
    private double _lastAnnouncerTime;

    /// <summary>Real seconds from one reaction to the earliest next.</summary>
    public float AnnouncerDelay { get; init; } = 4;

    [Inject]
    public void Construct(LevelFlowController levelFlowController) => _levelFlowController = levelFlowController;

    /// <summary>A type without a face or a place shows nothing.</summary>
    public void ShowAnnouncer(ReactionType type)
    {
        if (Time.RealSinceStartup > _lastAnnouncerTime
            && presets.FirstOrDefault(preset => preset.Type == type)?.Sprites is { Count: > 0 } sprites
            && announcers.Where(announcer => announcer.Type == type).ToList() is { Count: > 0 } places)
        {
            places.RandomElement().Setup(sprites.RandomElement());
            _lastAnnouncerTime = Time.RealSinceStartup + AnnouncerDelay;
        }
    }

    protected override void Init()
    {
        base.Init();
        _levelFlowController.Loaded += LevelFlowController_Loaded;
    }

    protected override void DeInit()
    {
        base.DeInit();
        _levelFlowController.Loaded -= LevelFlowController_Loaded;
    }

    private void LevelFlowController_Loaded() => announcers.Do(announcer => announcer.Hide());
}

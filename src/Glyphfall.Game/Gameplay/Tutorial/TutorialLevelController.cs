namespace Glyphfall.Game.Gameplay;

/// <summary>Runs a tutorial during its sublevel's life, if the player still needs it.</summary>
/// <param name="stroke">Makes it the drawing tutorial. Without one it is the typing tutorial.</param>
public sealed class TutorialLevelController(TutorialStroke? stroke = null) : Component
{
    [Inject] private readonly LevelLoader _levelLoader = null!;

    private UITutorialController _uiTutorialController = null!;
    private Container _diContainer = null!;
    private BaseTutorial? _tutorial;

    public LevelMechanicType MechanicTutorialType =>
        stroke is null ? LevelMechanicType.Typing : LevelMechanicType.LineDraw;

    [Inject]
    public void Construct(UITutorialController uiTutorialController, Container diContainer)
    {
        _uiTutorialController = uiTutorialController;
        _diContainer = diContainer;
    }

    protected override void OnEnable()
    {
        // Hidden until it is known to be needed, or it would slide in with every replay of the sublevel.
        stroke?.Hand.SceneObject.SetActive(false);
        _levelLoader.SubLevelInited += LevelLoader_SubLevelInited;
        _levelLoader.SubLevelDeInited += LevelLoader_SubLevelDeInited;
    }

    // A sublevel that is replaced while it slides in is never de-initialised.
    protected override void OnDisable() => Unsubscribe();

    private void Unsubscribe()
    {
        _levelLoader.SubLevelInited -= LevelLoader_SubLevelInited;
        _levelLoader.SubLevelDeInited -= LevelLoader_SubLevelDeInited;
    }

    private void LevelLoader_SubLevelInited(SubLevel subLevel)
    {
        if (!IsDestroyed && LocalConfig.IsTutorialNeeded(MechanicTutorialType))
        {
            stroke?.Hand.SceneObject.SetActive(true);
            _tutorial = stroke is null ? new TypingTutorial(_uiTutorialController) : new DrawingTutorial(stroke);
            _diContainer.Inject(_tutorial).Init();
        }
    }

    private void LevelLoader_SubLevelDeInited(SubLevel subLevel)
    {
        _tutorial?.DeInit();
        Unsubscribe();
    }
}

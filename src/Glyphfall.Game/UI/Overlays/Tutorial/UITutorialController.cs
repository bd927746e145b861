namespace Project;

/// <summary>Places the one pointing hand under a target, and takes it away again.</summary>
public sealed class UITutorialController(SceneObject tutorialGroup, Template<UITutorialHand> handTemplate, Label title)
    : ManagedSingleton<UITutorialController>
{
    private UITutorialHand? _hand;

    public SelfTweenController? AppearController { get; init; }

    public SelfTweenController? DisappearController { get; init; }

    /// <summary>A hand is on screen. It goes with its target, should that be destroyed.</summary>
    public bool IsActive => _hand.Exists();

    /// <summary>Moving a hand that is already on screen changes no caption and plays no animation.</summary>
    public void Setup(string text, Vector2 offset, float rotate, SceneObject? parent = null)
    {
        tutorialGroup.SetActive(true);
        var wasActive = IsActive;
        FreeHand();
        _hand = handTemplate.Copy(parent ?? SceneObject);
        _hand.SetupAnchoredPos(offset, rotate);

        if (!wasActive)
        {
            title.Text = text;
            AppearController?.Play();
        }
    }

    public void SetupAnimatedHand(Vector2 endPos, string text, Vector2 offset, float rotate)
    {
        Setup(text, offset, rotate);
        _hand!.SetupAnimatedHand(endPos);
    }

    public void Free()
    {
        FreeHand();
        tutorialGroup.SetActive(false);
        DisappearController?.Play();
    }

    public void FreeHand()
    {
        _hand?.Free();
        _hand = null;
    }

    public Vector2 GetViewportPosition(Camera camera, Vector2 worldPosition) => camera.WorldToViewport(worldPosition);

    protected override void Init()
    {
        base.Init();
        tutorialGroup.SetActive(false);
    }
}

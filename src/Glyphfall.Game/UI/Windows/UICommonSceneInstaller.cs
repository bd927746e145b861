namespace Glyphfall.Game.UI;

/// <summary>Publishes the window system for the whole run, and with that completes the level flow.</summary>
public sealed class UICommonSceneInstaller(UISystem uiSystem) : Component, IInstaller
{
    private LevelFlowController _levelFlowController = null!;

    [Inject]
    public void Construct(LevelFlowController levelFlowController) => _levelFlowController = levelFlowController;

    public void InstallBindings(Container container)
    {
        var application = container.Parent!;
        application.BindInstance(uiSystem);
        application.Inject(_levelFlowController);
    }
}

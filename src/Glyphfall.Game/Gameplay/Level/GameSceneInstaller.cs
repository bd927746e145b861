namespace Glyphfall.Game.Gameplay;

public sealed class GameSceneInstaller(GameCamera gameCamera, LevelLoader levelLoader) : Component, IInstaller
{
    [Inject] private readonly UISystem _uiSystem = null!;

    public void InstallBindings(Container container)
    {
        container.BindInstance(gameCamera);

        // The windows were made before this scene, and can follow the loader only from now on.
        container.Parent!.BindInstance(levelLoader);
        _uiSystem.InjectWindows();
    }
}

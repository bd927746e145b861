/*
 * Builds the object tree of the game scene. The installer must get the same camera and loader that
 * stand in the tree, and the loader the same "Sublevels" object.
 */
namespace Glyphfall.Content;

/// <summary>The scene in which the sublevels are played.</summary>
public static class GameScene
{
    public static SceneObject Build()
    {
        var camera = new Camera();
        var gameCamera = new GameCamera(camera);
        var subLevels = new SceneObject("Sublevels");
        var loader = new LevelLoader(subLevels);

        return new SceneObject(LevelFlowController.GameScene)
        {
            new GameSceneInstaller(gameCamera, loader),
            new SceneObject("Camera") { camera, gameCamera },
            new SceneObject("Loader") { loader },
            subLevels,
        };
    }
}

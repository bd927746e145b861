/*
 * Builds the five windows under one parent and gives that parent to the window system, which the
 * installer on the root receives in turn. The same parent lies beside the system's canvas, whose
 * sort order and safe area thus serve every window.
 */
namespace Glyphfall.Content;

/// <summary>The scene that brings the window system, which then outlives it.</summary>
public static class InterfaceScene
{
    public static SceneObject Build()
    {
        var windows = new SceneObject("Windows")
        {
            MainScreen.Build(),
            GameScreen.Build(),
            FailScreen.Build(),
            InterstitialScreen.Build(),
            ResultScreen.Build(),
        };
        var system = new UISystem(windows);
        var canvas = new Canvas { SortOrder = CanvasOrder.Windows, KeepsToSafeArea = true };

        return new SceneObject(StartupManager.MainUI)
        {
            new UICommonSceneInstaller(system),
            new SceneObject("UISystem") { system, canvas, windows },
        };
    }
}

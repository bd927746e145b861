/*
 * Assembles the definitions that a host runs. Define evaluates the settings at once, with the
 * authored campaign when the options name none, and the installer keeps that one set, whose state
 * belongs to a single run. Scenes and manager templates go in as build functions, so defining the
 * game makes none of their objects. The publishing start is a delegate too, because it reads
 * Run.Current, which is looked up only when the delegate is called. DefineSplash sets nothing but
 * such a delegate, which builds the startup scene and adds it directly.
 */
using Glyphfall.Game.Publishing;

namespace Glyphfall.Content;

/// <summary>The game, as a host runs it.</summary>
public static class GlyphfallGame
{
    /// <summary>
    /// Both the scene to start with and its key in Scenes, so the two cannot drift apart.
    /// </summary>
    private const string FirstScene = "Startup";

    /// <summary>A definition serves one run.</summary>
    public static GameDefinition Define(GameOptions options) => new()
    {
        BeforeFirstScene = () => PublishingSetup.Start(options.Publishing, Run.Current.Options.Files),
        Installer = new ApplicationInstaller(GameSettings.For(options.Campaign ?? Campaign.Authored))
        {
            BindsDebugMenu = options.IsDebug,
        },
        FirstScene = FirstScene,
        Scenes =
        {
            [FirstScene] = StartupScene.Build,
            [StartupManager.MainUI] = InterfaceScene.Build,
            [LevelFlowController.GameScene] = GameScene.Build,
        },
        Resources = new(
        [
            Manager<HapticFeedbackManager>(),
            Manager<PoolManager>(),
            Manager<AudioManager>(Sounds.Manager),
            Manager<ParticlesManager>(),
            Manager<UIOverlayMessage>(MessageOverlay.Build),
            Manager<UITutorialController>(HandOverlay.Build),
            Manager<UIAnnouncerController>(AnnouncerOverlay.Build),
            Manager<UILevelMechanicsPopup>(MechanicsOverlay.Build),
            new(LocalLocalization.Path, LocalLocalization.Table),
        ]),
    };

    /// <summary>The loading screen as a still, to be shown, never ticked, while the game starts.</summary>
    public static GameDefinition DefineSplash() => new() { BeforeFirstScene = () => Scenes.Add(StartupScene.Build()) };

    /// <summary>A manager that has no parts.</summary>
    private static KeyValuePair<string, object> Manager<T>()
        where T : ManagedSingleton<T>, new() => Manager<T>(() => new SceneObject(typeof(T).Name) { new T() });

    /// <summary>
    /// The key is the path that T's own singleton base gives, so a manager is registered without
    /// repeating its path here.
    /// </summary>
    private static KeyValuePair<string, object> Manager<T>(Func<SceneObject> build)
        where T : ManagedSingleton<T> => new(ManagedSingleton<T>.TemplatePath, new Template<T>(build));
}

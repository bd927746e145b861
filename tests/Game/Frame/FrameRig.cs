using Glyphfall.Content;
using Glyphfall.Game.Publishing;

namespace Glyphfall.Tests.Game;

/// <summary>The real application with its level loader off, so that a test drives the level flow itself.</summary>
internal sealed class FrameRig : IInstaller
{
    /// <summary>Each takes the place of the authored asset of its type.</summary>
    public object[] Settings { get; init; } = [];

    /// <summary>Runs after the application's own bindings, and so overrides them.</summary>
    public Action<Container>? Rebind { get; init; }

    /// <summary>Changes scenes or resources before the launch.</summary>
    public Action<GameDefinition>? Change { get; init; }

    public PreferenceStore? Preferences { get; init; }

    /// <summary>Returns before the first tick.</summary>
    public HeadlessHost Launch()
    {
        var game = GlyphfallGame.Define(new GameOptions { Publishing = PublishingMode.None }) with { Installer = this };
        game.Scenes[LevelFlowController.GameScene] = () =>
        {
            var scene = GameScene.Build();
            scene.FindAll<LevelLoader>().Single().Enabled = false;
            return scene;
        };
        Change?.Invoke(game);
        return new HeadlessHost(game, Preferences);
    }

    /// <summary>Returns when the loading screen has gone.</summary>
    public HeadlessHost Start()
    {
        var host = Launch();
        host.AdvanceUntil(() => Scenes.FindAll<StartupManager>().Count == 0);
        return host;
    }

    public void InstallBindings(Container container)
    {
        var settings = Settings.UnionBy(GameSettings.For(Campaign.Authored), asset => asset.GetType());
        new ApplicationInstaller([.. settings]).InstallBindings(container);
        Rebind?.Invoke(container);
    }
}

/*
 * Checks what a launch sets up before play: the lasting managers, the player record and the
 * settings that depend on it. Each test builds a FrameRig, changing its settings, preferences or
 * resources where needed, and then looks at the scene or the container.
 */
using Glyphfall.Authoring;

namespace Glyphfall.Tests.Game;

public sealed class WiringTests
{
    /// <summary>
    /// The order matters, as it is compared with the order in which the components are found in the
    /// scene.
    /// </summary>
    private static readonly Type[] Managers =
    [
        typeof(HapticFeedbackManager), typeof(PoolManager), typeof(AudioManager), typeof(ParticlesManager),
        typeof(UIOverlayMessage), typeof(UITutorialController), typeof(UIAnnouncerController),
        typeof(UILevelMechanicsPopup),
    ];

    [Fact]
    public void The_managers_are_made_once_in_order_and_outlive_the_scene_loads()
    {
        using var host = new FrameRig().Start();

        var made = Scenes.FindAll<Component>(includeInactive: true).Select(component => component.GetType());

        // Comparing whole sequences also catches a manager that is missing or was made twice.
        Assert.Equal(Managers, made.Where(Managers.Contains));
    }

    [Fact]
    public void The_player_is_one_record_that_the_level_settings_read_from_the_start()
    {
        // The wide second range would give 1, so 50 shows that the saved level is used and that an
        // earlier preset goes first.
        var settings = new LevelSettings { CoinPresets = [new(new IntRange(5, 6), 50), new(new IntRange(0, 99), 1)] };
        using var host = new FrameRig { Settings = [settings], Preferences = Player.SavedAt(7) }.Launch();
        var container = host.Run.Container;

        Assert.Same(container.Resolve<User>(), container.Resolve<IUser>());
        Assert.Same(container.Resolve<User>(), container.Resolve<ILevelData>());
        Assert.Equal(50, settings.CompleteCoinCount);
    }

    [Fact]
    public void A_missing_template_stops_the_launch_and_names_its_manager()
    {
        var rig = new FrameRig { Change = game => game.Resources.Remove("ManagedSingletons/AudioManager") };
        using var host = rig.Launch();

        host.ExpectError(nameof(AudioManager));
        host.Advance(1);

        // ParticlesManager comes right after AudioManager in the order, so its absence shows that
        // the rest were not made. The startup scene is not reached either.
        Assert.Empty(Scenes.FindAll<ParticlesManager>());
        Assert.Empty(Scenes.FindAll<StartupManager>());
    }
}

/*
 * Checks the launch, from waiting for the initialize service, through the configuration and two
 * scene loads, to the fading of the loading screen. Launch replaces the first scene with a loading
 * screen made from the fields here, so tests can read the bar and the groups directly. It also
 * wraps the two scene builders so that they note their names in _scenes and can fail on demand.
 * The loading screen counts as gone once its bar is destroyed.
 */
namespace Glyphfall.Tests.Game;

public sealed class StartupTests
{
    private readonly SlicedFill _bar = new();
    private readonly FadeGroup[] _groups = [new(), new()];
    private readonly Readiness _wrapper = new();
    private readonly List<string> _scenes = [];

    private bool IsLoadingScreenGone => _bar.IsDestroyed;

    [Fact]
    public void Nothing_loads_before_the_wrapper_is_ready_and_the_configuration_is_read_first()
    {
        _wrapper.IsInitialized = false;
        using var host = Launch(new LoadingSettings());
        // A full minute shows that the wait has no time limit of that length. Only the orientation
        // is set by then.
        host.Advance(60);
        Assert.Empty(_scenes);
        Assert.Null(Configuration().Configs);
        Assert.Equal(ScreenOrientation.Portrait, Device.Display.Orientation);

        _wrapper.IsInitialized = true;
        host.AdvanceUntil(() => Configuration().Configs is not null);
        // The configuration is there while no scene has been asked for, which fixes the order of
        // the two steps.
        Assert.Empty(_scenes);

        host.AdvanceUntil(() => IsLoadingScreenGone, seconds: 0.1f);
        Assert.Equal(["UICommon", "GameScene"], _scenes);
        Assert.Equal((1, 1, 1), (_bar.FillAmount, _groups[0].Alpha, _groups[1].Alpha));

        IRemoteConfigService Configuration() => host.Run.Container.Resolve<IRemoteConfigService>();
    }

    [Fact]
    public void The_bar_fills_with_time_and_then_the_groups_fade_one_after_another()
    {
        var square = new Curve(part => part * part);
        using var host = Launch(new LoadingSettings { LoadingTime = 2, FadeTime = 1, FadeCurve = square });
        // Each vector holds the bar and the two groups, sampled at about 0.5, 1.5, 2.5 and 3.5
        // seconds. The bar fills evenly over 2 seconds, so it shows 0.25 and then 0.75. The curve
        // shapes only the fades: halfway through, a group stands at 1 - 0.5 * 0.5 = 0.75, and the
        // second starts when the first has reached 0.
        Vector3[] everySecond = [new(0.25f, 1, 1), new(0.75f, 1, 1), new(1, 0.75f, 1), new(1, 0, 0.75f)];

        host.Advance(0.55f);
        foreach (var expected in everySecond)
        {
            Assert.False(IsLoadingScreenGone);
            Assert.Equal(
                expected,
                new Vector3(_bar.FillAmount, _groups[0].Alpha, _groups[1].Alpha),
                (a, b) => Vector3.Distance(a, b) < 0.05f);
            host.Advance(1);
        }

        Assert.True(IsLoadingScreenGone);
    }

    [Theory]
    [InlineData("UICommon")]
    [InlineData("GameScene")]
    public void A_scene_that_fails_is_logged_once_and_the_loading_screen_stays(string broken)
    {
        using var host = Launch(new LoadingSettings(), broken);
        host.ExpectError($"{broken} is broken");

        host.Advance(5);

        // The broken scene is the last one asked for, so a failure of UICommon also keeps
        // GameScene from loading.
        Assert.Equal(broken, _scenes[^1]);
        Assert.False(IsLoadingScreenGone);
    }

    private HeadlessHost Launch(LoadingSettings settings, string? broken = null) => new FrameRig
    {
        Settings = [settings],
        Rebind = container => container.BindInstance<IInitializeService>(_wrapper),
        Change = game =>
        {
            game.Scenes[game.FirstScene!] = LoadingScreen;
            foreach (var name in new[] { StartupManager.MainUI, LevelFlowController.GameScene })
            {
                // The old builder is kept in a variable of the loop body, so that each wrapper
                // calls its own scene's builder and not itself.
                var build = game.Scenes[name];
                game.Scenes[name] = () =>
                {
                    // The name is noted before the possible throw, so a failed load is recorded
                    // too.
                    _scenes.Add(name);
                    return name == broken ? throw new InvalidOperationException($"{name} is broken") : build();
                };
            }
        },
    }.Launch();

    private SceneObject LoadingScreen() => new("Startup")
    {
        new StartupManager(_bar, _groups),
        new Canvas(),
        new SceneObject("Bar") { _bar, _groups[0] },
        new SceneObject("Backdrop") { _groups[1] },
    };

    private sealed class Readiness : IInitializeService
    {
        public bool IsInitialized { get; set; } = true;
    }
}

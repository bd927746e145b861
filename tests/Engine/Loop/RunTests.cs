/*
 * Checks a run of the game as a whole: loading scenes, the order in which it ends, its separation
 * from other runs, fixed steps, allocations, and the headless host that the tests rely on. Each
 * host owns one run, and static members such as Scenes, Time and Preferences act on the current
 * one, so the order in which hosts are made and ticked matters. Probes write hooks and endings
 * into _calls, which is cleared where the setup would add its own.
 */
using Glyphfall.Authoring;

namespace Glyphfall.Tests.Engine;

[Collection(nameof(Alone))]
public sealed class RunTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_load_replaces_the_scene_but_not_what_is_kept()
    {
        using var host = new HeadlessHost(new GameDefinition
        {
            BeforeFirstScene = () => Scenes.Kept.Add(Probed("kept")),
            FirstScene = "Old",
            Scenes = { ["Old"] = () => Probed("old"), ["New"] = () => Probed("new") },
        });

        var load = Scenes.Load("New");
        host.AdvanceUntil(() => load.Progress == 1);

        // The new scene is enabled before the old one is destroyed, and the kept object is neither
        // disabled nor destroyed. Other hooks are left out, since the number of updates depends on
        // how many frames the load takes.
        Assert.Equal(
            ["kept enable", "old enable", "old disable", "new enable", "old destroy"],
            _calls.FindAll(call => call.Split(' ')[1] is "enable" or "disable" or "destroy"));
    }

    [Fact]
    public void A_run_ends_with_its_objects_then_its_container_then_its_preferences()
    {
        // The host isn't in a using statement, because its disposal is the step under test.
        var host = new HeadlessHost(preferences: new FlushProbe(_calls));
        host.Run.Container.BindInstance<IDisposable>(new EndProbe(_calls));
        // The container ends only what has started, so without this call "dispose" might not be
        // written.
        host.Run.Container.Start();
        Scenes.Add(Probed("loaded"));
        Scenes.Kept.Add(Probed("kept"));
        _calls.Clear();

        host.Dispose();

        // All objects are disabled before the first is destroyed, so a disable hook can still
        // reach the others.
        Assert.Equal(["loaded disable", "kept disable", "loaded destroy", "kept destroy", "dispose", "flush"], _calls);
    }

    [Fact]
    public void Two_runs_on_one_thread_share_nothing()
    {
        var local = new RunLocal<int>();
        using var first = new HeadlessHost();
        (local.Value, Time.Scale) = (7, 0);
        Preferences.SetInt("Key", 1);
        Scenes.Add(Probed("first"));
        var draw = Rng.Value();

        // Making the second host makes its run the current one, so the static members below speak
        // of that run.
        using var second = new HeadlessHost();
        _calls.Clear();
        second.Tick();

        Assert.Empty(_calls);
        // The random draw is equal because both runs begin from the same state: the first draw of
        // one matches the first draw of the other.
        Assert.Equal((0, 1f, false, draw), (local.Value, Time.Scale, Preferences.HasKey("Key"), Rng.Value()));
        // Ticking the first host makes its run current again, and its 7 is still there.
        first.Tick();
        Assert.Equal(7, local.Value);
    }

    /// <summary>
    /// Sixty frames of 1/24 second are 2.5 seconds, and at 60 steps a second that gives 150. At
    /// half scale one second counts as 0.5, so 30 steps; at scale 0 game time stands still and
    /// there are none.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 1, 60)]
    [InlineData(1f / 24, 1, 150)]
    [InlineData(1f / 60, 0.5f, 30)]
    [InlineData(1f / 60, 0, 0)]
    public void Fixed_steps_follow_game_time(float frame, float scale, int expectedSteps)
    {
        using var host = new HeadlessHost();
        var counter = Scenes.Add(new SceneObject("Counter")).Add(new StepCounter());
        Time.Scale = scale;

        for (var i = 0; i < 60; i++)
        {
            host.Run.Tick(frame);
        }

        Assert.Equal(expectedSteps, counter.Steps);
    }

    [Fact]
    public void An_idle_tick_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var counter = Scenes.Add(new SceneObject("Idler")).Add(new StepCounter());
        // A routine, an endless job, a looping tween and a held finger with a listener are all set
        // going, so that the tick has work of each kind to do.
        counter.StartRoutine(IdleRoutine());
        _ = IdleJob();
        new Sequence(counter).Append(counter.Transform.TweenScale(2, 0.2f)).Looped(LoopKind.Restart);
        Input.FingerUpdate += _ => { };
        host.Run.Input.Press(Vector2.Zero);
        // Thirty frames run first, so that what is allocated once, as on first use, isn't counted.
        host.Tick(30);

        Assert.Equal(0, Allocations.Of(() => host.Tick(300)));

        static IEnumerator<Wait> IdleRoutine()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
            }
        }

        static async Job IdleJob()
        {
            while (true)
            {
                await Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void The_headless_host_fails_on_an_unexpected_error_and_on_a_missing_one()
    {
        var host = new HeadlessHost();
        Log.Error("Surprise");
        // The unexpected error comes out at the next tick, not when it is logged.
        Assert.Contains("Surprise", Assert.Throws<InvalidOperationException>(() => host.Tick()).Message);

        host.ExpectError("Promised");
        // The promised error is never logged, so Dispose itself throws. A using statement would
        // let that escape the assertion.
        Assert.Contains("Promised", Assert.Throws<InvalidOperationException>(host.Dispose).Message);
    }

    [Fact]
    public void The_headless_host_saves_a_picture_on_request()
    {
        using var folder = new ScratchDirectory();
        using var host = new HeadlessHost();

        host.SavePicture(folder.PathOf("stage.png"), width: 90, height: 160);

        // A PNG file begins with a byte that is no letter, followed by these three.
        Assert.Equal("PNG"u8, File.ReadAllBytes(folder.PathOf("stage.png")).AsSpan(1, 3));
    }

    private SceneObject Probed(string name) => new(name) { new HookProbe(_calls, name) };

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnFixedStep() => Steps++;
    }

    private sealed class FlushProbe(List<string> calls) : PreferenceStore
    {
        public override void Flush() => calls.Add("flush");
    }

    private sealed class EndProbe(List<string> calls) : IDisposable
    {
        public void Dispose() => calls.Add("dispose");
    }
}

/*
 * Checks when jobs and routines resume, and how they end on cancellation, failure or the loss of
 * their owner. Tests start them without awaiting, drive the frames by hand through the host and
 * compare what was written to _calls. Note is the usual probe: it awaits one wait and then records
 * a text, so the order of the list is the order of resumption.
 */
namespace Glyphfall.Tests.Engine;

public sealed class WaitingTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_frame_resumes_the_fixed_step_then_the_update_then_its_end()
    {
        // Started in the reverse of the expected order, so the result can only come from the loop
        // points. The condition that already holds comes before all three.
        _ = Note(Wait.EndOfFrame, "end");
        _ = Note(Wait.NextFrame, "update");
        _ = Note(Wait.For(LoopPoint.FixedStep), "step");
        _ = Note(Wait.Until(() => true), "at once");
        _host.Tick();

        Assert.Equal(["at once", "step", "update", "end"], _calls);
    }

    /// <summary>
    /// At 60 frames to the second 0.5 s takes 30 frames, and 60 at half scale. A delay of zero
    /// still costs one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.5f, 1, 30)]
    [InlineData(0.5f, 0.5f, 60)]
    [InlineData(20, 1, 1200)]
    public void A_delay_lasts_its_game_time(float seconds, float scale, int expectedFrames)
    {
        Time.Scale = scale;
        var job = Note(Wait.Seconds(seconds), "over");
        _host.AdvanceUntil(() => job.IsCompleted);

        Assert.Equal(expectedFrames, Time.Frame);
    }

    [Fact]
    public void A_cancelled_job_ends_quietly_and_so_does_the_one_that_awaits_it()
    {
        using var cancellation = new CancellationTokenSource();
        var outer = Outer();
        cancellation.Cancel();
        _host.Tick();

        Assert.True(outer.IsCompleted);
        Assert.Empty(_calls);

        async Job Outer()
        {
            // The condition never holds, so only the token can end this wait. Cancellation passes
            // through the awaiting job as well: it completes, but the line after the await is
            // skipped.
            await Note(Wait.Until(() => false, cancellation.Token), "inner");
            _calls.Add("outer");
        }
    }

    [Fact]
    public void A_failure_is_logged_only_when_nobody_awaits_it()
    {
        _host.ExpectError("Unheard");
        // Both jobs fail in the same way; the discarded one has no awaiter to take the exception,
        // so it goes to the log.
        _ = Fail("Unheard");
        _ = Catch();
        _host.Tick(2);

        Assert.Equal(["Heard"], _calls);

        static async Job Fail(string message)
        {
            await Wait.NextFrame;
            throw new InvalidOperationException(message);
        }

        async Job Catch()
        {
            try
            {
                await Fail("Heard");
            }
            catch (InvalidOperationException failure)
            {
                _calls.Add(failure.Message);
            }
        }
    }

    /// <summary>
    /// StartRoutine runs the first step at once, which gives 1 even when the routine is stopped
    /// before a tick; two undisturbed ticks make it 3. The interruptions hit the parent or the
    /// routine, so hiding an ancestor is enough to end it for good.
    /// </summary>
    [Theory]
    [InlineData("nothing", 3)]
    [InlineData("stop", 1)]
    [InlineData("blink", 1)]
    [InlineData("destroy", 1)]
    public void A_routine_ends_with_its_owner_even_when_that_is_shown_again(string interruption, int expectedSteps)
    {
        var owner = new HookProbe([]);
        var parent = Scenes.Add(new SceneObject("Parent") { new SceneObject("Owner") { owner } });
        var routine = owner.StartRoutine(Steps());

        switch (interruption)
        {
            case "stop":
                routine.Stop();
                break;
            case "blink":
                parent.SetActive(false);
                parent.SetActive(true);
                break;
            case "destroy":
                parent.Destroy();
                break;
        }

        _host.Tick(2);
        Assert.Equal(expectedSteps, _calls.Count);

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                _calls.Add("step");
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void An_error_in_a_routine_ends_that_routine_alone()
    {
        _host.ExpectError("Broken routine");
        var routine = Scenes.Add(new SceneObject("Owner")).Add(new HookProbe([])).StartRoutine(Fail());
        _ = Note(Wait.NextFrame, "other");
        _host.Tick();

        Assert.False(routine.IsRunning);
        Assert.Equal(["other"], _calls);

        static IEnumerator<Wait> Fail()
        {
            // Yields first so that the error arises during the tick and not inside StartRoutine.
            yield return Wait.NextFrame;
            throw new InvalidOperationException("Broken routine");
        }
    }

    private async Job Note(Wait wait, string text)
    {
        await wait;
        _calls.Add(text);
    }
}

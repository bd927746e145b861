/*
 * Checks the interpolation and the delayed actions in a game with steps of 0.02 s. Both report
 * into _values, by passing their progress or by adding a number when they run. Tests advance the
 * host and then compare the list, the state of the job or the logged errors.
 */
namespace Glyphfall.Tests.Game;

public sealed class DelayTests : IDisposable
{
    private readonly HeadlessHost _host = new(step: 0.02f);
    private readonly List<float> _values = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Progress is elapsed time over duration and ends with the first value of 1 or more, passed on
    /// as it is: 0.02 / 0.01 gives 2. A duration of zero reports nothing.
    /// </summary>
    [Theory]
    [InlineData(0, new float[0])]
    [InlineData(0.01f, new[] { 2f })]
    [InlineData(0.05f, new[] { 0.4f, 0.8f, 1.2f })]
    public void An_interpolation_reports_every_step_without_clamping(float duration, float[] expected)
    {
        var job = AsyncExtensions.Lerp(_values.Add, duration);
        _host.Tick(5);

        Assert.True(job.IsCompleted);
        Assert.Equal(expected, _values.Select(value => MathF.Round(value, 3)));
    }

    [Fact]
    public void A_cancelled_interpolation_reports_no_more()
    {
        using var source = new CancellationTokenSource();
        var job = AsyncExtensions.Lerp(_values.Add, 1, token: source.Token);
        _host.Tick(2);
        source.Cancel();
        _host.Tick(2);

        Assert.Equal(2, _values.Count);
        Assert.Throws<OperationCanceledException>(job.GetResult);
    }

    [Fact]
    public void A_delayed_action_runs_on_time_unless_its_owner_was_hidden()
    {
        var owner = AddOwner();
        owner.InvokeWithDelay(0, () => _values.Add(0));
        owner.InvokeWithDelay(1, () => _values.Add(1));
        owner.InvokeWithDelay(2, () => _values.Add(2));
        // Even a delay of zero does not run inside the call.
        Assert.Empty(_values);

        _host.Advance(1);
        // Hiding drops the action that is still waiting, and showing the owner again does not
        // bring it back.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        _host.Advance(2);

        Assert.Equal([0, 1], _values);
    }

    [Fact]
    public void A_disabled_owner_is_refused()
    {
        var owner = AddOwner();
        owner.Enabled = false;

        // The refusal is a null result and a logged error, not an exception.
        Assert.Null(owner.InvokeWithFrameDelay(() => _values.Add(0)));
        _host.ExpectError("gameobject is disabled");
    }

    [Fact]
    public void A_failing_action_is_named_before_its_failure_is_logged()
    {
        AddOwner().InvokeWithFrameDelay(Fail);

        // The text holds the method's signature and an empty target, since a static method has
        // none. Renaming Fail or passing a lambda would change it.
        _host.ExpectError(
            "[InvokeWithDelay] - exception on action : name: Owner, method: Void Fail(), target: ; ex: Oh");
        _host.ExpectError("Oh");
        _host.Tick(2);
    }

    private static void Fail() => throw new InvalidOperationException("Oh");

    private static Owner AddOwner() => Scenes.Add(new SceneObject("Owner")).Add(new Owner());

    private sealed class Owner : Component;
}

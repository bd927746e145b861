namespace Glyphfall.Game.UI;

/// <summary>Plays its object's animations again and again while it is shown.</summary>
public sealed class SelfLoopedTweenController : SelfTweenController
{
    private Routine? _loop;

    /// <summary>Seconds before the first play, and from each play to the next.</summary>
    public float Delay { get; init; } = 1;

    /// <summary>Also ends the loop, until the next show.</summary>
    public override void Stop()
    {
        base.Stop();
        _loop?.Stop();
        _loop = null;
    }

    protected override void OnEnable()
    {
        _loop?.Stop();
        _loop = StartRoutine(PlayEvery(Delay));
    }
}

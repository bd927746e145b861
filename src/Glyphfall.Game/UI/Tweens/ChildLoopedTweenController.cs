namespace Glyphfall.Game.UI;

/// <summary>Plays its tree's animations again and again while it is shown. Stopping pauses only one play.</summary>
public sealed class ChildLoopedTweenController : ChildTweenController
{
    private Routine? _loop;

    /// <summary>Seconds before the first play, and from each play to the next.</summary>
    public float Delay { get; init; } = 1;

    protected override void OnEnable()
    {
        _loop?.Stop();
        _loop = StartRoutine(PlayEvery(Delay));
    }
}

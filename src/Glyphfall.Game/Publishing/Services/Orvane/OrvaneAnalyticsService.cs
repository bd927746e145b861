/*
 * Forwards level events to the wrapper's analytics manager, and drops them while there is no
 * manager.
 */
using Uni.Wrapper;

namespace Project.Service;

public sealed class OrvaneAnalyticsService : IAnalyticsService
{
    /// <summary>
    /// Optional, so the service can be created without level data; it then reports level 1, while
    /// an index of 4 is reported as 5.
    /// </summary>
    [Inject(Optional = true)] private readonly ILevelData? _levelData = null;

    /// <summary>The publisher counts levels from 1.</summary>
    private int LevelNumber => (_levelData?.LevelIndex ?? 0) + 1;

    public void TrackStart() => UniWrapper.AnalyticsManager?.TrackLevelStarted(LevelNumber);

    public void TrackFinish() => UniWrapper.AnalyticsManager?.TrackLevelCompleted(LevelNumber);

    public void TrackFail() => UniWrapper.AnalyticsManager?.TrackLevelFailed(LevelNumber);
}

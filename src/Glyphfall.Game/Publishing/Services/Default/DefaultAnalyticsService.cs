/*
 * Discards the level events in runs without the publishing wrapper.
 */
namespace Project.Service;

public sealed class DefaultAnalyticsService : IAnalyticsService
{
    public void TrackStart()
    {
    }

    public void TrackFinish()
    {
    }

    public void TrackFail()
    {
    }
}

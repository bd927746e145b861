namespace Project.Service;

/// <summary>Reports on the player's current level.</summary>
public interface IAnalyticsService
{
    void TrackStart();

    void TrackFinish();

    void TrackFail();
}

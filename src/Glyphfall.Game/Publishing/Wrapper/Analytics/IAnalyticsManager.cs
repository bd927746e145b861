/*
 * Adds to the tracking calls the one that starts the manager.
 */
namespace Uni.Wrapper.Analytics;

public interface IAnalyticsManager : IAnalyticsProvider
{
    void Initialize();
}

/*
 * Creates the analytics service, taking the wrapper's variant only if the publishing set-up has
 * started the wrapper.
 */
using Glyphfall.Game.Publishing;

namespace Project.Service;

public static class AnalyticsServiceController
{
    public static IAnalyticsService GetService(Container container) =>
        PublishingSetup.CreateService<IAnalyticsService, OrvaneAnalyticsService, DefaultAnalyticsService>(container);
}

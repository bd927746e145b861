/*
 * Creates the service that reports readiness, matching it to whether the publishing set-up has
 * started the wrapper.
 */
using Glyphfall.Game.Publishing;

namespace Project.Service;

public static class InitializeServiceController
{
    public static IInitializeService GetService(Container container) =>
        PublishingSetup.CreateService<IInitializeService, OrvaneInitializeService, DefaultInitializeService>(container);
}

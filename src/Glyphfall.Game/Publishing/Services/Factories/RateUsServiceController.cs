/*
 * Creates the rating service, which does nothing unless the publishing set-up has started the
 * wrapper.
 */
using Glyphfall.Game.Publishing;

namespace Project.Service;

public static class RateUsServiceController
{
    public static IRateUsService GetService(Container container) =>
        PublishingSetup.CreateService<IRateUsService, OrvaneRateUsService, DefaultRateUsService>(container);
}

/*
 * Creates the ad service that the publishing set-up selects and initialises it before handing it
 * out.
 */
using Glyphfall.Game.Publishing;

namespace Project.Service;

public static class AdvertisingServiceController
{
    public static IAdvertisingService GetService(Container container)
    {
        var service = PublishingSetup
            .CreateService<IAdvertisingService, OrvaneAdvertisingService, DefaultAdvertisingService>(container);
        // The wrapper's variant only begins here: it subscribes to closed ads once the SDK is
        // ready.
        service.Init();
        return service;
    }
}

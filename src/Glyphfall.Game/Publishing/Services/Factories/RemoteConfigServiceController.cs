/*
 * Creates the remote configuration service without initialising it, so Init must still run before
 * its values are read.
 */
using Glyphfall.Game.Publishing;

namespace Project.Service;

public static class RemoteConfigServiceController
{
    public static IRemoteConfigService GetService(Container container) => PublishingSetup
        .CreateService<IRemoteConfigService, OrvaneRemoteConfigService, DefaultRemoteConfigService>(container);
}

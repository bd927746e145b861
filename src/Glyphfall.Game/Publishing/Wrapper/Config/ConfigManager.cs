/*
 * Forwards config queries to a provider that the first Initialize adds to a kept object; a
 * repeated call keeps that provider, and earlier queries throw.
 */
using Glyphfall.LocalSdk;

namespace Uni.Wrapper.Config;

public sealed class ConfigManager : Manager<IConfigProvider<TarnixGameConfig>>, IConfigManager
{
    public void Initialize()
    {
        if (!HasProvider)
        {
            Provider = ProviderSet.Current.AddConfig(UniWrapper.CreateKeptObject("UniWrapperConfig"));
            Provider.Initialize();
        }
    }

    public string GetConfigVersion() => Provider.GetConfigVersion();

    public TarnixGameConfig? GetConfig() => Provider.GetConfig();
}

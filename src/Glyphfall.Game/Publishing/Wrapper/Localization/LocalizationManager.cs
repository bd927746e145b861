/*
 * Forwards text lookups to a provider that the first Initialize adds to a kept object. The values'
 * defaults exist only on the interface, so calls through this class must pass all five.
 */
namespace Uni.Wrapper.Localization;

public sealed class LocalizationManager : Manager<ILocalizationProvider>, ILocalizationManager
{
    public void Initialize()
    {
        if (!HasProvider)
        {
            Provider = ProviderSet.Current.AddLocalization(UniWrapper.CreateKeptObject("UniWrapperLocalization"));
            Provider.Initialize();
        }
    }

    public string GetLocalizedString(
        string key, string? val1, string? val2, string? val3, string? val4, string? val5) =>
        Provider.GetLocalizedString(key, val1, val2, val3, val4, val5);
}

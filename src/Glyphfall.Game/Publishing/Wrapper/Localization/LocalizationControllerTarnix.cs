/*
 * Leaves both the lookup and the filling in of values to Tarnix, and keeps no state of its own.
 */
using Glyphfall.LocalSdk;

namespace Uni.Wrapper.Localization;

public sealed class LocalizationControllerTarnix : Component, ILocalizationProvider
{
    public void Initialize()
    {
    }

    public string GetLocalizedString(
        string key, string? val1, string? val2, string? val3, string? val4, string? val5) =>
        Tarnix.GetLocalizedString(key, val1, val2, val3, val4, val5);
}

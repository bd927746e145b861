/*
 * Supplies texts to the manager; all five values must be passed, null where absent.
 */
namespace Uni.Wrapper.Localization;

public interface ILocalizationProvider
{
    void Initialize();

    /// <inheritdoc cref="ILocalizationManager.GetLocalizedString"/>
    string GetLocalizedString(string key, string? val1, string? val2, string? val3, string? val4, string? val5);
}

namespace Uni.Wrapper.Localization;

public interface ILocalizationManager
{
    void Initialize();

    /// <summary>The key's text, with the values that are given in place of "{1}" to "{5}".</summary>
    string GetLocalizedString(
        string key,
        string? val1 = null,
        string? val2 = null,
        string? val3 = null,
        string? val4 = null,
        string? val5 = null);
}

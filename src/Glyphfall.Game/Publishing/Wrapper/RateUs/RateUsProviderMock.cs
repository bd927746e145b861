namespace Uni.Wrapper.Rate;

/// <summary>Shows no prompt, but remembers the request: the mock banner waits for it.</summary>
public sealed class RateUsProviderMock : IRateUsProvider
{
    public const string ShowRateUsDevBuild = "ShowRateUsDevBuild";

    public bool ShowRateUs()
    {
        Preferences.SetInt(ShowRateUsDevBuild, 1);
        return false;
    }

    public bool ShowCustomRateUs(int rate) => ShowRateUs();
}

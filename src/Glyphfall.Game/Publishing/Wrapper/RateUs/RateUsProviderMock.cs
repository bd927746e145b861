namespace Uni.Wrapper.Rate;

/// <summary>Shows no prompt, but remembers the request: the mock banner waits for it.</summary>
public sealed class RateUsProviderMock : IRateUsProvider
{
    public const string SHOW_RATE_US_DEV_BUILD = "ShowRateUsDevBuild";

    public bool ShowRateUs()
    {
        Preferences.SetInt(SHOW_RATE_US_DEV_BUILD, 1);
        return false;
    }

    public bool ShowCustomRateUs(int rate) => ShowRateUs();
}

/*
 * Hands both rating requests to Tarnix and returns its answers unchanged.
 */
using Glyphfall.LocalSdk;

namespace Uni.Wrapper.Rate;

public sealed class RateUsProviderTarnix : IRateUsProvider
{
    public bool ShowRateUs() => Tarnix.ShowRateAppPopup();

    public bool ShowCustomRateUs(int rate) => Tarnix.ShowCustomRateAppPopup(rate);
}

/*
 * Gives each kind of ad its own bit, so one value can hold several.
 */
namespace Uni.Wrapper.Ads;

[Flags]
public enum MockAds
{
    Banner = 1,
    Interstitial = 2,
    Rewarded = 4,
}

/*
 * Holds the place names that the advertising service's methods take as their argument.
 */
namespace Project.Service;

/// <summary>The names by which the publisher knows the places where the game may show an ad.</summary>
public static class AdvertisingPlacement
{
    /// <summary>
    /// The publisher sees only the value, which speaks of continuing where the constant's name
    /// speaks of multiplying.
    /// </summary>
    public const string RewardedMultiplyPlacement = "ad_rewarded_continue";
    public const string RewardedShopItemPlacement = "ad_rewarded_shop_item";
    public const string RewardedShopCoinPlacement = "ad_rewarded_get_coins";
    public const string RewardedSkipLevelPlacement = "ad_rewarded_level_skip";
    public const string RewardedActivateHintPlacement = "ad_rewarded_activate_hint";
    /// <summary>
    /// Equal to RewardedShopItemPlacement, so the publisher cannot tell the two apart; a change to
    /// one value must be weighed against the other.
    /// </summary>
    public const string ShopItem = "ad_rewarded_shop_item";
    public const string InterstitialLevelNextPlacement = "ad_interstitial_level_complete";
    public const string InterstitialRestartPlacement = "ad_interstitial_level_restart";
    public const string InterstitialInactionPlacement = "ad_interstitial_inaction";
}

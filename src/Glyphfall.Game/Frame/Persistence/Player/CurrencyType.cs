/*
 * Tells User whether an amount touches the balance: Coin does, Ads does not.
 */
namespace Glyphfall.Game.Frame;

public enum CurrencyType
{
    Coin = 0,
    Ads = 1,
}

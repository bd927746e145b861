/*
 * Numbers the sources of items gained or lost; analytics records hold these numbers, so
 * renumbering changes their meaning.
 */
namespace Glyphfall.LocalSdk;

public enum TarnixItemSource
{
    Free = 1,
    Ads = 2,
    SoftCurrency = 3,
    HardCurrency = 4,
    IAP = 5,
}

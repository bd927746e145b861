/*
 * Declares the tracking calls, each with an empty default body. An implementing class overrides a
 * call only by matching its signature exactly; a near miss still compiles and leaves the empty
 * body in force. No overload forwards to another, so a class that implements just the short form
 * drops calls made to the long one. Calls that a class leaves out can be reached only through an
 * interface reference, not through the class type.
 */
using ExtraData = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Uni.Wrapper.Analytics;

/// <summary>
/// Every kind of event that can be tracked. A provider ignores the kinds that it does not implement. Extra data holds
/// texts, numbers, bools, lists and further dictionaries.
/// </summary>
public interface IAnalyticsProvider
{
    void TrackRewardedOffer(string place) { }

    void TrackEvent(string eventName, string eventParam) { }
    void TrackEvent(string eventName, string eventParam, string eventParam2) { }
    void TrackEvent(string eventName, int eventParam1, int eventParam2, string eventParam) { }
    void TrackTagEvent(
        string eventName, string tag, int eventParam1, int eventParam2, string eventParam3, string eventParam4)
    { }
    /// <summary>
    /// Chosen when the shorter forms do not fit: TrackEvent("a") and TrackEvent("a", "b", 3) land
    /// here, but TrackEvent("a", "b") goes to the two-string form, because C# prefers an overload
    /// that needs no defaults filled in.
    /// </summary>
    void TrackEvent(
        string eventName, string name = "", int metric = 0, int metric2 = 0, ExtraData? extraData = null)
    { }

    void TrackLevelStarted(int level) { }
    void TrackLevelStarted(int level, string levelName) { }
    /// <summary>
    /// Extra data has no default here, so a caller with a name but no data either passes null or
    /// uses the two-argument form, which is a separate event method for the provider.
    /// </summary>
    void TrackLevelStarted(int level, string levelName, ExtraData? extraData) { }
    void TrackLevelCompleted(int level) { }
    void TrackLevelCompleted(int level, string levelName) { }
    void TrackLevelCompleted(int level, string levelName, ExtraData? extraData) { }
    void TrackLevelFailed(int level) { }
    void TrackLevelFailed(int level, string levelName) { }
    void TrackLevelFailed(int level, string levelName, ExtraData? extraData) { }

    void TrackLevelExtraStarted(string levelType, int sequenceNumber) { }
    void TrackLevelExtraStarted(string levelType, int sequenceNumber, string levelName, ExtraData? extraData) { }
    void TrackLevelExtraCompleted(string levelType, int sequenceNumber) { }
    void TrackLevelExtraCompleted(string levelType, int sequenceNumber, string levelName, ExtraData? extraData) { }
    void TrackLevelExtraFailed(string levelType, int sequenceNumber) { }
    void TrackLevelExtraFailed(string levelType, int sequenceNumber, string levelName, ExtraData? extraData) { }

    void TrackChunkStarted(string chunkName, int sequenceNumber) { }
    void TrackChunkStarted(string chunkName, int sequenceNumber, ExtraData? extraData) { }
    /// <summary>
    /// Neither ending names its chunk, so only the order of calls ties it to an earlier
    /// TrackChunkStarted.
    /// </summary>
    void TrackChunkCompleted() { }
    void TrackChunkCompleted(ExtraData? extraData) { }
    void TrackChunkFailed() { }
    void TrackChunkFailed(ExtraData? extraData) { }

    void TrackTutorialCompleted() { }
    void TrackTutorialStep(string tutorialName, int step) { }

    void TrackItem(string itemName) { }
    void TrackItem(string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData) { }
    void TrackItemLoss(string itemName) { }
    void TrackItemLoss(string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData) { }
    void TrackItemMerge(string itemName, int fromRarity, int toRarity, ExtraData? extraData = null) { }
    /// <summary>
    /// An omitted rarity arrives as 0, so a provider cannot tell it from a rarity of 0 that was
    /// passed on purpose.
    /// </summary>
    void TrackItemEquip(string itemName, int rarity = 0, ExtraData? extraData = null) { }
    void TrackItemUnequip(string itemName, int rarity = 0, ExtraData? extraData = null) { }

    /// <summary>
    /// Amount and total are both ints, so swapping them compiles without a warning; the same holds
    /// for the other currency calls and the lives calls.
    /// </summary>
    void TrackSoftIncome(int amount, int total) { }
    void TrackSoftIncome(string place, string currencyName, int amount, int total) { }
    void TrackSoftOutcome(int amount, int total) { }
    void TrackSoftOutcome(string place, string currencyName, int amount, int total) { }
    void TrackHardIncome(int amount, int total) { }
    void TrackHardIncome(string place, string currencyName, int amount, int total) { }
    void TrackHardOutcome(int amount, int total) { }
    void TrackHardOutcome(string place, string currencyName, int amount, int total) { }

    void TrackScreen(string screen) { }
    void TrackClick(string screen, string element) { }

    void TrackLivesOutcome(int amount, int total, string place) { }
    void TrackLivesIncome(int amount, int total, string place) { }

    void TrackApplicationLoaded() { }

    void TrackOfferList(IEnumerable<string> offerNameList) { }
    /// <summary>
    /// An omitted remaining time arrives as 0, just like a time that has run out.
    /// </summary>
    void TrackOfferAvailable(string offerName, int remainingTime = 0) { }
    void TrackOfferUnavailable(string offerName) { }
    void TrackOfferShown(string offerName, string place, int remainingTime = 0) { }
    void TrackOfferClosed(string offerName, string place, int remainingTime = 0) { }
    void TrackOfferPurchaseAttempt(string offerName, string place, int remainingTime = 0) { }
    void TrackOfferPurchaseSuccess(string offerName, string place, int remainingTime = 0) { }
    void TrackOfferPurchaseFailed(string offerName, string place, int remainingTime = 0) { }
}

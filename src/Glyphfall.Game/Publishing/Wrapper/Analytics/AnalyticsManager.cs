/*
 * Gives the game one place to report events, and passes each to the provider that Initialize
 * obtains from the current ProviderSet. Initialize must run before the first event, since nothing
 * is queued here. Each method calls the provider's method of the same name with the same arguments
 * in the same order. Any reordering, default or text conversion is therefore up to the provider,
 * and a new kind of event needs a method on both sides.
 */
using ExtraData = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Uni.Wrapper.Analytics;

/// <summary>Hands every event to its provider unchanged.</summary>
public sealed class AnalyticsManager : Manager<IAnalyticsProvider>, IAnalyticsManager
{
    public void Initialize()
    {
        // Checked before the object is created, so a repeated call leaves no spare object behind.
        // The other overload checks again, since it can also be called directly.
        if (!HasProvider)
        {
            Initialize(UniWrapper.CreateKeptObject("UniWrapperAnalytics"));
        }
    }

    public void Initialize(SceneObject dontDestroyObject)
    {
        // The first call settles the provider; a later one changes nothing, even with a different
        // object. Unlike the ads manager, this one has no callbacks to connect and no further
        // start to make.
        if (!HasProvider)
        {
            Provider = ProviderSet.Current.AddAnalytics(dontDestroyObject);
        }
    }

    public void TrackRewardedOffer(string place) => Provider.TrackRewardedOffer(place);

    public void TrackEvent(string eventName, string eventParam) => Provider.TrackEvent(eventName, eventParam);

    public void TrackEvent(string eventName, string eventParam, string eventParam2) =>
        Provider.TrackEvent(eventName, eventParam, eventParam2);

    /// <summary>
    /// The types of the arguments pick the overload: a name followed by two numbers and a string
    /// comes here, while a name followed by a string and two numbers needs the extra data as well.
    /// </summary>
    public void TrackEvent(string eventName, int eventParam1, int eventParam2, string eventParam) =>
        Provider.TrackEvent(eventName, eventParam1, eventParam2, eventParam);

    /// <summary>
    /// The name and the tag are both strings, as are the last two parameters, so the compiler does
    /// not notice if a pair is swapped.
    /// </summary>
    public void TrackTagEvent(
        string eventName, string tag, int eventParam1, int eventParam2, string eventParam3, string eventParam4) =>
        Provider.TrackTagEvent(eventName, tag, eventParam1, eventParam2, eventParam3, eventParam4);

    /// <summary>
    /// Extra data may be null, and the null is passed on as it is. It has no default, so a caller
    /// without any must write null.
    /// </summary>
    public void TrackEvent(string eventName, string name, int metric, int metric2, ExtraData? extraData) =>
        Provider.TrackEvent(eventName, name, metric, metric2, extraData);

    public void TrackLevelStarted(int level) => Provider.TrackLevelStarted(level);

    public void TrackLevelStarted(int level, string levelName) => Provider.TrackLevelStarted(level, levelName);

    public void TrackLevelStarted(int level, string levelName, ExtraData? extraData) =>
        Provider.TrackLevelStarted(level, levelName, extraData);

    /// <summary>
    /// Nothing here remembers which level was started, so a completion or failure goes through even
    /// without a start. Keeping them paired is up to the caller.
    /// </summary>
    public void TrackLevelCompleted(int level) => Provider.TrackLevelCompleted(level);

    public void TrackLevelCompleted(int level, string levelName) => Provider.TrackLevelCompleted(level, levelName);

    public void TrackLevelCompleted(int level, string levelName, ExtraData? extraData) =>
        Provider.TrackLevelCompleted(level, levelName, extraData);

    public void TrackLevelFailed(int level) => Provider.TrackLevelFailed(level);

    public void TrackLevelFailed(int level, string levelName) => Provider.TrackLevelFailed(level, levelName);

    public void TrackLevelFailed(int level, string levelName, ExtraData? extraData) =>
        Provider.TrackLevelFailed(level, levelName, extraData);

    /// <summary>
    /// The short form carries neither a level name nor extra data; the provider chooses what to
    /// send in their place.
    /// </summary>
    public void TrackLevelExtraStarted(string levelType, int sequenceNumber) =>
        Provider.TrackLevelExtraStarted(levelType, sequenceNumber);

    public void TrackLevelExtraStarted(string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Provider.TrackLevelExtraStarted(levelType, sequenceNumber, levelName, extraData);

    public void TrackLevelExtraCompleted(string levelType, int sequenceNumber) =>
        Provider.TrackLevelExtraCompleted(levelType, sequenceNumber);

    public void TrackLevelExtraCompleted(
        string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Provider.TrackLevelExtraCompleted(levelType, sequenceNumber, levelName, extraData);

    public void TrackLevelExtraFailed(string levelType, int sequenceNumber) =>
        Provider.TrackLevelExtraFailed(levelType, sequenceNumber);

    public void TrackLevelExtraFailed(string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Provider.TrackLevelExtraFailed(levelType, sequenceNumber, levelName, extraData);

    public void TrackChunkStarted(string chunkName, int sequenceNumber) =>
        Provider.TrackChunkStarted(chunkName, sequenceNumber);

    public void TrackChunkStarted(string chunkName, int sequenceNumber, ExtraData? extraData) =>
        Provider.TrackChunkStarted(chunkName, sequenceNumber, extraData);

    /// <summary>
    /// No chunk name is passed when a chunk ends, and none is kept here from its start, so the
    /// caller has to report the end before it starts another.
    /// </summary>
    public void TrackChunkCompleted() => Provider.TrackChunkCompleted();

    public void TrackChunkCompleted(ExtraData? extraData) => Provider.TrackChunkCompleted(extraData);

    public void TrackChunkFailed() => Provider.TrackChunkFailed();

    public void TrackChunkFailed(ExtraData? extraData) => Provider.TrackChunkFailed(extraData);

    public void TrackTutorialCompleted() => Provider.TrackTutorialCompleted();

    public void TrackTutorialStep(string tutorialName, int step) => Provider.TrackTutorialStep(tutorialName, step);

    public void TrackItem(string itemName) => Provider.TrackItem(itemName);

    /// <summary>
    /// The owned count is the caller's own figure; nothing is counted here.
    /// </summary>
    public void TrackItem(
        string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData) =>
        Provider.TrackItem(itemName, gameItemSourceType, ownedItems, extraData);

    /// <summary>
    /// Says nothing of the source or the remaining count, which the provider must then fill in. Use
    /// the longer form when they are known.
    /// </summary>
    public void TrackItemLoss(string itemName) => Provider.TrackItemLoss(itemName);

    public void TrackItemLoss(
        string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData) =>
        Provider.TrackItemLoss(itemName, gameItemSourceType, ownedItems, extraData);

    /// <summary>
    /// The old rarity comes before the new one: a merge from 2 to 3 passes 2, then 3. Both are
    /// whole numbers, so a swap would still compile.
    /// </summary>
    public void TrackItemMerge(string itemName, int fromRarity, int toRarity, ExtraData? extraData) =>
        Provider.TrackItemMerge(itemName, fromRarity, toRarity, extraData);

    public void TrackItemEquip(string itemName, int rarity, ExtraData? extraData) =>
        Provider.TrackItemEquip(itemName, rarity, extraData);

    public void TrackItemUnequip(string itemName, int rarity, ExtraData? extraData) =>
        Provider.TrackItemUnequip(itemName, rarity, extraData);

    /// <summary>
    /// The amount comes first and the total second, here and in the other currency methods. The
    /// total is the caller's figure and is not worked out from the amounts.
    /// </summary>
    public void TrackSoftIncome(int amount, int total) => Provider.TrackSoftIncome(amount, total);

    /// <summary>
    /// In the longer currency forms the place and the currency come before the numbers. Both are
    /// strings, so their order matters just as much.
    /// </summary>
    public void TrackSoftIncome(string place, string currencyName, int amount, int total) =>
        Provider.TrackSoftIncome(place, currencyName, amount, total);

    public void TrackSoftOutcome(int amount, int total) => Provider.TrackSoftOutcome(amount, total);

    public void TrackSoftOutcome(string place, string currencyName, int amount, int total) =>
        Provider.TrackSoftOutcome(place, currencyName, amount, total);

    public void TrackHardIncome(int amount, int total) => Provider.TrackHardIncome(amount, total);

    public void TrackHardIncome(string place, string currencyName, int amount, int total) =>
        Provider.TrackHardIncome(place, currencyName, amount, total);

    public void TrackHardOutcome(int amount, int total) => Provider.TrackHardOutcome(amount, total);

    public void TrackHardOutcome(string place, string currencyName, int amount, int total) =>
        Provider.TrackHardOutcome(place, currencyName, amount, total);

    public void TrackScreen(string screen) => Provider.TrackScreen(screen);

    public void TrackClick(string screen, string element) => Provider.TrackClick(screen, element);

    /// <summary>
    /// Here the place comes last, unlike in the currency methods. The provider may compare the two
    /// numbers, so a swap could change which events are sent.
    /// </summary>
    public void TrackLivesOutcome(int amount, int total, string place) =>
        Provider.TrackLivesOutcome(amount, total, place);

    public void TrackLivesIncome(int amount, int total, string place) =>
        Provider.TrackLivesIncome(amount, total, place);

    public void TrackApplicationLoaded() => Provider.TrackApplicationLoaded();

    /// <summary>
    /// The sequence is passed on without being read, so a lazy one runs when the provider goes
    /// through it.
    /// </summary>
    public void TrackOfferList(IEnumerable<string> offerNameList) => Provider.TrackOfferList(offerNameList);

    /// <summary>
    /// The remaining time is passed on without any conversion, so the caller has to use the same
    /// unit for all the offer events.
    /// </summary>
    public void TrackOfferAvailable(string offerName, int remainingTime) =>
        Provider.TrackOfferAvailable(offerName, remainingTime);

    public void TrackOfferUnavailable(string offerName) => Provider.TrackOfferUnavailable(offerName);

    public void TrackOfferShown(string offerName, string place, int remainingTime) =>
        Provider.TrackOfferShown(offerName, place, remainingTime);

    public void TrackOfferClosed(string offerName, string place, int remainingTime) =>
        Provider.TrackOfferClosed(offerName, place, remainingTime);

    /// <summary>
    /// An attempt and its result are separate events, and nothing here links them. The caller
    /// reports the success or failure itself, with the same offer name and place if the two are to
    /// be matched.
    /// </summary>
    public void TrackOfferPurchaseAttempt(string offerName, string place, int remainingTime) =>
        Provider.TrackOfferPurchaseAttempt(offerName, place, remainingTime);

    public void TrackOfferPurchaseSuccess(string offerName, string place, int remainingTime) =>
        Provider.TrackOfferPurchaseSuccess(offerName, place, remainingTime);

    public void TrackOfferPurchaseFailed(string offerName, string place, int remainingTime) =>
        Provider.TrackOfferPurchaseFailed(offerName, place, remainingTime);
}

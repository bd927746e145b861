/*
 * Translates each event into a call on Tarnix and keeps no state between events. Arguments often
 * change places on the way, for instance a level's name goes ahead of its number. Extra data takes
 * one of two routes: chunks, items and item losses hand over the dictionary itself, while the rest
 * turn it into text through Json. Lives, offers, merges and equipment go out as general events
 * under fixed names. Where a call wants a value that the event lacks, it gets a zero, an empty
 * string or null.
 */
using System.Globalization;
using System.Text.Json;
using Glyphfall.LocalSdk;
using ExtraData = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Uni.Wrapper.Analytics;

/// <summary>Maps each event to the SDK's call. The publisher's reports rely on every name and order here.</summary>
public sealed class AnalyticsProviderTarnix : Component, IAnalyticsProvider
{
    private const string LIFE_INCOME_EVENT = "lives_income";
    private const string LIFE_OUTCOME_EVENT = "lives_outcome";
    /// <summary>
    /// Sent in addition to the outcome event, not in place of it.
    /// </summary>
    private const string LIVES_LOSS_EVENT = "lives_loss";

    /// <summary>
    /// The event carries only a place, so the second text stays empty.
    /// </summary>
    void IAnalyticsProvider.TrackRewardedOffer(string place) => Tarnix.TrackRewardedOffer(place, "");

    void IAnalyticsProvider.TrackEvent(string eventName, string eventParam) => Tarnix.TrackEvent(eventName, eventParam);

    void IAnalyticsProvider.TrackEvent(string eventName, string eventParam, string eventParam2) =>
        Tarnix.TrackEvent(eventName, eventParam, eventParam2);

    void IAnalyticsProvider.TrackEvent(string eventName, int eventParam1, int eventParam2, string eventParam) =>
        Tarnix.TrackEvent(eventName, eventParam1, eventParam2, eventParam);

    void IAnalyticsProvider.TrackTagEvent(
        string eventName, string tag, int eventParam1, int eventParam2, string eventParam3, string eventParam4) =>
        Tarnix.TrackTagEvent(eventName, tag, eventParam1, eventParam2, eventParam3, eventParam4);

    /// <summary>
    /// The name moves behind both numbers: "e", "n", 1, 2 with no extra data goes out as "e", 1, 2,
    /// "n" and the text null.
    /// </summary>
    void IAnalyticsProvider.TrackEvent(string eventName, string name, int metric, int metric2, ExtraData? extraData) =>
        Tarnix.TrackEvent(eventName, metric, metric2, name, Json(extraData));

    void IAnalyticsProvider.TrackLevelStarted(int level) => Tarnix.TrackLevelStarted(level);

    void IAnalyticsProvider.TrackLevelStarted(int level, string levelName) =>
        Tarnix.TrackLevelStarted(levelName, level);

    /// <summary>
    /// The event has no score, so 0 is sent, as in the completed and failed forms.
    /// </summary>
    void IAnalyticsProvider.TrackLevelStarted(int level, string levelName, ExtraData? extraData) =>
        Tarnix.TrackLevelStarted(levelName, level, score: 0, Json(extraData));

    void IAnalyticsProvider.TrackLevelCompleted(int level) => Tarnix.TrackLevelCompleted(level, score: 0);

    void IAnalyticsProvider.TrackLevelCompleted(int level, string levelName) =>
        Tarnix.TrackLevelCompleted(levelName, level, score: 0);

    void IAnalyticsProvider.TrackLevelCompleted(int level, string levelName, ExtraData? extraData) =>
        Tarnix.TrackLevelCompleted(levelName, level, score: 0, Json(extraData));

    void IAnalyticsProvider.TrackLevelFailed(int level) => Tarnix.TrackLevelFailed(level, score: 0);

    void IAnalyticsProvider.TrackLevelFailed(int level, string levelName) =>
        Tarnix.TrackLevelFailed(levelName, level, score: 0);

    void IAnalyticsProvider.TrackLevelFailed(int level, string levelName, ExtraData? extraData) =>
        Tarnix.TrackLevelFailed(levelName, level, score: 0, Json(extraData));

    /// <summary>
    /// The two empty texts stand where the longer form puts its extra data and one more empty text.
    /// </summary>
    void IAnalyticsProvider.TrackLevelExtraStarted(string levelType, int sequenceNumber) =>
        Tarnix.TrackLevelExtraStarted(levelType, sequenceNumber, "", "");

    /// <summary>
    /// Type and name are joined into one: "bonus" and "cave" become "bonus_cave", while the short
    /// form sends "bonus" alone. Report a level's start and end with the same form, or their names
    /// will differ.
    /// </summary>
    void IAnalyticsProvider.TrackLevelExtraStarted(
        string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Tarnix.TrackLevelExtraStarted($"{levelType}_{levelName}", sequenceNumber, Json(extraData), "");

    void IAnalyticsProvider.TrackLevelExtraCompleted(string levelType, int sequenceNumber) =>
        Tarnix.TrackLevelExtraCompleted(levelType, score: 0, sequenceNumber, "", "");

    /// <summary>
    /// The score goes between the name and the sequence number, both of them whole numbers. Because
    /// it is named, the compiler rejects it if it is moved out of its place.
    /// </summary>
    void IAnalyticsProvider.TrackLevelExtraCompleted(
        string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Tarnix.TrackLevelExtraCompleted($"{levelType}_{levelName}", score: 0, sequenceNumber, Json(extraData), "");

    void IAnalyticsProvider.TrackLevelExtraFailed(string levelType, int sequenceNumber) =>
        Tarnix.TrackLevelExtraFailed(levelType, score: 0, sequenceNumber, "", "");

    void IAnalyticsProvider.TrackLevelExtraFailed(
        string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Tarnix.TrackLevelExtraFailed($"{levelType}_{levelName}", score: 0, sequenceNumber, Json(extraData), "");

    void IAnalyticsProvider.TrackChunkStarted(string chunkName, int sequenceNumber) =>
        Tarnix.TrackChunkStarted(chunkName, sequenceNumber);

    /// <summary>
    /// The dictionary goes over as it is, and not as JSON text, so a null stays null.
    /// </summary>
    void IAnalyticsProvider.TrackChunkStarted(string chunkName, int sequenceNumber, ExtraData? extraData) =>
        Tarnix.TrackChunkStarted(chunkName, sequenceNumber, extraData);

    void IAnalyticsProvider.TrackChunkCompleted() => Tarnix.TrackChunkCompleted();

    void IAnalyticsProvider.TrackChunkCompleted(ExtraData? extraData) => Tarnix.TrackChunkCompleted(extraData);

    void IAnalyticsProvider.TrackChunkFailed() => Tarnix.TrackChunkFailed();

    void IAnalyticsProvider.TrackChunkFailed(ExtraData? extraData) => Tarnix.TrackChunkFailed(extraData);

    void IAnalyticsProvider.TrackTutorialCompleted() => Tarnix.TrackTutorialCompleted();

    /// <summary>
    /// The call takes the step as text. The invariant culture keeps that text independent of the
    /// device's language settings.
    /// </summary>
    void IAnalyticsProvider.TrackTutorialStep(string tutorialName, int step) =>
        Tarnix.TrackTutorialStep(tutorialName, step.ToString(CultureInfo.InvariantCulture));

    void IAnalyticsProvider.TrackItem(string itemName) => Tarnix.TrackItem(itemName);

    /// <summary>
    /// The count moves ahead of the source. The cast carries over the bare number, so both enums
    /// must give the same number to the same source; a number without a counterpart goes through
    /// unchecked.
    /// </summary>
    void IAnalyticsProvider.TrackItem(
        string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData) =>
        Tarnix.TrackItem(itemName, ownedItems, (TarnixItemSource)gameItemSourceType, extraData);

    /// <summary>
    /// Without details the loss is reported with none owned, the source Free and no data.
    /// </summary>
    void IAnalyticsProvider.TrackItemLoss(string itemName) =>
        Tarnix.TrackItemLoss(itemName, ownedItems: 0, TarnixItemSource.Free, customData: null);

    void IAnalyticsProvider.TrackItemLoss(
        string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData) =>
        Tarnix.TrackItemLoss(itemName, ownedItems, (TarnixItemSource)gameItemSourceType, extraData);

    /// <summary>
    /// The item's name serves as the tag, and the two rarities fill the number slots: a merge from
    /// 2 to 3 sends 2, then 3. The extra data takes the first text slot and the second stays empty.
    /// </summary>
    void IAnalyticsProvider.TrackItemMerge(string itemName, int fromRarity, int toRarity, ExtraData? extraData) =>
        Tarnix.TrackTagEvent("item_merge", itemName, fromRarity, toRarity, Json(extraData), "");

    /// <summary>
    /// Equipping involves one rarity, so the second number is fixed at 0; unequipping does the
    /// same.
    /// </summary>
    void IAnalyticsProvider.TrackItemEquip(string itemName, int rarity, ExtraData? extraData) =>
        Tarnix.TrackTagEvent("item_equip", itemName, rarity, 0, Json(extraData), "");

    void IAnalyticsProvider.TrackItemUnequip(string itemName, int rarity, ExtraData? extraData) =>
        Tarnix.TrackTagEvent("item_unequip", itemName, rarity, 0, Json(extraData), "");

    void IAnalyticsProvider.TrackSoftIncome(int amount, int total) => Tarnix.TrackSoftIncome(amount, total);

    /// <summary>
    /// The numbers move to the front: "shop", "gems", 5, 20 goes out as 5, 20, "shop", "gems". The
    /// other three long currency forms are rearranged in the same way.
    /// </summary>
    void IAnalyticsProvider.TrackSoftIncome(string place, string currencyName, int amount, int total) =>
        Tarnix.TrackSoftIncome(amount, total, place, currencyName);

    void IAnalyticsProvider.TrackSoftOutcome(int amount, int total) => Tarnix.TrackSoftOutcome(amount, total);

    void IAnalyticsProvider.TrackSoftOutcome(string place, string currencyName, int amount, int total) =>
        Tarnix.TrackSoftOutcome(amount, total, place, currencyName);

    void IAnalyticsProvider.TrackHardIncome(int amount, int total) => Tarnix.TrackHardIncome(amount, total);

    void IAnalyticsProvider.TrackHardIncome(string place, string currencyName, int amount, int total) =>
        Tarnix.TrackHardIncome(amount, total, place, currencyName);

    void IAnalyticsProvider.TrackHardOutcome(int amount, int total) => Tarnix.TrackHardOutcome(amount, total);

    void IAnalyticsProvider.TrackHardOutcome(string place, string currencyName, int amount, int total) =>
        Tarnix.TrackHardOutcome(amount, total, place, currencyName);

    void IAnalyticsProvider.TrackScreen(string screen) => Tarnix.TrackScreen(screen);

    void IAnalyticsProvider.TrackClick(string screen, string element) => Tarnix.TrackClick(screen, element);

    void IAnalyticsProvider.TrackLivesOutcome(int amount, int total, string place)
    {
        Tarnix.TrackEvent(LIFE_OUTCOME_EVENT, amount, total, place);
        // An amount of 1 with a total of 1 or 0 sends the loss event as well, and with a total of
        // 2 it does not. The outcome event has gone out by then, so the loss follows it.
        if (total <= amount)
        {
            Tarnix.TrackEvent(LIVES_LOSS_EVENT);
        }
    }

    /// <summary>
    /// Sends a single event, since gaining lives needs no check for a loss.
    /// </summary>
    void IAnalyticsProvider.TrackLivesIncome(int amount, int total, string place) =>
        Tarnix.TrackEvent(LIFE_INCOME_EVENT, amount, total, place);

    void IAnalyticsProvider.TrackApplicationLoaded() => Tarnix.TrackAplicationLoaded();

    /// <summary>
    /// The names become one text with commas and no spaces, as in "a,b". An empty list gives an
    /// empty text, and a null one throws.
    /// </summary>
    void IAnalyticsProvider.TrackOfferList(IEnumerable<string> offerNameList) =>
        Tarnix.TrackEvent("offers", string.Join(',', offerNameList));

    /// <summary>
    /// The time goes first and the last slot, which holds the place in the events below, stays
    /// empty. The offer's name is thus in the same position in each event that carries a time.
    /// </summary>
    void IAnalyticsProvider.TrackOfferAvailable(string offerName, int remainingTime) =>
        Tarnix.TrackEvent("offer_available", remainingTime, offerName, "");

    /// <summary>
    /// There is no time to send, so the offer's name is the one parameter.
    /// </summary>
    void IAnalyticsProvider.TrackOfferUnavailable(string offerName) =>
        Tarnix.TrackEvent("offer_unavailable", offerName);

    /// <summary>
    /// The time moves from last to first, as in the other events that have a place.
    /// </summary>
    void IAnalyticsProvider.TrackOfferShown(string offerName, string place, int remainingTime) =>
        Tarnix.TrackEvent("offer_shown", remainingTime, offerName, place);

    void IAnalyticsProvider.TrackOfferClosed(string offerName, string place, int remainingTime) =>
        Tarnix.TrackEvent("offer_closed", remainingTime, offerName, place);

    void IAnalyticsProvider.TrackOfferPurchaseAttempt(string offerName, string place, int remainingTime) =>
        Tarnix.TrackEvent("offer_purchase_attempt", remainingTime, offerName, place);

    void IAnalyticsProvider.TrackOfferPurchaseSuccess(string offerName, string place, int remainingTime) =>
        Tarnix.TrackEvent("offer_purchase_success", remainingTime, offerName, place);

    /// <summary>
    /// The name that is sent ends in "fail", unlike the method's.
    /// </summary>
    void IAnalyticsProvider.TrackOfferPurchaseFailed(string offerName, string place, int remainingTime) =>
        Tarnix.TrackEvent("offer_purchase_fail", remainingTime, offerName, place);

    /// <summary>
    /// Null becomes the four-letter text null, not an empty string, and an empty dictionary becomes
    /// {}. Values are written by their actual type, as they are declared as object; one that the
    /// serializer cannot handle throws, and the event is then not sent.
    /// </summary>
    private static string Json(ExtraData? extraData) => JsonSerializer.Serialize(extraData);
}

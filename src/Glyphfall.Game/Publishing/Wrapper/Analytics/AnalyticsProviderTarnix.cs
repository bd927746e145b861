using System.Globalization;
using System.Text.Json;
using Glyphfall.LocalSdk;
using ExtraData = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Uni.Wrapper.Analytics;

/// <summary>Maps each event to the SDK's call. The publisher's reports rely on every name and order here.</summary>
public sealed class AnalyticsProviderTarnix : Component, IAnalyticsProvider
{
    private const string LifeIncomeEvent = "lives_income";
    private const string LifeOutcomeEvent = "lives_outcome";
    private const string LivesLossEvent = "lives_loss";

    public void TrackRewardedOffer(string place) => Tarnix.TrackRewardedOffer(place, "");

    public void TrackEvent(string eventName, string eventParam) => Tarnix.TrackEvent(eventName, eventParam);

    public void TrackEvent(string eventName, string eventParam, string eventParam2) =>
        Tarnix.TrackEvent(eventName, eventParam, eventParam2);

    public void TrackEvent(string eventName, int eventParam1, int eventParam2, string eventParam) =>
        Tarnix.TrackEvent(eventName, eventParam1, eventParam2, eventParam);

    public void TrackTagEvent(
        string eventName, string tag, int eventParam1, int eventParam2, string eventParam3, string eventParam4) =>
        Tarnix.TrackTagEvent(eventName, tag, eventParam1, eventParam2, eventParam3, eventParam4);

    public void TrackEvent(string eventName, string name, int metric, int metric2, ExtraData? extraData) =>
        Tarnix.TrackEvent(eventName, metric, metric2, name, Json(extraData));

    public void TrackLevelStarted(int level) => Tarnix.TrackLevelStarted(level);

    public void TrackLevelStarted(int level, string levelName) => Tarnix.TrackLevelStarted(levelName, level);

    public void TrackLevelStarted(int level, string levelName, ExtraData? extraData) =>
        Tarnix.TrackLevelStarted(levelName, level, score: 0, Json(extraData));

    public void TrackLevelCompleted(int level) => Tarnix.TrackLevelCompleted(level, score: 0);

    public void TrackLevelCompleted(int level, string levelName) =>
        Tarnix.TrackLevelCompleted(levelName, level, score: 0);

    public void TrackLevelCompleted(int level, string levelName, ExtraData? extraData) =>
        Tarnix.TrackLevelCompleted(levelName, level, score: 0, Json(extraData));

    public void TrackLevelFailed(int level) => Tarnix.TrackLevelFailed(level, score: 0);

    public void TrackLevelFailed(int level, string levelName) => Tarnix.TrackLevelFailed(levelName, level, score: 0);

    public void TrackLevelFailed(int level, string levelName, ExtraData? extraData) =>
        Tarnix.TrackLevelFailed(levelName, level, score: 0, Json(extraData));

    public void TrackLevelExtraStarted(string levelType, int sequenceNumber) =>
        Tarnix.TrackLevelExtraStarted(levelType, sequenceNumber, "", "");

    public void TrackLevelExtraStarted(string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Tarnix.TrackLevelExtraStarted($"{levelType}_{levelName}", sequenceNumber, Json(extraData), "");

    public void TrackLevelExtraCompleted(string levelType, int sequenceNumber) =>
        Tarnix.TrackLevelExtraCompleted(levelType, score: 0, sequenceNumber, "", "");

    public void TrackLevelExtraCompleted(
        string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Tarnix.TrackLevelExtraCompleted($"{levelType}_{levelName}", score: 0, sequenceNumber, Json(extraData), "");

    public void TrackLevelExtraFailed(string levelType, int sequenceNumber) =>
        Tarnix.TrackLevelExtraFailed(levelType, score: 0, sequenceNumber, "", "");

    public void TrackLevelExtraFailed(string levelType, int sequenceNumber, string levelName, ExtraData? extraData) =>
        Tarnix.TrackLevelExtraFailed($"{levelType}_{levelName}", score: 0, sequenceNumber, Json(extraData), "");

    public void TrackChunkStarted(string chunkName, int sequenceNumber) =>
        Tarnix.TrackChunkStarted(chunkName, sequenceNumber);

    public void TrackChunkStarted(string chunkName, int sequenceNumber, ExtraData? extraData) =>
        Tarnix.TrackChunkStarted(chunkName, sequenceNumber, extraData);

    public void TrackChunkCompleted() => Tarnix.TrackChunkCompleted();

    public void TrackChunkCompleted(ExtraData? extraData) => Tarnix.TrackChunkCompleted(extraData);

    public void TrackChunkFailed() => Tarnix.TrackChunkFailed();

    public void TrackChunkFailed(ExtraData? extraData) => Tarnix.TrackChunkFailed(extraData);

    public void TrackTutorialCompleted() => Tarnix.TrackTutorialCompleted();

    public void TrackTutorialStep(string tutorialName, int step) =>
        Tarnix.TrackTutorialStep(tutorialName, step.ToString(CultureInfo.InvariantCulture));

    public void TrackItem(string itemName) => Tarnix.TrackItem(itemName);

    public void TrackItem(
        string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData) =>
        Tarnix.TrackItem(itemName, ownedItems, (TarnixItemSource)gameItemSourceType, extraData);

    public void TrackItemLoss(string itemName) =>
        Tarnix.TrackItemLoss(itemName, ownedItems: 0, TarnixItemSource.Free, customData: null);

    public void TrackItemLoss(
        string itemName, GameItemSourceType gameItemSourceType, int ownedItems, ExtraData? extraData) =>
        Tarnix.TrackItemLoss(itemName, ownedItems, (TarnixItemSource)gameItemSourceType, extraData);

    public void TrackItemMerge(string itemName, int fromRarity, int toRarity, ExtraData? extraData) =>
        Tarnix.TrackTagEvent("item_merge", itemName, fromRarity, toRarity, Json(extraData), "");

    public void TrackItemEquip(string itemName, int rarity, ExtraData? extraData) =>
        Tarnix.TrackTagEvent("item_equip", itemName, rarity, 0, Json(extraData), "");

    public void TrackItemUnequip(string itemName, int rarity, ExtraData? extraData) =>
        Tarnix.TrackTagEvent("item_unequip", itemName, rarity, 0, Json(extraData), "");

    public void TrackSoftIncome(int amount, int total) => Tarnix.TrackSoftIncome(amount, total);

    public void TrackSoftIncome(string place, string currencyName, int amount, int total) =>
        Tarnix.TrackSoftIncome(amount, total, place, currencyName);

    public void TrackSoftOutcome(int amount, int total) => Tarnix.TrackSoftOutcome(amount, total);

    public void TrackSoftOutcome(string place, string currencyName, int amount, int total) =>
        Tarnix.TrackSoftOutcome(amount, total, place, currencyName);

    public void TrackHardIncome(int amount, int total) => Tarnix.TrackHardIncome(amount, total);

    public void TrackHardIncome(string place, string currencyName, int amount, int total) =>
        Tarnix.TrackHardIncome(amount, total, place, currencyName);

    public void TrackHardOutcome(int amount, int total) => Tarnix.TrackHardOutcome(amount, total);

    public void TrackHardOutcome(string place, string currencyName, int amount, int total) =>
        Tarnix.TrackHardOutcome(amount, total, place, currencyName);

    public void TrackScreen(string screen) => Tarnix.TrackScreen(screen);

    public void TrackClick(string screen, string element) => Tarnix.TrackClick(screen, element);

    public void TrackLivesOutcome(int amount, int total, string place)
    {
        Tarnix.TrackEvent(LifeOutcomeEvent, amount, total, place);
        if (total <= amount)
        {
            Tarnix.TrackEvent(LivesLossEvent);
        }
    }

    public void TrackLivesIncome(int amount, int total, string place) =>
        Tarnix.TrackEvent(LifeIncomeEvent, amount, total, place);

    public void TrackApplicationLoaded() => Tarnix.TrackAplicationLoaded();

    public void TrackOfferList(IEnumerable<string> offerNameList) =>
        Tarnix.TrackEvent("offers", string.Join(',', offerNameList));

    public void TrackOfferAvailable(string offerName, int remainingTime) =>
        Tarnix.TrackEvent("offer_available", remainingTime, offerName, "");

    public void TrackOfferUnavailable(string offerName) => Tarnix.TrackEvent("offer_unavailable", offerName);

    public void TrackOfferShown(string offerName, string place, int remainingTime) =>
        Tarnix.TrackEvent("offer_shown", remainingTime, offerName, place);

    public void TrackOfferClosed(string offerName, string place, int remainingTime) =>
        Tarnix.TrackEvent("offer_closed", remainingTime, offerName, place);

    public void TrackOfferPurchaseAttempt(string offerName, string place, int remainingTime) =>
        Tarnix.TrackEvent("offer_purchase_attempt", remainingTime, offerName, place);

    public void TrackOfferPurchaseSuccess(string offerName, string place, int remainingTime) =>
        Tarnix.TrackEvent("offer_purchase_success", remainingTime, offerName, place);

    public void TrackOfferPurchaseFailed(string offerName, string place, int remainingTime) =>
        Tarnix.TrackEvent("offer_purchase_fail", remainingTime, offerName, place);

    private static string Json(ExtraData? extraData) => JsonSerializer.Serialize(extraData);
}

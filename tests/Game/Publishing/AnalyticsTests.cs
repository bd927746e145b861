/*
 * Checks what each analytics operation turns into once it has passed through the publishing layer.
 * The table pairs an operation, kept as an expression tree, with the SDK calls expected from it,
 * so that a row can be both run and inspected for the method it names. TrackEverything runs the
 * rows in order against the global UniWrapper.AnalyticsManager, and the recorded calls are read
 * back from a scratch folder and compared with the expanded texts. Because the manager is global,
 * a test that tracks has to start a provider set first.
 */
using System.Linq.Expressions;
using Glyphfall.Game.Publishing;
using Glyphfall.LocalSdk;
using Uni.Wrapper;
using Uni.Wrapper.Analytics;

namespace Glyphfall.Tests.Game;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The keys are out of alphabetical order and the expected text keeps them so, which means that
    /// sorting them on the way would fail the test. The array shows that nested values are written
    /// too.
    /// </summary>
    private static readonly Dictionary<string, object?> Data = new() { ["z"] = 1, ["a"] = new[] { true } };
    /// <summary>
    /// Empty data is written as '{}', while leaving the data out gives 'null', '' or no argument at
    /// all, depending on the operation.
    /// </summary>
    private static readonly Dictionary<string, object?> Empty = [];
    /// <summary>
    /// Kept in a field because an expression tree cannot hold a collection expression. The three
    /// names reach the SDK as one argument, 'a,b,c'.
    /// </summary>
    private static readonly string[] Offers = ["a", "b", "c"];

    // Texts are in single quotes. DATA is the dictionary itself, and JSON is the text that it is written as.
    private static readonly (Expression<Action<IAnalyticsManager>> Operation, string Calls)[] Mapping =
    [
        (m => m.TrackRewardedOffer("p"), "trackRewardedOffer('p','')"),
        (m => m.TrackEvent("e", "a"), "trackEvent('e','a')"),
        (m => m.TrackEvent("e", "a", "b"), "trackEvent('e','a','b')"),
        (m => m.TrackEvent("e", 1, 2, "a"), "trackEvent('e',1,2,'a')"),
        (m => m.TrackTagEvent("e", "t", 1, 2, "a", "b"), "trackTagEvent('e','t',1,2,'a','b')"),
        (m => m.TrackEvent("e", "n", 1, 2, Data), "trackEvent('e',1,2,'n',JSON)"),
        (m => m.TrackEvent("e"), "trackEvent('e',0,0,'','null')"),

        (m => m.TrackLevelStarted(5), "trackLevelStarted(5)"),
        (m => m.TrackLevelStarted(5, "n"), "trackLevelStarted('n',5)"),
        (m => m.TrackLevelStarted(5, "n", Data), "trackLevelStarted('n',5,0,JSON)"),
        (m => m.TrackLevelCompleted(5), "trackLevelCompleted(5,0)"),
        (m => m.TrackLevelCompleted(5, "n"), "trackLevelCompleted('n',5,0)"),
        (m => m.TrackLevelCompleted(5, "n", Data), "trackLevelCompleted('n',5,0,JSON)"),
        (m => m.TrackLevelFailed(5), "trackLevelFailed(5,0)"),
        (m => m.TrackLevelFailed(5, "n"), "trackLevelFailed('n',5,0)"),
        (m => m.TrackLevelFailed(5, "n", Empty), "trackLevelFailed('n',5,0,'{}')"),

        (m => m.TrackLevelExtraStarted("t", 2), "trackLevelExtraStarted('t',2,'','')"),
        (m => m.TrackLevelExtraStarted("t", 2, "n", Data), "trackLevelExtraStarted('t_n',2,JSON,'')"),
        (m => m.TrackLevelExtraCompleted("t", 2), "trackLevelExtraCompleted('t',0,2,'','')"),
        (m => m.TrackLevelExtraCompleted("t", 2, "n", Data), "trackLevelExtraCompleted('t_n',0,2,JSON,'')"),
        (m => m.TrackLevelExtraFailed("t", 2), "trackLevelExtraFailed('t',0,2,'','')"),
        (m => m.TrackLevelExtraFailed("t", 2, "n", Data), "trackLevelExtraFailed('t_n',0,2,JSON,'')"),

        (m => m.TrackChunkStarted("c", 2), "trackChunkStarted('c',2)"),
        (m => m.TrackChunkStarted("c", 2, Data), "trackChunkStarted('c',2,DATA)"),
        (m => m.TrackChunkCompleted(), "trackChunkCompleted()"),
        (m => m.TrackChunkCompleted(Data), "trackChunkCompleted(DATA)"),
        (m => m.TrackChunkFailed(), "trackChunkFailed()"),
        (m => m.TrackChunkFailed(Data), "trackChunkFailed(DATA)"),

        (m => m.TrackTutorialCompleted(), "trackTutorialCompleted()"),
        (m => m.TrackTutorialStep("t", 12), "trackTutorialStep('t','12')"),

        (m => m.TrackItem("i"), "trackItem('i')"),
        (m => m.TrackItem("i", GameItemSourceType.IAP, 7, Data), "trackItem('i',7,5,DATA)"),
        (m => m.TrackItemLoss("i"), "trackItemLoss('i',0,1,null)"),
        (m => m.TrackItemLoss("i", GameItemSourceType.Ads, 7, Data), "trackItemLoss('i',7,2,DATA)"),
        (m => m.TrackItemMerge("i", 1, 2), "trackTagEvent('item_merge','i',1,2,'null','')"),
        (m => m.TrackItemEquip("i", 3, Data), "trackTagEvent('item_equip','i',3,0,JSON,'')"),
        (m => m.TrackItemUnequip("i", 3, Data), "trackTagEvent('item_unequip','i',3,0,JSON,'')"),

        (m => m.TrackSoftIncome(1, 9), "trackSoftIncome(1,9)"),
        (m => m.TrackSoftIncome("p", "c", 1, 9), "trackSoftIncome(1,9,'p','c')"),
        (m => m.TrackSoftOutcome(1, 9), "trackSoftOutcome(1,9)"),
        (m => m.TrackSoftOutcome("p", "c", 1, 9), "trackSoftOutcome(1,9,'p','c')"),
        (m => m.TrackHardIncome(1, 9), "trackHardIncome(1,9)"),
        (m => m.TrackHardIncome("p", "c", 1, 9), "trackHardIncome(1,9,'p','c')"),
        (m => m.TrackHardOutcome(1, 9), "trackHardOutcome(1,9)"),
        (m => m.TrackHardOutcome("p", "c", 1, 9), "trackHardOutcome(1,9,'p','c')"),

        (m => m.TrackScreen("s"), "trackScreen('s')"),
        (m => m.TrackClick("s", "e"), "trackClick('s','e')"),
        (m => m.TrackApplicationLoaded(), "trackAplicationLoaded()"),

        (m => m.TrackLivesOutcome(1, 2, "p"), "trackEvent('lives_outcome',1,2,'p')"),
        (m => m.TrackLivesOutcome(2, 2, "p"), "trackEvent('lives_outcome',2,2,'p') trackEvent('lives_loss')"),
        (m => m.TrackLivesIncome(2, 1, "p"), "trackEvent('lives_income',2,1,'p')"),

        (m => m.TrackOfferList(Offers), "trackEvent('offers','a,b,c')"),
        (m => m.TrackOfferAvailable("o", 9), "trackEvent('offer_available',9,'o','')"),
        (m => m.TrackOfferUnavailable("o"), "trackEvent('offer_unavailable','o')"),
        (m => m.TrackOfferShown("o", "p", 9), "trackEvent('offer_shown',9,'o','p')"),
        (m => m.TrackOfferClosed("o", "p", 9), "trackEvent('offer_closed',9,'o','p')"),
        (m => m.TrackOfferPurchaseAttempt("o", "p", 9), "trackEvent('offer_purchase_attempt',9,'o','p')"),
        (m => m.TrackOfferPurchaseSuccess("o", "p", 9), "trackEvent('offer_purchase_success',9,'o','p')"),
        (m => m.TrackOfferPurchaseFailed("o", "p", 9), "trackEvent('offer_purchase_fail',9,'o','p')"),
    ];

    [Fact]
    public void Every_operation_reaches_the_SDK_with_its_agreed_name_and_arguments()
    {
        using var data = new ScratchDirectory();
        // Declared after the folder and therefore disposed before it, so the folder is still there
        // while the host shuts down.
        using var host = new HeadlessHost();
        PublishingSetup.Start(PublishingMode.Sdk, data.Folder);

        TrackEverything();

        // Order counts as well as content. A row may expect several calls, divided by a space, so
        // no call text may itself contain one: TrackLivesOutcome(2, 2, "p") adds two entries,
        // lives_outcome and then lives_loss.
        Assert.Equal(Mapping.SelectMany(row => row.Calls.Split(' ')).Select(Expand), TrackedCalls.In(data));

        // An operation that nothing implements is silently ignored, so none may be missing from the table.
        var tried = Mapping.Select(row => ((MethodCallExpression)row.Operation.Body).Method);
        // Overloads are separate methods here, so each needs its own row. The cast demands that
        // the body of a row is one direct call, and a method matches only if IAnalyticsManager
        // inherits it from IAnalyticsProvider instead of declaring it again.
        Assert.Empty(typeof(IAnalyticsProvider).GetMethods().Except(tried));
    }

    [Fact]
    public void The_mock_takes_every_operation_and_records_none()
    {
        using var data = new ScratchDirectory();
        using var host = new HeadlessHost();
        // Only the analytics come from the mock and the rest of the set stays that of the SDK, so
        // the set has to be put together by hand, before Initialize uses it.
        ProviderSet.Current = ProviderSet.Sdk with { AddAnalytics = ProviderSet.Mock.AddAnalytics };
        TarnixApp.DataFolder = data.Folder;
        UniWrapper.Initialize();

        TrackEverything();

        // Looks for files of any name, so the mock may not leave even an empty analytics file
        // behind.
        Assert.Empty(Directory.GetFiles(data.Path));
    }

    [Fact]
    public void Only_a_known_item_source_has_a_name()
    {
        Assert.Equal("IAP", GameItemSourceType.IAP.GetName());
        // The zero value is no item source. It is refused instead of getting a name, and the
        // exception has to blame the right parameter.
        Assert.Throws<ArgumentOutOfRangeException>("gameItemSourceType", () => default(GameItemSourceType).GetName());
    }

    /// <summary>
    /// Interpreting spares the compilation of dozens of lambdas that run once each. The manager is
    /// looked up anew for each row, so a forgotten start fails on the first one.
    /// </summary>
    private static void TrackEverything() =>
        Mapping.Do(row => row.Operation.Compile(preferInterpretation: true)(UniWrapper.AnalyticsManager!));

    /// <summary>
    /// The quotes must be turned last, because the texts put in for DATA and JSON bring single
    /// quotes of their own. So trackItem('i',7,5,DATA) ends as
    /// trackItem("i",7,5,{"z":1,"a":[true]}), while JSON becomes one string with its inner quotes
    /// escaped.
    /// </summary>
    private static string Expand(string call) => call
        .Replace("DATA", "{'z':1,'a':[true]}")
        .Replace("JSON", @"'{\'z\':1,\'a\':[true]}'")
        .Replace('\'', '"');
}

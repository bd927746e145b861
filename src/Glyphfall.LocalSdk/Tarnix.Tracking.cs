/*
 * Turns calls from the game into records of the analytics file, on the caller's own thread. The
 * public methods only pack their parameters into an array; the private one at the end adds the
 * caller's name and hands both to the file that TarnixApp holds. That file exists only once Init
 * has run with a data folder set, and a call made before then, or without a folder, is dropped and
 * not kept for later. A record names no parameters, so a reader tells overloads apart by the
 * number and types of the values, and reordering parameters changes what the records mean.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using ExtraData = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Glyphfall.LocalSdk;

// Each tracking call becomes one line of the analytics file: its name, and its arguments in order.
public static partial class Tarnix
{
    /// <summary>
    /// TrackEvent("open") is written as {"call":"trackEvent","arguments":["open"]}, and the longer
    /// overloads share that call name.
    /// </summary>
    public static void TrackEvent(string name) => Record([name]);

    public static void TrackEvent(string name, string text) => Record([name, text]);

    public static void TrackEvent(string name, string text1, string text2) => Record([name, text1, text2]);

    /// <summary>
    /// This overload and the next both record four values. Only the third tells them apart: a
    /// number here, a text there.
    /// </summary>
    public static void TrackEvent(string name, int number1, int number2, string text) =>
        Record([name, number1, number2, text]);

    public static void TrackEvent(string name, int number, string text1, string text2) =>
        Record([name, number, text1, text2]);

    public static void TrackEvent(string name, int number1, int number2, string text1, string text2) =>
        Record([name, number1, number2, text1, text2]);

    /// <summary>
    /// The tag comes second, after the name, whereas the level calls that take a tag put it first.
    /// </summary>
    public static void TrackTagEvent(string name, string tag, int number1, int number2, string text1, string text2) =>
        Record([name, tag, number1, number2, text1, text2]);

    public static void TrackLevelStarted(int level) => Record([level]);

    /// <summary>
    /// With a tag the level moves to the second place: [3] becomes ["main",3], so a reader must
    /// look at the type of the first value.
    /// </summary>
    public static void TrackLevelStarted(string tag, int level) => Record([tag, level]);

    public static void TrackLevelStarted(string tag, int level, int score, string extra1) =>
        Record([tag, level, score, extra1]);

    public static void TrackLevelCompleted(int level, int score) => Record([level, score]);

    public static void TrackLevelCompleted(string tag, int level, int score) => Record([tag, level, score]);

    public static void TrackLevelCompleted(string tag, int level, int score, string extra1) =>
        Record([tag, level, score, extra1]);

    public static void TrackLevelFailed(int level, int score) => Record([level, score]);

    public static void TrackLevelFailed(string tag, int level, int score) => Record([tag, level, score]);

    public static void TrackLevelFailed(string tag, int level, int score, string extra1) =>
        Record([tag, level, score, extra1]);

    public static void TrackLevelExtraStarted(string tag, int number, string extra1, string extra2) =>
        Record([tag, number, extra1, extra2]);

    /// <summary>
    /// The score comes before the number here and in the failed call, while the started call has
    /// the number straight after the tag. Both are integers, so swapping them would compile and go
    /// unnoticed.
    /// </summary>
    public static void TrackLevelExtraCompleted(string tag, int score, int number, string extra1, string extra2) =>
        Record([tag, score, number, extra1, extra2]);

    public static void TrackLevelExtraFailed(string tag, int score, int number, string extra1, string extra2) =>
        Record([tag, score, number, extra1, extra2]);

    public static void TrackChunkStarted(string name, int sequenceNumber) => Record([name, sequenceNumber]);

    /// <summary>
    /// Null data still takes its place in the record, as a JSON null: ["intro",1,null] here against
    /// ["intro",1] from the overload without it.
    /// </summary>
    public static void TrackChunkStarted(string name, int sequenceNumber, ExtraData? customData) =>
        Record([name, sequenceNumber, customData]);

    public static void TrackChunkCompleted() => Record([]);

    public static void TrackChunkCompleted(ExtraData? customData) => Record([customData]);

    public static void TrackChunkFailed() => Record([]);

    public static void TrackChunkFailed(ExtraData? customData) => Record([customData]);

    public static void TrackTutorialCompleted() => Record([]);

    public static void TrackTutorialStep(string tutorialName, string stepName) => Record([tutorialName, stepName]);

    public static void TrackItem(string item) => Record([item]);

    /// <summary>
    /// The source is written as its number, since the file's serializer options have no converter
    /// for enum names: Ads appears as 2.
    /// </summary>
    public static void TrackItem(string item, int ownedItems, TarnixItemSource sourceId, ExtraData? customData) =>
        Record([item, ownedItems, sourceId, customData]);

    public static void TrackItemLoss(string item, int ownedItems, TarnixItemSource sourceId, ExtraData? customData) =>
        Record([item, ownedItems, sourceId, customData]);

    public static void TrackSoftIncome(int amount, int total) => Record([amount, total]);

    public static void TrackSoftIncome(int amount, int total, string place, string extra) =>
        Record([amount, total, place, extra]);

    public static void TrackSoftOutcome(int amount, int total) => Record([amount, total]);

    public static void TrackSoftOutcome(int amount, int total, string place, string extra) =>
        Record([amount, total, place, extra]);

    public static void TrackHardIncome(int amount, int total) => Record([amount, total]);

    public static void TrackHardIncome(int amount, int total, string place, string extra) =>
        Record([amount, total, place, extra]);

    public static void TrackHardOutcome(int amount, int total) => Record([amount, total]);

    public static void TrackHardOutcome(int amount, int total, string place, string extra) =>
        Record([amount, total, place, extra]);

    public static void TrackScreen(string screen) => Record([screen]);

    public static void TrackClick(string screen, string element) => Record([screen, element]);

    public static void TrackAplicationLoaded() => Record([]);

    public static void TrackRewardedOffer(string place, string extra) => Record([place, extra]);

    /// <summary>
    /// The compiler fills in the name of the calling method, so the public methods must call this
    /// directly: a helper in between would put its own name in the file. Only the first letter
    /// changes, as in TrackLevelFailed to trackLevelFailed, and renaming a public method therefore
    /// renames its records. Without an analytics file the name is not even converted.
    /// </summary>
    private static void Record(object?[] arguments, [CallerMemberName] string call = "") =>
        TarnixApp.Analytics?.Append(JsonNamingPolicy.CamelCase.ConvertName(call), arguments);
}

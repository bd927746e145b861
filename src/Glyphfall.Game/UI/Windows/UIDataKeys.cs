namespace Glyphfall.Game.UI;

/// <summary>The keys of the data that windows share.</summary>
public static class UIDataKeys
{
    public const string GameWindowKey = "TypingKeyboard";

    // The next two share one entry: each is written just before the only window that reads it is shown.
    public const string SkipLevelButtonKey = "SkipLevelButtonKey";

    public const string InterstitialPopupKey = "SkipLevelButtonKey";
}

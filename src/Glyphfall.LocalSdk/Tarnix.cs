namespace Glyphfall.LocalSdk;

/// <summary>
/// Stands in for the publisher's SDK, and sends nothing anywhere. With no ad network, store or support site behind
/// it, a reward is granted at once and nothing else is ever shown.
/// </summary>
public static partial class Tarnix
{
    public static bool IsInitialized => TarnixApp.IsReady;

    public static TarnixGameConfig GameConfig => TarnixApp.GameConfig;

    public static string RuntimeVersion => "1.0.0";

    /// <summary>The group of players whose configuration this is. Here there is only one.</summary>
    public static int ConfigSegment => 0;

    public static bool IsRewardedAvailable(string placement) => true;

    public static void ShowRewarded(string placement, Action<bool>? onClose) => onClose?.Invoke(true);

    public static bool IsInterstitialAvailable(string placement, int countdown) => false;

    public static bool ShowInterstitial(string placement, Action? onClose, int countdown) => false;

    public static void ShowBanner()
    {
    }

    public static void HideBanner()
    {
    }

    public static bool ShowRateAppPopup() => false;

    public static bool ShowCustomRateAppPopup(int rate) => false;

    public static void OpenSupportPage()
    {
    }

    /// <summary>No data leaves the machine, so there is nothing to consent to.</summary>
    public static bool? IsGdprApplicable() => false;

    public static void RevokeGdprConsent()
    {
    }

    public static string GetPrivacyPolicyLink() => "";

    /// <summary>It holds no texts, so every key stands for itself.</summary>
    public static string GetLocalizedString(
        string key, string? val1, string? val2, string? val3, string? val4, string? val5) => key;
}

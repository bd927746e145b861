namespace Uni.Wrapper.Other;

/// <summary>The prefixes of the wrapper's log lines.</summary>
public static class Constants
{
    public const string BUILD_TAG = "";
    public const string ADS_TAG = "[Ads]";
}

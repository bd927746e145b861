namespace Uni.Wrapper.Other;

/// <summary>The prefixes of the wrapper's log lines.</summary>
public static class Constants
{
    public const string BuildTag = "";
    public const string AdsTag = "[Ads]";
}

namespace Uni.Wrapper.Reachability;

public interface IInternetReachabilityManager
{
    /// <summary>A probe has run to its end.</summary>
    bool IsInternetStatusChecked { get; }

    /// <summary>What the last probe to end has found.</summary>
    NetworkReachability NetworkReachability { get; }

    /// <summary>The steps of one probe, for the caller to run as a routine.</summary>
    IEnumerator<Wait> CheckInternetConnection();
}

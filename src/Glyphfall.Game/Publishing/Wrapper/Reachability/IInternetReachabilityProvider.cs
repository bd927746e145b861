/*
 * Source of the probe steps and results that InternetReachabilityManager passes on unchanged.
 */
namespace Uni.Wrapper.Reachability;

public interface IInternetReachabilityProvider
{
    bool IsInternetStatusChecked { get; }

    NetworkReachability InternetReachability { get; }

    IEnumerator<Wait> CheckInternetConnection();
}

namespace Uni.Wrapper.Reachability;

/// <summary>Finds out, when asked to, whether the internet can be reached. The game itself never asks.</summary>
public sealed class InternetReachabilityManager : IInternetReachabilityManager
{
    private readonly IInternetReachabilityProvider _provider = ProviderSet.Current.CreateReachability();

    public bool IsInternetStatusChecked => _provider.IsInternetStatusChecked;

    public NetworkReachability NetworkReachability => _provider.InternetReachability;

    public IEnumerator<Wait> CheckInternetConnection() => _provider.CheckInternetConnection();
}

namespace Uni.Wrapper.Reachability;

/// <summary>Sends one request and sees whether anything answers. It needs no SDK, so both providers are this.</summary>
public abstract class ConnectivityProbe : IInternetReachabilityProvider
{
    /// <summary>Answers a plain GET with an empty success.</summary>
    public const string URL = "http://connectivity-check.ubuntu.com/";

    private const int TimeoutSeconds = 3;

    private bool _isInternetStatusChecked;
    private NetworkReachability _internetReachability;

    public Uri Address { get; init; } = new(URL);

    bool IInternetReachabilityProvider.IsInternetStatusChecked => _isInternetStatusChecked;

    NetworkReachability IInternetReachabilityProvider.InternetReachability => _internetReachability;

    IEnumerator<Wait> IInternetReachabilityProvider.CheckInternetConnection()
    {
        using var request = new HttpGet(Address) { TimeoutSeconds = TimeoutSeconds };
        yield return request.Send();

        // Even an error status has come from the other side.
        _internetReachability = request.Result == HttpResult.ConnectionError
            ? NetworkReachability.NotReachable
            : NetworkReachability.ThroughLocalNetwork;
        _isInternetStatusChecked = true;
    }
}

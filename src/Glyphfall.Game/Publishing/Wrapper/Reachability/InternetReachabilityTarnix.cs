/*
 * Inherits its probe from ConnectivityProbe, just as InternetReachabilityProviderMock does.
 */
namespace Uni.Wrapper.Reachability;

public sealed class InternetReachabilityTarnix : ConnectivityProbe;

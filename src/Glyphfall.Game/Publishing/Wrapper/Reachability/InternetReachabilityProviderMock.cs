/*
 * Takes its whole probe from ConnectivityProbe and adds nothing to it.
 */
namespace Uni.Wrapper.Reachability;

public sealed class InternetReachabilityProviderMock : ConnectivityProbe;

/*
 * Tells the outcomes of a probe; an unassigned value reads as NotReachable.
 */
namespace Uni.Wrapper.Reachability;

public enum NetworkReachability
{
    NotReachable = 0,
    ThroughCarrierNetwork = 1,
    ThroughLocalNetwork = 2,
}

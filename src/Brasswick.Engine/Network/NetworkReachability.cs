namespace Brasswick.Engine;

/// <summary>Whether the device has a network connection at all.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaLocalAreaNetwork,
}

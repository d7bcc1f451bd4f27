using System.Net.NetworkInformation;

namespace Brasswick.Engine;

/// <summary>
/// The network reachability query: is any non-loopback interface up? It says nothing about a
/// particular server; the connectivity probe asks a real address for that.
/// </summary>
public static class Reachability
{
    /// <summary>Test seam and setting: when set, the query answers this instead of asking the system.</summary>
    public static NetworkReachability? Override
    {
        get => OverrideSlot.Value;
        set => OverrideSlot.Value = value;
    }

    private static readonly WorldStatic<NetworkReachability?> OverrideSlot = new(() => default);

    public static NetworkReachability Current
    {
        get
        {
            if (Override is { } forced)
            {
                return forced;
            }

            try
            {
                bool up = NetworkInterface.GetIsNetworkAvailable() && NetworkInterface.GetAllNetworkInterfaces().Any(n =>
                    n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback);
                return up ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
            }
            catch (NetworkInformationException)
            {
                return NetworkReachability.NotReachable;
            }
        }
    }
}

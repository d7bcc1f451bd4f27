/*
 * Switches the objects of one array on or off: the initialising pass sets them from trolley
 * ownership, while the other two methods only hide, so a hidden offer stays hidden until that pass
 * runs again.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Player;

/// <summary>Shows or hides the world's trolley offers; an owned trolley leaves them hidden. The newest instance wins.</summary>
public sealed class TrolleyManager : Component
{
    public static TrolleyManager? instance;

    public GameObject?[] trolleys = [];

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void InitilizeTrolleyManager()
    {
        // Without a live vehicle manager this falls back to false, so running too early shows even
        // an owned trolley's offers.
        bool owned = Playervehiclemanager.Instance.Alive()?.IsVehiclePurchased(VehicleType.Trolly) ?? false;
        foreach (var trolley in trolleys)
        {
            trolley.Alive()?.SetActive(!owned);
        }
    }

    public void DisableTrolley(int index)
    {
        // With three trolleys, -1 and 3 are ignored instead of throwing.
        if (index >= 0 && index < trolleys.Length)
        {
            trolleys[index].Alive()?.SetActive(false);
        }
    }

    public void HideAllRVTrolleys()
    {
        foreach (var trolley in trolleys)
        {
            trolley.Alive()?.SetActive(false);
        }
    }
}

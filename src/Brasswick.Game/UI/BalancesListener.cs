using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// One screen part's subscription to the live restaurant's balance changes: taken when the part
/// comes on, or at its start when the restaurant wakes after the screen, and given back when the
/// part goes off, so a part never listens twice or to a restaurant that has gone.
/// </summary>
public sealed class BalancesListener(Action<BalancesChange> handler)
{
    private readonly ManagerListener<RestaurantManager> listener =
        new(() => RestaurantManager.instance, r => r.balancesChanged += handler, r => r.balancesChanged -= handler);

    /// <summary>Subscribes to the live restaurant unless already subscribed; the restaurant when this call subscribed, else null.</summary>
    public RestaurantManager? Listen() => listener.Listen();

    public void Stop() => listener.Stop();
}

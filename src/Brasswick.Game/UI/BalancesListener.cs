using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// One screen part's subscription to the live restaurant's balance changes: taken when the part
/// comes on, or at its start when the restaurant wakes after the screen, and given back when the
/// part goes off, so a part never listens twice or to a restaurant that has gone.
/// </summary>
public sealed class BalancesListener(Action<BalancesChange> handler)
{
    private RestaurantManager? source;

    /// <summary>Subscribes to the live restaurant unless already subscribed; the restaurant when this call subscribed, else null.</summary>
    public RestaurantManager? Listen()
    {
        var restaurant = RestaurantManager.instance.Alive();
        if (source != null || restaurant == null)
        {
            return null;
        }

        source = restaurant;
        restaurant.balancesChanged += handler;
        return restaurant;
    }

    public void Stop()
    {
        if (source != null)
        {
            source.balancesChanged -= handler;
            source = null;
        }
    }
}

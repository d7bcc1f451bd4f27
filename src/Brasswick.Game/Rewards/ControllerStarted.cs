using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Rewards;

/// <summary>
/// The wait before a module joins the saves: until the scene's own records have joined (the
/// restaurant has loaded and registered its saving action, or, in a scene without one, the
/// controller has finished its start-up), so they come first in the file. It ends well before the
/// controller's start-up does, so the module's action is in place as the scene's saves begin.
/// Without a controller there is nothing to wait for.
/// </summary>
public static class ControllerStarted
{
    public static WaitUntil Wait() => new(() =>
        !GameController.instance.IsAlive()
        || GameController.instance.isDataInitialized
        || (RestaurantManager.instance.IsAlive() && RestaurantManager.instance.isInitialized));
}

using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Rewards;

/// <summary>
/// The wait before a module joins the saves: until the scene's controller has finished its own
/// start-up, so the controller's records come first in the file and a save never runs before the
/// scene is whole. Without a controller there is nothing to wait for.
/// </summary>
public static class ControllerStarted
{
    public static WaitUntil Wait() => new(() => !GameController.instance.IsAlive() || GameController.instance.isDataInitialized);
}

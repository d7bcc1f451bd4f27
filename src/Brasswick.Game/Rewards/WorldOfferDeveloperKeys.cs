using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.UI;

namespace Brasswick.Game.Rewards;

/// <summary>
/// Developer cheats for the world offers (only with `--developer`): F7 counts one watched video for
/// the nearest ride offer, pickup or money box through its panel's success callback, F8 grants the
/// trolley for good.
/// </summary>
public sealed class WorldOfferDeveloperKeys : Component
{
    /// <summary>How far from the chef an offer may stand to be taken by F7.</summary>
    public const float Reach = 3.5f;

    protected override void Update()
    {
        if (DeveloperKeys.GetKeyDown("F7"))
        {
            WatchNearestOffer();
        }

        if (DeveloperKeys.GetKeyDown("F8"))
        {
            Playervehiclemanager.Instance.Alive()?.Vehicle();
        }
    }

    /// <summary>Opens the nearest offer's panel and answers it as a watched video.</summary>
    public static void WatchNearestOffer()
    {
        var chef = PlayerMovement.instance.Alive();
        var screen = UIController.instance.Alive();
        if (chef == null || screen == null)
        {
            return;
        }

        var offer = World.Current?.FindObjectsOfType<Component>()
            .Where(c => c is InteractableObjects && c.GameObject.ActiveInHierarchy)
            .Select(c => (c, d: Vector3.Distance(c.Transform.Position, chef.Transform.Position)))
            .Where(x => x.d <= Reach)
            .OrderBy(x => x.d)
            .Select(x => x.c)
            .FirstOrDefault();
        if (offer is not InteractableObjects target)
        {
            return;
        }

        target.OnHoverItems();
        var panels = screen.OfferPanels;
        var success = offer is Booster ? panels.successRvGameBooster : panels.successRvMonetization;
        success?.Invoke();
        target.TurnOffOutline();
    }
}

using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// Shows the cash a dish earns as the pop-up over the chef. It keeps out of the way of the hint
/// over the chef: while the tutorial's guidance or the fire hint shows, the earning is left to the
/// counter's own pop-up, since the hint would not come back by itself.
/// </summary>
public sealed class EarnedCashPopup : Component
{
    private readonly BalancesListener listener;

    public EarnedCashPopup() => listener = new BalancesListener(OnBalancesChanged);

    protected override void OnEnable() => listener.Listen();

    protected override void Start() => listener.Listen();

    protected override void OnDisable() => listener.Stop();

    private static void OnBalancesChanged(BalancesChange change)
    {
        var controls = ControlsManagerTopDown.instance.Alive();
        if (change.earned == EarnedBalance.Cash && change.amount > 0 && controls != null && !controls.isInstructionDisplayed)
        {
            controls.SetCollectedCash(change.amount);
        }
    }
}

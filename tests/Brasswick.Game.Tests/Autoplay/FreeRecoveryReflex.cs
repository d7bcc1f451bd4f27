using Brasswick.Engine;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Autoplay;

/// <summary>
/// The autoplay chef's reflex on a lost day: the moment the recovery panel offers the free
/// recovery, it clicks it (frames run while the game is paused), wherever the chef was in a dish.
/// </summary>
public sealed class FreeRecoveryReflex : Component
{
    public int recoveriesTaken;

    protected override void Update()
    {
        var screen = UIController.instance;
        var free = screen.IsAlive() ? screen.dayRecoverySpecialBtn : null;
        if (screen?.dayRecoveryPanel is { ActiveSelf: true } && free != null && free.GameObject.ActiveInHierarchy && free.IsInteractable())
        {
            recoveriesTaken++;
            free.OnClick.Invoke();
        }
    }
}

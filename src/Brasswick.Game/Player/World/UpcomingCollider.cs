using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Player;

/// <summary>A marker on an area that is not open yet: hovering says it is locked; using it at a high enough level says it is coming.</summary>
public sealed class UpcomingCollider : Component, InteractableObjects
{
    public int requiredLevel = 22;

    public void OnHoverItems() => UIController.instance.Alive()?.DisplayHoverObjectName("Area Locked!", true, HoverInstructionType.Warning);

    public void OnInteract()
    {
        var profile = PlayerDataManager.instance.Alive()?.playerData;
        if (profile != null && profile.playerLevel >= requiredLevel)
        {
            UIController.instance.Alive()?.DisplayInstructions("Coming Soon!");
        }
    }

    public void TurnOffOutline()
    {
    }
}

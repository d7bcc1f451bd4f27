using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Game.UI;

namespace Brasswick.Game.Business;

/// <summary>The shop's computer in the street: hovering shows its hint and outline, using it opens the shop screens.</summary>
public sealed class Computer : Component, InteractableObjects
{
    public const string HoverText = "Tap to Open Game Store!";

    public Outline? outline;

    /// <summary>Raised with true while the computer is hovered and false when the hover ends.</summary>
    public event Action<bool>? hovered;

    /// <summary>Raised when the computer is used: the shop screen opens.</summary>
    public event Action? shopRequested;

    public void OnHoverItems()
    {
        UIController.instance.Alive()?.DisplayHoverObjectName(HoverText, true, HoverInstructionType.General);
        UIController.instance.Alive()?.OnChangeInteraction(0, true);
        if (outline.IsAlive())
        {
            outline.Enabled = true;
        }

        hovered?.Invoke(true);
    }

    public void TurnOffOutline()
    {
        if (outline.IsAlive())
        {
            outline.Enabled = false;
        }

        hovered?.Invoke(false);
    }

    public void OnInteract()
    {
        UIController.instance.Alive()?.OnPressPC();
        Core.GameManager.CallFireBase("Store_Button_Press");
        shopRequested?.Invoke();
    }
}

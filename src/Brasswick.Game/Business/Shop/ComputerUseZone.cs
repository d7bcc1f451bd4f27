using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>
/// Stands in for the hover probe at the shop's computer: while the chef stands in this zone the
/// computer counts as hovered, and the use key (E) uses it. The world-interaction probe replaces it.
/// </summary>
public sealed class ComputerUseZone : Component
{
    public Computer? computer;
    public bool isChefInside;

    protected override void Update()
    {
        if (isChefInside && computer.IsAlive() && Input.GetKeyDown(Key.E))
        {
            computer.OnInteract();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player") && computer.IsAlive())
        {
            isChefInside = true;
            computer.OnHoverItems();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Player") && computer.IsAlive())
        {
            isChefInside = false;
            computer.TurnOffOutline();
        }
    }
}

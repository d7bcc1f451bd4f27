using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>
/// A trigger volume beside a door that opens it for whoever walks through: customers and staff
/// always, and unless it is for customers only, also the chef (closing behind him) and a trolley's
/// top (which does not close it). A volume without a door logs that once and ignores everyone.
/// </summary>
public sealed class TriggerDetecter : Component
{
    public const string CustomerTag = "Customer";
    public const string EmployeeTag = "Employee";
    public const string TrolleyTopTag = "TrolleyTop";
    public const string PlayerTag = "Player";

    public GameObject? door;
    public bool isOnlyForCustomer;
    public DoorOpen? doorScript;

    protected override void Start()
    {
        doorScript = door.IsAlive() ? door.GetComponent<DoorOpen>() : null;
        if (!door.IsAlive())
        {
            Log.Error(Name + ": Door reference not assigned!");
            Enabled = false;
        }
    }

    protected override void OnTriggerEnter(Collider other) => OnEnter(other.GameObject.Tag);

    protected override void OnTriggerExit(Collider other) => OnLeave(other.GameObject.Tag);

    protected override void OnTriggerStay(Collider other) => doorScript.Alive()?.OnStayInTrigger();

    /// <summary>Something tagged <paramref name="tag"/> came into the volume.</summary>
    public void OnEnter(string tag)
    {
        var d = doorScript.Alive();
        if (d == null || !Enabled)
        {
            return;
        }

        if (tag is CustomerTag or EmployeeTag || (!isOnlyForCustomer && tag == TrolleyTopTag))
        {
            d.OnCustomerOpenDoor();
        }
        else if (!isOnlyForCustomer && tag == PlayerTag)
        {
            d.OnPlayerEnterTrigger(true);
        }
    }

    /// <summary>Something tagged <paramref name="tag"/> left the volume.</summary>
    public void OnLeave(string tag)
    {
        var d = doorScript.Alive();
        if (d == null || !Enabled)
        {
            return;
        }

        if (tag is CustomerTag or EmployeeTag)
        {
            d.OnCustomerCloseDoor();
        }
        else if (!isOnlyForCustomer && tag == PlayerTag)
        {
            d.OnPlayerEnterTrigger(false);
        }
    }
}

using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>A gate that opens for a customer's car driving into its volume and closes once the car has left; at the exit the car's collider turns into a trigger so it drives through what is beyond.</summary>
public sealed class EnterPoolTrigger : Component
{
    public const string CustomerCarTag = "CustomerCar";

    public bool isExitTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != CustomerCarTag)
        {
            return;
        }

        GetComponent<Animator>()?.SetTrigger("Open");
        if (isExitTrigger)
        {
            other.IsTrigger = true;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Tag == CustomerCarTag)
        {
            GetComponent<Animator>()?.SetTrigger("Close");
        }
    }
}

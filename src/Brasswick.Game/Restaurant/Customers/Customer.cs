using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Restaurant.Customers;

/// <summary>
/// One guest: walks to its reserved dining table on the navigation grid, orders a dish, waits with
/// a patience timer shown over its head and on its order card, eats once served and leaves a dirty
/// plate, or gives up and walks out angry (a failed customer for the day).
/// </summary>
public partial class Customer : Component
{
    /// <summary>Animator integer: 0 standing, 1 walking, 2 seated.</summary>
    public const string MoveParameter = "move";
    public const float ArriveDistance = 0.1f;
    public const float ExitDistance = 0.5f;

    public string customerName = "Customer";
    public float customerSpeed = 1.5f;
    public NavMeshAgent? agent;
    public Animator? anim;
    public Transform? targetPoint;
    public CustomerStatus customerStatus = CustomerStatus.Idle;
    public ServingTable? targetServingTable;
    public bool isInitializeCustomer;
    public GameObject? angerVfx;
    public float patienceTime;
    public float patienceTimer;
    public float basePatienceTime = 20f;
    public float complexityMultiplier = 10f;
    public GameObject? customerCanvas;
    public Image? patienceBarImage;
    public RecipeSO? orderedRecipe;
    public Image? orderedRecipeImage;
    public OrderRecipeDisplay? orderRecipeDisplay;
    public Transform? standPoint;
    public Transform? sitPoint;
    public RecipeSO? servedRecipe;
    public Plate? servedPlate;
    public bool isOrderServed;
    public float eatingTimer = 5f;

    /// <summary>Each frame the patience runs down while seated: the fill left, 1 (full) to 0. The order card listens.</summary>
    public event Action<float>? patienceChanged;

    public virtual CustomerStatus GetCustomerStatus() => customerStatus;

    /// <summary>The patience left as a fraction of the whole, 1 (full) to 0.</summary>
    public float GetPatienceFill() => patienceTime <= 0f ? 0f : Mathf.Clamp01(1f - (patienceTimer / patienceTime));

    public void SetOrderRecipeDisplay(OrderRecipeDisplay _display) => orderRecipeDisplay = _display;

    /// <summary>Takes the object's animator and navigation agent; the agent stays off except while walking (agents never avoid one another).</summary>
    public void OnAttachedNewComponent()
    {
        anim = GetComponent<Animator>() ?? GetComponentInChildren<Animator>(true);
        agent = GetComponent<NavMeshAgent>();
        if (agent != null)
        {
            agent.Enabled = false;
        }
    }

    /// <summary>Walks to <paramref name="_destination"/> on the navigation grid.</summary>
    public void MoveTo(Transform _destination)
    {
        targetPoint = _destination;
        if (agent != null)
        {
            agent.Enabled = true;
            agent.Speed = customerSpeed;
            if (!agent.SetDestination(_destination.Position))
            {
                Log.Warning("{0} found no way to {1} on the navigation grid.", customerName, _destination.Name);
            }
        }

        anim?.SetInteger(MoveParameter, 1);
    }

    public void StopMoving()
    {
        if (agent != null && agent.Enabled)
        {
            agent.ResetPath();
        }

        anim?.SetInteger(MoveParameter, 0);
    }

    protected override void Update() => CustomerTick();

    /// <summary>The per-frame step of the visit, by status.</summary>
    protected virtual void CustomerTick()
    {
        if (!isInitializeCustomer)
        {
            return;
        }

        switch (customerStatus)
        {
            case CustomerStatus.Sit:
                TickPatience();
                if (customerStatus == CustomerStatus.Leaving)
                {
                    TickLeaving();
                }

                break;
            case CustomerStatus.MovingToTable:
                TickWalkingToTable();
                break;
            case CustomerStatus.Eating:
                eatingTimer -= Time.DeltaTime;
                if (eatingTimer <= 0f)
                {
                    OnFinishEating();
                }

                break;
            case CustomerStatus.Leaving:
                TickLeaving();
                break;
        }
    }

    private void TickPatience()
    {
        if (DayManager.IsPlayFrozen())
        {
            return;
        }

        patienceTimer += Time.DeltaTime;
        float fill = GetPatienceFill();
        ShowPatience(fill);
        if (patienceTimer >= patienceTime)
        {
            OnPatienceTimeOver();
        }
    }

    // The head bar is the guest's own widget; the order card on the screen follows the event.
    private void ShowPatience(float fill)
    {
        PatienceBar.Show(patienceBarImage, fill);
        patienceChanged?.Invoke(fill);
    }

    private void TickWalkingToTable()
    {
        if (targetPoint == null || Vector3.Distance(Transform.Position, targetPoint.Position) >= ArriveDistance)
        {
            return;
        }

        if (agent != null)
        {
            agent.Enabled = false;
        }

        anim?.SetInteger(MoveParameter, 2);
        customerStatus = CustomerStatus.Sit;
        if (targetServingTable.IsAlive())
        {
            targetServingTable.isCustomerSit = true;
        }

        var seat = sitPoint ?? targetPoint;
        Transform.SetPositionAndRotation(seat.Position, seat.Rotation);
    }

    private void TickLeaving()
    {
        if (targetPoint == null || Vector3.Distance(Transform.Position, targetPoint.Position) >= ExitDistance)
        {
            return;
        }

        customerStatus = CustomerStatus.Idle;
        anim?.SetInteger(MoveParameter, 0);
        if (agent != null)
        {
            agent.Enabled = false;
        }

        StartCoroutine(LeaveArea());
    }
}

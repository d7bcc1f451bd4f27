using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.UI;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// Base of every kitchen and dining station: a trigger the chef walks into, one place where an item
/// lies, an optional progress bar, the fire model (catch, spread, put out, cool down) and the
/// upgrade record. Station kinds refine the virtual operations; the shared statics say which
/// station the chef is at, so taps act on it. The fire numbers live in a <see cref="StationFire"/>
/// and the levels in a <see cref="StationTierLevels"/>; the fields here forward to them.
/// </summary>
public partial class KitchenTable : Component
{
    public string tableName = "";
    public int uniqueID;

    /// <summary>Highlight switched on while the chef is at the station.</summary>
    public Outline? outline;
    public TableType tableType;
    public Transform? holdPoint;
    public GameObject? heldItem;

    /// <summary>Flames shown while the station burns.</summary>
    public ParticleSystem? fireParticleSystem;
    public KitchenTable? leftTable;
    public KitchenTable? rightTable;

    /// <summary>Fill of the extinguishing gauge; its parent object is the gauge.</summary>
    public Image? extinguishFillImage;
    public float fireTransferTime { get => Fire.fireTransferTime; set => Fire.fireTransferTime = value; }
    public float extinguishTime { get => Fire.extinguishTime; set => Fire.extinguishTime = value; }
    public float fireCoolDownTime { get => Fire.fireCoolDownTime; set => Fire.fireCoolDownTime = value; }
    public float fireCoolDownTimer { get => Fire.fireCoolDownTimer; set => Fire.fireCoolDownTimer = value; }
    public bool isOnFire { get => Fire.isOnFire; set => Fire.isOnFire = value; }
    public bool isBurnt { get => Fire.isBurnt; set => Fire.isBurnt = value; }
    public float fireTransferTimer { get => Fire.fireTransferTimer; set => Fire.fireTransferTimer = value; }
    public float extinguishTimer { get => Fire.extinguishTimer; set => Fire.extinguishTimer = value; }
    public PlayerInventory? playerAtTable;
    public Transform? pathDrawPoint;
    public Transform? tableFocusPoint;

    /// <summary>Fill of the progress bar; its parent object is the bar.</summary>
    public Image? fillBarImage;
    public TableStatsUpgradeButton? tableStatsUpgradeButton;
    public bool isPlayerInside;

    private readonly RefusalToast refusals = new();

    /// <summary>The fire model; the fire fields above are its numbers.</summary>
    public StationFire Fire { get; } = new();

    /// <summary>The tier levels and record; the upgrade fields are its state.</summary>
    public StationTierLevels Levels { get; } = new();

    public bool HasItem() => heldItem.IsAlive();

    public GameObject? GetItem() => heldItem.IsAlive() ? heldItem : null;

    public GameObject? GetHeldItem() => GetItem();

    /// <summary>The item's component of type T, or null (also when the station is empty).</summary>
    public T? GetItem<T>() where T : class => GetItem()?.GetComponent<T>();

    public Transform GetHoldPoint() => holdPoint ?? Transform;

    public Transform? GetHeldPoint() => holdPoint;

    public Transform GetPathDrawPoint() => pathDrawPoint ?? Transform;

    public TableType GetTableType() => tableType;

    public string GetTableName() => tableName;

    /// <summary>Places an item on the station (null empties the slot silently) with the hand-over move and sound.</summary>
    public void SetItem(GameObject? item)
    {
        heldItem = item;
        if (item == null || holdPoint == null)
        {
            return;
        }

        var pick = item.GetComponent<ItemPickAndPlace>();
        ItemMotion.MoveTo(item, holdPoint, System.Numerics.Vector3.Zero, pick?.GetItemPickDefaultScale() ?? 1f);
        PlayPickAndPlaceSound();
    }

    /// <summary>Empties the station's slot (the item object is left for its new owner) and plays the sound.</summary>
    public virtual void ClearItem()
    {
        heldItem = null;
        PlayPickAndPlaceSound();
    }

    /// <summary>Shows or hides the progress bar (the parent of the fill image).</summary>
    public void SetProgressBarVisibility(bool visible)
    {
        var bar = fillBarImage?.Transform.Parent;
        bar?.GameObject.SetActive(visible);
    }

    /// <summary>Sets the progress bar's fill, 0 to 1.</summary>
    public void FillBarImage(float amount)
    {
        if (fillBarImage != null)
        {
            fillBarImage.FillAmount = Mathf.Clamp01(amount);
        }
    }

    /// <summary>
    /// The base gate: a burnt station and one the tutorial forbids only log; otherwise the
    /// interaction is logged and reported. It does not tell callers its outcome.
    /// </summary>
    public virtual void Interact(PlayerInventory player)
    {
        if (isBurnt)
        {
            Log.Info(Name + " is burnt and cannot be used.");
            return;
        }

        if (!TutorialAllows())
        {
            Log.Info("Interaction with " + Name + " blocked by tutorial.");
            return;
        }

        Log.Info("Interacted with " + Name);
        NotifyTutorial(TutorialInteractionType.Interact, null);
    }

    /// <summary>Tidies the station: loose ingredients go, carried items go home, the bar is emptied.</summary>
    public virtual void ResetForNewDay()
    {
        var item = GetItem();
        if (item != null)
        {
            SendItemHome(item);
            heldItem = null;
        }

        SetProgressBarVisibility(false);
        FillBarImage(0f);
        Log.Info("[KitchenTable] " + Name + " reset for new day.");
    }

    private static void SendItemHome(GameObject item)
    {
        if (item.GetComponent<Ingredient>() != null)
        {
            item.SetActive(false);
            ScheduleDestruction(item);
            return;
        }

        var pick = item.GetComponent<ItemPickAndPlace>();
        var home = pick?.GetKitchenTable();
        if (home == null)
        {
            return;
        }

        if (pick is Plate plate)
        {
            (home as PlateTable)?.AddPlateToRack(plate);
        }
        else
        {
            home.SetItem(item);
        }
    }

    protected override void Update() => TableTick();

    /// <summary>The per-frame tick; the base runs the fire model.</summary>
    protected virtual void TableTick() => FireTick();
}

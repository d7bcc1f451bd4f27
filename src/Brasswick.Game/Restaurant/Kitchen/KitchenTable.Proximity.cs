using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Player;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>Which station the chef is at: the last one entered, and only once the chef stands still.</summary>
public partial class KitchenTable
{
    /// <summary>Seconds before a delayed enter checks the chef.</summary>
    public const float ENTER_DELAY = 0.1f;

    /// <summary>The station the chef is at; taps act on it.</summary>
    public static KitchenTable? activeTable
    {
        get => ActiveSlot.Value;
        set => ActiveSlot.Value = value;
    }

    /// <summary>The station waiting for its delayed enter.</summary>
    public static KitchenTable? pendingTable
    {
        get => PendingSlot.Value;
        set => PendingSlot.Value = value;
    }

    /// <summary>Stations whose trigger holds the chef, in the order entered.</summary>
    public static List<KitchenTable> tablesInRange
    {
        get => InRangeSlot.Value;
        set => InRangeSlot.Value = value;
    }

    // Held per game in the world state and cleared on every scene load, with the scene's stations.
    private static readonly WorldStatic<KitchenTable?> ActiveSlot = new(() => null, clearedOnSceneLoad: true);
    private static readonly WorldStatic<KitchenTable?> PendingSlot = new(() => null, clearedOnSceneLoad: true);
    private static readonly WorldStatic<List<KitchenTable>> InRangeSlot = new(() => new(), clearedOnSceneLoad: true);

    private Coroutine? enterRoutine;

    /// <summary>The chef stopped here while the tutorial forbade the station; he is let in once it allows it.</summary>
    public bool IsArrivalHeld { get; private set; }

    /// <summary>The station the chef is at, never a destroyed one.</summary>
    public static KitchenTable? GetActiveTable() => activeTable.IsAlive() ? activeTable : null;

    /// <summary>
    /// Forgets the chef's stations. A restaurant scene calls it when it loads, so stations of an
    /// unloaded scene can never be handed back.
    /// </summary>
    public static void ResetProximity()
    {
        activeTable = null;
        pendingTable = null;
        tablesInRange.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var player = other.GameObject.GetComponent<PlayerInventory>();
        if (player == null)
        {
            return;
        }

        if (!tablesInRange.Contains(this))
        {
            tablesInRange.Add(this);
        }

        SwitchToLatestTable(player);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var player = other.GameObject.GetComponent<PlayerInventory>();
        if (player == null)
        {
            return;
        }

        tablesInRange.Remove(this);
        if (ReferenceEquals(activeTable, this))
        {
            OnPlayerExit(player);
            activeTable = null;
        }
        else if (ReferenceEquals(pendingTable, this))
        {
            StopDelayedEnter();
            pendingTable = null;
        }

        SwitchToLatestTable(player);
    }

    /// <summary>Makes the most recently entered station in range the candidate for the delayed enter.</summary>
    private static void SwitchToLatestTable(PlayerInventory player)
    {
        tablesInRange.RemoveAll(t => !t.IsAlive());
        DropDeadStatics();
        if (tablesInRange.Count > 0)
        {
            var candidate = tablesInRange[^1];
            if (ReferenceEquals(candidate, activeTable) || ReferenceEquals(candidate, pendingTable))
            {
                return;
            }

            LeaveActive(player);
            CancelPending();
            pendingTable = candidate;
            candidate.enterRoutine = candidate.StartCoroutine(candidate.DelayedEnter(player));
            return;
        }

        LeaveActive(player);
        CancelPending();
    }

    private static void DropDeadStatics()
    {
        if (!activeTable.IsAlive())
        {
            activeTable = null;
        }

        if (!pendingTable.IsAlive())
        {
            pendingTable = null;
        }
    }

    private static void LeaveActive(PlayerInventory player)
    {
        var current = activeTable;
        activeTable = null;
        current?.OnPlayerExit(player);
    }

    private static void CancelPending()
    {
        pendingTable?.StopDelayedEnter();
        pendingTable = null;
    }

    private void StopDelayedEnter()
    {
        if (enterRoutine != null)
        {
            StopCoroutine(enterRoutine);
            enterRoutine = null;
        }
    }

    private IEnumerator DelayedEnter(PlayerInventory player)
    {
        yield return new WaitForSeconds(ENTER_DELAY);
        // A chef who stops because a panel opened arrives once it closes, not behind it.
        while (IsChefMoving || KitchenInput.IsHeld)
        {
            yield return null;
        }

        enterRoutine = null;
        if (ReferenceEquals(pendingTable, this))
        {
            activeTable = this;
            pendingTable = null;
            OnPlayerEnter(player);
        }
    }

    /// <summary>True while the chef's movement reports joystick input.</summary>
    protected static bool IsChefMoving => PlayerMovement.instance.IsAlive() && PlayerMovement.instance.isMoving;

    /// <summary>Arrival: outline, the station's own interaction at once, stats button, extinguisher.</summary>
    public virtual void OnPlayerEnter(PlayerInventory player)
    {
        if (!TutorialAllows())
        {
            IsArrivalHeld = true;
            Log.Info("Interaction with " + Name + " blocked by tutorial.");
            return;
        }

        IsArrivalHeld = false;
        playerAtTable = player;
        PulseMedium();
        SetOutline(true);
        Interact(player);
        tableStatsUpgradeButton?.EnableUpgradeButton();
        isPlayerInside = true;
        if (isBurnt)
        {
            StartExtinguishing();
        }
        else
        {
            fireParticleSystem?.Stop();
        }
    }

    /// <summary>
    /// Completes an arrival the tutorial held back, once the tutorial allows this station: the chef
    /// who is still standing here (and not behind a panel) need not walk out and back in.
    /// </summary>
    public void RetryHeldArrival()
    {
        if (IsArrivalHeld && ReferenceEquals(GetActiveTable(), this) && !IsChefMoving && !KitchenInput.IsHeld && TutorialAllows() && ScenePlayer is { } player && player.IsAlive())
        {
            OnPlayerEnter(player);
        }
    }

    /// <summary>Departure: outline and stats button off, extinguisher away; extinguishing progress is kept.</summary>
    public virtual void OnPlayerExit(PlayerInventory player)
    {
        IsArrivalHeld = false;
        SetOutline(false);
        tableStatsUpgradeButton?.DisableUpgradeButton();
        CloseStatsUpgradePanel();
        isPlayerInside = false;
        if (ReferenceEquals(playerAtTable, player))
        {
            playerAtTable = null;
        }

        FireExtinguisher.instance?.DisableFireExtinguisher();
        extinguishFillImage?.Transform.Parent?.GameObject.SetActive(false);
        refusals.Forget();
    }

    protected void SetOutline(bool on)
    {
        if (outline != null && outline.Enabled != on)
        {
            outline.Enabled = on;
        }
    }
}

/*
 * Reveals the kitchen on the first trigger entry by a collider tagged Player, then hides the tile
 * and disables its own collider.
 */
using Brasswick.Engine;

namespace Brasswick.Game.Restaurant;

/// <summary>A walk-on tile that reveals a kitchen once, with a cash outflow animation.</summary>
public sealed class GameStartTile : Component
{
    public GameObject? kitchenParent;
    public GameObject? tileVisual;
    public Animator? cashOutflowAnimator;
    public bool hasTriggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasTriggered || !other.CompareTag("Player"))
        {
            return;
        }

        // Set before anything else: this flag makes later entries return at the guard, even when
        // the tile has no collider to disable.
        hasTriggered = true;
        Log.Info("Cash Outflow Animation Played!");
        cashOutflowAnimator?.SetTrigger("PlayOutflow");
        if (kitchenParent != null)
        {
            kitchenParent.SetActive(true);
            Log.Info("Kitchen Spawned!");
        }

        tileVisual?.SetActive(false);
        var own = GetComponent<Collider>();
        if (own != null)
        {
            own.Enabled = false;
        }
    }
}

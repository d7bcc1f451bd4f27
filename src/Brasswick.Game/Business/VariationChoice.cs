using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>
/// An open variation choice of one business: the level it started from and the committed items,
/// hidden until the choice is picked (they go) or cancelled (they come back).
/// </summary>
public sealed class VariationChoice
{
    private readonly List<GameObject> itemsBefore = new();

    public bool IsOpen { get; private set; }

    public int LevelBefore { get; private set; } = -1;

    /// <summary>Opens the choice from <paramref name="levelBefore"/>, taking the committed items out of both lists and hiding them.</summary>
    public void Open(int levelBefore, List<GameObject> committed, List<GameObject> preview)
    {
        IsOpen = true;
        LevelBefore = levelBefore;
        itemsBefore.Clear();
        itemsBefore.AddRange(committed.Concat(preview).Where(o => o.IsAlive()).Distinct());
        BusinessItemSpawner.Show(itemsBefore, false);
        committed.Clear();
        preview.Clear();
    }

    /// <summary>The choice was picked: the items from before it go.</summary>
    public void Close()
    {
        IsOpen = false;
        BusinessItemSpawner.Remove(itemsBefore);
    }

    /// <summary>The choice was cancelled: the items from before it are shown again in both lists.</summary>
    public void Restore(List<GameObject> committed, List<GameObject> preview)
    {
        IsOpen = false;
        committed.Clear();
        committed.AddRange(itemsBefore.Where(o => o.IsAlive()));
        preview.Clear();
        preview.AddRange(committed);
        itemsBefore.Clear();
        BusinessItemSpawner.Show(committed, true);
    }

    /// <summary>A copy of <paramref name="state"/> to save; while open, at the level and variation from before the choice.</summary>
    public BusinessSaveable Saveable(BusinessSaveable state, int variationBefore)
    {
        var copy = state.Copy();
        if (IsOpen)
        {
            copy.businessUpdationlevel = LevelBefore;
            copy.selectedVariationIndex = Math.Max(0, variationBefore);
        }

        return copy;
    }
}

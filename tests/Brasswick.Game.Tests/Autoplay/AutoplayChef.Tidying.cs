using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Autoplay;

/// <summary>
/// Between orders: a dirty plate left on a dining table goes to the sink, is washed and back on the
/// rack; a dish left over from a guest who walked out is thrown away.
/// </summary>
public sealed partial class AutoplayChef
{
    /// <summary>Clears one dirty dining table; false when there was nothing to tidy.</summary>
    public bool TidyUp()
    {
        var table = kitchen.Test.FindAll<ServingTable>().OrderBy(t => t.Name).FirstOrDefault(t => t.isTableDirty && t.HasItem());
        if (table == null || kitchen.Hands.HasItem())
        {
            return false;
        }

        WalkTo(table);
        var plate = kitchen.Hands.GetHeld<Plate>();
        Assert.True(plate != null, $"the dirty plate on {table.Name} was not taken");
        WalkTo(Station<SinkTable>());
        Assert.True(kitchen.Test.StepUntil(() => kitchen.Hands.GetHeld<Plate>() is { isDirty: false }, 10f), "the plate was never washed");
        WalkTo(Station<PlateTable>());
        Assert.False(kitchen.Hands.HasItem(), "the rack did not take the clean plate");
        return true;
    }

    /// <summary>A dish nobody waits for any more goes into the bin; the emptied plate goes back on the rack.</summary>
    public void ThrowAwayLeftover()
    {
        WalkTo(Station<TrashBin>());
        Assert.True(kitchen.Hands.GetHeld<Plate>() is { hasFood: false }, "the bin did not empty the plate");
        WalkTo(Station<PlateTable>());
        Assert.False(kitchen.Hands.HasItem(), "the rack did not take the emptied plate");
    }

    /// <summary>
    /// A recovery resets every station, so the dish in progress is gone: the pot goes back on its
    /// stove, food in hand into the bin, and every plate left empty on a counter back on the rack.
    /// </summary>
    public void StartOverAfterRecovery()
    {
        kitchen.ReleaseStick();
        var held = kitchen.Hands.GetHeldItem();
        if (held?.GetComponent<Pot>() != null)
        {
            WalkTo(kitchen.Test.FindAll<StoveTable>().First(s => s.GetItem<Pot>() == null));
        }
        else if (held?.GetComponent<Plate>() is { } plate)
        {
            if (plate.hasFood)
            {
                ThrowAwayLeftover();
            }
            else
            {
                WalkTo(Station<PlateTable>());
            }
        }
        else if (held != null)
        {
            WalkTo(Station<TrashBin>());
        }

        cookingStove = null;
        foreach (var counter in kitchen.Test.FindAll<UniversalTable>().Where(c => c.GetItem<Plate>() is { hasFood: false }).ToList())
        {
            WalkTo(counter);
            WalkTo(Station<PlateTable>());
        }

        Assert.False(kitchen.Hands.HasItem(), "the chef could not clear the kitchen after the recovery");
    }
}

using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Autoplay;

/// <summary>Between orders: a dirty plate left on a dining table goes to the sink, is washed and back on the rack.</summary>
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
}

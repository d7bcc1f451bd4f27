using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>
/// Each station's interaction table: (item on the station, item in the chef's hands) before one
/// interaction, and both after. Garden salad (cut lettuce + cut tomato) and tomato soup (cooked
/// tomato + cooked onion) are the unlocked recipes.
/// </summary>
public sealed class InteractionTableTests : IDisposable
{
    private readonly KitchenFixture kitchen = new();

    public InteractionTableTests() => kitchen.Unlock("tomato_soup");

    public void Dispose() => kitchen.Dispose();

    [Theory]
    [InlineData("Rice Crate", "none", "none", "none", "none")] // no unlocked recipe needs rice: locked
    [InlineData("Lettuce Crate", "none", "none", "none", "raw:lettuce")]
    [InlineData("Lettuce Crate", "none", "cut:tomato", "cut:tomato", "none")] // the top is a place to put things
    [InlineData("Lettuce Crate", "cut:tomato", "none", "none", "cut:tomato")]
    [InlineData("Lettuce Crate", "cut:tomato", "raw:onion", "cut:tomato", "raw:onion")] // occupied
    [InlineData("Lettuce Crate", "cut:tomato", "plate:clean", "none", "plate:clean+cut:tomato")]
    [InlineData("Lettuce Crate", "cut:tomato", "plate:dirty", "cut:tomato", "plate:dirty")]
    [InlineData("Lettuce Crate", "cut:tomato", "plate:burnt", "cut:tomato", "plate:burnt")]
    [InlineData("Lettuce Crate", "raw:tomato", "plate:clean", "raw:tomato", "plate:clean")] // raw may not go on a plate
    [InlineData("Lettuce Crate", "pot:cooked:tomato", "plate:clean", "pot:empty", "plate:clean+cooked:tomato")]
    [InlineData("Lettuce Crate", "pot:cooked:tomato", "plate:dirty", "pot:cooked:tomato", "plate:dirty")]
    public void Crate(string station, string onStation, string inHand, string stationAfter, string handAfter) =>
        Check(station, onStation, inHand, stationAfter, handAfter);

    [Theory]
    [InlineData("raw:lettuce", "none", "raw:lettuce", "none")] // a raw one cannot be taken back
    [InlineData("none", "raw:lettuce", "raw:lettuce", "none")]
    [InlineData("none", "cut:lettuce", "none", "cut:lettuce")] // already cut: refused
    [InlineData("none", "plate:clean", "none", "plate:clean")]
    [InlineData("none", "pot:empty", "none", "pot:empty")]
    [InlineData("cut:lettuce", "none", "none", "cut:lettuce")]
    [InlineData("cut:lettuce", "plate:clean", "none", "plate:clean+cut:lettuce")]
    [InlineData("cut:lettuce", "plate:dirty", "cut:lettuce", "plate:dirty")]
    [InlineData("cut:tomato", "plate:burnt", "cut:tomato", "plate:burnt")]
    [InlineData("cut:lettuce", "plate:clean+cut:lettuce", "cut:lettuce", "plate:clean+cut:lettuce")] // no recipe takes two
    [InlineData("cut:lettuce", "raw:onion", "cut:lettuce", "raw:onion")]
    public void CuttingTable(string onStation, string inHand, string stationAfter, string handAfter) =>
        Check("Cutting Table 1", onStation, inHand, stationAfter, handAfter);

    [Theory]
    [InlineData("none", "none", "none", "none")]
    [InlineData("none", "raw:onion", "raw:onion", "none")]
    [InlineData("raw:onion", "none", "none", "raw:onion")]
    [InlineData("plate:clean", "cut:lettuce", "plate:clean+cut:lettuce", "none")]
    [InlineData("cut:lettuce", "plate:clean", "none", "plate:clean+cut:lettuce")]
    [InlineData("plate:dirty", "cut:lettuce", "plate:dirty", "cut:lettuce")]
    [InlineData("plate:clean", "raw:lettuce", "plate:clean", "raw:lettuce")]
    [InlineData("plate:clean", "pot:cooked:tomato", "plate:clean", "pot:cooked:tomato")] // the prep table pours nothing
    [InlineData("plate:burnt", "cut:tomato", "plate:burnt", "cut:tomato")] // a burnt plate takes nothing until it is emptied
    [InlineData("cut:tomato", "plate:burnt", "cut:tomato", "plate:burnt")]
    public void PrepTable(string onStation, string inHand, string stationAfter, string handAfter) =>
        Check("Prep Table", onStation, inHand, stationAfter, handAfter);

    [Theory]
    [InlineData("none", "cut:lettuce", "cut:lettuce", "none")]
    [InlineData("cut:lettuce", "none", "none", "cut:lettuce")]
    [InlineData("plate:clean", "cut:lettuce", "plate:clean+cut:lettuce", "none")]
    [InlineData("cut:lettuce", "plate:clean", "none", "plate:clean+cut:lettuce")]
    [InlineData("plate:dirty", "cut:lettuce", "plate:dirty", "cut:lettuce")]
    [InlineData("pot:cooked:tomato", "plate:clean", "pot:empty", "plate:clean+cooked:tomato")]
    [InlineData("plate:clean", "pot:cooked:onion", "plate:clean+cooked:onion", "pot:empty")]
    [InlineData("pot:cooked:tomato", "plate:dirty", "pot:cooked:tomato", "plate:dirty")] // never onto a dirty plate
    [InlineData("pot:cut:tomato", "plate:clean", "pot:cut:tomato", "plate:clean")] // not cooked yet
    [InlineData("cut:onion", "cut:tomato", "cut:onion", "cut:tomato")] // both full
    [InlineData("plate:burnt", "cut:tomato", "plate:burnt", "cut:tomato")]
    [InlineData("plate:burnt", "pot:cooked:onion", "plate:burnt", "pot:cooked:onion")]
    public void UniversalCounter(string onStation, string inHand, string stationAfter, string handAfter) =>
        Check("Counter 3", onStation, inHand, stationAfter, handAfter);

    [Theory]
    [InlineData("cut:lettuce", "none")]
    [InlineData("plate:clean+cut:lettuce", "plate:clean")] // emptied, stays in the hands
    [InlineData("plate:burnt", "plate:clean")]
    [InlineData("pot:burnt:tomato", "pot:empty")]
    [InlineData("none", "none")]
    public void TrashBin(string inHand, string handAfter) => Check("Trash Bin", "none", inHand, "none", handAfter);

    [Theory]
    [InlineData("none", "plate:clean")] // the box never runs out
    [InlineData("plate:dirty+", "none")] // an empty plate goes back into the box, dirty or clean
    [InlineData("plate:clean+cut:lettuce+cut:tomato", "plate:clean+cut:lettuce+cut:tomato")] // a finished dish is kept
    [InlineData("plate:clean+cut:lettuce", "plate:clean+cut:lettuce")]
    [InlineData("plate:burnt", "plate:burnt")] // burnt food goes at the trash bin
    [InlineData("cut:lettuce", "cut:lettuce")]
    public void PlateBox(string inHand, string handAfter) =>
        Check("Plate Box", "none", inHand == "plate:dirty+" ? "plate:dirty" : inHand, "none", handAfter);

    [Theory]
    [InlineData("none", "plate:clean", 6)]
    [InlineData("plate:dirty", "none", 8)] // an empty plate goes back below the limit
    [InlineData("plate:burnt", "plate:burnt", 7)] // a burnt plate is refused
    [InlineData("plate:clean+cut:lettuce", "plate:clean+cut:lettuce", 7)] // a plate with food is refused
    [InlineData("cut:lettuce", "none", 7)] // onto the top plate, which stays in the rack
    [InlineData("raw:lettuce", "raw:lettuce", 7)]
    public void PlateRack(string inHand, string handAfter, int rackAfter)
    {
        var rack = kitchen.Station<PlateTable>("Plate Rack");
        rack.plateRack.RemoveAt(rack.plateRack.Count - 1); // one below the limit of 8
        Check("Plate Rack", "none", inHand, "any", handAfter);
        Assert.Equal(rackAfter, rack.plateRack.Count);
    }

    [Fact]
    public void A_full_rack_refuses_another_plate()
    {
        var rack = kitchen.Station<PlateTable>("Plate Rack");
        Assert.True(rack.IsAtLimit());
        var plate = kitchen.MakePlate();
        kitchen.Give(plate);
        rack.Interact(kitchen.Hands);
        Assert.Same(plate.GameObject, kitchen.Hands.GetHeldItem());
    }

    [Theory]
    [InlineData("pot:empty", "none", "pot:empty", "none")]
    [InlineData("pot:empty", "cut:tomato", "pot:cut:tomato", "none")]
    [InlineData("pot:empty", "raw:tomato", "pot:empty", "raw:tomato")] // raw tomato cannot be cooked
    [InlineData("pot:cut:onion", "cut:tomato", "pot:cut:onion", "cut:tomato")] // full pot
    [InlineData("pot:cooked:tomato", "none", "none", "pot:cooked:tomato")]
    [InlineData("pot:cooked:tomato", "plate:clean", "pot:empty", "plate:clean+cooked:tomato")]
    [InlineData("pot:cooked:tomato", "plate:dirty", "pot:cooked:tomato", "plate:dirty")]
    [InlineData("pot:cut:tomato", "plate:clean", "pot:cut:tomato", "plate:clean")]
    [InlineData("pot:cooked:tomato", "plate:burnt", "pot:cooked:tomato", "plate:burnt")]
    [InlineData("none", "pot:cut:tomato", "pot:cut:tomato", "none")]
    public void Stove(string onStation, string inHand, string stationAfter, string handAfter) =>
        Check("Stove 2", onStation, inHand, stationAfter, handAfter);

    [Theory]
    [InlineData("plate:dirty", "none", 1)]
    [InlineData("plate:clean", "plate:clean", 0)]
    [InlineData("plate:dirty+cut:lettuce", "plate:dirty+cut:lettuce", 0)] // food on it: refused
    [InlineData("cut:lettuce", "cut:lettuce", 0)]
    public void Sink(string inHand, string handAfter, int dirtyAfter)
    {
        Check("Sink", "none", inHand, "none", handAfter);
        Assert.Equal(dirtyAfter, kitchen.Station<SinkTable>("Sink").dirtyPlateStack.Count);
    }

    private void Check(string stationName, string onStation, string inHand, string stationAfter, string handAfter)
    {
        var table = ItemCode.Prepare(kitchen, stationName, onStation, inHand);
        table.Interact(kitchen.Hands);
        kitchen.Step();
        if (stationAfter != "any")
        {
            Assert.Equal(stationAfter, ItemCode.Describe(table is StoveTable s ? s.potOnStove?.GameObject : table.GetItem()));
        }

        Assert.Equal(handAfter, ItemCode.Describe(kitchen.Hands.GetHeldItem()));
    }
}

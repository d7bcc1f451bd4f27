using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.Restaurant.Tutorial;

/// <summary>
/// The tutorial's searches over the restaurant's station lists; each takes the first hit in the
/// authored order. Prep tables count as counters beside the universal counters (they are the free
/// surfaces a plate is set down on), and where several stations fit, one the chef can use now comes
/// first: an empty board, a stove whose pot is free, a rack that still has plates.
/// </summary>
public static class TutorialSearch
{
    private static KitchenArea? Kitchen => RestaurantManager.instance.Alive()?.kitchenArea.Alive();

    private static DiningArea? Dining => RestaurantManager.instance.Alive()?.diningArea.Alive();

    private static IEnumerable<KitchenTable> WorkTables() => Kitchen?.kitchenTables.Where(t => t.IsAlive()) ?? [];

    /// <summary>Universal counters, then prep tables.</summary>
    public static IEnumerable<KitchenTable> Counters() =>
        (Kitchen?.universalTables.Where(t => t.IsAlive()).Cast<KitchenTable>() ?? []).Concat(WorkTables().Where(t => t.tableType == TableType.Prep));

    private static IEnumerable<ServingTable> DiningTables() => Dining?.servingTables.Where(t => t.IsAlive()) ?? [];

    public static KitchenTable? FirstOfKind(TableType kind) => WorkTables().FirstOrDefault(t => t.tableType == kind);

    /// <summary>The first empty, unburnt counter of a kind (<see cref="TableType.None"/>: a universal counter).</summary>
    public static KitchenTable? EmptyCounter(TableType kind) => Counters().FirstOrDefault(t => t.tableType == kind && !t.HasItem() && !t.isBurnt);

    public static IngredientCrate? Crate(IngredientSO? kind) =>
        kind == null ? null : Kitchen?.ingredientTables.FirstOrDefault(c => c.IsAlive() && ReferenceEquals(c.ingredient, kind));

    /// <summary>An empty cutting board, else the first one.</summary>
    public static KitchenTable? CuttingBoard() =>
        WorkTables().FirstOrDefault(t => t.tableType == TableType.Cutting && !t.HasItem() && !t.isBurnt) ?? FirstOfKind(TableType.Cutting);

    /// <summary>
    /// A stove to cook on: a potless one when the chef carries a pot, else one whose pot is empty;
    /// the first stove when none fits.
    /// </summary>
    public static KitchenTable? StoveToCookOn(bool carryingPot)
    {
        var stoves = WorkTables().OfType<StoveTable>().Where(s => !s.isBurnt);
        var fits = carryingPot ? stoves.FirstOrDefault(s => !s.potOnStove.IsAlive()) : stoves.FirstOrDefault(s => s.potOnStove.IsAlive() && s.potOnStove.IsEmpty);
        return fits ?? FirstOfKind(TableType.Stove);
    }

    /// <summary>The stove cooking (or holding) the ingredient, else the first stove.</summary>
    public static KitchenTable? StoveWith(IngredientSO? kind) =>
        HoldingIngredient(kind) is { tableType: TableType.Stove } stove ? stove : FirstOfKind(TableType.Stove);

    /// <summary>The first work table holding the ingredient, alone or in a pot.</summary>
    public static KitchenTable? HoldingIngredient(IngredientSO? kind) =>
        kind == null ? null : WorkTables().FirstOrDefault(t => Holds(t, kind));

    private static bool Holds(KitchenTable table, IngredientSO kind)
    {
        var item = table.GetItem();
        var food = item?.GetComponent<Ingredient>() ?? item?.GetComponent<Pot>()?.CurrentIngredient;
        return food != null && ReferenceEquals(food.IngredientData, kind);
    }

    /// <summary>
    /// Where to take a plate from: the plate that already holds part of <paramref name="recipe"/>
    /// (on a counter or on top of a rack), else a counter holding a clean plate, else a rack that
    /// has plates (the first plate station when none has).
    /// </summary>
    public static KitchenTable? PlateSource(RecipeSO? recipe)
    {
        var withDish = Counters().FirstOrDefault(t => TutorialMatch.HoldsPartOf(t.GetItem<Plate>(), recipe))
            ?? WorkTables().OfType<PlateTable>().FirstOrDefault(r => r.HasPlates() && TutorialMatch.HoldsPartOf(r.plateRack[^1], recipe));
        return withDish
            ?? Counters().FirstOrDefault(t => t.GetItem<Plate>() is { isDirty: false })
            ?? WorkTables().FirstOrDefault(t => t.tableType == TableType.PlateTable && (t is not PlateTable rack || rack.HasPlates()))
            ?? FirstOfKind(TableType.PlateTable);
    }

    /// <summary>Where an ingredient goes onto the plate: the counter holding the dish begun, else the first plate station.</summary>
    public static KitchenTable? PlatingStation(RecipeSO? recipe) =>
        Counters().FirstOrDefault(t => TutorialMatch.HoldsPartOf(t.GetItem<Plate>(), recipe))
        ?? WorkTables().OfType<PlateTable>().FirstOrDefault(r => r.HasPlates())
        ?? FirstOfKind(TableType.PlateTable);

    /// <summary>The occupied dining table, the one whose guest ordered <paramref name="recipe"/> first.</summary>
    public static ServingTable? OccupiedDiningTable(RecipeSO? recipe) =>
        DiningTables().FirstOrDefault(t => t.isOccupied && t.customerRef.IsAlive() && ReferenceEquals(t.customerRef.orderedRecipe, recipe))
        ?? DiningTables().FirstOrDefault(t => t.isOccupied);

    /// <summary>A dining table, else a counter, holding a dirty plate.</summary>
    public static KitchenTable? DirtyPlate() =>
        DiningTables().FirstOrDefault(t => t.GetItem<Plate>() is { isDirty: true })
        ?? Counters().FirstOrDefault(t => t.GetItem<Plate>() is { isDirty: true });

    /// <summary>A sink with plates in it (being washed or waiting clean).</summary>
    public static SinkTable? SinkWithPlates() =>
        WorkTables().OfType<SinkTable>().FirstOrDefault(s => s.HasItem() || s.dirtyPlateStack.Exists(p => p.IsAlive()) || s.cleanPlateStack.Exists(p => p.IsAlive()));

    /// <summary>The first universal counter holding an item.</summary>
    public static UniversalTable? UniversalTableOccupied() => Kitchen?.universalTables.FirstOrDefault(t => t.IsAlive() && t.HasItem());

    /// <summary>A plate station that takes a clean plate back: a rack with room, else the first plate station.</summary>
    public static KitchenTable? RackWithRoom() =>
        WorkTables().FirstOrDefault(t => t.tableType == TableType.PlateTable && (t is not PlateTable rack || !rack.IsAtLimit())) ?? FirstOfKind(TableType.PlateTable);
}

using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Autoplay;

/// <summary>The kitchen work: fetching an ingredient, cutting and cooking it, adding it to the plate.</summary>
public sealed partial class AutoplayChef
{
    private StoveTable? cookingStove;

    /// <summary>Takes a <paramref name="kind"/> from its crate and brings it to <paramref name="state"/>: in hand, or cooked in a pot.</summary>
    public void Prepare(IngredientSO kind, IngredientState state)
    {
        var crate = kitchen.Test.FindAll<IngredientCrate>().First(c => ReferenceEquals(c.GetIngredientSO(), kind));
        WalkTo(crate);
        var ingredient = kitchen.Hands.GetHeld<Ingredient>();
        Assert.True(ingredient != null, $"{crate.Name} gave nothing");

        while (ingredient!.CurrentState != state)
        {
            var data = kind.GetStateData(ingredient.CurrentState);
            if (data?.allowCutting == true)
            {
                var from = ingredient.CurrentState;
                WalkTo(Free<CuttingTable>());
                Assert.True(kitchen.Test.StepUntil(() => kitchen.Hands.GetHeld<Ingredient>()?.CurrentState > from, 8f), $"cutting {kind.ingredientName} never finished");
                ingredient = kitchen.Hands.GetHeld<Ingredient>()!;
            }
            else if (data?.allowCooking == true)
            {
                cookingStove = kitchen.Test.FindAll<StoveTable>().First(s => s.GetItem<Pot>()?.IsEmpty == true);
                WalkTo(cookingStove);
                Assert.True(kitchen.Test.StepUntil(() => kitchen.Hands.GetHeld<Pot>()?.IsCooked == true, 15f), $"cooking {kind.ingredientName} never finished");
                return;
            }
            else
            {
                Assert.Fail($"{kind.ingredientName} cannot be brought from {ingredient.CurrentState} to {state}");
            }
        }
    }

    /// <summary>Puts what the chef holds onto the plate on <paramref name="counter"/>; a pot is poured and taken back to its stove.</summary>
    public void AddToPlate(UniversalTable counter)
    {
        bool pot = kitchen.Hands.GetHeld<Pot>() != null;
        WalkTo(counter);
        if (pot)
        {
            Assert.True(kitchen.Hands.GetHeld<Pot>()?.IsEmpty == true, "the pot did not pour");
            WalkTo(cookingStove!);
            cookingStove = null;
        }

        Assert.False(kitchen.Hands.HasItem(), "the plate did not take the ingredient");
    }

    private UniversalTable FreeCounter() =>
        kitchen.Test.FindAll<UniversalTable>().Where(c => !c.HasItem() && !c.isBurnt).OrderBy(c => c.Name).FirstOrDefault()
        ?? throw new InvalidOperationException("no free counter to plate on");

    private T Free<T>() where T : KitchenTable =>
        kitchen.Test.FindAll<T>().Where(t => !t.HasItem() && !t.isBurnt).OrderBy(t => t.Name).First();

    private T Station<T>() where T : KitchenTable => kitchen.Test.FindAll<T>().OrderBy(t => t.Name).First();
}

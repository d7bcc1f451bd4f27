using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Kitchen;

/// <summary>
/// A restaurant's real kitchen (the first's unless named), started headless with a scripted joystick: the chef, its
/// carry slot, the stations by name, and helpers to unlock recipes, make items and seat customers.
/// </summary>
public sealed class KitchenFixture : IDisposable
{
    /// <summary>
    /// A restaurant (the first unless <paramref name="restaurantId"/> names another), loaded directly
    /// or (<paramref name="fromMenu"/>) through the menu's start-up sequence; its recipes teach no
    /// tutorial unless <paramref name="tutorials"/> asks for them.
    /// </summary>
    public KitchenFixture(bool fromMenu = false, bool tutorials = false, string restaurantId = RestaurantScene.Restaurant1)
    {
        Game = new GameFixture(loadRestaurant: false, tutorials: tutorials);
        OpenGame.Hold(this);
        InputSystem.Install(Game.Game.World, Input);
        var scenes = Game.Game.World.Scenes;
        if (!scenes.Contains(restaurantId))
        {
            scenes.Register(restaurantId, () => RestaurantScene.Build(restaurantId));
        }

        scenes.LoadNow(fromMenu ? "Menu" : restaurantId);
        if (fromMenu)
        {
            Assert.True(Test.StepUntil(() => SceneManager.ActiveSceneName == restaurantId, 10f), "the menu never moved on to the restaurant");
        }

        Game.StartGame();
        Step(2);
    }

    public GameFixture Game { get; }

    public ScriptedInput Input { get; } = new();

    public TestGame Test => Game.Game;

    public PlayerMovement Movement => PlayerMovement.instance!;

    public PlayerInventory Hands => GameController.instance!.playerInventory!;

    public GameObject Chef => Hands.GameObject;

    public RestaurantManager Restaurant => RestaurantManager.instance!;

    public TutorialManager Tutorial => TutorialManager.instance!;

    /// <summary>The toast on the screen's message bar, or null while the bar is hidden.</summary>
    public string? Toast
    {
        get
        {
            var text = Brasswick.Game.UI.UIController.instance!.instructionsText!;
            return text.Transform.Parent!.GameObject.ActiveSelf ? text.Content : null;
        }
    }

    public T Station<T>(string name) where T : KitchenTable =>
        Test.FindAll<T>().Single(t => t.Name == name);

    public void Step(int frames = 1) => Test.Step(frames);

    public void StepSeconds(float seconds) => Test.StepSeconds(seconds);

    public void Unlock(string recipeId) => RecipeManager.Instance!.AddUnlockedRecipe(Recipe(recipeId).recipeID);

    public static RecipeSO Recipe(string id) => GameAssets.Registry.Get<RecipeSO>(id);

    public static IngredientSO Kind(string id) => GameAssets.Registry.Get<IngredientSO>(id);

    /// <summary>A new ingredient object of a kind in a state, started (its model made).</summary>
    public Ingredient MakeIngredient(string id, IngredientState state = IngredientState.Unprocessed)
    {
        var obj = GameObject.Instantiate(Kind(id).basePrefab!);
        var ingredient = obj.GetComponent<Ingredient>()!;
        ingredient.SetState(state);
        Step();
        return ingredient;
    }

    public Plate MakePlate(bool dirty = false)
    {
        var plate = GameObject.Instantiate(Brasswick.Game.Content.Stations.ItemTemplates.Plate).GetComponent<Plate>()!;
        plate.SetDirty(dirty);
        return plate;
    }

    /// <summary>Puts an item straight into the chef's empty hands.</summary>
    public void Give(Component item)
    {
        Hands.ClearHeldItem();
        Hands.SetHeldItem(item.GameObject);
    }

    /// <summary>Seats a bare customer (the component alone: no body, no walk to the seat) at a dining table with an order.</summary>
    public Customer Seat(ServingTable table, string recipeId, float patienceFill = 1f)
    {
        var customer = new GameObject("Customer").AddComponent<Customer>();
        customer.orderedRecipe = Recipe(recipeId);
        customer.patienceTime = 100f;
        customer.patienceTimer = (1f - patienceFill) * 100f;
        table.isOccupied = true;
        table.SetCustomer(customer);
        table.isCustomerSit = true;
        return customer;
    }

    /// <summary>Holds the stick so the chef heads along world (dx, dz): stick right is world −X, stick up world −Z.</summary>
    public void Steer(Vector3 worldDirection)
    {
        var d = new Vector2(worldDirection.X, worldDirection.Z);
        float length = d.Length();
        Input.SetAxis(length < 1e-4f ? Vector2.Zero : new Vector2(-d.X, -d.Y) * (MathF.Min(1f, length) / length));
    }

    public void ReleaseStick() => Input.SetAxis(Vector2.Zero);

    public void Dispose()
    {
        OpenGame.Release(this);
        KitchenTable.ResetProximity();
        PlayerMovement.kitchenBounds = null;
        Game.Dispose();
    }
}

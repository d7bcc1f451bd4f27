using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Content.Dining;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Restaurant.Dining;

/// <summary>
/// The first restaurant's dining room on its own, headless: its four tables (placed as the kitchen
/// layout places them) and the customer spawner, the day cycle, the recipe book with the default
/// dish unlocked, the screen controller (without its layout), the tutorial gate and the story flag,
/// over a baked navigation grid. No kitchen, no chef, no save store.
/// </summary>
public sealed class DiningFixture : IDisposable
{
    public const string SceneName = "DiningTest";

    public DiningFixture()
    {
        OpenGame.CloseLeftOver();
        Log.ConsoleLevel = LogLevel.Error;
        Application.IsDeveloper = false;
        GameRandom.Seed(7);
        Game = new TestGame();
        OpenGame.Hold(this);
        Game.LoadScene(SceneName, Build);
        Game.Step();
    }

    public TestGame Game { get; }

    public DiningRoom Room { get; private set; } = null!;

    public CustomerManager Spawner => CustomerManager.instance!;

    public DayManager Day => DayManager.instance!;

    public RestaurantManager Restaurant => RestaurantManager.instance!;

    public TutorialManager Tutorial => TutorialManager.instance!;

    public List<ServingTable> Tables => Room.Tables;

    public List<Customer> Customers => Spawner.customersList.Select(o => o.GetComponent<Customer>()!).ToList();

    private void Build()
    {
        var managers = new GameObject("Managers");
        managers.AddComponent<ManagedObjectDestruction>();
        managers.AddComponent<DayManager>();
        managers.AddComponent<TutorialManager>();
        managers.AddComponent<StoryManager>();
        managers.AddComponent<UIController>();

        var book = new GameObject("RecipeManager").AddComponent<RecipeManager>();
        book.availableRecipes = GameAssets.RecipeBook("Restaurant_1").availableRecipes
            .Select(e => new RecipeUnlockData { recipeSO = e.recipeSO, requiredTutorial = false })
            .ToList();

        var restaurant = new GameObject("Restaurant").AddComponent<RestaurantManager>();
        restaurant.kitchenArea = new GameObject("KitchenArea", restaurant.Transform).AddComponent<KitchenArea>();
        restaurant.diningArea = new GameObject("DiningArea", restaurant.Transform).AddComponent<DiningArea>();
        var layout = KitchenSceneBuilder.Layout("Restaurant_1");
        foreach (var placement in layout.stations.Where(p => p.template == StationTemplates.Serving))
        {
            var table = GameObject.Instantiate(StationTemplates.Get(placement.template)!, placement.position, Euler.ToQuaternion(0, placement.rotationY, 0));
            table.Name = placement.name;
            restaurant.diningArea.servingTables.Add(table.GetComponent<ServingTable>()!);
        }

        Room = DiningRoomBuilder.Build(layout, restaurant.diningArea.servingTables);
    }

    /// <summary>Loads the recipe book (the default dish unlocked), sets up the tables and lets the spawner run.</summary>
    public DiningFixture Ready()
    {
        RecipeManager.Instance!.LoadRecipeProgression(null);
        Restaurant.diningArea!.Initialize();
        Spawner.UpdateGameStatus(true);
        return this;
    }

    /// <summary>Unlocks exactly the recipes with these ids.</summary>
    public void UnlockOnly(params int[] ids) =>
        RecipeManager.Instance!.unlockedRecipes = ids.Select(id => new RecipeProgressEntry(id, false)).ToList();

    /// <summary>Spawns one customer now and walks it to its seat.</summary>
    public Customer SeatOne()
    {
        Spawner.SpawnCustomer();
        var customer = Customers[^1];
        Assert.True(Game.StepUntil(() => customer.customerStatus == CustomerStatus.Sit, 20f), "the customer never sat down");
        return customer;
    }

    public void Dispose()
    {
        OpenGame.Release(this);
        Game.DestroyAll();

        Time.TimeScale = 1f;
        Game.Dispose();
    }
}

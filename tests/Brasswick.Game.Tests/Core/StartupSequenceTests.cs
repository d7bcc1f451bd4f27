/*
 * Runs the menu's start-up in a headless game and checks what it leaves behind. StartMenu puts the
 * services in place and loads the menu, then a test steps the game until the restaurant scene is
 * active. The messages collected in loadingMessages act as the trace of which steps ran and in
 * what order. The tier test instead calls ApplyStartupQuality directly, without stepping the
 * sequence.
 */
using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Tests.Core.Services;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core;

/// <summary>The menu's start-up sequence: its order, the return to the menu, failing steps and the quality tier.</summary>
public sealed class StartupSequenceTests : IDisposable
{
    /// <summary>
    /// The restaurant is left unloaded so that the menu's own sequence has to bring it in. xUnit
    /// builds a new instance of the class for each test case, so each gets its own game and data
    /// folder.
    /// </summary>
    private readonly GameFixture fixture = new(loadRestaurant: false);

    private TestGame Game => fixture.Game;

    private GameManager Manager => GameManager.instance!;

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void The_menu_loads_in_order_and_moves_on_to_the_restaurant()
    {
        StartMenu();
        Assert.True(Game.StepUntil(() => SceneManager.ActiveSceneName == RestaurantScene.Restaurant1, 10f));
        // The profile's language is applied as the menu starts, under its own loading line.
        Assert.Equal(["", "Loading Files", "Loading Game Ads..", "Connecting With Remote..", "Please Wait..."], Manager.loadingMessages.Where(m => m != "Localizing Language").Take(5));
        Assert.True(Manager.isDataLoaded);
        // Enum.GetValues returns its values in ascending order, so the keys are sorted to match; a
        // missing or extra category fails the comparison.
        Assert.Equal(Enum.GetValues<CategoryName>(), Manager.itemCategories.Keys.Order());
        Assert.True(PlayerDataManager.instance!.isDataInitialized);
        Assert.True(Manager.isLoadingScreenShown);
        // This has a wait of its own, so it need not be finished by the time the restaurant opens.
        Assert.True(Game.StepUntil(() => FirebaseManager.instance!.isInitialized, 5f));
    }

    [Fact]
    public void Returning_to_the_menu_skips_the_catalogue_ads_and_analytics()
    {
        TestAdServices.Install(Game.World, AdsMode.Instant);
        StartMenu();
        Assert.True(Game.StepUntil(() => SceneManager.ActiveSceneName == RestaurantScene.Restaurant1, 10f));
        var catalogue = Manager.itemCategories[CategoryName.Reception];
        // Emptied so that the messages compared below come from the return to the menu and not
        // from the first run.
        Manager.loadingMessages.Clear();

        SceneManager.LoadScene(0);
        Game.Step();
        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);
        Assert.True(Game.StepUntil(() => SceneManager.ActiveSceneName == RestaurantScene.Restaurant1, 10f));
        Assert.Equal(["", "Please Wait..."], Manager.loadingMessages.Take(2));
        // Compares references, so a catalogue rebuilt with equal contents would still fail.
        Assert.Same(catalogue, Manager.itemCategories[CategoryName.Reception]);
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_sequence_still_reaches_the_restaurant()
    {
        using var log = new LogCapture();
        StartMenu();
        // Replaced after the menu has loaded but before a frame is stepped, so the sequence meets
        // the throwing version when it gets to the catalogue.
        Manager.loadCatalogueItems = _ => throw new InvalidOperationException("damaged catalogue");
        Assert.True(Game.StepUntil(() => SceneManager.ActiveSceneName == RestaurantScene.Restaurant1, 10f));
        Assert.Contains(log.Lines, l => l.Text.Contains("Exception occured") && l.Text.Contains("damaged catalogue"));
    }

    /// <summary>
    /// A stored 0 means no choice, so memory decides: 1000 MB gives 1 and 8000 MB gives 3. Any
    /// other stored tier wins over the device: 3 stays 3 at 3000 MB, where the device alone would
    /// get 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 1)]
    [InlineData(0, 8000, 3)]
    [InlineData(2, 1000, 2)]
    [InlineData(3, 3000, 3)]
    public void Start_up_keeps_a_chosen_tier_and_gives_a_new_profile_the_device_tier(int stored, int systemMb, int expected)
    {
        StartMenu();
        Manager.readDeviceFigures = () => new DeviceFigures(systemMb, 2048, false);
        PlayerDataManager.instance!.playerData.selectedQualitySettings = stored;
        Manager.ApplyStartupQuality();
        // The chosen tier is also written back to the profile, so a stored 0 at 8000 MB ends as 3
        // there, in the manager and in the render scene.
        Assert.Equal(expected, PlayerDataManager.instance.playerData.selectedQualitySettings);
        Assert.Equal(expected, Manager.appliedQualityLevel);
        Assert.Equal(QualityTiers.Rendering(expected), RenderScene.For(Game.World).Quality);
    }

    private void StartMenu()
    {
        // A test that installed its own ad services keeps them.
        if (DesktopServices.Current == null)
        {
            DesktopServices.Create(ServiceSettings.Load(null), Game.World);
        }

        Game.World.Scenes.LoadNow(MenuScene.Name);
    }
}

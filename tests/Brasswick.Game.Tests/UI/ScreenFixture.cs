using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Tests.Core.Services;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.UI;

/// <summary>
/// The first restaurant, started from an empty data folder (or a given one), with scripted keys and
/// the real in-game screen; with an ads mode, also the desktop ad networks in that mode, started as
/// the menu would.
/// </summary>
public sealed class ScreenFixture : IDisposable
{
    /// <param name="stories">Play the restaurant's story clip on its first load, as a new profile sees it.</param>
    /// <param name="dataDir">The data folder to start from; a fresh one when null.</param>
    /// <param name="analytics">Start a recording analytics service before the restaurant loads, so events of its first frames are kept.</param>
    /// <param name="ads">The desktop ad networks' mode, when the test needs them.</param>
    /// <param name="intro">Show a new profile the intro comic, as the game does.</param>
    public ScreenFixture(bool stories = false, string? dataDir = null, bool analytics = false, AdsMode? ads = null, bool intro = false)
    {
        Game = new GameFixture(loadRestaurant: false, dataDir: dataDir, stories: stories, intro: intro);
        InputSystem.Install(Test.World, Keys);
        if (ads is { } mode)
        {
            Services = TestAdServices.Install(Test.World, mode);
        }

        if (analytics)
        {
            KeptServices.Ensure();
            Analytics = ScriptedAnalytics.StartIn(Test);
        }

        Test.World.Scenes.LoadNow("Restaurant_1");
        Game.StartGame();
        if (ads != null)
        {
            var mediation = Brasswick.Game.Core.Services.AdsMediationManager.instance!;
            mediation.InitializeMediationAds(0);
            Assert.True(Test.StepUntil(mediation.IsAdsInitialized, 5f));
        }

        Test.Step(2);
    }

    /// <summary>The desktop services when the fixture was made with an ads mode.</summary>
    public DesktopServices? Services { get; }

    public GameFixture Game { get; }

    /// <summary>The recording analytics service, when the fixture was asked for one.</summary>
    public ScriptedAnalytics? Analytics { get; }

    public ScriptedInput Keys { get; } = new();

    public TestGame Test => Game.Game;

    public UIController Screen => UIController.instance!;

    public DayManager Day => DayManager.instance!;

    public RestaurantManager Restaurant => RestaurantManager.instance!;

    public GameController Controller => GameController.instance!;

    /// <summary>Clicks a button of the screen by its object name, as the mouse would.</summary>
    public void Click(string buttonName)
    {
        var button = Test.FindAll<Button>().FirstOrDefault(b => b.Name == buttonName && b.GameObject.ActiveInHierarchy)
            ?? throw new InvalidOperationException($"No visible button '{buttonName}'.");
        UiPointer.Click(button.GameObject);
    }

    /// <summary>Presses and releases a key over two frames.</summary>
    public void Press(Key key)
    {
        Keys.Hold(key);
        Test.Step();
        Keys.Release(key);
        Test.Step();
    }

    public static string TextOf(Text? label) => label?.Content ?? "<none>";

    public void Dispose() => Game.Dispose();
}

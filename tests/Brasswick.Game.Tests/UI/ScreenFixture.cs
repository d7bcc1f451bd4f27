using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Tests.Core.Services;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.UI;

/// <summary>The first restaurant, started from an empty data folder (or a given one), with scripted keys and the real in-game screen.</summary>
public sealed class ScreenFixture : IDisposable
{
    /// <param name="stories">Play the restaurant's story clip on its first load, as a new profile sees it.</param>
    /// <param name="dataDir">The data folder to start from; a fresh one when null.</param>
    /// <param name="analytics">Start a recording analytics service before the restaurant loads, so events of its first frames are kept.</param>
    public ScreenFixture(bool stories = false, string? dataDir = null, bool analytics = false)
    {
        Game = new GameFixture(loadRestaurant: false, dataDir: dataDir, stories: stories);
        InputSystem.Install(Test.World, Keys);
        if (analytics)
        {
            KeptServices.Ensure();
            Analytics = ScriptedAnalytics.StartIn(Test);
        }

        Test.World.Scenes.LoadNow("Restaurant_1");
        Game.StartGame();
        Test.Step(2);
    }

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

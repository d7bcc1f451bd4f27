using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Tests.Core.Services;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.UI;

/// <summary>
/// The first restaurant, started from an empty data folder, with scripted keys and the real in-game
/// screen; with an ads mode, also the desktop ad networks in that mode, started as the menu would.
/// </summary>
public sealed class ScreenFixture : IDisposable
{
    public ScreenFixture(AdsMode? ads = null)
    {
        Game = new GameFixture(loadRestaurant: false);
        InputSystem.Install(Test.World, Keys);
        if (ads is { } mode)
        {
            Services = TestAdServices.Install(Test.World, mode);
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

/*
 * Starts a headless game without the restaurant, loads the street scene and steps it until it can
 * be used, so a test that owns a fixture begins with a finished street. The static helpers read
 * the game's current singletons and therefore only work while a fixture is alive. Disposing the
 * fixture disposes the game.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Business;
using Brasswick.Game.Content.Street;
using Brasswick.Game.Core;
using Brasswick.Game.Player;

namespace Brasswick.Game.Tests.Business;

/// <summary>A headless game in the business street, loaded, with helpers to put the player's character onto circles.</summary>
public sealed class StreetFixture : IDisposable
{
    public StreetFixture(string? dataDir = null)
    {
        Game = new GameFixture(loadRestaurant: false, dataDir: dataDir);
        Game.Game.World.Scenes.LoadNow(BusinessStreetScene.Name);
        // The street's data and the game's start-up finish separately, so both are awaited for up
        // to ten seconds. On a timeout the message tells which of them stalled.
        Assert.True(
            Game.Game.StepUntil(() => Street.IsAlive() && Street.isDataLoaded && GameController.instance!.isDataInitialized, 10f),
            $"the street never finished loading: street {(Street.IsAlive() ? Street.isDataLoaded ? "loaded" : "loading" : "missing")}, start-up {(GameController.instance.IsAlive() ? GameController.instance!.isDataInitialized ? "done" : "running" : "missing")}");
    }

    public GameFixture Game { get; }

    public static BusinessStreetManager Street => BusinessStreetManager.instance!;

    public static Brasswick.Game.Business.Business Room(int index) => Street.businesses[index];

    public static PlayerDataManager Profile => PlayerDataManager.instance!;

    public static void SetWallet(int cash)
    {
        // Zeroing first makes the update end at exactly the given sum, whatever the wallet held
        // before.
        Profile.playerData.playerCash = 0;
        Profile.UpdateCash(cash);
    }

    /// <summary>The player's third-person character.</summary>
    public static Charactercontroller Walker => Controlsmanager.instance!.charactercontroller!;

    /// <summary>Puts the character at <paramref name="at"/> through his motor and lets physics see him there.</summary>
    public void MoveChefTo(Vector3 at)
    {
        Walker.Motor!.SetPosition(at);
        // Triggers notice a moved character only when the game steps, so callers can check a
        // circle right after this returns.
        Game.Game.Step(3);
    }

    public void MoveChefAway() => MoveChefTo(StreetWalker.Start);

    /// <summary>
    /// Takes only the ground position of the object and sets the height to 0, so the character is
    /// placed on the street and not at the object's own height.
    /// </summary>
    public static Vector3 At(GameObject? obj) => new(obj!.Transform.Position.X, 0f, obj.Transform.Position.Z);

    public void Dispose() => Game.Dispose();
}

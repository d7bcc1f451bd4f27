/*
 * Checks what the street's save holds and what a later start reads back. Two tests run the game
 * twice over one data folder: the first fixture sets KeepData so the folder outlives it, saves and
 * quits, and a second fixture opens the same path. The remaining test reads the record straight
 * after saving, without a restart.
 */
using Brasswick.Engine;
using Brasswick.Game.Business;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Content.Street;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Business;

/// <summary>The street's record: kept through restaurant scenes that do not hold it, and found again after a restart with the restaurant's own progress.</summary>
public sealed class BusinessRecordTests
{
    [Fact]
    public void The_street_survives_a_restaurant_visit_and_a_restart_beside_the_restaurant_progress()
    {
        string dir;
        int restaurantCash;
        using (var street = new StreetFixture())
        {
            street.Game.KeepData = true;
            dir = street.Game.DataDir;
            var room = StreetFixture.Room(0);
            room.OnSpendCashForBusinessPurchase(300);
            room.OnPurchaseBusiness();
            room.HandleCashSpawn(40);
            // This part payment buys nothing; it is there to show that an unfinished purchase is
            // kept too.
            StreetFixture.Room(1).OnSpendCashForBusinessPurchase(150);
            street.Game.Game.StepSeconds(1f);

            street.Game.Game.World.Scenes.LoadNow(RestaurantScene.Restaurant1);
            Assert.Null(PlayerMovement.kitchenBounds);
            street.Game.StartGame();
            RestaurantManager.instance!.AddCash(75);
            restaurantCash = RestaurantManager.instance.inGameCash;
            street.Game.FinishSave();
            // This save is made in the restaurant scene, so the street's record has to be carried
            // along although its rooms are gone.
            street.Game.Controller.SaveData(true);
            street.Game.Game.World.ApplicationQuit();
        }

        using var again = new GameFixture(dataDir: dir);
        again.StartGame();
        var kitchen = Assert.NotNull(PlayerMovement.kitchenBounds);
        Assert.Equal(restaurantCash, RestaurantManager.instance!.inGameCash);
        // The key is looked for before the street is loaded again, so the street scene cannot have
        // put it back.
        Assert.Contains("\"" + BusinessStreetManager.SaveKey + "\"", again.ReadSaveText(), StringComparison.Ordinal);

        again.Game.World.Scenes.LoadNow(BusinessStreetScene.Name);
        // The rooms are read only after isDataLoaded, because a live manager alone does not mean
        // the saved values are in place.
        Assert.True(again.Game.StepUntil(() => BusinessStreetManager.instance.IsAlive() && BusinessStreetManager.instance.isDataLoaded, 10f));
        var reception = StreetFixture.Room(0);
        Assert.True(reception.isBusinessPurchased());
        Assert.Equal(40, reception.businessSaveable.totalCashOnCounter);
        // The cash on the counter is laid out again from the saved total: 40 occupies four stash
        // points.
        Assert.Equal(4, reception.businessProperties.cashStashPoints.Count(p => p.isOccupied));
        Assert.Contains(reception.businessProperties.spawnedItems, i => i.Name == "shop:oak_desk_Lvl0_0");
        Assert.Equal(150, StreetFixture.Room(1).businessSaveable.totalSpendForPurchase);
        // The street walks in third person: nothing of the kitchen's bounds clamps it, and the kitchen gets its own back.
        Assert.Null(PlayerMovement.kitchenBounds);

        again.Game.World.Scenes.LoadNow(RestaurantScene.Restaurant1);
        again.StartGame();
        // The bounds match those captured before the street visit, so the null seen there was not
        // permanent.
        Assert.Equal(kitchen, PlayerMovement.kitchenBounds);
    }

    [Fact]
    public void A_choice_left_open_is_saved_as_the_level_before_it()
    {
        using var street = new StreetFixture();
        var room = StreetFixture.Room(0);
        room.OnSpendCashForBusinessPurchase(300);
        room.OnPurchaseBusiness();
        for (int i = 0; i < 3; i++)
        {
            room.GetComponent<BusinessCustomers>()!.ServeOne(room);
        }

        room.OnSpendCashForBusinessPurchase(200);
        room.ShowUpgradeVariationChoices();
        street.Game.Controller.SaveData(true);

        var saved = PlayServicesManager.instance!.FetchData<BusinessStreetData>(BusinessStreetManager.SaveKey)!;
        // The open choice leaves the level at 0 while the 200 stays booked, so the payment is not
        // lost with it.
        Assert.Equal(0, saved.businesses[0].businessUpdationlevel);
        Assert.Equal(200, saved.businesses[0].totalSpendForPurchase);
    }

    [Fact]
    public void The_wallet_shows_the_saved_balance_when_the_game_starts_in_the_street()
    {
        string dir;
        using (var first = new StreetFixture())
        {
            first.Game.KeepData = true;
            dir = first.Game.DataDir;
            StreetFixture.SetWallet(640);
            first.Game.Controller.SaveData(true);
            // The save is finished before quitting, since the second fixture reads the balance
            // from the same folder.
            first.Game.FinishSave();
            first.Game.Game.World.ApplicationQuit();
        }

        using var again = new StreetFixture(dir);
        again.Game.Game.Step(2);
        var screen = again.Game.Game.Find<BusinessStreetScreen>()!;
        Assert.Equal(640, StreetFixture.Profile.playerData.playerCash);
        // The expected text comes from FormatCash as well, so the test checks the amount and does
        // not fix the format.
        Assert.Equal(GameController.FormatCash(640), screen.walletText!.Content);
    }
}

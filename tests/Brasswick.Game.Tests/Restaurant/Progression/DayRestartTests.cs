/*
 * Plays and loses a day that was already saved halfway through, then checks which cash and XP
 * survive. PlayLostDay brings a loaded game to the recovery panel; each test then leaves the day
 * in its own way and reads the save file. Restarting or quitting must bring back the records from
 * the day's start, while a recovery keeps the earnings.
 */
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Restaurant.Progression;

/// <summary>A lost day is played again from its start: its cash and XP are neither kept nor saved, however the player leaves it.</summary>
public sealed class DayRestartTests
{
    [Theory]
    [InlineData("start the day again")]
    [InlineData("no thanks")]
    [InlineData("quit")]
    public void A_lost_day_starts_again_from_the_records_of_its_start(string how)
    {
        byte[] played = NrbfWriter.WriteString(GameFixture.PlayedSaveText());
        using var f = new GameFixture(dataDir: GameFixture.DataDirWithSave(played));
        f.StartGame();
        PlayLostDay(f);
        // 510 at the start plus 200 earned. The lost day's cash really is on disk at this point,
        // so the way out has to overwrite it.
        Assert.Contains("\"inRunCash\":710", f.ReadSaveText());

        switch (how)
        {
            case "start the day again":
                UIController.instance!.OnPressStartDayAgain();
                break;
            case "no thanks":
                DayManager.instance!.OnNoThanksCustomer();
                break;
            default:
                f.Game.World.ApplicationQuit();
                break;
        }

        // After quitting there is no new day to inspect, so that route is judged by the file
        // alone.
        if (how != "quit")
        {
            f.Game.Step(2);
            f.StartGame();
            var r = RestaurantManager.instance!;
            // Cash is back from 710 to 510 and XP from 45 to 30, and the day number has not
            // advanced.
            Assert.Equal((510, 30, 3), (r.inGameCash, r.restuarantXP, r.currentDay));
        }

        string file = f.ReadSaveText();
        Assert.Contains("\"inRunCash\":510", file);
        Assert.Contains("\"xp\":30", file);
    }

    [Fact]
    public void A_recovered_day_keeps_what_it_earned()
    {
        byte[] played = NrbfWriter.WriteString(GameFixture.PlayedSaveText());
        using var f = new GameFixture(dataDir: GameFixture.DataDirWithSave(played));
        f.StartGame();
        PlayLostDay(f);

        UIController.instance!.OnPressDayRecoverySpecial();
        RestaurantManager.instance!.AddCash(5);
        f.Game.World.ApplicationQuit();

        // 510 from the start, 200 from before the loss and 5 from after the recovery.
        Assert.Contains("\"inRunCash\":715", f.ReadSaveText());
    }

    // Starts day 3, earns 200 cash and 15 XP, lets a mid-day save write them, then loses the day.
    private static void PlayLostDay(GameFixture f)
    {
        DayManager.instance!.OnPressDayStartBtn();
        var r = RestaurantManager.instance!;
        r.AddCash(200);
        r.AddXP(15);
        f.Controller.SaveData(false);
        // The save has to be finished before the day is lost, or the file might not hold the
        // earnings that the tests expect to see undone.
        f.FinishSave();
        for (int i = 0; i < DayManager.MaxCustomerFailures; i++)
        {
            DayManager.instance.OnCustomerFailed();
        }

        Assert.True(UIController.instance!.dayRecoveryPanel!.ActiveSelf);
    }
}

/*
 * Feeds progress reports to ChallengesManager and reads the counts back. The first test swaps in
 * its own challenges after a normal start, so only the counting matters. The second builds the
 * services by hand, because it has to report progress between the start of the restore and its
 * end.
 */
using Brasswick.Game.Rewards;

namespace Brasswick.Game.Tests.Rewards;

/// <summary>The challenges' counting, restoring and saving.</summary>
public sealed class ChallengesTests
{
    [Fact]
    public void Reports_add_freely_reach_only_the_first_of_an_id_and_ignore_unknown_ids()
    {
        using var game = new GameFixture();
        game.StartGame();
        game.StartRewards();
        var manager = ChallengesManager.instance!;
        manager.challenges = [new Challenge { challengeID = "x", targetValue = 5 }, new Challenge { challengeID = "x", targetValue = 5 }];
        manager.OnUpdateChallengeProgress("x", 3);
        manager.OnUpdateChallengeProgress("x", 4);
        manager.OnUpdateChallengeProgress("x", -1);
        manager.OnUpdateChallengeProgress("nobody", 2);

        // 3 + 4 - 1 = 6: a count may pass its target of 5, and a negative report lowers it.
        Assert.Equal([6, 0], manager.challenges.Select(c => c.currentValue));
        Assert.Equal("(6 / 5)", ChallengeUIData.CounterText(6, 5));
    }

    [Fact]
    public void A_report_made_while_the_values_are_restored_is_added_to_the_restored_value()
    {
        using var game = new GameFixture(loadRestaurant: false);
        var services = new Engine.GameObject("Services");
        Game.Content.Scenes.KeptServices.Ensure();
        // The saved values go in before the component is added, and the challenges are set before
        // the first step, so the restore finds both.
        Game.Core.PlayServicesManager.instance!.AddFileInGameData(ChallengesManager.SaveKey, new ChallengeSavableData
        {
            challengesData = Enumerable.Range(0, 12).Select(i => new ChallengeData { challengeId = "c" + i, currentValue = 10 }).ToList(),
        });
        var manager = services.AddComponent<ChallengesManager>();
        manager.challenges = Enumerable.Range(0, 12).Select(i => new Challenge { challengeID = "c" + i, targetValue = 50 }).ToArray();
        game.Game.Step();
        // Reported before isDataInitialized is awaited. The result has to be 10 + 3 = 13; a
        // restore that overwrote the count would leave 10.
        manager.OnUpdateChallengeProgress("c11", 3);
        Assert.True(game.Game.StepUntil(() => manager.isDataInitialized, 2f));

        Assert.Equal(13, manager.challenges[11].currentValue);
        Assert.Equal(10, manager.challenges[0].currentValue);
        manager.SaveData(false);
        var saved = Game.Core.PlayServicesManager.instance.FetchData<ChallengeSavableData>(ChallengesManager.SaveKey)!;
        Assert.Equal(13, saved.challengesData[11].currentValue);
    }
}

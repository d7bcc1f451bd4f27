/*
 * Checks that the profile level is kept at or above the restaurant level, both during play and
 * when a save is loaded, and that the pause panel shows the profile's cash. The load test edits
 * the level in a played save's text before the game starts from it; the others change a running
 * game through its managers.
 */
using System.Text.RegularExpressions;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Core;

/// <summary>The profile level follows the highest restaurant level, and the profile wallet is on screen where it can change.</summary>
public sealed class ProfileLevelTests
{
    [Fact]
    public void Each_restaurant_level_up_brings_the_profile_level_along()
    {
        using var f = new GameFixture();
        f.StartGame();
        var profile = PlayerDataManager.instance!.playerData;
        Assert.Equal(1, profile.playerLevel);

        // A single award of 75 XP carries the profile from level 1 to 4, so it must follow a jump
        // over several levels and not just one step.
        RestaurantManager.instance!.AddXP(75);
        Assert.Equal(4, RestaurantManager.instance.restuarantLevel);
        Assert.Equal(4, profile.playerLevel);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 5)]
    public void An_older_profile_below_its_restaurants_is_raised_when_it_loads_and_a_higher_one_is_kept(int savedProfileLevel, int loaded)
    {
        string played = GameFixture.PlayedSaveText();
        string older = Regex.Replace(played, "\"playerLevel\":\\d+", $"\"playerLevel\":{savedProfileLevel}");
        // Guards the edit: if the pattern no longer matched the save's text, the test would go on
        // with an unchanged profile level.
        Assert.Contains($"\"playerLevel\":{savedProfileLevel}", older, StringComparison.Ordinal);
        using var f = new GameFixture(dataDir: GameFixture.DataDirWithSave(SaveCodec.EncodeString(older)));
        f.StartGame();
        // The played save has its restaurant at level 2. A profile at 1 is raised to 2, and one at
        // 5 stays at 5.
        Assert.Equal(2, RestaurantManager.instance!.restuarantLevel);
        Assert.Equal(loaded, PlayerDataManager.instance!.playerData.playerLevel);
    }

    [Fact]
    public void The_pause_panel_shows_the_wallet_and_follows_its_changes()
    {
        using var f = new GameFixture();
        f.StartGame();
        var screen = UIController.instance!;
        screen.Pause.OnPressPause();
        var label = screen.Pause.pausePanel!.GetComponentInChildren<WalletLabel>()!;
        Assert.Equal(PlayerDataManager.instance!.playerData.playerCash.ToString(System.Globalization.CultureInfo.InvariantCulture), label.label!.Content);

        // No step follows the change, so the open panel's label has to be updated within the
        // UpdateCash call itself.
        PlayerDataManager.instance.UpdateCash(250);
        Assert.Equal(PlayerDataManager.instance.playerData.playerCash.ToString(System.Globalization.CultureInfo.InvariantCulture), label.label.Content);
    }
}

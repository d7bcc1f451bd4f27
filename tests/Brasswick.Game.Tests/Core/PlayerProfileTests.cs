/*
 * Checks the rules PlayerDataManager applies to the profile: its starting values, the floors for
 * cash and ChefStars, the spending total, and how it loads and saves. Some tests take the manager
 * from a running game through Loaded; the last two build the services by hand, so that they decide
 * what is stored before the load and whether a load happens.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Tests.Core;

/// <summary>The player profile: a new profile, cash and ChefStar floors, the complete index and early saves.</summary>
public sealed class PlayerProfileTests
{
    /// <summary>
    /// Steps once before handing out the manager, so its start-up has run and the profile can be
    /// read or changed.
    /// </summary>
    private static PlayerDataManager Loaded(GameFixture f)
    {
        f.Game.Step();
        return PlayerDataManager.instance!;
    }

    [Fact]
    public void Without_any_save_the_profile_is_new()
    {
        using var f = new GameFixture();
        var p = Loaded(f).playerData;
        Assert.Equal((100, 2, 1, 0), (p.playerCash, p.playerBlitz, p.playerLevel, p.playerTotalSpending));
    }

    /// <summary>
    /// Spending adds the full amount asked for, even when cash cannot cover it: 100 - 150 leaves
    /// cash 0 but spending 150. Income does not count. Once the total reaches 500 it becomes -1 and
    /// stays there: 300 + 250 = 550 gives -1, and a further 100 changes cash only.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { -150 }, 0, 150)]
    [InlineData(1000, new[] { -300, -250 }, 450, -1)]
    [InlineData(1000, new[] { -300, -250, -100 }, 350, -1)]
    [InlineData(100, new[] { 50, -20 }, 130, 20)]
    [InlineData(0, new[] { -499 }, 0, 499)]
    [InlineData(0, new[] { -500 }, 0, -1)]
    public void Spending_counts_until_500_and_cash_stays_at_or_above_zero(int start, int[] changes, int cash, int spending)
    {
        using var f = new GameFixture();
        var m = Loaded(f);
        m.playerData.playerCash = start;
        foreach (int c in changes)
        {
            m.UpdateCash(c);
        }

        Assert.Equal((cash, spending), (m.playerData.playerCash, m.playerData.playerTotalSpending));
    }

    [Fact]
    public void ChefStars_never_go_below_zero()
    {
        using var f = new GameFixture();
        var m = Loaded(f);
        // A new profile has 2 ChefStars, so taking 5 would give -3 without the floor.
        m.UpdateBlitz(-5);
        Assert.Equal(0, m.playerData.playerBlitz);
    }

    /// <summary>
    /// The larger of the two indexes wins: 3 and 5 give 5, 3 and 2 give 3, and an index of 0 in the
    /// preferences leaves the saved 2.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 5)]
    [InlineData(3, 2, 3)]
    [InlineData(0, 2, 2)]
    public void The_stored_complete_index_raises_the_saved_one(int stored, int saved, int expected)
    {
        using var f = new GameFixture(loadRestaurant: false);
        // Both sources are written before the components exist, since LoadPlayerData compares them
        // while it loads.
        PreferenceStore.Shared.SetInt(PlayerDataManager.CompleteIndexKey, stored);
        SerializationManager.Save(new PlayerData { tutorialCompleteIndex = saved }, PlayerDataManager.SaveKey);
        var go = new GameObject("services");
        go.AddComponent<PlayServicesManager>();
        var m = go.AddComponent<PlayerDataManager>();
        m.LoadPlayerData();
        Assert.Equal(expected, m.playerData.tutorialCompleteIndex);
    }

    [Fact]
    public void Saving_before_the_profile_is_loaded_puts_nothing()
    {
        using var f = new GameFixture(loadRestaurant: false);
        var go = new GameObject("services");
        var store = go.AddComponent<PlayServicesManager>();
        // LoadPlayerData has not been called, so the manager holds no loaded profile. The save
        // must put nothing into the dictionary, or default values could replace a real profile.
        go.AddComponent<PlayerDataManager>().SavePlayerData(false);
        Assert.Empty(store.gameDataDict);
    }
}

/*
 * Checks the reward from two sides. The narrow tests build a profile and a reward with Bare and
 * call the reward's methods directly. The menu tests let PlayAndQuitAt play and save a first
 * session, start a second one on the same data folder with Relaunch, and step the game until the
 * panel or the restaurant appears. Where the time away matters, WallClock.Override supplies it, so
 * the results do not hang on the real clock.
 */
using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Rewards;
using Brasswick.Game.Tests.Core.Services;

namespace Brasswick.Game.Tests.Rewards;

/// <summary>The welcome-back and offline reward: when it is offered, how the menu's start-up waits for it, and what it pays.</summary>
public sealed class WelcomeBackTests : IDisposable
{
    /// <summary>
    /// The moment the player left. Times away are added to it, so ten minutes away means a clock of
    /// 12:10.
    /// </summary>
    private static readonly DateTime Left = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Null until Bare or Relaunch fills it. PlayAndQuitAt keeps its own fixture and closes it
    /// itself, so it never appears here.
    /// </summary>
    private GameFixture? fixture;

    public void Dispose() => fixture?.Dispose();

    /// <summary>
    /// Both limits are tested from each side and belong to the larger offer: exactly 6 h is Offline
    /// and 5 h 59 min is WelcomeBack, exactly 5 min is WelcomeBack and 4 min 59 s is None.
    /// </summary>
    public static TheoryData<TimeSpan, Welcomebackreward.RewardType> Aways => new()
    {
        { TimeSpan.FromHours(6), Welcomebackreward.RewardType.Offline },
        { TimeSpan.FromDays(3), Welcomebackreward.RewardType.Offline },
        { TimeSpan.FromHours(6) - TimeSpan.FromMinutes(1), Welcomebackreward.RewardType.WelcomeBack },
        { TimeSpan.FromMinutes(5), Welcomebackreward.RewardType.WelcomeBack },
        { TimeSpan.FromMinutes(5) - TimeSpan.FromSeconds(1), Welcomebackreward.RewardType.None },
        { TimeSpan.FromHours(-2), Welcomebackreward.RewardType.None }, // the clock was set back
    };

    [Theory]
    [MemberData(nameof(Aways))]
    public void The_time_away_decides_the_offer_and_only_an_offer_moves_the_stamp(TimeSpan away, Welcomebackreward.RewardType offered)
    {
        var (profile, reward) = Bare(WelcomeBackStamp.Encode(Left));
        WallClock.Override = () => Left + away;

        reward.CheckForRewardPanel();

        Assert.Equal(offered, reward.rewardType);
        // Six hours away moves the stamp from 12:00 to 18:00. After 4 min 59 s, or with the clock
        // two hours back, it stays at 12:00.
        var expectedStamp = offered == Welcomebackreward.RewardType.None ? Left : Left + away;
        Assert.Equal(expectedStamp, WelcomeBackStamp.Decode(profile.playerData.utcforwelcomebackreward));
    }

    /// <summary>
    /// The long number is the largest value of a long, so a stamp can be all digits and still count
    /// as unreadable.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("9223372036854775807")]
    [InlineData("not a time")]
    public void Without_a_readable_stamp_the_check_writes_one_and_offers_nothing(string? stored)
    {
        var (profile, reward) = Bare(stored);
        WallClock.Override = () => Left;

        reward.CheckForRewardPanel();

        Assert.Equal(Welcomebackreward.RewardType.None, reward.rewardType);
        Assert.Equal(Left, WelcomeBackStamp.Decode(profile.playerData.utcforwelcomebackreward));
    }

    /// <summary>
    /// With three videos the loop sends two successes that must pay nothing, and the third pays.
    /// With zero videos the loop does not run and a single success still has to pay.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    public void The_reward_pays_once_when_the_last_video_succeeds(int videos, int successesToPay)
    {
        var (profile, reward) = Bare(WelcomeBackStamp.Encode(Left));
        reward.adtoWatchWelcomeBack = videos;
        reward.welcomeBackRewardQuantity = 150;
        reward.rewardType = Welcomebackreward.RewardType.WelcomeBack;
        int before = profile.playerData.playerCash;
        var balances = new List<int>();
        // Collects each balance announced, so a second payment or a repeated announcement would
        // show up as an extra entry.
        profile.walletChanged += balances.Add;

        for (int i = 1; i < successesToPay; i++)
        {
            reward.OnWatchSuccessRV("ok");
            Assert.Equal(before, profile.playerData.playerCash);
        }

        reward.OnWatchSuccessRV("ok");
        reward.OnWatchSuccessRV("a stray second answer");

        Assert.Equal(before + 150, profile.playerData.playerCash);
        Assert.Equal([before + 150], balances);
    }

    /// <summary>
    /// Between 100 and 101 only 100 can come out, because the upper bound is left out. That lets
    /// the test expect an exact amount without steering the draw.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(100, 101)]
    public void A_range_pays_from_its_lower_bound_and_never_its_upper_one_unless_they_are_equal(int min, int max)
    {
        var (_, reward) = Bare("");
        reward.welcomeBackRewardMinLimit = min;
        reward.welcomeBackRewardMaxLimit = max;
        reward.offlineRewardMinLimit = min;
        reward.offlineRewardMaxLimit = max;
        // The quantities are settled during this step, so the limits have to be set before it.
        fixture!.Game.Step();
        Assert.Equal((100, 100), (reward.welcomeBackRewardQuantity, reward.offlineRewardQuantity));
    }

    [Fact]
    public void A_due_offer_holds_the_start_up_over_the_loading_screen_until_taken_and_pays_into_the_wallet()
    {
        string dir = PlayAndQuitAt(Left);
        // Ten minutes lies between the 5 minute and 6 hour limits, which makes this a WelcomeBack
        // offer.
        var game = Relaunch(dir, Left + TimeSpan.FromMinutes(10));

        Assert.True(game.StepUntil(() => Reward?.welcomeBacPanel?.ActiveSelf == true, 10f));
        // Steps on after the panel has opened, to show that the menu really stays and waits and
        // was not just caught before the scene change.
        game.StepSeconds(3f);
        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);
        Assert.True(GameManager.instance!.isLoadingScreenShown);
        var reward = Reward!;
        Assert.Equal(Welcomebackreward.RewardType.WelcomeBack, reward.rewardType);
        Assert.True(reward.closebutton!.ActiveSelf);
        int before = PlayerDataManager.instance!.playerData.playerCash;

        reward.OnWatchAdClick();
        Assert.True(game.StepUntil(() => reward.isRewardPaid, 10f));
        Assert.Equal(before + reward.welcomeBackRewardQuantity, PlayerDataManager.instance.playerData.playerCash);
        Assert.True(reward.paidNotice!.ActiveSelf);
        Assert.Contains(reward.welcomeBackRewardQuantity.ToString(System.Globalization.CultureInfo.InvariantCulture), reward.paidNoticeText!.Content);

        Assert.True(game.StepUntil(() => SceneManager.ActiveSceneName == RestaurantScene.Restaurant1, 10f));
        // Checked again after the scene change, which must neither lose the payment nor make it
        // twice.
        Assert.Equal(before + reward.welcomeBackRewardQuantity, PlayerDataManager.instance.playerData.playerCash);
    }

    [Fact]
    public void A_declined_offer_lets_the_start_up_go_on_and_is_not_made_again_in_the_same_run()
    {
        string dir = PlayAndQuitAt(Left);
        var game = Relaunch(dir, Left + TimeSpan.FromHours(7));
        Assert.True(game.StepUntil(() => Reward?.welcomeBacPanel?.ActiveSelf == true, 10f));
        // An Offline offer opens without its close button, which turns up within the next 2.1
        // seconds.
        Assert.False(Reward!.closebutton!.ActiveSelf);
        game.StepSeconds(2.1f);
        Assert.True(Reward.closebutton.ActiveSelf);
        Assert.Equal(Welcomebackreward.RewardType.Offline, Reward!.rewardType);
        int before = PlayerDataManager.instance!.playerData.playerCash;

        Reward.OnPressClose();
        Assert.True(game.StepUntil(() => SceneManager.ActiveSceneName == RestaurantScene.Restaurant1, 10f));
        Assert.Equal(before, PlayerDataManager.instance.playerData.playerCash);

        // This is 41 hours after the relaunch, well past the 6 hour limit, so too short an absence
        // cannot be what keeps the offer away.
        WallClock.Override = () => Left + TimeSpan.FromDays(2);
        SceneManager.LoadScene(0);
        // Lets the load take hold first. The restaurant is still the active scene until then, and
        // the wait below could end at once.
        game.Step();
        Assert.True(game.StepUntil(() => SceneManager.ActiveSceneName == RestaurantScene.Restaurant1, 10f));
        // Passes if the reward object is gone or if it lives on with its panel hidden.
        Assert.False(Reward.IsAlive() && Reward.welcomeBacPanel!.ActiveSelf);
    }

    [Fact]
    public void Quitting_in_the_restaurant_writes_the_stamp_into_the_save()
    {
        string dir = PlayAndQuitAt(Left);
        string save = Brasswick.Game.Core.SaveCodec.DecodeString(File.ReadAllBytes(GameFixture.SaveFileIn(dir)));
        Assert.Contains(WelcomeBackStamp.Encode(Left), save);
    }

    /// <summary>
    /// Looked up anew at each use, as a scene load can change which reward is alive, if there is
    /// one.
    /// </summary>
    private static Welcomebackreward? Reward => Welcomebackreward.instance.Alive();

    // A profile and the reward on their own, without the menu.
    private (PlayerDataManager, Welcomebackreward) Bare(string? stamp)
    {
        fixture = new GameFixture(loadRestaurant: false);
        var profile = new GameObject("Profile").AddComponent<PlayerDataManager>();
        profile.isDataInitialized = true;
        // Set before the reward is added, so the stamp is in place whenever the reward first reads
        // it.
        profile.playerData.utcforwelcomebackreward = stamp;
        var reward = new GameObject("WelcomeBack").AddComponent<Welcomebackreward>();
        return (profile, reward);
    }

    // Plays the first restaurant from the menu at `when` and closes the game there.
    private static string PlayAndQuitAt(DateTime when)
    {
        // KeepData leaves the data folder in place when this fixture is disposed on return, as the
        // caller still reads it.
        using var first = new GameFixture(loadRestaurant: false) { KeepData = true };
        // The clock stands still at this time while the game steps on, so the stamp written on
        // quitting equals it exactly.
        WallClock.Override = () => when;
        StartMenu(first.Game.World);
        Assert.True(first.Game.StepUntil(() => SceneManager.ActiveSceneName == RestaurantScene.Restaurant1, 10f));
        first.StartGame();
        first.FinishSave();
        first.Game.World.ApplicationQuit();
        return first.DataDir;
    }

    private Brasswick.Testing.TestGame Relaunch(string dir, DateTime now)
    {
        fixture = new GameFixture(loadRestaurant: false, dataDir: dir);
        // Has to come before the menu loads, as the check made during start-up reads this clock.
        WallClock.Override = () => now;
        StartMenu(fixture.Game.World);
        return fixture.Game;
    }

    private static void StartMenu(World world)
    {
        TestAdServices.Install(world, AdsMode.Instant);
        world.Scenes.LoadNow(MenuScene.Name);
    }
}

/*
 * Plays the ride, booster, money box and drone offers in a loaded restaurant by calling their
 * success callbacks directly, so no video is shown. The constructor starts the game and waits
 * until the ride offers are placed, and Dispose ends it after each test. Tests move time on by
 * stepping the fixture's game, which lets them state the expected timers and speeds. StartOffers
 * also serves the other test classes that need placed offers.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Rewards;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Rewards;

/// <summary>Rides, boosters and money boxes in the first restaurant, played through their offers' callbacks.</summary>
public sealed class RideSceneTests : IDisposable
{
    private readonly GameFixture fixture = new();

    public RideSceneTests() => StartOffers(fixture);

    public void Dispose() => fixture.Dispose();

    private static PlayervehicleInteraction Rider => PlayervehicleInteraction.Rider!;

    private static PlayerMovement Chef => PlayerMovement.instance!;

    /// <summary>
    /// Rides and boots change moveSpeed, so the unboosted speed is read from defaultSpeed.
    /// </summary>
    private static float WalkingSpeed => Chef.defaultSpeed;

    [Fact]
    public void Three_videos_mount_a_faster_chef_whose_day_long_ride_counts_down_and_ends_at_walking_speed()
    {
        var offer = PlacedOffer(VehicleType.MonoWheel);
        offer.OnSuccessRV();
        offer.OnSuccessRV();
        Assert.False(Rider.IsRiding());
        Assert.Equal(2, offer.totalRVWatched);

        // The third video completes the offer: its count goes back to 0 and the offer is hidden
        // while the ride lasts.
        offer.OnSuccessRV();
        fixture.Game.Step(2);
        Assert.Equal(VehicleType.MonoWheel, Rider.vehicleType);
        Assert.Equal(0, offer.totalRVWatched);
        Assert.False(offer.GameObject.ActiveSelf);
        Assert.True(Chef.moveSpeed > WalkingSpeed);
        Assert.True(Rider.isCountdownShown);
        // Two frames into a four-minute ride just under 240 s are left, which cut to whole seconds
        // reads 3 and 59.
        Assert.Equal("3H : 59M", UiText(fixture, "RideTimerValue"));

        // One second more than the full 240 s, so the ride has surely ended and its offer is back.
        fixture.Game.StepSeconds(241f);
        Assert.False(Rider.IsRiding());
        Assert.Equal(WalkingSpeed, Chef.moveSpeed);
        Assert.False(Rider.isVehicleButtonShown);
        Assert.True(offer.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_ride_countdown_chip_draws_its_icon_as_a_picture_and_writes_only_the_time()
    {
        var chip = fixture.Game.FindObject("RideTimer")!;

        Assert.Equal(["RideTimerValue"], chip.GetComponentsInChildren<Brasswick.Engine.UI.Text>(true).Select(t => t.Name));
        var icon = Assert.Single(chip.GetComponentsInChildren<Brasswick.Engine.UI.Image>(true), i => i.Sprite != null);
        // Pixels hold four bytes each with alpha last, so indexes 3, 7, 11 and so on are the
        // alphas. One above zero shows the picture is not fully transparent.
        Assert.True(icon.Sprite!.Texture.Pixels!.Where((_, i) => i % 4 == 3).Any(a => a > 0), "the ride icon's picture is blank");
    }

    [Fact]
    public void Getting_off_pauses_the_ride_and_getting_back_on_resumes_it_with_the_same_time()
    {
        Mount(VehicleType.HoverBoard);
        // The same call gets the chef off while he rides and back on while he is on foot.
        Rider.OnExitVehicle((int)VehicleType.HoverBoard);
        float left = Rider.acquireTime;
        Assert.Equal(WalkingSpeed, Chef.moveSpeed);
        fixture.Game.StepSeconds(5f);
        // The time was read after getting off, so five seconds on foot must leave it exactly as it
        // was.
        Assert.Equal(left, Rider.acquireTime);
        Assert.False(PlacedOffer(VehicleType.HoverBoard).GameObject.ActiveSelf);

        Rider.OnExitVehicle((int)VehicleType.HoverBoard);
        fixture.Game.Step(2);
        Assert.True(Rider.IsRiding());
        Assert.Equal(9.5f, Chef.moveSpeed);
    }

    [Fact]
    public void Speed_boots_speed_the_chef_up_and_wear_off_back_to_walking_or_to_the_ride()
    {
        var boosters = GameBoostersManager.Instance!;
        boosters.AddSpeedBoost(60f);
        Assert.Equal(boosters.speedBoostSpeed, Chef.moveSpeed);
        fixture.Game.StepSeconds(0.5f);
        // 60 s less half a second is 59.5, shown as 59.
        Assert.Equal("0H : 59M", boosters.speedTimerText);
        fixture.Game.StepSeconds(60f);
        Assert.False(boosters.isSpeedBoostActive);
        Assert.Equal(WalkingSpeed, Chef.moveSpeed);
        Assert.Equal("Speed Boots time finished!", GameFixture.Toast);

        // This time the boots run out during a ride, so the speed must fall back to the ride's 9.5
        // and not to walking speed.
        Mount(VehicleType.HoverBoard);
        boosters.AddSpeedBoost(1f);
        fixture.Game.StepSeconds(1.5f);
        Assert.Equal(9.5f, Chef.moveSpeed);
    }

    [Fact]
    public void A_ride_ending_during_the_boots_keeps_the_boots_speed()
    {
        Mount(VehicleType.MonoWheel);
        GameBoostersManager.Instance!.AddSpeedBoost(600f);
        // The boots still have most of their 600 s, so leaving the ride must not put the chef back
        // to walking speed.
        Rider.ExitVehicle();
        Assert.Equal(GameBoostersManager.Instance.speedBoostSpeed, Chef.moveSpeed);
    }

    [Fact]
    public void The_xp_booster_doubles_xp_while_it_runs()
    {
        var restaurant = RestaurantManager.instance!;
        int before = restaurant.restuarantXP;
        GameBoostersManager.Instance!.AddXPBooster(10f);
        restaurant.AddXP(5);
        // 5 XP count as 10 under the booster. After it ends another 5 count singly, which makes 15
        // in all.
        Assert.Equal(before + 10, restaurant.restuarantXP);
        fixture.Game.StepSeconds(11f);
        restaurant.AddXP(5);
        Assert.Equal(before + 15, restaurant.restuarantXP);
    }

    [Fact]
    public void A_pickup_taken_below_the_level_threshold_comes_back_when_its_boost_ends()
    {
        var boosters = GameBoostersManager.Instance!;
        // A threshold of 99 keeps the restaurant below it, which is the case where the pickup has
        // to return.
        boosters.requiredLevelForSpeedBoots = 99;
        var pickup = boosters.availableSpeedBoots[0]!.GetComponent<Booster>()!;
        // So short a time that the boost is over within the two seconds stepped below.
        pickup.acquireTime = 1f / 240f;
        pickup.OnSuccessRV();
        Assert.False(pickup.GameObject.ActiveSelf);
        fixture.Game.StepSeconds(2f);
        Assert.True(pickup.GameObject.ActiveSelf);
        Assert.Equal(1, pickup.requiredRVToUnlocked);
    }

    [Fact]
    public void A_box_counts_down_the_videos_left_and_pays_the_profile_wallet_at_the_last()
    {
        var offers = MonetizationManager.instance!;
        var point = new GameObject("Drop");
        point.Transform.Position = new System.Numerics.Vector3(0, 2.6f, 2f);
        offers.moneyItemToSpawn = 0;
        offers.SpawnMoneyBox(point.Transform);
        fixture.Game.StepSeconds(2f);
        var box = fixture.Game.Find<Moneyboxes>()!;
        Assert.True(box.hasLanded);
        Assert.InRange(box.Transform.Position.Z, 1.9f, 2.1f);

        int wallet = PlayerDataManager.instance!.playerData.playerCash;
        int till = RestaurantManager.instance!.inGameCash;
        // With two videos needed, the first leaves 1 on the panel and pays nothing, and the second
        // pays 150, the first value of the box run.
        box.requiredRVToUnlocked = 2;
        box.OnSuccessRV();
        box.OnHoverItems();
        Assert.Equal("1", UIController.instance!.OfferPanels.totalRVNeededTextMoneyBox!.Content);
        Assert.Equal(wallet, PlayerDataManager.instance.playerData.playerCash);

        box.OnSuccessRV();
        Assert.Equal(wallet + 150, PlayerDataManager.instance.playerData.playerCash);
        // The prize goes to the profile's wallet, which is separate from the restaurant's till.
        Assert.Equal(till, RestaurantManager.instance.inGameCash);
    }

    [Fact]
    public void A_drone_drops_a_box_inside_the_kitchen_on_the_first_day()
    {
        Assert.True(fixture.Game.StepUntil(() => fixture.Game.Find<Moneyboxes>()?.hasLanded == true, 60f));
        var at = fixture.Game.Find<Moneyboxes>()!.Transform.Position;
        // Clamping leaves a point unchanged only when it already lies inside the kitchen.
        Assert.Equal(at, PlayerMovement.ClampToKitchen(at));
    }

    /// <summary>Waits for the scene's start-up and the placing of the ride offers.</summary>
    internal static void StartOffers(GameFixture f)
    {
        f.StartGame();
        // The offers appear some time after the game starts. The MonoWheel offer serves as the
        // sign that they are placed, and the null-conditional covers the frames before the manager
        // exists.
        Assert.True(f.Game.StepUntil(() => MonetizationManager.instance?.GetRvVehicle((int)VehicleType.MonoWheel) != null, 5f));
    }

    /// <summary>
    /// Gives null when the object is missing or carries no Text.
    /// </summary>
    internal static string? UiText(GameFixture f, string name) => f.Game.FindObject(name)?.GetComponent<Brasswick.Engine.UI.Text>()?.Content;

    private static PlayerVechicle PlacedOffer(VehicleType type) => MonetizationManager.instance!.GetRvVehicle((int)type)!;

    /// <summary>
    /// Repeats the success callback until the chef rides, so it needs no knowledge of how many
    /// videos a ride costs. The chef must be on foot: if he already rides, no callback is made and
    /// the old ride stays.
    /// </summary>
    private void Mount(VehicleType type)
    {
        var offer = PlacedOffer(type);
        while (!Rider.IsRiding())
        {
            offer.OnSuccessRV();
        }

        fixture.Game.Step(2);
    }
}

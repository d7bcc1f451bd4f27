/*
 * Raises, overrides and removes notices through NotificationManager and checks what
 * NotificationUIManager makes of them: one notice in the top slot, the others in
 * visibleNotifications, and the raised ids in savedNotification. The ordering and counting tests
 * call BareBar first, which builds the bar alone with four notices of known priority. The last two
 * tests start the whole game and use its own notices. Both managers are reached through static
 * instances, so a test must create its fixture before touching them.
 */
using Brasswick.Game.Content.Screens;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;
using Brasswick.Game.UI.Notifications;

namespace Brasswick.Game.Tests.UI.Notifications;

/// <summary>The notification bar: which notice takes the top slot, counts and badges, removal, and the counts kept in the save.</summary>
public sealed class NotificationBarTests : IDisposable
{
    /// <summary>
    /// Created by each test, since some need the bare bar and others the full game. The restart
    /// test disposes the first one itself before assigning the second.
    /// </summary>
    private GameFixture? fixture;

    public void Dispose() => fixture?.Dispose();

    private static NotificationManager Manager => NotificationManager.instance!;

    private static NotificationUIManager Bar => NotificationUIManager.instance!;

    private static string? TopId => Bar.topProrityNotification!.GetNotificationId();

    private static string[] ListIds => Bar.visibleNotifications.Keys.ToArray();

    /// <summary>
    /// A new notice takes the top slot only if its priority is higher, and the one it displaces
    /// joins the end of the list. For C, A, B (1, 2, 5): C leads, A pushes C into the list, then B
    /// pushes A after it, giving C, A. The negative N never leads, so C takes the slot although N
    /// came first.
    /// </summary>
    public static TheoryData<string[], string, string[]> Orders => new()
    {
        { ["A", "B", "C"], "B", ["A", "C"] },
        { ["C", "A", "B"], "B", ["C", "A"] },
        { ["B", "C", "A"], "B", ["C", "A"] },
        { ["N", "C"], "C", ["N"] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_most_important_notice_takes_the_top_slot_and_the_others_are_listed(string[] raised, string top, string[] listed)
    {
        BareBar();
        foreach (string id in raised)
        {
            Manager.OnAddNotification(id, 1);
        }

        Assert.Equal(top, TopId);
        Assert.Equal(listed, ListIds);
        Assert.True(Bar.notificationUICntnr!.ActiveSelf);
        Assert.True(Bar.notificationIndicater!.ActiveSelf);
        // The saved list keeps the order of raising, whatever the bar shows on top.
        Assert.Equal(raised, Manager.savedNotification.notifications.Select(n => n.notificationId));
    }

    [Fact]
    public void Removing_the_top_notice_brings_up_the_last_listed_one_and_the_bar_hides_when_none_may_lead()
    {
        BareBar();
        Manager.OnAddNotification("A", 1);
        Manager.OnAddNotification("B", 1);
        Manager.OnAddNotification("C", 1);
        Manager.OnAddNotification("N", 1);

        // An amount of -1 removes the notice whole. The list stood at A, C, N, and the successor
        // is the last one allowed to lead: N is passed over for its negative priority, and C is
        // taken although A ranks higher.
        Manager.OnRemoveNotification("B", -1);
        Assert.Equal("C", TopId);
        Assert.Equal(["A", "N"], ListIds);

        Manager.OnRemoveNotification("C", 1);
        // Taking 5 from a count of 1 removes the notice instead of leaving a negative count. N
        // then remains saved, but it may not lead, so the bar hides.
        Manager.OnRemoveNotification("A", 5);
        Assert.Null(TopId);
        Assert.False(Bar.notificationUICntnr!.ActiveSelf);
        Assert.Equal(["N"], Manager.savedNotification.notifications.Select(n => n.notificationId));
    }

    [Fact]
    public void A_count_above_one_shows_its_number_and_pressing_the_bar_slides_the_list_and_puts_the_dot_out()
    {
        BareBar();
        Manager.OnAddNotification("B", 1);
        var top = Bar.topProrityNotification!;
        // The number's parent object is the badge, which stays hidden while the count is one.
        Assert.False(top.notificationCountTxt!.Transform.Parent!.GameObject.ActiveSelf);

        // Raising the same id again adds to its count, 1 + 1 = 2, and leaves the same entry in the
        // top slot.
        Manager.OnAddNotification("B", 1);
        Assert.Equal("2", top.notificationCountTxt.Content);
        Assert.True(top.notificationCountTxt.Transform.Parent!.GameObject.ActiveSelf);

        Bar.OnNotificationBarPressed();
        Assert.True(Bar.notificationsCntnrAnim!.GetBool(NotificationUIManager.MoveInParameter));
        Assert.False(Bar.notificationIndicater!.ActiveSelf);
        // The press is a toggle, so the second one slides the list back.
        Bar.OnNotificationBarPressed();
        Assert.False(Bar.notificationsCntnrAnim.GetBool(NotificationUIManager.MoveInParameter));
    }

    [Fact]
    public void A_notice_overridden_to_zero_is_removed_and_can_be_raised_afresh()
    {
        BareBar();
        Manager.OnAddNotification("B", 1);
        // Overriding sets the count outright and raises a notice that was not there. A ranks below
        // B, so it gets a list row, which is held here to be checked after its removal.
        Manager.OnOverrideNotification("A", 3);
        var row = Bar.visibleNotifications["A"];

        Manager.OnOverrideNotification("A", 0);
        Assert.False(row.GameObject.ActiveSelf);
        Assert.Equal(["B"], Manager.savedNotification.notifications.Select(n => n.notificationId));
        Assert.Equal(0, Manager.CountOf("A"));

        Manager.OnOverrideNotification("A", 2);
        // A returns at the end of the saved order, and its count starts from the new value: 2, not
        // 3 + 2.
        Assert.Equal(["B", "A"], Manager.savedNotification.notifications.Select(n => n.notificationId));
        Assert.Equal(2, Bar.visibleNotifications["A"].notificationCount);
    }

    [Fact]
    public void An_id_outside_the_catalogue_is_counted_but_not_shown()
    {
        BareBar();
        // Without a catalogue entry there is no priority to place the notice by, so only its count
        // is kept.
        Manager.OnAddNotification("Elsewhere", 2);
        Assert.Equal(2, Manager.CountOf("Elsewhere"));
        Assert.Null(TopId);
        Assert.False(Bar.notificationUICntnr!.ActiveSelf);
    }

    [Fact]
    public void Counts_are_saved_and_the_bar_is_rebuilt_from_them_after_a_restart()
    {
        fixture = new GameFixture { KeepData = true };
        fixture.StartGame();
        fixture.Game.Step(3);
        // Clears any dish notice raised while the game started, so that RestaurantOpen is raised
        // before it.
        Manager.OnRemoveNotification(NotificationIds.DishUnlocked, -1);
        Manager.OnAddNotification(NotificationIds.RestaurantOpen, 2);
        Manager.OnAddNotification(NotificationIds.DishUnlocked, 1);
        fixture.Controller.SaveData(true);
        // The save has to be complete and the first game disposed before the second one opens the
        // folder.
        fixture.FinishSave();
        string dir = fixture.DataDir;
        fixture.Dispose();

        fixture = new GameFixture(dataDir: dir);
        fixture.StartGame();
        fixture.Game.Step(5);
        Assert.Equal(2, Manager.CountOf(NotificationIds.RestaurantOpen));
        Assert.Equal(NotificationIds.RestaurantOpen, TopId);
        Assert.Equal([NotificationIds.DishUnlocked], ListIds);
        Assert.True(Bar.notificationUICntnr!.ActiveSelf);
    }

    [Fact]
    public void Upgrades_within_reach_are_counted_and_opening_the_recipe_book_clears_the_dish_notice()
    {
        fixture = new GameFixture();
        fixture.StartGame();
        fixture.Game.Step(3);
        Manager.OnAddNotification(NotificationIds.DishUnlocked, 1);

        var restaurant = RestaurantManager.instance!;
        restaurant.AddXP(400);
        fixture.Game.Step();
        // Counts with the same test the upgrade buttons use, so the expected number follows the
        // tables' content.
        int offered = restaurant.GetAllKitchenTables().Count(t => TableStatsUpgradeButton.IsOffered(t, restaurant.restuarantXP));
        // With nothing on offer the comparison below could hold at zero without proving that
        // upgrades are counted.
        Assert.True(offered > 0);
        Assert.Equal(offered, Manager.CountOf(NotificationIds.UpgradeAffordable));

        UIController.instance!.GetComponent<RecipePanels>()!.EnableRecipeStepsInstructionBtnPanel();
        Assert.Equal(0, Manager.CountOf(NotificationIds.DishUnlocked));
    }

    // The bar on a canvas of its own, with a catalogue of A (2), B (5), C (1) and N (-1).
    private void BareBar()
    {
        fixture = new GameFixture(loadRestaurant: false);
        using (fixture.Game.World.BeginBuild())
        {
            var canvas = ScreenStyle.Canvas("Screen", 0);
            NotificationBarLayout.Build(canvas, canvas.Object);
        }

        // The catalogue is replaced before the first step, and the check below confirms that the
        // manager has its data before a test raises anything.
        Manager.gameNotifications = [Notice("A", 2), Notice("B", 5), Notice("C", 1), Notice("N", -1)];
        fixture.Game.Step(4);
        Assert.True(Manager.isDataInitialized);
    }

    private static GameNotification Notice(string id, int priority) => new() { notificationId = id, description = id, notificationPriority = priority };
}

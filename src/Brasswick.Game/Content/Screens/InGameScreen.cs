using Brasswick.Engine;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Rewards;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// Builds the restaurant's in-game screen: a screen canvas carrying the <see cref="UIController"/>
/// and its parts (counters, day panels, recovery panel, order cards, recipe panels, level-up panel,
/// restaurant selection, notices, banners, pause, upgrade panels, not-enough offers), with the HUD
/// and every panel wired into the part that drives it before the screen wakes.
/// </summary>
public static class InGameScreen
{
    public const string ObjectName = "InGameScreen";

    public static UIController Build()
    {
        var world = World.Current ?? throw new InvalidOperationException("No world is running.");
        using (world.BeginBuild())
        {
            var canvas = ScreenStyle.Canvas(ObjectName, 10);
            var screen = canvas.Object.AddComponent<UIController>();
            AddParts(canvas.Object);
            canvas.Object.AddComponent<ScreenKeys>();
            canvas.Object.AddComponent<StatsUpgradeKey>();
            canvas.Object.AddComponent<DayFailureDisplay>();
            canvas.Object.AddComponent<RewardPanelKeys>();
            HudLayout.Build(canvas, screen);
            DayPanelsLayout.Build(canvas, screen);
            RecipePanelsLayout.Build(canvas, screen);
            LevelUpPanelLayout.Build(canvas, screen);
            RestaurantSelectionLayout.Build(canvas, screen);
            VisualUpgradePanelLayout.Build(canvas, screen);
            StatsUpgradePanelLayout.Build(canvas, screen);
            OfferPanelsLayout.Build(canvas, screen);
            PausePanelLayout.Build(canvas, screen);
            RideBoosterHudLayout.Build(canvas, screen);
            NotificationBarLayout.Build(canvas, canvas.Object);
            ObjectivesPanelLayout.Build(canvas, screen);

            // A toast often answers a press on a panel ("Ad Not Available!"), so it draws above every
            // panel; beside a banner it stays above the HUD's risen bottom row.
            var toast = screen.Notices.instructionsText?.Transform.Parent;
            if (toast != null)
            {
                toast.SetParent(canvas.Object.Transform, keepWorld: false);
                toast.GameObject.AddComponent<BannerClearance>().keepAbove = screen.GetComponentInChildren<BannerClearance>(true);
            }

            return screen;
        }
    }

    // On the canvas root, which stays active while the HUD or a panel is hidden, so the parts that
    // listen to the game never miss a change.
    private static void AddParts(GameObject root)
    {
        root.AddComponent<HudCounters>();
        root.AddComponent<ScreenNotices>();
        root.AddComponent<HudBanners>();
        root.AddComponent<PauseMenu>();
        root.AddComponent<StatsUpgradePanel>();
        root.AddComponent<VisualUpgradePanel>();
        root.AddComponent<NotEnoughPanels>();
        root.AddComponent<RewardedOfferPanels>();
        root.AddComponent<DayPanels>();
        root.AddComponent<DayRecoveryPanel>();
        root.AddComponent<OrderCards>();
        root.AddComponent<RecipePanels>();
        root.AddComponent<RideBoosterHud>();
        root.AddComponent<LevelUpUiManager>();
        root.AddComponent<RestaurantSelectionPanel>();
        root.AddComponent<ObjectivesPanel>();
        root.AddComponent<LeaderboardPanel>();
        root.AddComponent<GameObjectiveUIManager>();
        root.AddComponent<ChallengesUIManager>();
    }
}

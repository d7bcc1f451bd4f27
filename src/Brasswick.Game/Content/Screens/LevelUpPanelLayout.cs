using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// The level-up panel: the new level between two twinkling stars over slowly turning rays, its cash and ChefStar reward, slots for
/// what the level opened, and two ways out: double the reward with a video, or collect it (that
/// button comes after a short delay).
/// </summary>
public static class LevelUpPanelLayout
{
    public const int SlotCount = 4;
    private const float CardWidth = 940;

    /// <summary>Seconds for one full turn of the rays behind the new level.</summary>
    private const float RaysTurnSeconds = 14f;

    public static void Build(UiBuilder canvas, UIController screen)
    {
        var panel = screen.GetComponent<LevelUpUiManager>() ?? screen.GameObject.AddComponent<LevelUpUiManager>();
        var modal = ScreenStyle.Modal("LevelUpPanel", "Level Up!", CardWidth, 800, out var card, out _);
        var level = Ui.Text("", 92, "NewLevel", 600, 120).Anchor(UiAnchor.Top).Pos(0, -130).Align(TextAnchor.MiddleCenter).Bold()
            .TextColor(ScreenStyle.Plum).Plain().Localized().Keep(out Text levelText);
        var rays = Ui.Image("Rays", RaysSprite.Get(), ScreenStyle.Butter with { A = 0.55f }, 420, 420).Anchor(UiAnchor.Top).Pos(0, -130).RaycastTarget(false)
            .With<Rotaterays>(r => r.rotationDuration = RaysTurnSeconds);
        var stars = Ui.Rect("Stars", 720, 120).Anchor(UiAnchor.Top).Pos(0, -130).Add(
            Ui.Image("StarLeft", StarSprite.Get(), ScreenStyle.Butter, 84, 84).Anchor(UiAnchor.Left).Rotate(-12),
            Ui.Image("StarRight", StarSprite.Get(), ScreenStyle.Butter, 84, 84).Anchor(UiAnchor.Right).Rotate(12));
        stars.With<UIStarsTwinkle>(t => t.stars = [.. stars.Object.Transform.Children.Select(c => c.GameObject.GetComponent<RectTransform>()!)]);
        var rewards = Ui.Row("Rewards", 40).Anchor(UiAnchor.Top).Pos(0, -268).Size(560, 78).Add(
            ScreenStyle.Chip("CashReward", "$", ScreenStyle.Basil, out var cash, 260).LayoutSize(260, 78),
            ScreenStyle.Chip("ChefStarReward", StarSprite.Get(), ScreenStyle.Butter, out var chefStars, 260).LayoutSize(260, 78));
        var heading = Ui.Text("Now open", 34, "UnlockedHeading", 600, 50).Anchor(UiAnchor.Top).Pos(0, -366).Align(TextAnchor.MiddleCenter)
            .TextColor(ScreenStyle.Toffee).Plain().Localized();
        // Centred, so one slot or four sit in the middle of the card.
        var slots = Ui.Rect("UnlockedSlots").Horizontal(20, align: TextAnchor.UpperCenter).Anchor(UiAnchor.Top).Pos(0, -420).Size((SlotCount * 190) - 20, 200);
        for (int i = 0; i < SlotCount; i++)
        {
            var slot = Slot(i);
            slots.Add(slot);
            panel.unlockedBusines.Add(slot.Object);
        }

        var twice = ScreenStyle.BigButton("DoubleRewardButton", "Watch a video: 2x", ScreenStyle.Plum, () => Clicked(panel.OnDoubleLevelUpReward), 420)
            .Anchor(UiAnchor.Bottom).Pos(-220, 44);
        var collect = ScreenStyle.BigButton("NoThanksButton", "Collect", ScreenStyle.Basil, () => Clicked(panel.HideLevelUpPanel), 360)
            .Anchor(UiAnchor.Bottom).Pos(220, 44);
        card.Add(rays, stars, level, rewards, heading, slots, twice, collect);

        // Enter, Space, A and Escape all collect, once the button is there; the video takes a deliberate click.
        ScreenStyle.SetDefault(modal, collect);
        ScreenStyle.SetClose(modal, collect);
        panel.levelUpPanel = modal.Object.GetComponent<Image>();
        panel.canvas = canvas.Object.GetComponent<Canvas>();
        panel.currentLevelupText = levelText;
        panel.CashRewardText = cash;
        panel.BlitzRewardText = chefStars;
        panel.unlockedHeading = heading.Object;
        panel.doubleRewardButton = twice.Object.GetComponent<Button>();
        panel.noThankxButton = collect.Object.GetComponent<Button>();
        canvas.Add(modal.Active(false));
    }

    // A picture in a frame (child 0 / child 0) over its name (child 1), as the panel fills it.
    private static UiBuilder Slot(int index)
    {
        var slot = Ui.Panel("UnlockedSlot" + index, 170, 200).Color(Color.White).Rounded(22).LayoutSize(170, 200);
        var frame = Ui.Panel("Frame", 130, 130).Anchor(UiAnchor.Top).Pos(0, -10).Color(ScreenStyle.Cream).Rounded(18)
            .Add(Ui.Image("Picture", null, Color.White, 120, 120).Anchor(UiAnchor.Center));
        var name = Ui.Text("", 26, "Name", 160, 56).Anchor(UiAnchor.Bottom).Pos(0, 4).Align(TextAnchor.MiddleCenter).Bold()
            .TextColor(ScreenStyle.Ink).Plain().Wrap(true);
        return slot.Add(frame, name).Active(false);
    }

    private static void Clicked(Action press)
    {
        UiHelpers.PlayButtonSound();
        press();
    }
}

/*
 * Builds the in-game HUD: Build makes one stretched root, and each helper builds one block for it
 * and hands the live parts (texts, fill images, popups) to the component that drives them, such as
 * Counters, DayPanels, OrderCards or Notices. The helpers look components up and bind button
 * handlers straight away, so DayFailureDisplay, ObjectivesPanel and the other parts must already
 * be on the screen's object. InGameScreen.Build sees to that, calls this inside a world build, and
 * afterwards moves the message bar out of the root.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>The always-on part of the screen: level and XP, day clock, served counter, cash and ChefStars, orders, toasts and notices.</summary>
public static class HudLayout
{
    private static readonly Color WalkOutRed = new(0.98f, 0.55f, 0.45f);

    public static void Build(UiBuilder canvas, UIController screen)
    {
        var hud = Ui.Rect("Hud").Anchor(UiAnchor.Stretch).Stretch();
        // The blocks hang from this one object, so switching it switches them together. The toast
        // is the exception once InGameScreen has moved it to the canvas.
        screen.fpsModePanel = hud.Object;
        // InGameScreen looks this component up with GetComponentInChildren and gives it to the
        // toast as keepAbove. By then the toast has a BannerClearance of its own, so the lookup
        // relies on meeting the HUD first.
        hud.Object.AddComponent<BannerClearance>();
        hud.Add(LevelBlock(screen), ClockBlock(screen), GameClock(screen), CurrencyBlock(screen), OrderRow(screen), MessageBar(screen), HoverBox(screen),
            SavingNotice(screen), AdsCountdown(screen), Buttons(screen));
        canvas.Add(hud);
    }

    private static UiBuilder LevelBlock(UIController screen)
    {
        // The radius of 48 is half the height of 96, which gives the block fully round ends. The
        // 80-unit badge keeps 8 units from the edge, and the XP bar starts at 102, 14 past the
        // badge's end at 88.
        var block = Ui.Panel("LevelBlock", 400, 96).Anchor(UiAnchor.TopLeft).Pos(24, -20).Color(ScreenStyle.ChipBack).Rounded(48);
        var badge = Ui.Panel("LevelBadge", 80, 80).Anchor(UiAnchor.Left).Pos(8, 0).Color(ScreenStyle.Plum).Circle()
            .Add(Ui.Text("1", 40, "Level").Stretch().Align(TextAnchor.MiddleCenter).Bold().TextColor(Color.White).Plain().Keep(out Text level));
        var bar = ScreenStyle.Bar("XpBar", 280, 40, ScreenStyle.Butter, out var fill).Anchor(UiAnchor.Left).Pos(102, 0)
            .Add(Ui.Text("0/20", 26, "XP").Stretch().Align(TextAnchor.MiddleCenter).Bold().TextColor(Color.White).Plain().Keep(out Text xp));
        var popup = ScreenStyle.Popup("XpPopup", ScreenStyle.Butter, out var xpPopup).Anchor(UiAnchor.BottomLeft).Pos(200, -60);
        screen.Counters.levelText = level;
        screen.Counters.xpBar = fill;
        screen.Counters.XPText = xp;
        screen.Counters.XPTextAnimation = xpPopup;
        return block.Add(badge, bar, popup);
    }

    private static UiBuilder ClockBlock(UIController screen)
    {
        var block = Ui.Panel("DayClock", 560, 96).Anchor(UiAnchor.Top).Pos(0, -20).Color(ScreenStyle.ChipBack).Rounded(48);
        var time = Ui.Text("00:00", 44, "RemainingTime", 160, 60).Anchor(UiAnchor.Left).Pos(24, 10).Bold().TextColor(ScreenStyle.Cream).Plain()
            .Align(TextAnchor.MiddleLeft).Keep(out Text remaining);
        var bar = ScreenStyle.Bar("DayBar", 190, 26, PatienceBar.Green, out var fill).Anchor(UiAnchor.Left).Pos(24, -28);
        // Both counters hang from the right edge, 160 apart: a 150-unit column and a gap of 10.
        // This one spans 230 to 380 of the 560 units, clear of the day bar, which ends at 24 + 190
        // = 214.
        var served = Counter("Served", "Served", ScreenStyle.Butter, -180, out var servedCount);

        // The losing rule in sight: three walk-outs end the day, so the count sits beside the served one.
        var walkOuts = Counter("WalkOuts", "Walk-outs", WalkOutRed, -20, out var walkOutCount);
        screen.DayPanels.dayRemainingTimeText = remaining;
        screen.DayPanels.dayRemainingFillImage = fill;
        screen.OrderCards.customerServedText = servedCount;
        // The display is fetched from the screen's own object, so it has to be added before the
        // HUD is built; otherwise this line throws on null.
        screen.GetComponent<DayFailureDisplay>()!.walkOutsText = walkOutCount;
        return block.Add(time, bar).Add(served).Add(walkOuts);
    }

    // The time of day beside the day's countdown; it shows once the day has started the clock.
    private static UiBuilder GameClock(UIController screen)
    {
        // Centred 400 units right of the middle, the chip begins at 400 - 105 = 295, 15 past the
        // clock block's edge at 280. Its top offset of 36 plus half of 64 gives 68, the same
        // centre line as the block (20 + 48).
        var chip = Ui.Panel("GameClock", 210, 64).Anchor(UiAnchor.Top).Pos(400, -36).Color(ScreenStyle.ChipBack).Rounded(32).RaycastTarget(false).Active(false)
            .Add(Ui.Text("", 32, "GameTime").Stretch(12, 0, 12, 0).Align(TextAnchor.MiddleCenter).Bold().TextColor(ScreenStyle.Butter).Plain().Keep(out Text time));
        screen.Notices.timeDisplay = time;
        return chip;
    }

    // A caption over a bold "n / m" count, one column of the clock block.
    private static UiBuilder[] Counter(string name, string caption, Color captionColor, float x, out Text count)
    {
        // The name is a prefix for both objects: "Served" gives ServedCaption and ServedCount.
        // Only the caption is localized; the count goes back to the caller through the out
        // parameter, to be wired to its owner.
        var label = Ui.Text(caption, 24, name + "Caption", 150, 30).Anchor(UiAnchor.Right).Pos(x, 20).Align(TextAnchor.MiddleCenter)
            .TextColor(captionColor).Plain().Localized();
        var value = Ui.Text("0 / 0", 40, name + "Count", 150, 50).Anchor(UiAnchor.Right).Pos(x, -16).Align(TextAnchor.MiddleCenter).Bold()
            .TextColor(ScreenStyle.Cream).Plain().Keep(out count);
        return [label, value];
    }

    private static UiBuilder CurrencyBlock(UIController screen)
    {
        // The offset of 130 leaves room for the pause button in the same corner: 24 of margin, 90
        // of button and a gap of 16.
        var column = Ui.Rect("Currencies", 270, 200).Anchor(UiAnchor.TopRight).Pos(-130, -20);
        // Each chip opens the store on its own tab.
        var cash = ScreenStyle.Chip("CashContainer", "$", ScreenStyle.Basil, out var cashValue).Anchor(UiAnchor.TopRight).OnClick(screen.OnPressCashContainer);
        var stars = ScreenStyle.Chip("ChefStarContainer", StarSprite.Get(), ScreenStyle.Butter, out var starValue).Anchor(UiAnchor.TopRight).Pos(0, -92)
            .OnClick(screen.OnPressChefStarContainer);
        // Each popup becomes a child of its own chip, so it keeps its place to the left of the
        // chip wherever the chip is moved.
        var cashPopup = ScreenStyle.Popup("CashPopup", ScreenStyle.Basil, out var cashPop).Anchor(UiAnchor.Left).Pos(-250, 0);
        var starPopup = ScreenStyle.Popup("ChefStarPopup", ScreenStyle.Butter, out var starPop).Anchor(UiAnchor.Left).Pos(-250, 0);
        cash.Add(cashPopup);
        stars.Add(starPopup);
        screen.Counters.CashText = cashValue;
        screen.Counters.BlitzText = starValue;
        screen.Counters.CashTextAnimation = cashPop;
        screen.Counters.BlitzTextAnimation = starPop;
        return column.Add(cash, stars);
    }

    private static UiBuilder OrderRow(UIController screen)
    {
        // Room for six cards, and clear of the ChefStar chip even on the narrowest layout.
        var row = Ui.Rect("Orders", 1000, 190).Anchor(UiAnchor.TopLeft).Pos(24, -134)
            .Horizontal(14, default, TextAnchor.UpperLeft, false, false, false, false);
        // The row starts empty and its layout places whatever is put under it. Six cards with gaps
        // of 14 share 1000 - 5 × 14 = 930 units, so a card wider than 155 would no longer let six
        // fit.
        screen.OrderCards.orderRecipePanel = row.Object;
        screen.OrderCards.orderRecipePrefab = OrderCardTemplate.Create();
        return row;
    }

    private static UiBuilder MessageBar(UIController screen)
    {
        // A notice only: it never takes a press from the panel or the kitchen under it.
        var bar = Ui.Panel("MessageBar", 1100, 90).Anchor(UiAnchor.Bottom).Pos(0, 150).Color(ScreenStyle.ChipBack).Rounded(45).RaycastTarget(false)
            .Add(Ui.Text("", 38, "Message").Stretch(30, 0, 30, 0).Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Cream).Plain().Localized().Keep(out Text message));
        // InGameScreen takes this text's parent to be the whole bar and moves that parent to the
        // canvas, so the text must stay a direct child of the bar.
        screen.Notices.instructionsText = message;
        return bar;
    }

    private static UiBuilder HoverBox(UIController screen)
    {
        // Sits 260 up, 20 above the top of the message bar (150 + 90 = 240), so the two can show
        // together. The label's left inset of 80 is the icon's 56 with 12 on either side.
        var box = Ui.Panel("HoverBox", 560, 76).Anchor(UiAnchor.Bottom).Pos(0, 260).Color(ScreenStyle.Cream).Rounded(38).Active(false);
        var icon = Ui.Image("HoverIcon", null, Color.White, 56, 56).Anchor(UiAnchor.Left).Pos(12, 0);
        var label = Ui.Text("", 34, "HoverName").Stretch(80, 0, 20, 0).Align(TextAnchor.MiddleLeft).TextColor(ScreenStyle.Ink).Plain().Localized().Keep(out Text name);
        screen.Notices.hoverItemNameText = name;
        return box.Add(icon, label);
    }

    private static UiBuilder SavingNotice(UIController screen)
    {
        var notice = Ui.Panel("SavingNotice", 380, 70).Anchor(UiAnchor.BottomRight).Pos(-24, 24).Color(ScreenStyle.ChipBack).Rounded(35)
            .Group(0f, false, false)
            .Add(Ui.Text("Saving Progress!", 30, "SavingText").Stretch(20, 0, 20, 0).Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Cream).Plain().Localized());
        // The shift must be larger than the notice's width plus its margin, 380 + 24 = 404, for
        // the hidden notice to lie wholly past the right edge; widen this along with the panel.
        notice.Object.AddComponent<UiAnimator>().hiddenOffset = new Vector2(420, 0);
        screen.Notices.savingNotification = notice.Object;
        return notice;
    }

    private static UiBuilder AdsCountdown(UIController screen)
    {
        // Hangs 12 units under the clock block, whose lower edge is at 20 + 96 = 116.
        var line = Ui.Panel("AdsCountdown", 520, 56).Anchor(UiAnchor.Top).Pos(0, -128).Color(ScreenStyle.ChipBack).Rounded(28)
            .Add(Ui.Text("", 28, "AdsTimer").Stretch(16, 0, 16, 0).Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Butter).Plain().Localized().Keep(out Text timer));
        screen.Notices.adsTimerDisplay = timer;
        return line;
    }

    private static UiBuilder Buttons(UIController screen)
    {
        // The handler is bound to the Pause part as it is now, and the recipe button does the same
        // with RecipePanels, so both parts must exist before this runs.
        var pause = Ui.Button("II", screen.Pause.OnPressPause, "PauseButton", 90, 90).Anchor(UiAnchor.TopRight).Pos(-24, -20)
            .Color(ScreenStyle.Tomato).Circle().FontSize(40).Bold();
        var recipes = Ui.Button("Recipes", screen.RecipePanels.EnableRecipeStepsInstructionBtnPanel, "RecipeBookButton", 230, 80)
            .Anchor(UiAnchor.BottomLeft).Pos(24, 24).Color(ScreenStyle.Plum).Rounded(40).FontSize(36).Bold().Localized();
        // Starts 16 units past the level block's right edge (24 + 400 = 424) and shares its centre
        // line, 68 below the top.
        var objectives = Ui.Button("Objectives", screen.GetComponent<ObjectivesPanel>()!.Open, "ObjectivesButton", 230, 80)
            .Anchor(UiAnchor.TopLeft).Pos(440, -28).Color(ScreenStyle.Basil).Rounded(40).FontSize(34).Bold().Localized();
        return Ui.Rect("HudButtons").Anchor(UiAnchor.Stretch).Stretch().Add(pause, recipes, objectives, KeysHint());
    }

    /// <summary>The controls on a dark chip beside the Recipes button: bare light text was lost on the light kitchen floor.</summary>
    private static UiBuilder KeysHint() =>
        Ui.Panel("KeysHint", 740, 56).Anchor(UiAnchor.BottomLeft).Pos(270, 36).Color(ScreenStyle.ChipBack).Rounded(28)
            .Add(Ui.Text("Move: WASD/arrows   Use: E/Space   Pause: Esc   Settings: O", 27, "KeysHintText").Stretch(20, 0, 20, 0)
                .Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Cream).Plain().Wrap(false).Localized());
}

/*
 * Stacks the ride timer, speed boots timer, double XP badge and ride button in one column at the
 * top right, and hands their objects and value labels to screen.RideHud, which also answers the
 * button.
 */
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>The ride and booster widgets, stacked at the right edge below the currency chips.</summary>
public static class RideBoosterHudLayout
{
    public static void Build(UiBuilder canvas, UIController screen)
    {
        var hud = screen.RideHud;
        // The column itself takes no raycasts, so its empty areas don't catch clicks. Offsets are
        // set by hand: a step of 90 leaves 12 between 78-high widgets, and the button ends at 350
        // of 400.
        var column = Ui.Rect("RideAndBoosters", 300, 400).Anchor(UiAnchor.TopRight).Pos(-24, -230).RaycastTarget(false);
        var ride = ScreenStyle.Chip("RideTimer", WheelSprite.Get(), ScreenStyle.Plum, out var rideText, 300).Anchor(UiAnchor.TopRight);
        var boots = ScreenStyle.Chip("SpeedBootsTimer", ">>", ScreenStyle.Tomato, out var bootsText, 300).Anchor(UiAnchor.TopRight).Pos(0, -90);
        var xp = Ui.Panel("XpBoost2x", 110, 78).Anchor(UiAnchor.TopRight).Pos(0, -180).Color(ScreenStyle.Butter).Rounded(39)
            .Add(Ui.Text("2x XP", 30, "XpBoostLabel").Stretch().Align(TextAnchor.MiddleCenter).Bold().TextColor(ScreenStyle.Ink).Plain().Localized());
        var button = Ui.Button("Ride (R)", hud.OnPressVehicleButton, "VehicleButton", 230, 80).Anchor(UiAnchor.TopRight).Pos(0, -270)
            .Color(ScreenStyle.Plum).Rounded(40).FontSize(32).Bold().Localized();
        hud.playerVehicleTimerContainer = ride.Object;
        hud.playerVechicleTimerText = rideText;
        hud.SpeedBoostTimerContainer = boots.Object;
        hud.SpeedBoosterTimerText = bootsText;
        hud.xpbooster2xicon = xp.Object;
        hud.vehicleButton = button.Object;
        canvas.Add(column.Add(ride, boots, xp, button));
    }
}

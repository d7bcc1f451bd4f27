using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Content.Screens;
using Brasswick.Game.Player;

namespace Brasswick.Game.Content.Chef;

/// <summary>
/// The collected-cash pop-up over the chef's head ("+30" in gold on a dark chip), at the height of
/// the instruction line it takes turns with, on a world-space canvas that follows him.
/// </summary>
public static class CashPopupLabel
{
    /// <summary>Seconds a pop-up stays after the last amount.</summary>
    public const float ShowSeconds = 1.5f;

    public static void Build(ControlsManagerTopDown controls, Transform chef)
    {
        var canvas = Ui.WorldCanvas("CashPopupCanvas", chef, new Vector2(400, 80), new Vector3(0, InstructionLabel.Height, 0), 0.0075f);
        canvas.Object.Transform.SetParent(chef, false);
        var chip = Ui.Panel("CashCollectedText", 220, 64).Color(ScreenStyle.ChipBack).Rounded(32)
            .Horizontal(0, new RectOffset(28, 28, 6, 6), TextAnchor.MiddleCenter, true, true, false, false)
            .Fit(true, false)
            .Add(Ui.Text("", 44, "CashCollectedValue", 160, 52).Align(TextAnchor.MiddleCenter).Bold().Wrap(false).TextColor(ScreenStyle.Butter).Plain())
            .Under(canvas.Object.Transform);
        chip.Object.SetActive(false);
        controls.cashCollectedText = chip.Object;
        controls.cashTextHideTime = ShowSeconds;
    }
}

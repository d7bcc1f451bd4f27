using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Content.Screens;
using Brasswick.Game.Core;
using Brasswick.Game.Player;

namespace Brasswick.Game.Content.Chef;

/// <summary>
/// The instruction line over the chef's head: a dark rounded chip in the screen's style with a cream
/// caption, sized to its text, on a world-space canvas that follows him and faces the camera.
/// </summary>
public static class InstructionLabel
{
    /// <summary>Height of the label's middle above the chef's feet, clear of his hat and what he carries.</summary>
    public const float Height = 2.55f;

    public static void Build(ControlsManagerTopDown controls, Transform chef)
    {
        var canvas = Ui.WorldCanvas("InstructionCanvas", chef, new Vector2(900, 80), new Vector3(0, Height, 0), 0.0075f);
        canvas.Object.Transform.SetParent(chef, false);
        var chip = Ui.Panel("InstructionChip", 300, 64).Color(ScreenStyle.ChipBack).Rounded(32)
            .Horizontal(0, new RectOffset(28, 28, 8, 8), TextAnchor.MiddleCenter, true, true, false, false)
            .Fit(true, false)
            .Add(Ui.Text("", 38, "InstructionText", 240, 48).Align(TextAnchor.MiddleCenter).Bold().Wrap(false).TextColor(ScreenStyle.Cream).Plain()
                .Keep<Text>(out var text))
            .Under(canvas.Object.Transform);
        chip.Object.SetActive(false);
        LocalizedLabels.Localize(text, inWorld: true);
        controls.instructionText = text;
    }
}

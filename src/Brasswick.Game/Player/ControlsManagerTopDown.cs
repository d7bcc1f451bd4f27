using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Player;

/// <summary>
/// What floats right above the chef: the one-line instruction (the tutorial's guidance, the fire
/// hint), translated. The label is a world-space text; its parent object is what is shown and hidden.
/// </summary>
public sealed class ControlsManagerTopDown : Component
{
    public static ControlsManagerTopDown? instance;

    /// <summary>The instruction line; none in a scene without the label (the state is kept all the same).</summary>
    public Text? instructionText;
    public bool isInstructionDisplayed;

    /// <summary>The chef's movement and riding component in the top-down scheme.</summary>
    public PlayerMovement? playerController;
    public PlayervehicleInteraction? playerVehicleInteraction;

    /// <summary>The text last set, in the source language, also without a label.</summary>
    public string Instruction { get; private set; } = "";

    protected override void Awake()
    {
        Singleton.ClaimNewest(ref instance, this);
        Label?.SetActive(isInstructionDisplayed);
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    private GameObject? Label => instructionText.IsAlive() ? instructionText.Transform.Parent?.GameObject : null;

    /// <summary>Sets the line; shows the label first when none is showing.</summary>
    public void SetInstructionText(string text) => SetInstructionText(new TextTemplate(text ?? ""));

    /// <summary>Sets the line from a template ("Take {0}"), so each language orders its own words.</summary>
    public void SetInstructionText(TextTemplate text)
    {
        Instruction = text.Source;
        UiHelpers.SetText(instructionText, text);

        if (!isInstructionDisplayed)
        {
            DisplayInstruction();
        }
    }

    public void HideInstruction()
    {
        if (!isInstructionDisplayed)
        {
            return;
        }

        Label?.SetActive(false);
        isInstructionDisplayed = false;
    }

    public void DisplayInstruction()
    {
        Label?.SetActive(true);
        isInstructionDisplayed = true;
    }
}

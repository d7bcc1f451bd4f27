using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>
/// The hint text above the chef. Stand-in until the instruction text is built: it keeps the text
/// and whether it is shown.
/// </summary>
public sealed class ControlsManagerTopDown : Component
{
    public static ControlsManagerTopDown? instance;

    public string instructionText = "";
    public bool isInstructionShown;

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public void SetInstructionText(string text)
    {
        instructionText = text;
        isInstructionShown = true;
    }

    public void HideInstruction() => isInstructionShown = false;
}

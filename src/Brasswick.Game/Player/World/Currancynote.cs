using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Player;

/// <summary>A banknote or coin in the counter's till; touching it clicks. Its value is for the till's layout and is not read here.</summary>
public sealed class Currancynote : Component
{
    public int currancyIndex;
    public float currancyValue;
    public bool isCent;

    public void OnInteract()
    {
        SoundController.instance.Alive()?.OnPlayInteractionSound(UIController.instance.Alive()?.uiButtonSound);
        Log.Info("Hovering on currency");
    }
}

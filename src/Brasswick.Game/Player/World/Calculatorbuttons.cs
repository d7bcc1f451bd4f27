using Brasswick.Engine;

namespace Brasswick.Game.Player;

/// <summary>A key of the counter's calculator; pressing it notes which key it was.</summary>
public sealed class Calculatorbuttons : Component
{
    public string buttonValue = "";

    public void OnInteract(int _id) => Log.Info("Interacted with " + buttonValue);
}

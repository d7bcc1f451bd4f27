using Brasswick.Engine;
using Brasswick.Game.UI;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>
/// Tells the player on screen why a station refused what the chef tried, as the screen's short
/// toast. Each reason shows once per stay: arriving already acts on a station and every tap acts
/// again, so a refusal repeated while the chef keeps standing there stays quiet until he walks off.
/// </summary>
public sealed class RefusalToast
{
    private readonly HashSet<string> shown = new(StringComparer.Ordinal);

    /// <summary>Shows <paramref name="reason"/> unless it was shown during this stay.</summary>
    public void Show(string reason)
    {
        if (shown.Add(reason))
        {
            var screen = UIController.instance;
            if (screen.IsAlive())
            {
                screen.DisplayInstructions(reason);
            }
        }
    }

    /// <summary>The chef walked off: every reason may show again on his next visit.</summary>
    public void Forget() => shown.Clear();
}

using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;

namespace Brasswick.Game.UI;

/// <summary>
/// The one place offers that need the network ask before they start: when the connectivity probe
/// says offline, the player sees a short "You are offline" notice (the in-game message bar, or the
/// menu's response line) instead of an offer that fails without a word.
/// </summary>
public static class OfflineNotice
{
    public const string Message = "You are offline";

    /// <summary>True (and the notice shown) when the game is offline; false when the offer may go ahead.</summary>
    public static bool ShowIfOffline()
    {
        if (InternetConnectivity.instance.Alive()?.isInterNetAvailable() ?? true)
        {
            return false;
        }

        Show();
        return true;
    }

    public static void Show()
    {
        if (UIController.instance.IsAlive())
        {
            UIController.instance.DisplayInstructions(Message);
        }
        else
        {
            MainMenu.instance.Alive()?.DisplayResponseText(Message);
        }
    }
}

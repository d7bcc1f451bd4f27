using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>The loading screen: a random picture and a localised message over everything.</summary>
public sealed partial class GameManager
{
    public bool isLoadingScreenShown;
    public string loadingScreenMessage = "";

    /// <summary>Every message the loading screen showed, in order (the start-up sequence's trail).</summary>
    public readonly List<string> loadingMessages = new();

    /// <summary>Shows or hides the loading screen with a message, drawing a fresh picture each call.</summary>
    public void EnableLoadingScreen(bool show, string message)
    {
        isLoadingScreenShown = show;
        loadingScreenMessage = message;
        if (show)
        {
            loadingMessages.Add(message);
        }

        ShowLoadingPanel(show, message);
    }

    private void HideLoadingPanel() => ShowLoadingPanel(false, "");

    private void ShowLoadingPanel(bool show, string message)
    {
    }
}

using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Core;

/// <summary>The loading screen: a random picture and a localised message over everything.</summary>
public sealed partial class GameManager
{
    /// <summary>The loading screen's root; its picture is drawn at random from <see cref="loadingImages"/> at every call.</summary>
    public GameObject? loadingPanel;
    public Image? loadingPicture;
    public List<Sprite> loadingImages = new();
    public Text? loadingIns;

    public bool isLoadingScreenShown;
    public string loadingScreenMessage = "";

    /// <summary>Every message the loading screen showed, in order (the start-up sequence's trail).</summary>
    public readonly List<string> loadingMessages = new();

    /// <summary>The menu's start-up sequence holds the loading screen (from its start until it hands over to the restaurant).</summary>
    public bool isLoadingScreenOwnedByStartup;

    /// <summary>Shows or hides the loading screen with a message, drawing a fresh picture each call.</summary>
    public void EnableLoadingScreen(bool show, string message)
    {
        isLoadingScreenShown = show;
        loadingScreenMessage = message;
        if (show)
        {
            loadingMessages.Add(message);
        }

        ShowLoadingPicture();
        UiHelpers.SetText(loadingIns, message);
        UiHelpers.SetActive(loadingPanel, show);
    }

    /// <summary>
    /// Hides the loading screen for a service's start-up answer, but only while the menu's start-up
    /// sequence holds it: a late answer leaves a screen the game scene has since shown alone.
    /// </summary>
    public void HideStartupLoadingScreen(string message, string service)
    {
        if (!isLoadingScreenOwnedByStartup || GameController.instance.IsAlive())
        {
            Log.Info("The {0} answer came after the start-up handed the loading screen over; it stays as the game scene set it.", service);
            return;
        }

        EnableLoadingScreen(false, message);
    }

    /// <summary>Puts a random one of the loading pictures on the panel.</summary>
    public void ShowLoadingPicture()
    {
        if (loadingPicture.IsAlive() && loadingImages.Count > 0)
        {
            loadingPicture.Sprite = loadingImages[GameRandom.Range(0, loadingImages.Count)];
        }
    }

    private void HideLoadingPanel() => UiHelpers.SetActive(loadingPanel, false);
}

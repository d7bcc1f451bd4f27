using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// The restaurant selection screen, opened from the next-day panel, so a switch happens only
/// between days. Each time it opens it asks the environment handler to set up the level buttons,
/// and its cards take the locks and levels as they stand; a card's button chooses that restaurant.
/// It listens to the handler: a locked choice shows the handler's message, a chosen scene closes it.
/// </summary>
public sealed class RestaurantSelectionPanel : Component
{
    public GameObject? environmentSelectionPanel;
    public Text? instructionText;
    public List<RestaurantCard> cards = new();

    private RestaurantEnvironmentHandler? listened;

    protected override void OnEnable()
    {
        listened = RestaurantEnvironmentHandler.instance.Alive();
        if (listened != null)
        {
            listened.levelButtonsChanged += Refresh;
            listened.environmentLocked += ShowMessage;
            listened.environmentSceneLoading += Close;
        }
    }

    protected override void OnDisable()
    {
        if (listened != null)
        {
            listened.levelButtonsChanged -= Refresh;
            listened.environmentLocked -= ShowMessage;
            listened.environmentSceneLoading -= Close;
            listened = null;
        }
    }

    /// <summary>True while the panel shows.</summary>
    public bool IsOpen => environmentSelectionPanel.IsAlive() && environmentSelectionPanel.ActiveSelf;

    /// <summary>Opens the screen with every card brought up to date; without an environment handler there is nothing to choose.</summary>
    public void Open()
    {
        UiHelpers.PlayButtonSound();
        var handler = RestaurantEnvironmentHandler.instance.Alive();
        if (handler == null)
        {
            return;
        }

        ShowMessage("");
        UiHelpers.SetActive(environmentSelectionPanel, true);
        Notifications.NotificationManager.instance.Alive()?.OnRemoveNotification(Notifications.NotificationIds.RestaurantOpen, -1);

        // A level reached since the last save counts at once.
        RestaurantManager.instance.Alive()?.ReportEnvironmentProgress();
        handler.SetupLevelButtons();
    }

    public void Close()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(environmentSelectionPanel, false);
    }

    /// <summary>The cards as the handler has the environments now, each button wired to choose its environment.</summary>
    public void Refresh()
    {
        var handler = RestaurantEnvironmentHandler.instance.Alive();
        if (handler == null)
        {
            return;
        }

        string? playing = RestaurantManager.instance.Alive()?.restaurantID;
        foreach (var card in cards.Where(c => c.IsAlive()))
        {
            card.Show(handler, playing);
        }
    }

    /// <summary>The Go button of the card at <paramref name="index"/>: switches to that environment when it is open.</summary>
    public static void Choose(int index)
    {
        UiHelpers.PlayButtonSound();
        RestaurantEnvironmentHandler.instance.Alive()?.OnLevelSelectionButtonClicked(index);
    }

    /// <summary>Leaves for the business street; the restaurant's leaving save runs as its scene unloads.</summary>
    public static void GoToBusinessStreet()
    {
        UiHelpers.PlayButtonSound();
        SceneManager.LoadScene(Content.Street.BusinessStreetScene.Name);
    }

    private void ShowMessage(string message) => UiHelpers.SetText(instructionText, message);
}

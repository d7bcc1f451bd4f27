using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// One restaurant's card on the selection screen: its picture, name and line, where it stands
/// (being played, open at its level, or the level still to reach) and the button that goes there.
/// </summary>
public sealed class RestaurantCard : Component
{
    public const string HereText = "You are here";
    public const string GoText = "Go";
    public const string LockedText = "Locked";

    public int environmentIndex;
    public Image? picture;
    public Text? nameText;
    public Text? taglineText;
    public Text? statusText;
    public Button? goButton;
    public Text? goButtonText;
    public GameObject? lockShade;

    /// <summary>Shows the environment as the handler has it now; the button is live only for an open restaurant not being played.</summary>
    public void Show(RestaurantEnvironmentHandler handler, string? playing)
    {
        var environments = handler.restaurantEnvironments;
        if (environmentIndex >= environments.Length)
        {
            GameObject.SetActive(false);
            return;
        }

        var environment = environments[environmentIndex];
        bool open = handler.IsEnvironmentUnlocked(environmentIndex);
        bool here = environment.restaurantID == playing;
        UiHelpers.SetText(nameText, environment.environmentName);
        UiHelpers.SetText(taglineText, environment.environmentTagline);
        UiHelpers.SetText(statusText, Status(handler, environmentIndex, open));
        UiHelpers.SetText(goButtonText, here ? HereText : open ? GoText : LockedText);
        UiHelpers.SetActive(lockShade, !open);
        if (picture.IsAlive())
        {
            picture.Sprite = environment.environmentSprite;
        }

        if (goButton.IsAlive())
        {
            goButton.Interactable = open && !here;
        }
    }

    /// <summary>"Level 3", or for a locked one "Reach level 3 at Brasswick Bistro (now 2)"; the button says which one is being played.</summary>
    public static string Status(RestaurantEnvironmentHandler handler, int index, bool open)
    {
        var environment = handler.restaurantEnvironments[index];
        int level = Math.Max(1, handler.SavedEntry(environment.restaurantID)?.environmentLevel ?? 1);
        if (open)
        {
            return "Level " + level;
        }

        var previous = handler.restaurantEnvironments[index - 1];
        int previousLevel = Math.Max(1, handler.SavedEntry(previous.restaurantID)?.environmentLevel ?? 1);
        return $"Reach level {environment.environmentRequiredLevel} at {previous.environmentName} (now {previousLevel})";
    }
}

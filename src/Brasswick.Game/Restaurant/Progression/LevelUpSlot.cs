using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>One slot of the level-up panel: a picture under child 0 / child 0 and a name under child 1.</summary>
public static class LevelUpSlot
{
    /// <summary>Shows <paramref name="unlocked"/> in the slot, or hides the slot for none; a thing without a picture shows its name alone.</summary>
    public static void Show(GameObject? slot, UnlockedBusiness? unlocked)
    {
        if (!slot.IsAlive())
        {
            return;
        }

        slot.SetActive(unlocked != null);
        if (unlocked == null)
        {
            return;
        }

        var frame = slot.Transform.ChildCount > 0 ? slot.Transform.GetChild(0) : null;
        var picture = frame != null && frame.ChildCount > 0 ? frame.GetChild(0).GameObject.GetComponent<Image>() : null;
        if (picture.IsAlive())
        {
            picture.Sprite = unlocked.businessSprite;
            picture.GameObject.SetActive(unlocked.businessSprite != null);
        }

        var name = slot.Transform.ChildCount > 1 ? slot.Transform.GetChild(1).GameObject.GetComponent<Text>() : null;
        UiHelpers.SetText(name, unlocked.name);
    }
}

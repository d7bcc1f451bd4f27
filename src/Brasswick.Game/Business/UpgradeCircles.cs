/*
 * Readies a business's next upgrade circle and decides when it is visible. Both public entry
 * points go through PrepareCircle, which always leaves the circle hidden, so showing it is a
 * separate, later step. Level, price and money spent are read afresh from the business on each
 * call.
 */
namespace Brasswick.Game.Business;

/// <summary>The upgrade circles of one business: preparing the next level's circle and showing it when its rule says.</summary>
public sealed class UpgradeCircles(Business business)
{
    private BusinessProperties Props => business.businessProperties;

    private BusinessSaveable State => business.businessSaveable;

    public void InitializedUpgradeTrigger()
    {
        int next = State.businessUpdationlevel + 1;
        var level = Props.Level(next);
        if (level == null)
        {
            return;
        }

        var circle = level.Circle;
        if (circle != null && !circle.isTriggerInitialized)
        {
            PrepareCircle(circle, next, "");
        }

        // Recorded even when the level has no circle or its circle was ready before.
        Props.currentUpdationLevelInProgress = next;
    }

    /// <summary>Enables the level's circle once; from level 2 on it shows by the XP rule, level 1 shows once enabled.</summary>
    public void EnableBusinessUpgradeTrigger(bool enable, int nextLevel)
    {
        var level = Props.Level(nextLevel);
        var circle = level?.Circle;
        if (level == null || circle == null)
        {
            return;
        }

        if (enable && !circle.isTriggerEnabled)
        {
            circle.SetTriggerEnable(true);
            PrepareCircle(circle, nextLevel, level.updationName);
        }

        // A quest circle stays as it is here; the XP rule must not reveal it.
        if (circle.isTriggerRelatedToQuest)
        {
            return;
        }

        circle.GameObject.SetActive(nextLevel >= 2 ? BusinessProfile.Xp >= level.reqXpForUpdate : circle.isTriggerEnabled);
    }

    public void PrepareCircle(TriggerArea circle, int levelIndex, string title)
    {
        int price = Props.Level(levelIndex)?.upgradePrice ?? 0;
        circle.SetAreaId(Props.businessId);
        circle.SetBusinessForPurchase(business);
        // With a price of 500 and 120 spent, 380 is still owed; false hides the circle.
        circle.UpdateTriggerStatus(price, price - State.totalSpendForPurchase, false);
        CircleTexts.Write(circle, price, State.totalSpendForPurchase, title);
        circle.IniitializedTrigger();
    }
}

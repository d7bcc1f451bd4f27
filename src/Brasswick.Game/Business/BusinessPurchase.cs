using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Business;

/// <summary>The purchase rules of one business: whether it can be bought, the money paid into its circle, and what buying it does.</summary>
public sealed class BusinessPurchase(Business business)
{
    public readonly Business business = business;

    private BusinessProperties Props => business.businessProperties;

    private BusinessSaveable State => business.businessSaveable;

    /// <summary>The bought flag alone: the paid total restarts at 0 once bought, so it cannot tell.</summary>
    public bool isBusinessPurchased() => State.isBusinessPurchased;

    public bool CanPurchaseBusiness() =>
        BusinessProfile.Xp >= Props.businessUnlockedRequirments.requiredXp && State.totalSpendForPurchase >= Props.businessPurchasePrice;

    public void OnSpendCashForBusinessPurchase(int _spendCash) => State.totalSpendForPurchase += _spendCash;

    public InGamePurchaseType GetBusinessPurchaseType() => Props.businessPurchaseType;

    public void SetTriggerFields(TriggerArea? triggerArea, int requiredLevel, int purchasePrice, int totalSpent, string _name) =>
        CircleTexts.Write(triggerArea, purchasePrice, totalSpent, _name);

    public void SetbusinessPurchaseTriggerFields() =>
        SetTriggerFields(Props.PurchaseCircle, 0, Props.businessPurchasePrice, State.totalSpendForPurchase, Props.businessName);

    /// <summary>
    /// The look for the current state: the first variation's outside look while unbought; once bought the
    /// serving circle and the current level's items. An unbought business whose XP is reached shows its
    /// purchase circle, enabled.
    /// </summary>
    public void SetBusinessUnlockStatus()
    {
        bool bought = isBusinessPurchased();
        foreach (var level in Props.businessUpdations)
        {
            for (int v = 0; v < level.businessVariations.Count; v++)
            {
                level.businessVariations[v].businessOuterObjects.Alive()?.SetActive(!bought && v == 0);
            }
        }

        Props.innerObjects.Alive()?.SetActive(bought);
        Props.outerObjects.Alive()?.SetActive(!bought);
        ShowPurchaseCircle(!bought && business.canUnlockBusiness(false));
        if (bought)
        {
            Props.businessServingTrigger.Alive()?.SetActive(true);
            business.businessUpgradation.SpawnBusinessByLevel(State.businessUpdationlevel, State.selectedVariationIndex);
            business.businessUpgradation.InitializedUpgradeTrigger();
        }
        else
        {
            Props.businessServingTrigger.Alive()?.SetActive(false);
        }
    }

    /// <summary>Shows and enables the purchase circle, or hides it; a circle kept for a quest stays hidden.</summary>
    public void ShowPurchaseCircle(bool show)
    {
        var circle = Props.PurchaseCircle;
        if (circle == null || circle.isTriggerRelatedToQuest)
        {
            return;
        }

        business.EnablebusinessPurchaseTrigger(show, circle);
        circle.GameObject.SetActive(show);
    }

    public void OnPurchaseBusiness()
    {
        if (State.businessStatus > 1)
        {
            return;
        }

        if (BusinessProfile.Xp < Props.businessUnlockedRequirments.requiredXp)
        {
            BusinessProfile.Report("BPurUnlkBfLev");
            return;
        }

        if (State.totalSpendForPurchase < Props.businessPurchasePrice)
        {
            BusinessProfile.Report("MorCshNeedFPurc_" + Props.businessId);
            return;
        }

        BusinessProfile.GrantXp(Props.unlockedXp);
        CoinMover.instance.Alive()?.SpawnFromTransform(Props.businessPurchaseTrigger.Alive()?.Transform, Props.unlockedXp);
        Props.innerObjects.Alive()?.SetActive(true);
        Props.outerObjects.Alive()?.SetActive(false);
        if (Props.bussinesAnimator.IsAlive())
        {
            Props.bussinesAnimator.Enabled = true;
        }

        State.businessExpensionLevel = 0;
        State.businessStatus = 2;
        State.totalSpendForPurchase = 0;
        State.isBusinessPurchased = true;
        Props.spawningParticle.Alive()?.Play();
        SoundController.instance.Alive()?.OnPlayPurchaseCompleteSound();
        BusinessProfile.Report("Business_Purchase_" + Props.businessType + "_" + Props.businessId);
        ShowPurchaseCircle(false);
        Props.businessServingTrigger.Alive()?.SetActive(true);

        // The bought room is furnished at once with its base level, as a reload would show it.
        business.businessUpgradation.SpawnBusinessByLevel(State.businessUpdationlevel, State.selectedVariationIndex);
        business.businessUpgradation.InitializedUpgradeTrigger();
        GameController.instance.Alive()?.ShowInAppReview();
        BusinessStreetManager.instance.Alive()?.OnBusinessChanged();
    }
}

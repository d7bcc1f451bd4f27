using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Business;

/// <summary>
/// A business room of the street: its authored properties, its saved state and the three plain
/// companions that run its purchase, its upgrades and its counter cash. The operations of the
/// companions are reached through forwarders of the same names.
/// </summary>
public class Business : Component
{
    public BusinessProperties businessProperties = new();
    public BusinessSaveable businessSaveable = new();
    public BusinessPurchase businessPurchase;
    public BusinessCashHandling businessCashHandling;
    public BusinessUpgradation businessUpgradation;

    /// <summary>Raised when a variation choice opens (true) and when it is picked or cancelled (false).</summary>
    public event Action<Business, bool>? variationChoiceChanged;

    /// <summary>Raised with the amount whenever the counter is collected.</summary>
    public event Action<Business, int>? cashCollected;

    public Business()
    {
        businessPurchase = new BusinessPurchase(this);
        businessCashHandling = new BusinessCashHandling(this);
        businessUpgradation = new BusinessUpgradation(this);
    }

    /// <summary>Sets the business up from its state record under the id <paramref name="_businessID"/>.</summary>
    public virtual void LoadSavedData(int _businessID)
    {
        businessProperties.businessId = _businessID;
        InitializedTriggersIds();
        InitializedPurchasedTrigger();
        businessPurchase.SetBusinessUnlockStatus();
        businessUpgradation.CheckAndEnableUpgradeTrigger();
        foreach (var point in businessProperties.cashStashPointsRef.Where(p => p.IsAlive()))
        {
            businessProperties.cashStashPoints.Add(new CashStashPoints { cashPoint = point.Transform });
        }

        if (businessSaveable.totalCashOnCounter > 0)
        {
            businessCashHandling.SpawnSavedCash(businessSaveable.totalCashOnCounter);
        }
    }

    public virtual void InitializedTriggersIds()
    {
        var p = businessProperties;
        var purchase = p.PurchaseCircle;
        if (purchase != null)
        {
            purchase.SetAreaId(p.businessId);
            purchase.SetBusinessForPurchase(this);
            purchase.UpdateTriggerStatus(p.businessPurchasePrice, p.businessPurchasePrice - businessSaveable.totalSpendForPurchase, false);
        }

        if (p.cashStashTrigger.IsAlive())
        {
            p.cashStashTrigger.SetAreaId(p.businessId);
            p.cashStashTrigger.SetMainBusinessId(p.businessId);
            p.cashStashTrigger.SetBusinessForPurchase(this);
        }

        var serving = p.businessServingTrigger.Alive()?.GetComponent<TriggerArea>();
        if (serving != null)
        {
            serving.SetAreaId(p.businessId);
            serving.GetFillImageScale();
        }

        foreach (var variation in p.businessUpdations.SelectMany(l => l.businessVariations))
        {
            variation.businessInnerObjects.Alive()?.SetActive(false);
            variation.businessOuterObjects.Alive()?.SetActive(true);
        }
    }

    public void InitializedPurchasedTrigger()
    {
        var p = businessProperties;
        var purchase = p.PurchaseCircle;
        if (purchase == null)
        {
            return;
        }

        CircleTexts.Write(purchase, p.businessPurchasePrice, businessSaveable.totalSpendForPurchase, p.businessName);
        purchase.UpdateTriggerStatus(p.businessPurchasePrice, p.businessPurchasePrice - businessSaveable.totalSpendForPurchase, false);
    }

    /// <summary>True when the profile's XP reaches the requirement and the business is not bought yet.</summary>
    public bool canUnlockBusiness(bool _checkByQuest) =>
        BusinessProfile.Xp >= businessProperties.businessUnlockedRequirments.requiredXp && !businessPurchase.isBusinessPurchased();

    /// <summary>Enables (or disables) the purchase circle as asked, unless it is reserved for a quest.</summary>
    public void EnablebusinessPurchaseTrigger(bool _enable, TriggerArea? _triggerArea)
    {
        if (_triggerArea != null && !_triggerArea.isTriggerRelatedToQuest)
        {
            _triggerArea.isTriggerEnabled = _enable;
        }
    }

    public void MoveCameraToUnlockedBusiness()
    {
    }

    public List<BusinessUpdationProperities> GetUpdationBusinessList(int _updationLevel, int _variationLevel) =>
        businessProperties.Level(_updationLevel)?.Variation(_variationLevel)?.businessUpationProperities ?? new List<BusinessUpdationProperities>();

    public InGamePurchaseType GetBusinessPurchaseType() => businessPurchase.GetBusinessPurchaseType();

    public bool isBusinessPurchased() => businessPurchase.isBusinessPurchased();

    public bool CanPurchaseBusiness() => businessPurchase.CanPurchaseBusiness();

    public virtual void OnPurchaseBusiness() => businessPurchase.OnPurchaseBusiness();

    public virtual void SetBusinessUnlockStatus() => businessPurchase.SetBusinessUnlockStatus();

    public void OnSpendCashForBusinessPurchase(int _spendCash) => businessPurchase.OnSpendCashForBusinessPurchase(_spendCash);

    public void SetbusinessPurchaseTriggerFields() => businessPurchase.SetbusinessPurchaseTriggerFields();

    public void SetTriggerFields(TriggerArea? triggerArea, int requiredLevel, int purchasePrice, int totalSpent, string _name) =>
        CircleTexts.Write(triggerArea, purchasePrice, totalSpent, _name);

    public Transform? GetFreeCashStashPoint() => businessCashHandling.GetFreeCashStashPoint();

    public void InitailizeBusinessUnlockedXp(int _xp) => businessProperties.businessUnlockedRequirments.requiredXp = _xp;

    public void InitailizeBusinessUpdateXp(int _updationLevel, int _xp)
    {
        var level = businessProperties.Level(_updationLevel);
        if (level != null)
        {
            level.reqXpForUpdate = _xp;
        }
    }

    public void CheckAndEnableUpgradeTrigger() => businessUpgradation.CheckAndEnableUpgradeTrigger();

    public bool CanUpgradeBusiness() => businessUpgradation.CanUpgradeBusiness();

    public void SetbusinessUpgradeTriggerFields() => businessUpgradation.SetbusinessUpgradeTriggerFields();

    public void ShowUpgradeVariationChoices() => businessUpgradation.ShowUpgradeVariationChoices();

    public void OnVariationSelectedPreview(int level, int variationIndex) => businessUpgradation.OnVariationSelectedPreview(level, variationIndex);

    public void OnVariationSelected(int level, int variationIndex) => businessUpgradation.OnVariationSelected(level, variationIndex);

    /// <summary>Leaves an open variation choice: the business goes back to the level it had, and what was paid stays paid.</summary>
    public void CancelVariationChoice() => businessUpgradation.CancelVariationChoice();

    public void HandleCashSpawn(int _cashValue) => businessCashHandling.HandleCashSpawn(_cashValue);

    public void OnCollectCash() => businessCashHandling.OnCollectCash();

    /// <summary>The state to save: during an open variation choice, the state from before it.</summary>
    public BusinessSaveable SaveableForSaving() => businessUpgradation.SaveableForSaving();

    /// <summary>Where a coin or cash effect starts from: the object's position, or this business's.</summary>
    public Vector3 PositionOf(GameObject? obj) => obj.IsAlive() ? obj.Transform.Position : Transform.Position;

    internal void RaiseVariationChoice(bool open) => variationChoiceChanged?.Invoke(this, open);

    internal void RaiseCashCollected(int amount) => cashCollected?.Invoke(this, amount);
}

using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Business;

/// <summary>One upgrade level of a business: its circle, price, XP and customer requirements, XP reward and variations.</summary>
public sealed class BusinessUpdation
{
    public string updationName = "";
    public int updationLevel;
    public CategoryName itemCategory = CategoryName.Reception;
    public int reqXpForUpdate;
    public int upgradePrice;
    public int updateXpReward;
    public int mustServedCustomers;
    public GameObject? businessUpgradeTrigger;
    public bool isTriggerEnabled;
    public bool isUpdationEnabled;
    public bool isUpdateUsingQuest = true;
    public List<BusinessUpdationProperities> businessUpationProperities = new();
    public List<BusinessVariation> businessVariations = new();

    /// <summary>The level's circle, when it has one.</summary>
    public TriggerArea? Circle => businessUpgradeTrigger.Alive()?.GetComponent<TriggerArea>();

    /// <summary>The variation at <paramref name="index"/>, or null.</summary>
    public BusinessVariation? Variation(int index) => index >= 0 && index < businessVariations.Count ? businessVariations[index] : null;
}

namespace Brasswick.Game.Business;

/// <summary>What a business needs before it can be bought: the profile's XP (the unlock fields are authored only).</summary>
public sealed class BusinessUnlockedRequirments
{
    public int requiredXp;
    public List<BusinessUnlockedField> businessUnlockedFields = new();
}

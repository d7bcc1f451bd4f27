namespace Brasswick.Game.Business;

/// <summary>An authored extra unlock condition of a business; the purchase rules do not read it.</summary>
public sealed class BusinessUnlockedField
{
    public BusinessType requiredUnlockedBusiness;
    public int totalCustomerServed;
}

namespace Brasswick.Game.Business;

/// <summary>The saved record of the business street: one state record per business, in street order.</summary>
public sealed class BusinessStreetData
{
    public List<BusinessSaveable> businesses = new();
}

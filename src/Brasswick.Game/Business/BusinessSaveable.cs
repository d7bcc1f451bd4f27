namespace Brasswick.Game.Business;

/// <summary>The saved state of one business: bought or not, money paid into its open circle, cash on its counter and its upgrade level.</summary>
public sealed class BusinessSaveable
{
    public bool isBusinessPurchased;
    public int businessStatus;
    public int totalSpendForPurchase;
    public int totalCashOnCounter;
    public int businessUpdationlevel;
    public int businessExpensionLevel;
    public int customerServingCount;
    public int cleaningItemCount;
    public int selectedVariationIndex;

    /// <summary>A field-by-field copy, so a save never shares the live record.</summary>
    public BusinessSaveable Copy() => (BusinessSaveable)MemberwiseClone();
}

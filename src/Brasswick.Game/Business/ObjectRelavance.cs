namespace Brasswick.Game.Business;

/// <summary>What a trigger circle is for: buying the business, buying its next upgrade, and so on.</summary>
public enum ObjectRelavance
{
    PurchaseBusiness = 0,
    UpdateBusiness = 1,
    PurchaseEmployee = 2,
    ServingBusiness = 3,
    CleaningItem = 4,
    UpgradeEmployee = 5,
}

namespace Brasswick.Game.UI.Notifications;

/// <summary>The ids of the notices the game raises.</summary>
public static class NotificationIds
{
    public const string DishUnlocked = "DishUnlocked";
    public const string UpgradeAffordable = "UpgradeAffordable";
    public const string RestaurantOpen = "RestaurantOpen";
}

namespace Brasswick.Game.Restaurant.Customers;

/// <summary>Where a customer is in its visit: idle, walking to its table, eating, seated and waiting, or leaving.</summary>
public enum CustomerStatus
{
    Idle = 0,
    MovingToTable = 1,
    Eating = 2,
    Sit = 3,
    Leaving = 4,
}

namespace Brasswick.Game.Content.Customers;

/// <summary>How a customer's head is topped.</summary>
public enum HairStyle
{
    Bun,
    Cap,
    Bob,
    Bald,
}

namespace Brasswick.Game.Content.Dining;

/// <summary>Which decoration dresses a restaurant's dining room.</summary>
public enum RestaurantDecor
{
    /// <summary>Windows, pictures, potted shrubs and brass pendant lamps.</summary>
    Bistro,

    /// <summary>Vines and olive trees, wine barrels, hanging garlic and lanterns.</summary>
    Trattoria,

    /// <summary>Cacti, bunting across the room, a striped rug and strings of lights.</summary>
    Cantina,
}

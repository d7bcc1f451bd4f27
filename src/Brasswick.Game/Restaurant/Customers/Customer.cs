using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Customers;

/// <summary>
/// A customer at a dining table. Stand-in until the customers are built: it holds the order and the
/// head patience fill the serving table reads, and records the served plate.
/// </summary>
public class Customer : Component
{
    public RecipeSO? orderedRecipe;

    /// <summary>Fill of the head patience bar, 1 when just seated, 0 when patience ran out.</summary>
    public float patienceFill = 1f;
    public bool isOrderServed;
    public Plate? servedPlate;

    public float GetPatienceFill() => patienceFill;

    public virtual void OnOrderServed(Plate _plate)
    {
        servedPlate = _plate;
        isOrderServed = true;
    }
}

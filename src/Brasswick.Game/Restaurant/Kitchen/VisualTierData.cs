using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Kitchen;

/// <summary>One look of a station (or of the kitchen floor and walls), bought with ChefStars.</summary>
public sealed class VisualTierData
{
    public string tierName = "";

    /// <summary>Price of reaching this tier, charged in ChefStars.</summary>
    public int cashRequired;
    public int requiredLevel;
    public Sprite? visualSprite;
    public Material? visualUpradeMaterial;

    /// <summary>The authored name of the tier's look; content code turns it into <see cref="visualUpradeMaterial"/> at load.</summary>
    public string look = "";
}

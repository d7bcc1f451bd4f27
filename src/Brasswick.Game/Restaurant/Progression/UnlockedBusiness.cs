using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>A business a level opens, as the level-up panel shows it.</summary>
public sealed class UnlockedBusiness
{
    public string name = "";

    [NonSerialized]
    public Sprite? businessSprite;
}

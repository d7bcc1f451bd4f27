using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Chef;
using Brasswick.Game.Player;

namespace Brasswick.Game.Content.Street;

/// <summary>
/// The one place the street puts its chef in: the restaurant's top-down movement, kept inside the
/// street's bounds. The third-person scheme takes this place when it is in the game.
/// </summary>
public static class StreetChef
{
    public static readonly Vector3 Start = new(0f, 0f, 3f);

    /// <summary>Where the chef may walk: the street and the rooms behind it.</summary>
    public static readonly Bounds WalkBounds = new(new Vector3(0f, 0f, -2.5f), new Vector3(34f, 4f, 16f));

    public static GameObject Place()
    {
        var chef = GameObject.Instantiate(ChefTemplate.Template, Start, Quaternion.Identity);
        PlayerMovement.kitchenBounds = WalkBounds;
        return chef;
    }
}

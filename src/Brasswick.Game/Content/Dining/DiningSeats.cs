using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Dining;

/// <summary>
/// Furnishes a dining table for its customer: a chair on the dining side (the table's local +Z,
/// facing the kitchen), the seat point on the floor under the chair (the customer's sitting pose
/// lowers the body onto the cushion) and the stand point just behind the chair.
/// </summary>
public static class DiningSeats
{
    public const float ChairZ = 0.78f;
    public const float StandZ = 1.3f;

    /// <summary>Furnishes the table in a restaurant's look; <paramref name="cloth"/> recolours its tablecloth when given.</summary>
    public static void Furnish(ServingTable table, RestaurantTheme theme, Color? cloth)
    {
        if (cloth is { } colour && table.Transform.Find("Model/Cloth")?.GameObject.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Material = new Material(colour);
        }

        var chair = Primitives.Group(table.Transform, "Chair", new Vector3(0, 0, ChairZ));
        chair.Transform.LocalEulerAngles = new Vector3(0, 180f, 0);
        Primitives.Box(chair.Transform, new Vector3(0.46f, 0.06f, 0.46f), theme.ChairWood, new Vector3(0, 0.42f, 0), "Seat");
        Primitives.Box(chair.Transform, new Vector3(0.4f, 0.04f, 0.4f), theme.Cushion, new Vector3(0, 0.46f, 0), "Cushion");
        Primitives.Box(chair.Transform, new Vector3(0.46f, 0.55f, 0.06f), theme.ChairWood, new Vector3(0, 0.72f, -0.2f), "Back");
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            Primitives.Box(chair.Transform, new Vector3(0.05f, 0.42f, 0.05f), theme.ChairWood, new Vector3(x * 0.19f, 0.21f, z * 0.19f), "ChairLeg");
        }

        var sit = table.sittingPoint ?? Primitives.Group(table.Transform, "SittingPoint").Transform;
        sit.LocalPosition = new Vector3(0, 0, ChairZ);
        sit.LocalEulerAngles = new Vector3(0, 180f, 0);
        table.sittingPoint = sit;
        var stand = table.standingPoint ?? Primitives.Group(table.Transform, "StandingPoint").Transform;
        stand.LocalPosition = new Vector3(0, 0, StandZ);
        table.standingPoint = stand;
    }
}

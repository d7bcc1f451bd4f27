using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Dining;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Tests.Content;

/// <summary>The rooms' scenery as the builders lay it, before the scene merges its meshes.</summary>
public sealed class SceneryTests
{
    public static TheoryData<string> Restaurants => new(RestaurantScene.All);

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void No_two_overlapping_floor_pieces_share_a_top_height(string restaurant)
    {
        using var f = new GameFixture(loadRestaurant: false);
        var layout = KitchenSceneBuilder.Layout(restaurant);
        var kitchen = KitchenRoom.Build(layout).Transform.Root.GameObject;
        var dining = DiningRoomBuilder.Build(layout, new List<ServingTable>()).Root;
        var floors = FloorPieces(kitchen).Concat(FloorPieces(dining)).ToList();
        for (int i = 0; i < floors.Count; i++)
        {
            for (int k = i + 1; k < floors.Count; k++)
            {
                var (a, b) = (floors[i], floors[k]);
                bool overlap = a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z;

                // Level tops that overlap fight in the depth buffer: stripes that crawl as the camera moves.
                Assert.False(overlap && MathF.Abs(a.Max.Y - b.Max.Y) < 0.001f, $"{a.Name} and {b.Name} both have their top at {a.Max.Y:0.000} m");
            }
        }
    }

    /// <summary>World bounds of the boxes whose top lies within a few centimetres of the floor.</summary>
    private static IEnumerable<(string Name, Vector3 Min, Vector3 Max)> FloorPieces(GameObject room)
    {
        foreach (var r in room.GetComponentsInChildren<MeshRenderer>())
        {
            if (r.Mesh != MeshShapes.Box)
            {
                continue;
            }

            var m = r.Transform.LocalToWorldMatrix;
            var min = Vector3.Transform(r.Mesh.BoundsMin, m);
            var max = Vector3.Transform(r.Mesh.BoundsMax, m);
            var (lo, hi) = (Vector3.Min(min, max), Vector3.Max(min, max));
            if (MathF.Abs(hi.Y) < 0.05f)
            {
                yield return (r.Name, lo, hi);
            }
        }
    }
}

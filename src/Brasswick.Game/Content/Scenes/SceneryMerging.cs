using Brasswick.Engine;
using Brasswick.Game.Content.Dining;
using Brasswick.Game.Content.Models;
using Brasswick.Game.Content.Stations;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Scenes;

/// <summary>
/// Merges a built restaurant's scenery into few meshes: each station's fixed parts, the kitchen room
/// and the dining room. What the game changes stays apart: a station's tier-coloured body, its hold
/// points (items come and go there) and the burner ring that glows; parts that move or hide as a
/// whole (a crate's lid with its label pile, a knife) are merged on their own. The floor tiles and
/// the walls the room tiers recolour are merged per room, and the area's lists point at the result.
/// </summary>
public static class SceneryMerging
{
    public static void Merge(KitchenArea kitchen, IEnumerable<KitchenTable> stations, GameObject kitchenRoom, DiningRoom dining)
    {
        foreach (var station in stations)
        {
            MergeStation(station);
        }

        var kitchenWalls = kitchen.wallRenderers.Where(r => r.Transform.IsChildOf(kitchenRoom.Transform)).ToList();
        var diningWalls = kitchen.wallRenderers.Where(r => r.Transform.IsChildOf(dining.Root.Transform)).ToList();
        var floor = MeshMerging.MergeAlike(kitchen.floorRenderers, kitchenRoom.Transform, "FloorTiles");
        var walls = MeshMerging.MergeAlike(kitchenWalls, kitchenRoom.Transform, "Walls");
        var diningWallsMerged = MeshMerging.MergeAlike(diningWalls, dining.Root.Transform, "Walls");
        Replace(kitchen.floorRenderers, floor);
        Replace(kitchen.wallRenderers, walls.Concat(diningWallsMerged));
        Replace(dining.WallRenderers, diningWallsMerged);
        MeshMerging.MergeSubtree(kitchenRoom, floor.Concat(walls).Select(r => r.GameObject));
        MeshMerging.MergeSubtree(dining.Root, diningWallsMerged.Select(r => r.GameObject));
    }

    private static void MergeStation(KitchenTable station)
    {
        // Recoloured parts never move, so their shadows can be kept with the scenery's.
        var recoloured = station.visualRenderers.Where(r => r.IsAlive()).ToList();
        if (station.GetComponent<BurnerGlow>()?.ring is { } ring)
        {
            recoloured.Add(ring);
        }

        recoloured.ForEach(r => r.IsStatic = true);
        var apart = recoloured.Select(r => r.GameObject).ToList();
        AddIfAny(apart, station.holdPoint);
        if (station is SinkTable sink)
        {
            AddIfAny(apart, sink.cleanHoldPoint);
        }

        foreach (var (part, moves) in WholeParts(station))
        {
            MeshMerging.MergeSubtree(part, isStatic: !moves, inert: IsModelData);
            apart.Add(part);
        }

        MeshMerging.MergeSubtree(station.GameObject, apart, inert: IsModelData);
    }

    /// <summary>The shape records food models keep on their parts: data, nothing that moves them.</summary>
    private static bool IsModelData(Component c) => c is PrimitivePart;

    /// <summary>Parts that hide (the knife) or move (a crate's lid) as one piece: merged among themselves, never into the station.</summary>
    private static IEnumerable<(GameObject Part, bool Moves)> WholeParts(KitchenTable station) => station switch
    {
        CuttingTable { knife: { } knife } => [(knife, false)],
        IngredientCrate { crateDoor: { } door } => [(door.GameObject, true)],
        _ => [],
    };

    private static void AddIfAny(List<GameObject> into, Transform? point)
    {
        if (point != null)
        {
            into.Add(point.GameObject);
        }
    }

    private static void Replace(List<MeshRenderer> list, IEnumerable<MeshRenderer> with)
    {
        var items = with.ToList();
        list.Clear();
        list.AddRange(items);
    }
}

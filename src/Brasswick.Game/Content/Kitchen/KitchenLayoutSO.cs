using System.Numerics;

namespace Brasswick.Game.Content.Kitchen;

/// <summary>
/// A restaurant's kitchen as data: the walkable floor, where the chef starts, and every station with
/// its template, definition, place, turn and fire neighbours. The kitchen scene builder builds it.
/// </summary>
public sealed class KitchenLayoutSO
{
    public string id = "";

    /// <summary>Centre and size of the floor the chef may walk on (its box becomes the walking bounds).</summary>
    public Vector3 floorCenter;
    public Vector3 floorSize = new(12, 0.2f, 8);
    public Vector3 chefStart;

    /// <summary>The kitchen's back door, which the chef can open; none builds no door.</summary>
    public KitchenDoorway? backDoor;
    public List<StationPlacement> stations = new();
}

/// <summary>One station of a layout; neighbours are named by their station names.</summary>
public sealed class StationPlacement
{
    public string name = "";

    /// <summary>The station template (Cutting, Stove, Sink, PlateRack, PlateBox, Prep, Universal, Trash, Crate, Serving).</summary>
    public string template = "";

    /// <summary>The definition asset id; empty keeps the template's own.</summary>
    public string definition = "";

    /// <summary>The ingredient id of a crate.</summary>
    public string ingredient = "";
    public int uniqueID;
    public Vector3 position;
    public float rotationY;
    public string left = "";
    public string right = "";
}

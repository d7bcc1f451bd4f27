namespace Brasswick.Game.Content.Stories;

/// <summary>The part of a restaurant scene a story shot is framed on.</summary>
public enum StoryShotTarget
{
    /// <summary>The chef, where he stands when the clip plays.</summary>
    Chef = 0,

    /// <summary>The middle of the kitchen floor.</summary>
    Kitchen = 1,

    /// <summary>The middle of the dining tables.</summary>
    Dining = 2,

    /// <summary>Where the guests come in.</summary>
    Entrance = 3,

    Stove = 4,
    Cutting = 5,
    Sink = 6,
    Crate = 7,
    PlateRack = 8,
    Prep = 9,
    DiningTable = 10,
}

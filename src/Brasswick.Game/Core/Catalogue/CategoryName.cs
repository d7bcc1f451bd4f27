namespace Brasswick.Game.Core;

/// <summary>The six categories of the shop game's item catalogue, in loading order.</summary>
public enum CategoryName
{
    Reception = 0,
    Room = 1,
    Cafe = 2,
    Washroom = 3,
    Clinic = 4,
    Gym = 5,
}

/// <summary>Quality grade of a catalogue item.</summary>
public enum ItemQuality
{
    Basic = 0,
    Average = 1,
    Premium = 2,
}

namespace Brasswick.Game.Core;

/// <summary>
/// The kinds of ride the chef can use. The value names double as analytics suffixes and as the
/// names of the chef's riding animation states, so they are kept as they are spelled.
/// </summary>
public enum VehicleType
{
    Walking = 0,
    MonoWheel = 1,
    SpeedBoots = 2,
    HoverBoard = 3,
    Scooter = 4,
    Trolly = 5,
}

using Brasswick.Game.Content.Kitchen;

namespace Brasswick.Game.Content.Dining;

/// <summary>Where the dining room lies: as wide as the kitchen floor, from its front edge outwards (+Z).</summary>
public readonly record struct DiningFrame(float Left, float Right, float Front)
{
    public float Width => Right - Left;

    public float CenterX => (Left + Right) / 2f;

    /// <summary>The entrance's position along the right-hand wall, a little past the room's middle.</summary>
    public float DoorZ => Front + (DiningRoomBuilder.RoomDepth * 0.6f);

    public static DiningFrame Of(KitchenLayoutSO layout)
    {
        float half = layout.floorSize.X / 2f;
        return new DiningFrame(layout.floorCenter.X - half, layout.floorCenter.X + half, layout.floorCenter.Z + (layout.floorSize.Z / 2f));
    }
}

namespace Brasswick.Game.Content.Kitchen;

/// <summary>The three walls of a kitchen room, seen from the dining room.</summary>
public enum KitchenWall
{
    Back = 0,
    Left = 1,
    Right = 2,
}

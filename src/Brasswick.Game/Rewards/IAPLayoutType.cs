namespace Brasswick.Game.Rewards;

/// <summary>Where a store offer's button goes: its own row, or inside the group of its first reward's kind.</summary>
public enum IAPLayoutType
{
    Single = 0,
    Multiple = 1,
}

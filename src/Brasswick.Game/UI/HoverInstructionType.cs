namespace Brasswick.Game.UI;

/// <summary>Icon kind of the hover box; values from 0 index the screen's hover icons.</summary>
public enum HoverInstructionType
{
    Unknown = -1,
    General = 0,
    Warning = 1,
    Tools = 2,
    GameStore = 3,
}

namespace Brasswick.Game.Core;

/// <summary>The timed boosters a rewarded video can grant.</summary>
public enum BoosterType
{
    XP = 0,
    Speed = 1,
}

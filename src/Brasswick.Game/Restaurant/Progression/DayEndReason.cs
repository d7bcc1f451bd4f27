namespace Brasswick.Game.Restaurant.Progression;

/// <summary>Why a day ended: the quota was met, the clock ran out, or too many customers left angry.</summary>
public enum DayEndReason
{
    Success = 0,
    TimeUp = 1,
    TooManyFailures = 2,
}

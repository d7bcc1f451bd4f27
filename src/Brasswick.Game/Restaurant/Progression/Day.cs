namespace Brasswick.Game.Restaurant.Progression;

/// <summary>The plan of one day: how many customers to serve, in how many seconds, with how many misses allowed.</summary>
public sealed class Day
{
    public int dayNumber;
    public int customerCount;
    public float dayTimeLimit;
    public int maxCustomerFail;
}

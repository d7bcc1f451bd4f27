namespace Brasswick.Game.Business;

/// <summary>The value step of an amount: the purchase circle's payment step and the value of one counter pile.</summary>
public static class BusinessValueStep
{
    public static int For(int amount) => amount switch
    {
        < 100 => 10,
        < 1000 => 50,
        < 10000 => 100,
        < 50000 => 500,
        _ => 1000,
    };

    /// <summary>How many piles show an amount: ceil(amount / step), at least 1.</summary>
    public static int PileCount(int amount) => Math.Max(1, (int)MathF.Ceiling(amount / (float)For(amount)));
}

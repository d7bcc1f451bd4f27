namespace Brasswick.Engine;

/// <summary>
/// The game's one random source. Seeded from the clock unless <see cref="Seed"/> is called
/// (`--seed N`, or a test fixing the outcome).
/// </summary>
public static class GameRandom
{
    private static Random random = new();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + ((float)random.NextDouble() * (max - min));

    /// <summary>A float in [0, 1).</summary>
    public static float Value => (float)random.NextDouble();
}

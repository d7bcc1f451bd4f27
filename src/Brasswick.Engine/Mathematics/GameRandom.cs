namespace Brasswick.Engine;

/// <summary>
/// The game's one random source. Seeded from the clock unless <see cref="Seed"/> is called
/// (`--seed N`, or a test fixing the outcome).
/// </summary>
public static class GameRandom
{
    // Held in the world state: each test's game has its own sequence (Random is not thread-safe either).
    private static readonly WorldStatic<Random> Source = new(() => new Random());

    private static Random Generator => Source.Value;

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public static void Seed(int seed) => Source.Value = new Random(seed);

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Generator.Next(min, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + ((float)Generator.NextDouble() * (max - min));

    /// <summary>A float in [0, 1).</summary>
    public static float Value => (float)Generator.NextDouble();
}

using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Services;

/// <summary>Steps a test game in real time until a condition holds (thread-pool work posts to the main thread).</summary>
internal static class Pump
{
    public static void Until(TestGame game, Func<bool> condition, double seconds = 10)
    {
        var wall = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && wall.Elapsed.TotalSeconds < seconds)
        {
            game.Step();
            Thread.Sleep(1);
        }

        Assert.True(condition(), "the condition never held");
    }
}

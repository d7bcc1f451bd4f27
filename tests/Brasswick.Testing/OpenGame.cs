namespace Brasswick.Testing;

/// <summary>
/// The one headless game a serial test run has open. A test whose constructor or set-up helper fails
/// is never disposed, and its game would keep the managers' process-wide instances alive, so every
/// later game would start against them and fail too. Opening a game first closes one left open, so a
/// failure stays with the test that had it.
/// </summary>
public static class OpenGame
{
    private static readonly object Gate = new();
    private static IDisposable? open;

    /// <summary>Closes a game an earlier test left open; call it before building a new game.</summary>
    public static void CloseLeftOver()
    {
        IDisposable? left;
        lock (Gate)
        {
            left = open;
            open = null;
        }

        if (left == null)
        {
            return;
        }

        Console.Error.WriteLine($"A test left its game open ({left.GetType().Name}); closing it before the next game starts.");
        try
        {
            left.Dispose();
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine($"Closing the game left open failed: {ex.Message}");
        }
    }

    /// <summary>Marks <paramref name="owner"/> as the open game; a fixture that wraps another holds it in its place, so the wrapper's own clean-up runs.</summary>
    public static void Hold(IDisposable owner)
    {
        lock (Gate)
        {
            open = owner;
        }
    }

    /// <summary>Called from <paramref name="owner"/>'s Dispose: the game is closed.</summary>
    public static void Release(IDisposable owner)
    {
        lock (Gate)
        {
            if (ReferenceEquals(open, owner))
            {
                open = null;
            }
        }
    }
}

namespace Brasswick.Engine;

/// <summary>Writing to stderr without ever throwing (a closed pipe or a full console must not stop the game).</summary>
internal static class StandardError
{
    public static void TryWriteLine(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception ex) when (ex is IOException or ObjectDisposedException)
        {
            // Nowhere left to report it.
        }
    }
}

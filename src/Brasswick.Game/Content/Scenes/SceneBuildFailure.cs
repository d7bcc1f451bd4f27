using Brasswick.Engine;

namespace Brasswick.Game.Content.Scenes;

/// <summary>
/// Words a failed scene build for the log (everything) and for the screen (one sentence naming the
/// data files at fault), so a broken data file reads as such instead of a half-built restaurant.
/// </summary>
public static class SceneBuildFailure
{
    /// <summary>Logs the failure and returns the sentence the loading screen shows.</summary>
    public static string Describe(string scene, Exception ex)
    {
        Log.Error("The scene '{0}' could not be built, so it does not start and saves nothing: {1}", scene, ex);
        if (ex is DataAssetException data)
        {
            var files = data.Errors.Select(e => e.Split(": ", 2)[0]).Where(f => f.EndsWith(".json", StringComparison.Ordinal)).Distinct().ToList();
            string where = files.Count > 0 ? $" ({string.Join(", ", files)})" : "";
            return $"The game's data is damaged{where}. Please reinstall the game.";
        }

        return "The restaurant could not be set up. The log file says why.";
    }
}

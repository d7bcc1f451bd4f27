namespace Brasswick.Engine;

/// <summary>Static access to the current world's scenes, for game code.</summary>
public static class SceneManager
{
    private static SceneRegistry Registry => World.Current?.Scenes ?? throw new InvalidOperationException("No world is running.");

    /// <summary>Loads a scene by name at the end of this frame.</summary>
    public static void LoadScene(string name) => Registry.Load(name);

    /// <summary>Loads a scene by build index at the end of this frame.</summary>
    public static void LoadScene(int buildIndex) => Registry.Load(buildIndex);

    public static string? ActiveSceneName => World.Current?.Scenes.ActiveSceneName;

    public static int ActiveSceneIndex => World.Current?.Scenes.ActiveSceneIndex ?? -1;
}

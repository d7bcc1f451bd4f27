namespace Brasswick.Engine;

/// <summary>Scene membership of an object: kept across loads, or owned by the scene it was made in.</summary>
public sealed partial class GameObject
{
    /// <summary>True for objects under a root marked with <see cref="World.DontDestroyOnLoad"/>.</summary>
    public bool IsKept { get; private set; }

    internal void MarkKept() => SetKeptRecursive(true, null);

    internal void SetKeptRecursive(bool kept, string? sceneName)
    {
        IsKept = kept;
        SceneName = kept ? null : sceneName ?? SceneName;
        foreach (var child in Transform.Children)
        {
            child.GameObject.SetKeptRecursive(kept, sceneName);
        }
    }
}

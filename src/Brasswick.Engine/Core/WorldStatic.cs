namespace Brasswick.Engine;

/// <summary>
/// A static whose value lives in the <see cref="WorldState"/>: declare it as a static readonly field
/// and read or write <see cref="Value"/>. It starts (and starts again after a reset) from the value
/// <c>initial</c> makes.
/// </summary>
public sealed class WorldStatic<T> : IWorldStatic
{
    private readonly Func<T> initial;

    /// <summary>A slot starting from <paramref name="initial"/>; <paramref name="clearedOnSceneLoad"/> for state that belongs to one scene.</summary>
    public WorldStatic(Func<T> initial, bool clearedOnSceneLoad = false)
    {
        this.initial = initial;
        ClearedOnSceneLoad = clearedOnSceneLoad;
        Index = WorldStatics.Add(this);
    }

    /// <summary>The value in the current state.</summary>
    public T Value
    {
        get => WorldState.Current.Box(this).Value;
        set => WorldState.Current.Box(this).Value = value;
    }

    public int Index { get; }

    public bool ClearedOnSceneLoad { get; }

    internal T Initial() => initial();

    /// <summary>Holds one state's value, so writes after the first allocate nothing.</summary>
    internal sealed class Box(T value)
    {
        public T Value = value;
    }
}

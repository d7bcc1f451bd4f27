namespace Brasswick.Engine;

/// <summary>What a <see cref="WorldState"/> needs to know of a slot to reset it.</summary>
public interface IWorldStatic
{
    /// <summary>The slot's place in every state, fixed when it is made.</summary>
    int Index { get; }

    /// <summary>True for state that belongs to one scene and is cleared when a scene loads.</summary>
    bool ClearedOnSceneLoad { get; }
}

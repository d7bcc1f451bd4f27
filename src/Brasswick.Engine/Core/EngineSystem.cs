namespace Brasswick.Engine;

/// <summary>
/// A world-wide engine service that takes part in the frame at fixed points (input, physics,
/// tweens, UI). Systems run in the order they were added to <see cref="World.Systems"/>.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Frame step 1.</summary>
    public virtual void PollInput() { }

    /// <summary>Frame step 3, after the components' FixedUpdate of each fixed step (game time).</summary>
    public virtual void FixedStep(float fixedDelta) { }

    /// <summary>Frame step 6.</summary>
    public virtual void AdvanceTweens(float gameDelta, float unscaledDelta) { }

    /// <summary>Frame step 7, after the components' LateUpdate.</summary>
    public virtual void LateFrame() { }

    /// <summary>Called when an object leaves the world (destroyed or unloaded), after its hooks ran.</summary>
    public virtual void ObjectRemoved(GameObject obj) { }

    /// <summary>
    /// Called when an object's own active flag, parent or sibling place changes, a component is added to
    /// or removed from it, or one of its components is enabled or disabled. An object moved to another
    /// parent or removed from the world is reported with its old parent as well.
    /// </summary>
    public virtual void ObjectStructureChanged(GameObject obj) { }

    /// <summary>Called when an object's active-in-hierarchy state changes.</summary>
    public virtual void ObjectActiveChanged(GameObject obj, bool active) { }

    /// <summary>Called after a scene has been built (its components have had Awake/OnEnable).</summary>
    public virtual void SceneLoaded(string sceneName) { }

    /// <summary>Called before a scene's objects are torn down.</summary>
    public virtual void SceneUnloading(string sceneName) { }
}

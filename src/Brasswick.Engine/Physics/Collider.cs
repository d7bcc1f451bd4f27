namespace Brasswick.Engine;

/// <summary>Base of the physics shapes; the physics system fills in shapes and queries.</summary>
public abstract partial class Collider : Component
{
}

using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// A named factory that builds an object tree, standing in for an authored prefab. The factory
/// runs inside a build batch, so components see Awake only once the whole tree exists, placed
/// and parented.
/// </summary>
public sealed class Template(string name, Func<GameObject> build)
{
    public string Name { get; } = name;

    internal GameObject Instantiate(Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var world = World.Current ?? throw new InvalidOperationException("No world is running.");
        using (world.BeginBuild())
        {
            var root = build();
            if (parent != null)
            {
                root.Transform.SetParent(parent, false);
            }

            if (position.HasValue)
            {
                root.Transform.Position = position.Value;
            }

            if (rotation.HasValue)
            {
                root.Transform.Rotation = rotation.Value;
            }

            return root;
        }
    }

    public override string ToString() => Name;
}

using System.Numerics;
using Brasswick.Engine.UI;

namespace Brasswick.Engine.Tests.UI;

/// <summary>An orthographic stand-in camera looking along +Z: 100 pixels per metre, screen centre at the origin, behind when z &lt; 0.</summary>
internal sealed class FakeProjector(Vector2 screenCenter) : IWorldProjector
{
    public bool WorldToScreen(Vector3 world, out Vector2 screen, out float depth)
    {
        screen = screenCenter + new Vector2(world.X * 100, -world.Y * 100);
        depth = world.Z;
        return world.Z > 0;
    }
}

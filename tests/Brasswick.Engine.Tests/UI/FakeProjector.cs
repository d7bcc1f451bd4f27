using System.Numerics;
using Brasswick.Engine.UI;

namespace Brasswick.Engine.Tests.UI;

/// <summary>
/// An orthographic stand-in camera at 100 pixels per metre with the origin at the screen centre:
/// looking along +Z (points with z &lt; 0 are behind), or straight down from above (+Z is screen-up).
/// </summary>
internal sealed class FakeProjector(Vector2 screenCenter, bool topDown = false) : IWorldProjector
{
    public bool WorldToScreen(Vector3 world, out Vector2 screen, out float depth)
    {
        if (topDown)
        {
            screen = screenCenter + new Vector2(world.X * 100, -world.Z * 100);
            depth = 10 - world.Y;
            return depth > 0;
        }

        screen = screenCenter + new Vector2(world.X * 100, -world.Y * 100);
        depth = world.Z;
        return world.Z > 0;
    }
}

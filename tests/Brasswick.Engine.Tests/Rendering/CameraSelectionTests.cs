/*
 * Walks one world through a chain of camera changes, where each assertion builds on the state left
 * by the one before.
 */
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Rendering;

/// <summary>Which camera draws: the highest-priority enabled one on an active object, the earliest made on a tie.</summary>
public class CameraSelectionTests
{
    private static Camera Make(string name, int priority)
    {
        var c = new GameObject(name).AddComponent<Camera>();
        c.Priority = priority;
        return c;
    }

    [Fact]
    public void Highest_priority_enabled_camera_on_an_active_object_draws()
    {
        using var game = new TestGame();
        Assert.Null(Camera.Active(game.World));

        var low = Make("low", 0);
        var high = Make("high", 5);
        // Ties with "high" at 5 but is made later, so it draws only once "high" is disabled.
        var tieLater = Make("tie", 5);
        Assert.Same(high, Camera.Active(game.World));

        high.Enabled = false;
        Assert.Same(tieLater, Camera.Active(game.World));

        tieLater.GameObject.SetActive(false);
        Assert.Same(low, Camera.Active(game.World));

        high.Enabled = true;
        Assert.Same(high, Camera.Main);

        // Takes effect without a step. The tied camera is still inactive, which leaves "low".
        GameObject.DestroyImmediate(high.GameObject);
        Assert.Same(low, Camera.Active(game.World));
    }
}

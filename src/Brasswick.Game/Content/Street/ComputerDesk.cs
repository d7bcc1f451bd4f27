using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Business;

namespace Brasswick.Game.Content.Street;

/// <summary>The shop's computer on a desk in the street, found by the player's hover probe.</summary>
public static class ComputerDesk
{
    public static Computer Build(Vector3 at)
    {
        var root = new GameObject("ShopComputer");
        root.Transform.Position = at;
        var desk = Primitives.Box(root.Transform, new Vector3(1.4f, 0.8f, 0.7f), Color.Hex("#7a5a3a"), new Vector3(0, 0.4f, 0), "Desk");
        desk.AddComponent<BoxCollider>().Size = Vector3.One;
        // The monitor stands in the probe's chest-high ray, so facing the computer finds it.
        var monitor = Primitives.Box(root.Transform, new Vector3(0.7f, 0.45f, 0.06f), Color.Hex("#22252b"), new Vector3(0, 1.05f, -0.1f), "Monitor");
        monitor.AddComponent<BoxCollider>().Size = Vector3.One;
        Primitives.Box(root.Transform, new Vector3(0.62f, 0.36f, 0.01f), Color.Hex("#5ec8e8"), new Vector3(0, 1.05f, -0.065f), "Screen");
        Primitives.Box(root.Transform, new Vector3(0.5f, 0.03f, 0.18f), Color.Hex("#3a3d44"), new Vector3(0, 0.82f, 0.15f), "Keyboard");
        var computer = root.AddComponent<Computer>();
        var outline = root.AddComponent<Outline>();
        outline.Color = new Color(1f, 0.85f, 0.3f);
        outline.Enabled = false;
        computer.outline = outline;
        return computer;
    }
}

using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Screens;
using Brasswick.Game.Restaurant.Tutorial;

namespace Brasswick.Game.Content.Tutorial;

/// <summary>
/// The tutorial's pointers as a scene editor would have authored them: a plum and cream arrow (no
/// food shares its colours) that hovers over the station to use, and the walking path, a
/// butter-yellow ribbon on the floor that starts at the chef's feet.
/// </summary>
public static class TutorialGuides
{
    private static readonly Color ArrowHead = ScreenStyle.Plum;
    private static readonly Color ArrowShaft = ScreenStyle.Cream;
    private static readonly Color PathNear = ScreenStyle.Butter with { A = 0.55f };
    private static readonly Color PathFar = ScreenStyle.Butter with { A = 0.9f };

    public static void Build(TutorialManager tutorial, Transform chef)
    {
        tutorial.arrow = Arrow();
        PathDrawer(chef);
    }

    /// <summary>A downward arrow: a shaft with a rim, and a cone whose tip points at the station; hidden until shown.</summary>
    public static GameObject Arrow()
    {
        var arrow = new GameObject("TutorialArrow");
        arrow.AddComponent<ArrowFloat>();
        var shaft = Primitives.Cylinder(arrow.Transform, 0.24f, 0.45f, ArrowShaft, new Vector3(0, 0.7f, 0), "Shaft");
        Primitives.Cylinder(arrow.Transform, 0.3f, 0.06f, ArrowHead, new Vector3(0, 0.95f, 0), "Cap");
        var head = Primitives.Cone(arrow.Transform, 0.62f, 0.5f, ArrowHead, new Vector3(0, 0.25f, 0), "Head");
        head.Transform.LocalRotation = Euler.ToQuaternion(180, 0, 0);
        foreach (var part in new[] { shaft, head })
        {
            var material = part.GetComponent<MeshRenderer>()?.Material;
            if (material != null)
            {
                material.Emission = material.Color * 0.35f;
            }
        }

        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>The path drawer under the chef, so the line starts where he stands.</summary>
    public static NavmeshPathDraw PathDrawer(Transform chef)
    {
        var obj = new GameObject("TutorialPath", chef);
        var line = obj.AddComponent<LineRenderer>();
        line.StartWidth = 0.24f;
        line.EndWidth = 0.3f;
        line.StartColor = PathNear;
        line.EndColor = PathFar;
        var drawer = obj.AddComponent<NavmeshPathDraw>();
        drawer.lr = line;
        return drawer;
    }
}

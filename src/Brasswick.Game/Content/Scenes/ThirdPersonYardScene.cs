/*
 * Builds a test ground out of fixed boxes, each with a collider matching its visible mesh, then
 * adds a light and the third-person character at the origin. Build places everything through
 * Solid, whose positions are box centres, so a box's top is its y plus half its height. The
 * floor's top is at y = 0, and the other heights are measured from there.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Player;

namespace Brasswick.Game.Content.Scenes;

/// <summary>
/// A developer yard for the third-person controls (`--developer --scene third-person-yard`): a
/// floor, a slope, a step, a wall and a low roof to crouch under, with the character in the middle.
/// </summary>
public static class ThirdPersonYardScene
{
    public const string Name = "third-person-yard";

    private static readonly Color Grass = new(0.55f, 0.68f, 0.42f);
    private static readonly Color Stone = new(0.72f, 0.66f, 0.58f);
    private static readonly Color Brick = new(0.66f, 0.38f, 0.3f);
    private static readonly Color Wood = new(0.58f, 0.42f, 0.28f);

    public static void Build()
    {
        // Centre -0.5 plus half of the height 1 puts the walking surface at y = 0, where the
        // character starts.
        Solid("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f), Grass);
        // A fence all round, so nobody walks off the edge of the world.
        Solid("FenceNorth", new Vector3(0f, 0.6f, 30f), new Vector3(60f, 1.2f, 0.4f), Wood);
        Solid("FenceSouth", new Vector3(0f, 0.6f, -30f), new Vector3(60f, 1.2f, 0.4f), Wood);
        Solid("FenceEast", new Vector3(30f, 0.6f, 0f), new Vector3(0.4f, 1.2f, 60f), Wood);
        Solid("FenceWest", new Vector3(-30f, 0.6f, 0f), new Vector3(0.4f, 1.2f, 60f), Wood);
        Solid("Step", new Vector3(-5f, 0.2f, 5f), new Vector3(4f, 0.4f, 4f), Stone);
        // Spans y 0.4 to 0.8 and starts at z = 7, where Step ends with its top at 0.4, so the two
        // form a stair with 0.4 risers.
        Solid("HighStep", new Vector3(-5f, 0.6f, 9f), new Vector3(4f, 0.4f, 4f), Stone);
        // Tilted by 15 degrees over a length of 8, it rises about 2.07 (8 × sin 15°). With its
        // centre at y = 1, the low end sinks to about floor level.
        Solid("Slope", new Vector3(5f, 1f, 7f), new Vector3(4f, 0.4f, 8f), Stone, new Vector3(-15f, 0f, 0f));
        Solid("Wall", new Vector3(0f, 1.5f, -6f), new Vector3(14f, 3f, 0.5f), Brick);
        Solid("RoofPostL", new Vector3(8f, 0.7f, -1f), new Vector3(0.3f, 1.4f, 3f), Wood);
        Solid("RoofPostR", new Vector3(11f, 0.7f, -1f), new Vector3(0.3f, 1.4f, 3f), Wood);
        // The underside is at 1.6 - 0.2 = 1.4, exactly the top of the posts, and the gap between
        // them is 2.7 wide. Changing the post height means moving the roof too.
        Solid("LowRoof", new Vector3(9.5f, 1.6f, -1f), new Vector3(3.4f, 0.4f, 3f), Wood);

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(50f, 30f, 0f);
        ThirdPersonRig.Build(Vector3.Zero, character => character.JumpUpSpeed = 9f);
    }

    /// <summary>
    /// Collider and mesh get the same size and hang on the same transform, so a rotation turns both
    /// together. Without euler the box keeps its default rotation.
    /// </summary>
    private static void Solid(string name, Vector3 position, Vector3 size, Color color, Vector3? euler = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        if (euler is { } e)
        {
            go.Transform.EulerAngles = e;
        }

        go.AddComponent<BoxCollider>().Size = size;
        Primitives.Box(go.Transform, size, color, Vector3.Zero, name + "Mesh");
    }
}

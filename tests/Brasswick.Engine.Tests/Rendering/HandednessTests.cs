/*
 * Checks the conversion from the engine's left-handed space to the right-handed one used for
 * drawing. ProjectLikeRaylib rebuilds the drawing projection from Handedness and System.Numerics,
 * and its pixels are compared with the expected side of the screen and with the engine's own
 * Projection. The other tests check that rotations, matrices and triangle winding follow the same
 * conversion as positions. If one of these changed alone, objects could turn the wrong way or show
 * their inner faces.
 */
using System.Numerics;
using Brasswick.Engine.Raylib;

namespace Brasswick.Engine.Tests.Rendering;

/// <summary>The game's left-handed numbers must land on screen where a player expects, through the same conversion the renderer uses.</summary>
public class HandednessTests
{
    private static readonly Vector2 Screen = new(1280, 720);

    /// <summary>Projects a world point the way OpenGL will see it: converted pose, right-handed look-at and perspective.</summary>
    private static Vector2 ProjectLikeRaylib(Vector3 world, Vector3 camPos, Quaternion camRot, float fov)
    {
        var (pos, target, up) = Handedness.CameraPose(camPos, camRot);
        var view = Matrix4x4.CreateLookAt(pos, target, up);
        var proj = Matrix4x4.CreatePerspectiveFieldOfView(fov * MathF.PI / 180f, Screen.X / Screen.Y, 0.1f, 100f);
        // System.Numerics uses row vectors, so the view comes first in the product and the
        // projection second.
        var clip = Vector4.Transform(new Vector4(Handedness.ToRaylib(world), 1), view * proj);
        var ndc = new Vector2(clip.X / clip.W, clip.Y / clip.W);
        // Normalised coordinates run from -1 to 1 with Y up, while pixels start at the top left
        // with Y down, hence 1 - Y. The point (0, 0) lands on (640, 360).
        return new Vector2((ndc.X + 1) * 0.5f * Screen.X, (1 - ndc.Y) * 0.5f * Screen.Y);
    }

    /// <summary>
    /// In left-handed space an unrotated camera looks along +Z with +X on its right. Yaw 180 puts
    /// +X on the left, and yaw 90 looks along +X with -Z on the right. The +Y object is centred
    /// sideways, so it counts as not right.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, bool, bool> Cases => new()
    {
        // name, camera Euler angles, object, expect right of centre, expect above centre
        { "unrotated camera, +X object", Vector3.Zero, new Vector3(2, 0, 5), true, false },
        { "unrotated camera, -X object", Vector3.Zero, new Vector3(-2, 0, 5), false, false },
        { "unrotated camera, +Y object", Vector3.Zero, new Vector3(0, 2, 5), false, true },
        { "camera facing -Z, +X object", new Vector3(0, 180, 0), new Vector3(2, 0, -5), false, false },
        { "camera facing -Z, -X object", new Vector3(0, 180, 0), new Vector3(-2, 0, -5), true, false },
        { "camera facing +X, object at -Z", new Vector3(0, 90, 0), new Vector3(5, 0, -2), true, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Objects_land_on_the_expected_side_of_the_screen(string name, Vector3 cameraEuler, Vector3 world, bool right, bool above)
    {
        var rot = Euler.ToQuaternion(cameraEuler);
        var gl = ProjectLikeRaylib(world, Vector3.Zero, rot, 60);
        var engine = Projection.WorldToScreen(world, Vector3.Zero, rot, 60, Screen);

        Assert.True(right == gl.X > Screen.X / 2, $"{name}: x = {gl.X}");
        // An object at the camera's height projects onto the horizontal centre line, where "above"
        // has no meaning, so those rows leave it unchecked.
        if (world.Y != 0)
        {
            Assert.True(above == gl.Y < Screen.Y / 2, $"{name}: y = {gl.Y}");
        }

        // The engine's own projection (world-space UI, picking) must agree with what GL draws.
        Assert.Equal(gl.X, engine.X, 0.5f);
        Assert.Equal(gl.Y, engine.Y, 0.5f);
    }

    [Fact]
    public void Rotations_and_matrices_convert_consistently_with_positions()
    {
        // Three different non-zero angles, so that a wrong sign on any one axis shows up.
        var q = Euler.ToQuaternion(30, 70, -20);
        // Row-vector order: scale first, then rotate, then move.
        var m = Matrix4x4.CreateScale(1, 2, 3) * Matrix4x4.CreateFromQuaternion(q) * Matrix4x4.CreateTranslation(4, -1, 6);
        var p = new Vector3(0.3f, -1.2f, 2.5f);

        // Converting must give the same point whether it is done before or after the rotation; the
        // matrix check below holds to the same rule.
        var rotatedThenConverted = Handedness.ToRaylib(Vector3.Transform(p, q));
        var convertedThenRotated = Vector3.Transform(Handedness.ToRaylib(p), Handedness.ToRaylib(q));
        Assert.True(Vector3.Distance(rotatedThenConverted, convertedThenRotated) < 1e-4f);

        var viaMatrix = Vector3.Transform(Handedness.ToRaylib(p), Handedness.ToRaylib(m));
        Assert.True(Vector3.Distance(Handedness.ToRaylib(Vector3.Transform(p, m)), viaMatrix) < 1e-4f);
    }

    public static TheoryData<string> MeshNames => new() { "box", "plane", "sphere", "cylinder", "cone", "capsule", "torus", "combined" };

    /// <summary>
    /// The default arm builds "combined", whose sphere is mirrored in X. Mirroring reverses
    /// winding, so this case also checks that Combine turns such triangles back.
    /// </summary>
    private static Mesh MeshNamed(string name) => name switch
    {
        "box" => MeshShapes.Box,
        "plane" => MeshShapes.Plane,
        "sphere" => MeshShapes.Sphere,
        "cylinder" => MeshShapes.Cylinder,
        "cone" => MeshShapes.Cone,
        "capsule" => MeshShapes.Capsule(0.3f, 1.2f),
        "torus" => MeshShapes.Torus(0.4f, 0.1f),
        _ => Mesh.Combine("combined", [
            MeshPart.At(MeshShapes.Box, Color.Red, new Vector3(1, 0, 0)),
            new MeshPart(MeshShapes.Sphere, Matrix4x4.CreateScale(-1, 1, 1), Color.Green),
        ]),
    };

    [Theory]
    [MemberData(nameof(MeshNames))]
    public void Uploaded_triangles_are_counter_clockwise_seen_from_outside(string name)
    {
        var mesh = MeshNamed(name);
        int checkedFaces = 0;
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            // Changing handedness mirrors the mesh and so reverses its winding. Triangle gives the
            // corner order used after conversion, and that order is what gets checked.
            var (a, b, c) = Handedness.Triangle(mesh.Indices[t], mesh.Indices[t + 1], mesh.Indices[t + 2]);
            var pa = Handedness.ToRaylib(mesh.Positions[a]);
            // The cross product points towards the side from which the corners run
            // counter-clockwise: (0,0,0), (1,0,0), (0,1,0) gives +Z.
            var face = Vector3.Cross(Handedness.ToRaylib(mesh.Positions[b]) - pa, Handedness.ToRaylib(mesh.Positions[c]) - pa);
            if (face.LengthSquared() < 1e-12f)
            {
                continue; // degenerate pole triangles have no side
            }

            // The sum is not normalised because only the sign of the dot product is used.
            var normal = Handedness.ToRaylib(mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]);
            Assert.True(Vector3.Dot(face, normal) > 0, $"{name}: triangle {t / 3} faces inwards");
            checkedFaces++;
        }

        // Keeps a mesh that is empty or wholly degenerate from passing without a single check.
        Assert.True(checkedFaces > 0);
    }
}

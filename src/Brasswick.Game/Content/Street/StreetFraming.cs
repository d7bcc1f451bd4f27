using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Content.Street;

/// <summary>
/// How far back the street's camera stands on the first view: its usual distance where that shows
/// every circle's title and price whole, else just far enough (a narrow window needs more), so no
/// label is cut by the window's edge or hidden under the screen's top bar.
/// </summary>
public static class StreetFraming
{
    /// <summary>The farthest the camera stands back, however narrow the window.</summary>
    public const float Farthest = 18f;

    /// <summary>Share of the window's width kept clear at its sides.</summary>
    public const float SideMargin = 0.02f;

    /// <summary>Share of the window's height kept clear at the top, where the screen's title, buttons and chips are.</summary>
    public const float TopMargin = 0.2f;

    private const float Step = 0.25f;

    /// <summary>The camera's distance behind <paramref name="followPoint"/>, looking along <paramref name="facing"/> tipped down by <paramref name="pitch"/> degrees.</summary>
    public static float CameraDistance(Vector2 screen, float fieldOfView, Vector3 followPoint, Quaternion facing, float pitch, float nearest, IReadOnlyCollection<Vector3> mustSee)
    {
        var rotation = Euler.LookRotation(Vector3.Transform(Vector3.UnitZ, facing)) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * MathF.PI / 180f);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        for (float distance = nearest; distance < Farthest; distance += Step)
        {
            var eye = followPoint - (forward * distance);
            if (mustSee.All(p => Fits(Projection.WorldToScreen(p, eye, rotation, fieldOfView, screen), screen)))
            {
                return distance;
            }
        }

        return Farthest;
    }

    /// <summary>The corners of a world label, standing upright and facing down the street.</summary>
    public static IEnumerable<Vector3> Corners(Canvas label)
    {
        var half = label.GetComponent<RectTransform>()!.SizeDelta * (label.MetresPerUnit / 2f);
        var at = label.WorldAnchor;
        return [at + new Vector3(-half.X, -half.Y, 0), at + new Vector3(half.X, -half.Y, 0), at + new Vector3(-half.X, half.Y, 0), at + new Vector3(half.X, half.Y, 0)];
    }

    private static bool Fits(Vector3 p, Vector2 screen) =>
        p.Z > 0f && p.X >= screen.X * SideMargin && p.X <= screen.X * (1f - SideMargin) && p.Y >= screen.Y * TopMargin && p.Y <= screen.Y;
}

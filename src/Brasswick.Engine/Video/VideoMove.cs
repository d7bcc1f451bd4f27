using System.Numerics;

namespace Brasswick.Engine;

/// <summary>A simple camera or fade move eased linearly from <see cref="start"/> to <see cref="end"/> seconds.</summary>
public sealed class VideoMove
{
    public float start;
    public float end;
    public VideoMoveKind kind;
    public Vector3 from;
    public Vector3 to;
}

using System.Numerics;

namespace Brasswick.Engine;

/// <summary>
/// The vector and rotation surrogates of per-record files: value records with the single-precision
/// members "x", "y", "z" (and "w" for rotations).
/// </summary>
public static class NrbfSurrogates
{
    public const string LibraryName = "Brasswick.Engine";
    public const string VectorTypeName = "Brasswick.Engine.Vector3";
    public const string RotationTypeName = "Brasswick.Engine.Quaternion";

    public static NrbfObject FromVector3(Vector3 v) =>
        new NrbfObject(VectorTypeName, LibraryName, isValueType: true).Add("x", v.X).Add("y", v.Y).Add("z", v.Z);

    public static NrbfObject FromQuaternion(Quaternion q) =>
        new NrbfObject(RotationTypeName, LibraryName, isValueType: true).Add("x", q.X).Add("y", q.Y).Add("z", q.Z).Add("w", q.W);

    /// <summary>Reads a vector back from its members; throws <see cref="NrbfFormatException"/> for any other shape.</summary>
    public static Vector3 ToVector3(object? record) =>
        record is NrbfObject o ? new Vector3(o.Get<float>("x"), o.Get<float>("y"), o.Get<float>("z")) : throw new NrbfFormatException("Expected a vector record.");

    /// <summary>Reads a rotation back from its members; throws <see cref="NrbfFormatException"/> for any other shape.</summary>
    public static Quaternion ToQuaternion(object? record) =>
        record is NrbfObject o ? new Quaternion(o.Get<float>("x"), o.Get<float>("y"), o.Get<float>("z"), o.Get<float>("w")) : throw new NrbfFormatException("Expected a rotation record.");
}

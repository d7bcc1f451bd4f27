/*
 * Converts four engine value types to and from small JSON objects. Handles tells a caller whether
 * a type belongs here, Write picks the shape from the runtime type, and Read picks it from the
 * requested type. Vector and rotation parts go through Float, colours through ReadColor, and both
 * hand the number's JSON text to JsonMapper.ParseFloat along with the path to name in an error.
 * There is no shared state, but Handles, Write and Read must list the same types.
 */
using System.Numerics;
using System.Text.Json.Nodes;

namespace Brasswick.Engine;

/// <summary>
/// The fixed JSON shapes of engine value types: vectors {"x","y"(,"z")}, rotations {"x","y","z","w"}
/// and colours {"r","g","b","a"} written as 0–255 integers. Colours whose channels are all whole
/// numbers are read as 0–255; any fractional channel means a 0–1 float colour.
/// </summary>
internal static class JsonValueConverters
{
    public static bool Handles(Type t) =>
        t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Quaternion) || t == typeof(Color);

    public static JsonObject Write(object value) => value switch
    {
        Vector2 v => new JsonObject { ["x"] = Number(v.X), ["y"] = Number(v.Y) },
        Vector3 v => new JsonObject { ["x"] = Number(v.X), ["y"] = Number(v.Y), ["z"] = Number(v.Z) },
        Quaternion q => new JsonObject { ["x"] = Number(q.X), ["y"] = Number(q.Y), ["z"] = Number(q.Z), ["w"] = Number(q.W) },
        Color c => new JsonObject { ["r"] = c.R8, ["g"] = c.G8, ["b"] = c.B8, ["a"] = c.A8 },
        _ => throw new ArgumentException($"No converter for {value.GetType().Name}."),
    };

    /// <summary>
    /// Call this for a type that Handles accepts: whatever is not a vector or rotation falls
    /// through to ReadColor.
    /// </summary>
    public static object Read(JsonNode? node, Type t, string path)
    {
        if (node is not JsonObject o)
        {
            throw new JsonMappingException(path, $"expected an object for {t.Name}");
        }

        if (t == typeof(Vector2))
        {
            return new Vector2(Float(o, "x", path), Float(o, "y", path));
        }

        if (t == typeof(Vector3))
        {
            return new Vector3(Float(o, "x", path), Float(o, "y", path), Float(o, "z", path));
        }

        if (t == typeof(Quaternion))
        {
            // A missing w reads as 1, so an empty object gives the identity rotation (0, 0, 0, 1).
            return new Quaternion(Float(o, "x", path), Float(o, "y", path), Float(o, "z", path), Float(o, "w", path, 1f));
        }

        return ReadColor(o, path);
    }

    /// <summary>A JSON number for a float; non-finite values become the strings "NaN", "Infinity", "-Infinity" (JSON has no literal for them).</summary>
    public static JsonNode Number(float v) => float.IsFinite(v) ? JsonValue.Create(v) : JsonValue.Create(NonFinite(v));

    public static JsonNode Number(double v) => double.IsFinite(v) ? JsonValue.Create(v) : JsonValue.Create(NonFinite(v));

    /// <summary>
    /// NaN is tested first because NaN &gt; 0 is false and would otherwise come out as "-Infinity".
    /// </summary>
    private static string NonFinite(double v) => double.IsNaN(v) ? "NaN" : v > 0 ? "Infinity" : "-Infinity";

    private static Color ReadColor(JsonObject o, string path)
    {
        string[] keys = ["r", "g", "b", "a"];
        var raw = new string?[4];
        // The scale is settled over all four channels before any is converted, since one
        // fractional channel changes how the others are read. The test looks at the text, so 1.0
        // counts as fractional and 1 does not.
        bool whole = true;
        for (int i = 0; i < 4; i++)
        {
            raw[i] = o[keys[i]] is JsonValue v ? v.ToJsonString() : null;
            if (raw[i] is { } s && s.IndexOfAny(['.', 'e', 'E']) >= 0)
            {
                whole = false;
            }
        }

        var ch = new float[4];
        for (int i = 0; i < 4; i++)
        {
            // With r 255, g 51 and no a, the result is 1, 0.2 and an opaque 1. With r 1 and g 0.5,
            // both stay as they are, unclamped, and a missing a is 1.
            float fallback = whole ? 255f : 1f;
            float value = raw[i] == null ? fallback : JsonMapper.ParseFloat(raw[i]!, $"{path}.{keys[i]}");
            ch[i] = whole ? Math.Clamp(value, 0f, 255f) / 255f : value;
        }

        return new Color(ch[0], ch[1], ch[2], ch[3]);
    }

    private static float Float(JsonObject o, string key, string path, float fallback = 0f)
    {
        // An absent member and a JSON null both come back as null here, so both take the fallback.
        var node = o[key];
        if (node == null)
        {
            return fallback;
        }

        if (node is not JsonValue v)
        {
            throw new JsonMappingException($"{path}.{key}", "expected a number");
        }

        return JsonMapper.ParseFloat(v.ToJsonString(), $"{path}.{key}");
    }
}

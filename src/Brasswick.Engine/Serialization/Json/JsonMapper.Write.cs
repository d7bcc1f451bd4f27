/*
 * Turns an object graph into a fresh JSON node tree. Write tests the value's runtime type in a
 * fixed order (asset id, scalar, converter, dictionary, sequence, record) and calls itself for
 * each part with a longer path and a greater depth. Visited objects are not tracked, so a shared
 * record is written out at each place it appears and a cycle ends in the depth check.
 */
using System.Collections;
using System.Text.Json.Nodes;

namespace Brasswick.Engine;

/// <summary>Records to nodes.</summary>
public sealed partial class JsonMapper
{
    /// <summary>
    /// The declared type matters only for the asset test. The shape follows the runtime type, so a
    /// derived record in a base-typed field writes its own fields as well, with no type name added.
    /// </summary>
    private JsonNode? Write(object? value, Type declared, string path, int depth, bool isRoot = false)
    {
        CheckDepth(depth, path);
        if (value == null)
        {
            return null;
        }

        var t = value.GetType();
        // Both types must be reference types because Read decides by the declared type alone: an
        // id written for an object field would come back as a plain string node.
        if (!isRoot && references != null && references.IsReferenceType(declared) && references.IsReferenceType(t))
        {
            return JsonValue.Create(references.GetId(value));
        }

        // Must come before the sequence test, since strings and JSON arrays are enumerable too and
        // would be written item by item.
        if (WriteScalar(value, t) is { } scalar)
        {
            return scalar;
        }

        if (JsonValueConverters.Handles(t))
        {
            return JsonValueConverters.Write(value);
        }

        // Tested before IEnumerable, because a dictionary is also a sequence, of its entries.
        if (value is IDictionary dict)
        {
            return WriteDictionary(dict, t, path, depth);
        }

        if (value is IEnumerable list)
        {
            var array = new JsonArray();
            var elementType = ElementType(t) ?? typeof(object);
            int i = 0;
            foreach (var item in list)
            {
                array.Add(Write(item, elementType, $"{path}[{i++}]", depth + 1));
            }

            return array;
        }

        return WriteRecord(value, t, path, depth);
    }

    /// <summary>Strings, booleans, numbers, enums, chars and nodes; null for anything else.</summary>
    private static JsonNode? WriteScalar(object value, Type t) => value switch
    {
        JsonNode node => node.DeepClone(),
        string s => JsonValue.Create(s),
        bool b => JsonValue.Create(b),
        float f => JsonValueConverters.Number(f),
        double d => JsonValueConverters.Number(d),
        Enum e => WriteInteger(Convert.ChangeType(e, Enum.GetUnderlyingType(t), System.Globalization.CultureInfo.InvariantCulture)),
        char c => JsonValue.Create(c.ToString()),
        _ when IsInteger(t) || t == typeof(decimal) => WriteInteger(value),
        _ => null,
    };

    /// <summary>
    /// A boxed value matches only its exact type, so each width needs its own case. A type added to
    /// IsInteger needs one here too, or writing it throws.
    /// </summary>
    private static JsonNode WriteInteger(object value) => value switch
    {
        byte v => JsonValue.Create(v),
        sbyte v => JsonValue.Create(v),
        short v => JsonValue.Create(v),
        ushort v => JsonValue.Create(v),
        int v => JsonValue.Create(v),
        uint v => JsonValue.Create(v),
        long v => JsonValue.Create(v),
        ulong v => JsonValue.Create(v),
        decimal v => JsonValue.Create(v),
        _ => throw new ArgumentException($"Not an integer: {value.GetType().Name}."),
    };

    private JsonObject WriteDictionary(IDictionary dict, Type t, string path, int depth)
    {
        // The second type argument is passed on as the declared type, so asset values can become
        // ids. A non-generic dictionary falls back to object.
        var valueType = t.IsGenericType && t.GetGenericArguments() is { Length: 2 } args ? args[1] : typeof(object);
        var obj = new JsonObject();
        foreach (DictionaryEntry entry in dict)
        {
            if (entry.Key is not string key)
            {
                throw new JsonMappingException(path, $"only dictionaries with string keys map to JSON, not {t.Name}");
            }

            obj[key] = Write(entry.Value, valueType, $"{path}.{key}", depth + 1);
        }

        return obj;
    }

    private JsonObject WriteRecord(object value, Type t, string path, int depth)
    {
        // Stops the primitives WriteScalar does not cover, such as IntPtr, and keeps delegates and
        // Type objects from being written as records.
        if (t.IsPrimitive || t.IsPointer || typeof(Delegate).IsAssignableFrom(t) || typeof(Type).IsAssignableFrom(t))
        {
            throw new JsonMappingException(path, $"{t.Name} has no JSON form");
        }

        var fields = JsonFields.Of(t);
        // A class without public fields passes and gives an empty object.
        if (fields.Length == 0 && t.IsValueType)
        {
            // A struct without public fields (a date, a time span) would silently become {}.
            throw new JsonMappingException(path, $"{t.Name} has no public fields to write");
        }

        var obj = new JsonObject();
        foreach (var field in fields)
        {
            // Null and default values are written too, so every mapped field has a key and
            // CheckNames finds none missing on reading.
            obj[field.Name] = Write(field.GetValue(value), field.FieldType, $"{path}.{field.Name}", depth + 1);
        }

        return obj;
    }

    private static bool IsInteger(Type t) =>
        t == typeof(int) || t == typeof(long) || t == typeof(short) || t == typeof(byte) ||
        t == typeof(uint) || t == typeof(ulong) || t == typeof(ushort) || t == typeof(sbyte);

    /// <summary>The element type of an array or generic list type; null for anything else.</summary>
    private static Type? ElementType(Type t)
    {
        if (t.IsArray)
        {
            return t.GetElementType();
        }

        // List<int> or IList<int> gives int from its own argument. A non-generic class derived
        // from List<int> has none, so its IList<int> interface is used. Dictionary<string, int>
        // implements no IList<> and gives null.
        var list = t.IsGenericType && t.GetGenericArguments().Length == 1 && typeof(IEnumerable).IsAssignableFrom(t) ? t
            : t.GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IList<>));
        return list?.GetGenericArguments()[0];
    }
}

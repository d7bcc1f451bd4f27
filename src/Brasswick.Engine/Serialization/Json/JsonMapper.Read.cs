/*
 * Builds objects from JSON nodes, with the target type and not the JSON deciding what is created.
 * Read picks a branch by type, and lists, dictionaries and records come back to it for their
 * parts, mostly through TryReadPart, with path and depth extended at each level. A null misfits
 * collection means a strict read, where the first mismatch throws out of the whole call. With a
 * collection, TryReadPart catches the mismatch at the nearest part and records it there.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brasswick.Engine;

/// <summary>Nodes to records.</summary>
public sealed partial class JsonMapper
{
    /// <summary>
    /// The order of the tests matters: nullable types are unwrapped first, ids are resolved before
    /// an asset could be read as a record, and ReadRecord takes whatever no earlier test claimed.
    /// </summary>
    private object? Read(JsonNode? node, Type t, string path, int depth, ICollection<JsonMisfit>? misfits, bool isRoot = false)
    {
        CheckDepth(depth, path);
        // Null for int? stays null, while null for int becomes 0.
        var underlying = Nullable.GetUnderlyingType(t);
        if (node == null)
        {
            // A null for a value type gives its default, as a missing record does.
            return t.IsValueType && underlying == null ? Activator.CreateInstance(t) : null;
        }

        t = underlying ?? t;
        if (t == typeof(object) || typeof(JsonNode).IsAssignableFrom(t))
        {
            // Cloned because a JsonNode can have only one parent and the source tree must stay
            // unchanged. The type check then refuses, say, an object node for a JsonArray field.
            var copy = node.DeepClone();
            return t.IsInstanceOfType(copy) ? copy : throw new JsonMappingException(path, $"expected a JSON {t.Name}");
        }

        // The root is exempt so that an asset's own content can be read as a record; below the
        // root the same type is expected as an id string.
        if (!isRoot && references != null && references.IsReferenceType(t))
        {
            return references.Resolve(t, ExpectString(node, path), path);
        }

        if (t == typeof(string) || t == typeof(bool) || t.IsPrimitive || t.IsEnum || t == typeof(decimal))
        {
            return t == typeof(string) ? ExpectString(node, path) : ReadScalar(node, t, path);
        }

        if (JsonValueConverters.Handles(t))
        {
            return JsonValueConverters.Read(node, t, path);
        }

        if (t.IsArray || IsList(t))
        {
            return ReadList(node, t, path, depth, misfits);
        }

        if (IsStringDictionary(t, out var valueType))
        {
            return ReadDictionary(node, t, valueType, path, depth, misfits);
        }

        return ReadRecord(node, t, path, depth, misfits);
    }

    private static string ExpectString(JsonNode node, string path) =>
        node is JsonValue v && v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : throw new JsonMappingException(path, "expected a string");

    private static object ReadScalar(JsonNode node, Type t, string path)
    {
        if (node is not JsonValue v)
        {
            throw new JsonMappingException(path, $"expected a value for {t.Name}");
        }

        var kind = v.GetValueKind();
        if (t == typeof(bool))
        {
            return kind is JsonValueKind.True or JsonValueKind.False ? kind == JsonValueKind.True : throw new JsonMappingException(path, "expected true or false");
        }

        // A character outside the basic plane takes two UTF-16 units, so its string has length 2
        // and is refused.
        if (t == typeof(char))
        {
            string s = ExpectString(node, path);
            return s.Length == 1 ? s[0] : throw new JsonMappingException(path, "expected a one-character string");
        }

        if (t.IsEnum && kind == JsonValueKind.String)
        {
            return ReadEnumName(v.GetValue<string>(), t, path);
        }

        // The raw JSON text keeps the quotes of a string. ParseDouble relies on them to tell "NaN"
        // from a number, which is why float and double are handled before the check that demands a
        // number.
        string raw = v.ToJsonString();
        if (t == typeof(float))
        {
            return ParseFloat(raw, path);
        }

        if (t == typeof(double))
        {
            return ParseDouble(raw, path);
        }

        if (kind != JsonValueKind.Number)
        {
            throw new JsonMappingException(path, $"expected a number for {t.Name}, found {raw}");
        }

        return ReadWhole(raw, t, path);
    }

    /// <summary>
    /// Goes through decimal, which holds the full long and ulong ranges exactly. For an int, 3.0
    /// and 1e3 are accepted as 3 and 1000 while 3.5 is refused; a decimal target keeps its
    /// fraction.
    /// </summary>
    private static object ReadWhole(string raw, Type t, string path)
    {
        var target = t.IsEnum ? Enum.GetUnderlyingType(t) : t;
        if (!decimal.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal number) ||
            (target != typeof(decimal) && decimal.Truncate(number) != number))
        {
            throw new JsonMappingException(path, $"expected a whole number for {t.Name}, found {raw}");
        }

        try
        {
            // The conversion does the range check: 300 for a byte overflows and is reported as out
            // of range. An enum is converted to its underlying type first, and its number need not
            // belong to a declared member.
            object converted = Convert.ChangeType(number, target, CultureInfo.InvariantCulture);
            return t.IsEnum ? Enum.ToObject(t, converted) : converted;
        }
        catch (OverflowException)
        {
            throw new JsonMappingException(path, $"{raw} is out of range for {t.Name}");
        }
    }

    // Authored data names enum members; only a declared name counts (exact case), so a digit
    // string, a flags list or a misspelling is refused rather than read as some value.
    private static object ReadEnumName(string name, Type t, string path)
    {
        foreach (string declared in Enum.GetNames(t))
        {
            if (string.Equals(declared, name, StringComparison.Ordinal))
            {
                // Only an exact declared name gets here, so the parse cannot fail.
                return Enum.Parse(t, declared);
            }
        }

        throw new JsonMappingException(path, $"'{name}' is not a {t.Name} (expected one of {string.Join(", ", Enum.GetNames(t))})");
    }

    private object ReadList(JsonNode node, Type t, string path, int depth, ICollection<JsonMisfit>? misfits)
    {
        if (node is not JsonArray array)
        {
            throw new JsonMappingException(path, "expected an array");
        }

        var elementType = ElementType(t)!;
        // A List serves every accepted shape, including the interfaces IsList allows, and arrays
        // need it because their final length is unknown until misfits are left out.
        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
        for (int i = 0; i < array.Count; i++)
        {
            // The path uses the source index: in a tolerant read of [1,"x",3] as int[], the misfit
            // is at [1] and the result is 1, 3 with length 2.
            if (TryReadPart(array[i], elementType, $"{path}[{i}]", depth + 1, misfits, out var item))
            {
                items.Add(item);
            }
        }

        if (!t.IsArray)
        {
            return items;
        }

        var result = Array.CreateInstance(elementType, items.Count);
        items.CopyTo(result, 0);
        return result;
    }

    private object ReadDictionary(JsonNode node, Type t, Type valueType, string path, int depth, ICollection<JsonMisfit>? misfits)
    {
        if (node is not JsonObject obj)
        {
            throw new JsonMappingException(path, "expected an object");
        }

        // An interface cannot be instantiated, so a Dictionary with string keys stands behind it.
        var concrete = t.IsInterface ? typeof(Dictionary<,>).MakeGenericType(typeof(string), valueType) : t;
        var dict = (IDictionary)Create(concrete, path);
        foreach (var (key, value) in obj)
        {
            if (TryReadPart(value, valueType, $"{path}.{key}", depth + 1, misfits, out var item))
            {
                dict[key] = item;
            }
        }

        return dict;
    }

    private object ReadRecord(JsonNode node, Type t, string path, int depth, ICollection<JsonMisfit>? misfits)
    {
        if (node is not JsonObject obj)
        {
            throw new JsonMappingException(path, $"expected an object for {t.Name}");
        }

        // Field initializers and the constructor run here and supply the defaults for absent
        // members. A struct stays boxed in target, so the field writes reach the instance that is
        // returned.
        var target = Create(t, path);
        PopulateFields(obj, target, path, depth, misfits);
        return target;
    }

    /// <summary>
    /// Also fills existing records for Populate, so a field without a key must be left untouched
    /// and not reset.
    /// </summary>
    private void PopulateFields(JsonObject obj, object target, string path, int depth, ICollection<JsonMisfit>? misfits)
    {
        foreach (var field in JsonFields.Of(target.GetType()))
        {
            if (!obj.TryGetPropertyValue(field.Name, out var value))
            {
                continue;
            }

            string at = $"{path}.{field.Name}";
            // A null the field accepts goes straight to Read, since TryReadPart would report a
            // null for a class type as a misfit. In a strict read, null for an int field writes 0;
            // a tolerant read reports it and keeps the initial value.
            if (misfits == null || (value == null && JsonFields.AcceptsNull(field)))
            {
                field.SetValue(target, Read(value, field.FieldType, at, depth + 1, null));
            }
            else if (value == null)
            {
                misfits.Add(new JsonMisfit(at, "null where the member takes none; its default is kept"));
            }
            else if (TryReadPart(value, field.FieldType, at, depth + 1, misfits, out var read))
            {
                field.SetValue(target, read);
            }
        }

        if (misfits != null)
        {
            CheckNames(obj, target.GetType(), path, misfits);
        }
    }

    /// <summary>
    /// Reads one member, element or entry; in a tolerant read one that does not fit is reported and
    /// false returned, so the caller keeps its default or leaves it out. A null record in a list or
    /// dictionary is left out too: the game's records never hold one.
    /// </summary>
    private bool TryReadPart(JsonNode? node, Type t, string path, int depth, ICollection<JsonMisfit>? misfits, out object? value)
    {
        // Strict reads let the exception pass, so false is returned only in tolerant ones.
        if (misfits == null)
        {
            value = Read(node, t, path, depth, null);
            return true;
        }

        value = null;
        // Strings and object may be null, a null struct becomes its default in Read, and IsClass
        // is false for interface types, so these all go on.
        if (node == null && t.IsClass && t != typeof(string) && t != typeof(object))
        {
            misfits.Add(new JsonMisfit(path, $"null where a {t.Name} belongs; it is left out"));
            return false;
        }

        try
        {
            value = Read(node, t, path, depth, misfits);
            return true;
        }
        catch (JsonMappingException ex)
        {
            // Nested parts catch their own mismatches first, so a bad field inside a list element
            // costs that field and not the element. The exception's path is used because it names
            // the exact place of the failure.
            misfits.Add(new JsonMisfit(ex.Path, ex.Reason));
            return false;
        }
    }

    // A member missing beside one the record does not know is what a damaged name looks like; either
    // alone is an older or newer record and no damage.
    private static void CheckNames(JsonObject obj, Type t, string path, ICollection<JsonMisfit> misfits)
    {
        var fields = JsonFields.Of(t);
        // With fields Hp and Mp, the keys Hp and Mq give one misfit for the pair Mq and Mp; Hp
        // alone gives none. A key whose value is null counts as present.
        var missing = fields.Where(f => !obj.ContainsKey(f.Name)).Select(f => f.Name).ToList();
        var unknown = obj.Select(p => p.Key).Where(k => !fields.Any(f => f.Name == k)).ToList();
        if (missing.Count > 0 && unknown.Count > 0)
        {
            misfits.Add(new JsonMisfit(path, $"unknown member(s) {string.Join(", ", unknown)} where {string.Join(", ", missing)} is missing; the missing ones keep their defaults"));
        }
    }

    /// <summary>
    /// Refuses types up front with a JsonMappingException, which a tolerant read can record.
    /// Structs skip the constructor test because they can be created without declaring one.
    /// </summary>
    private static object Create(Type t, string path)
    {
        if (t.IsAbstract || t.IsInterface || t.IsPointer || typeof(Delegate).IsAssignableFrom(t) || typeof(Type).IsAssignableFrom(t) ||
            (!t.IsValueType && t.GetConstructor(Type.EmptyTypes) == null))
        {
            throw new JsonMappingException(path, $"{t.Name} cannot be created from JSON (it needs a public parameterless constructor)");
        }

        return Activator.CreateInstance(t)!;
    }

    /// <summary>
    /// Matches exact generic definitions, limited to types a List can be assigned to, because
    /// ReadList returns one. A class derived from List does not match.
    /// </summary>
    private static bool IsList(Type t) =>
        t.IsGenericType && (t.GetGenericTypeDefinition() == typeof(List<>) || t.GetGenericTypeDefinition() == typeof(IList<>) ||
                            t.GetGenericTypeDefinition() == typeof(IReadOnlyList<>) || t.GetGenericTypeDefinition() == typeof(IEnumerable<>));

    private static bool IsStringDictionary(Type t, out Type valueType)
    {
        valueType = typeof(object);
        if (!t.IsGenericType)
        {
            return false;
        }

        var def = t.GetGenericTypeDefinition();
        var args = t.GetGenericArguments();
        // Dictionaries with other key types are not matched, as JSON member names are strings.
        if ((def == typeof(Dictionary<,>) || def == typeof(IDictionary<,>) || def == typeof(IReadOnlyDictionary<,>)) && args[0] == typeof(string))
        {
            valueType = args[1];
            return true;
        }

        return false;
    }
}

/*
 * Turns game records into the Nrbf object model and back by reflection over their public fields,
 * leaving the byte format to NrbfWriter and NrbfReader. Writing goes through ToObject, which pairs
 * each field's MemberType with its ToMember value and recurses into nested records and lists.
 * Reading first collects the permitted record names from the requested type, hands them to the
 * reader, and then rebuilds instances through FromObject and FromMember. Types always come from
 * the declared fields, while names in the file are only compared. Dictionaries can be read but not
 * written.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The binary form of the save files: one string record for the save text, class records for the
/// per-record files (public fields in declaration order; vectors and rotations through their
/// surrogates; lists of records). Reading is type-restricted: only the requested record type and
/// the record types of its own fields are accepted, and nothing is ever created from a name in the file.
/// Older files are read in the platform serialiser's shapes too: a dictionary from strings to
/// records (the restaurant record's) and an enumeration as a record holding its integer.
/// </summary>
internal static class SaveCodec
{
    /// <summary>Library name written for the game's record types.</summary>
    public const string LibraryName = "BrasswickChef";

    public static byte[] EncodeString(string text) => NrbfWriter.WriteString(text);

    public static string DecodeString(byte[] bytes) => NrbfReader.ReadString(bytes);

    public static byte[] EncodeRecord(object record)
    {
        var type = record.GetType();
        if (ListElement(type) is { } element)
        {
            return NrbfWriter.WriteList(ToList((IList)record, element));
        }

        return NrbfWriter.WriteObject(ToObject(record));
    }

    /// <summary>
    /// Throws when the content does not match T; the reader receives the names reachable from T, so
    /// a new record type used in a field is accepted without being registered anywhere.
    /// </summary>
    public static T? DecodeRecord<T>(byte[] bytes) where T : class
    {
        var allowed = new HashSet<string>(StringComparer.Ordinal);
        CollectRecordNames(typeof(T), allowed);
        if (ListElement(typeof(T)) is { } element)
        {
            return (T)FromList(NrbfReader.ReadList(bytes, allowed), typeof(T), element);
        }

        return (T)FromObject(NrbfReader.ReadObject(bytes, allowed), typeof(T));
    }

    /// <summary>The name a record type is written under: its type name without namespace, nested as "Outer+Inner".</summary>
    public static string RecordName(Type type) =>
        type.DeclaringType == null ? type.Name : RecordName(type.DeclaringType) + "+" + type.Name;

    /// <summary>
    /// Puts base class fields before derived ones. Reflection guarantees no order, so sorting by
    /// metadata token restores declaration order within each class. Read-only fields and those
    /// marked NonSerialized are skipped for both writing and reading.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            chain.Insert(0, t);
        }

        return chain.SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(f => !f.IsDefined(typeof(NonSerializedAttribute), false) && !f.IsInitOnly)
            .OrderBy(f => f.MetadataToken));
    }

    /// <summary>
    /// Matches List&lt;T&gt; itself only; a class derived from it gives null.
    /// </summary>
    private static Type? ListElement(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    private static Type? DictionaryValue(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GetGenericArguments()[0] == typeof(string)
            ? type.GetGenericArguments()[1]
            : null;

    private static bool IsRecord(Type t) => t.IsClass && t != typeof(string) && ListElement(t) == null && DictionaryValue(t) == null;

    /// <summary>
    /// Unwraps one list or dictionary level, then walks the fields of the record inside.
    /// </summary>
    private static void CollectRecordNames(Type type, HashSet<string> names)
    {
        var record = ListElement(type) ?? DictionaryValue(type) ?? type;
        if (record.IsEnum)
        {
            // Enumerations are listed because older files store them as records under their own
            // name, which the reader would otherwise refuse.
            names.Add(RecordName(record));
            return;
        }

        // Add returns false for a name already present, which ends the recursion for types that
        // refer to themselves or to each other.
        if (!IsRecord(record) || !names.Add(RecordName(record)))
        {
            return;
        }

        foreach (var field in Fields(record))
        {
            CollectRecordNames(field.FieldType, names);
        }
    }

    private static NrbfObject ToObject(object record)
    {
        var o = new NrbfObject(RecordName(record.GetType()), LibraryName);
        foreach (var field in Fields(record.GetType()))
        {
            o.Add(field.Name, MemberType(field.FieldType), ToMember(field.GetValue(record), field.FieldType));
        }

        return o;
    }

    /// <summary>
    /// Null items stay null and keep their position, and FromList restores them the same way.
    /// </summary>
    private static NrbfList ToList(IList items, Type element) =>
        new(RecordName(element), LibraryName, items.Cast<object?>().Select(i => i == null ? null : ToObject(i)));

    /// <summary>
    /// Must agree with ToMember: the type declared here describes the value produced there. A field
    /// type with no case throws, so adding, say, a List&lt;int&gt; or a dictionary field to a
    /// record makes encoding it fail.
    /// </summary>
    private static NrbfMemberType MemberType(Type t)
    {
        if (t.IsEnum || t == typeof(int))
        {
            return NrbfMemberType.Of(NrbfPrimitive.Int32);
        }

        return t switch
        {
            _ when t == typeof(bool) => NrbfMemberType.Of(NrbfPrimitive.Boolean),
            _ when t == typeof(long) => NrbfMemberType.Of(NrbfPrimitive.Int64),
            _ when t == typeof(float) => NrbfMemberType.Of(NrbfPrimitive.Single),
            _ when t == typeof(double) => NrbfMemberType.Of(NrbfPrimitive.Double),
            _ when t == typeof(string) => NrbfMemberType.String,
            _ when t == typeof(Vector3) => NrbfMemberType.ClassOf(NrbfSurrogates.VectorTypeName, NrbfSurrogates.LibraryName),
            _ when t == typeof(Quaternion) => NrbfMemberType.ClassOf(NrbfSurrogates.RotationTypeName, NrbfSurrogates.LibraryName),
            _ when ListElement(t) is { } e && IsRecord(e) => NrbfMemberType.ListOf(RecordName(e), LibraryName),
            _ when IsRecord(t) && !typeof(IDictionary).IsAssignableFrom(t) => NrbfMemberType.ClassOf(RecordName(t), LibraryName),
            _ => throw new NotSupportedException($"A {t.Name} member cannot be written to a record file."),
        };
    }

    /// <summary>
    /// An enumeration becomes a plain integer, matching the Int32 declared by MemberType; a value
    /// outside the int range throws an OverflowException.
    /// </summary>
    private static object? ToMember(object? value, Type t) => value switch
    {
        null => null,
        Vector3 v => NrbfSurrogates.FromVector3(v),
        Quaternion q => NrbfSurrogates.FromQuaternion(q),
        Enum e => Convert.ToInt32(e, System.Globalization.CultureInfo.InvariantCulture),
        IList list when ListElement(t) is { } e => ToList(list, e),
        _ when IsRecord(t) => ToObject(value),
        _ => value,
    };

    /// <summary>
    /// Members are matched by field name, so renaming a public field leaves its value in existing
    /// files unread. File members without a matching field are ignored.
    /// </summary>
    private static object FromObject(NrbfObject o, Type type)
    {
        if (o.TypeName != RecordName(type))
        {
            throw new NrbfFormatException($"Expected a {RecordName(type)} record, found {o.TypeName}.");
        }

        // Needs a parameterless constructor. A field the file lacks keeps whatever that
        // constructor or its initialiser set, which is how records saved before a field existed
        // still load.
        var record = Activator.CreateInstance(type)!;
        foreach (var field in Fields(type))
        {
            if (o.TryGet(field.Name, out var raw))
            {
                field.SetValue(record, FromMember(raw, field.FieldType, $"{o.TypeName}.{field.Name}"));
            }
        }

        return record;
    }

    private static IList FromList(NrbfList list, Type listType, Type element)
    {
        var result = (IList)Activator.CreateInstance(listType)!;
        foreach (var item in list.Items)
        {
            result.Add(item == null ? null : FromObject(item, element));
        }

        return result;
    }

    private static object? FromMember(object? raw, Type t, string where)
    {
        if (raw == null)
        {
            // A stored null differs from an absent member: it replaces the field's initial value,
            // with null for a reference type and with the zeroed value for a value type.
            return t.IsValueType ? Activator.CreateInstance(t) : null;
        }

        if (t == typeof(Vector3))
        {
            return NrbfSurrogates.ToVector3(raw);
        }

        if (t == typeof(Quaternion))
        {
            return NrbfSurrogates.ToQuaternion(raw);
        }

        if (t.IsEnum)
        {
            // The number is not checked against the named members, so an undefined one such as 99
            // is kept as it is.
            return Enum.ToObject(t, EnumValue(raw, t, where));
        }

        // Simple values must have exactly the field's type, as nothing is widened: an int found
        // for a long field throws. Changing a field's numeric type therefore makes existing files
        // unreadable.
        return raw switch
        {
            NrbfList l when ListElement(t) is { } e => FromList(l, t, e),
            NrbfDictionary d when DictionaryValue(t) is { } v => FromDictionary(d, t, v),
            NrbfObject n when IsRecord(t) => FromObject(n, t),
            _ when t.IsInstanceOfType(raw) => raw,
            _ => throw new NrbfFormatException($"{where} holds a {raw.GetType().Name}, not a {t.Name}."),
        };
    }

    // Written as an integer by this game, as a record holding "value__" by the platform serialiser.
    private static int EnumValue(object raw, Type t, string where) => raw switch
    {
        int i => i,
        NrbfObject o when o.TypeName == RecordName(t) && o.Members.Count == 1 && o.TryGet("value__", out var v) && v is int i => i,
        _ => throw new NrbfFormatException($"{where} is not an integer."),
    };

    private static IDictionary FromDictionary(NrbfDictionary dictionary, Type type, Type value)
    {
        var result = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, item) in dictionary.Entries)
        {
            // Assigning through the indexer lets the last entry win if a key repeats, where Add
            // would throw.
            result[key] = item == null ? null : FromObject(item, value);
        }

        return result;
    }
}

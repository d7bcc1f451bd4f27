using System.Collections.Concurrent;
using System.Reflection;

namespace Brasswick.Engine;

/// <summary>The mapped fields of a record type: public instance fields, base class first, each in declaration order.</summary>
internal static class JsonFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();
    private static readonly ConcurrentDictionary<FieldInfo, bool> NullTaking = new();

    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, Build);

    /// <summary>
    /// Whether the field may hold null: a nullable value type, or a reference type not declared
    /// non-null (fields of code without nullable annotations take null).
    /// </summary>
    public static bool AcceptsNull(FieldInfo field) => NullTaking.GetOrAdd(field, f =>
    {
        if (f.FieldType.IsValueType)
        {
            return Nullable.GetUnderlyingType(f.FieldType) != null;
        }

        // The context caches as it reads and is not thread-safe: one per question.
        return new NullabilityInfoContext().Create(f).WriteState != NullabilityState.NotNull;
    });

    private static FieldInfo[] Build(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
        {
            chain.Insert(0, t);
        }

        var fields = new List<FieldInfo>();
        foreach (var t in chain)
        {
            // Metadata tokens follow declaration order; reflection's own order is not promised.
            fields.AddRange(t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsDefined(typeof(NonSerializedAttribute), false) && !f.IsLiteral)
                .OrderBy(f => f.MetadataToken));
        }

        return fields.ToArray();
    }
}

namespace Brasswick.Engine;

/// <summary>
/// A class record of the binary record format: a record type name, the library (assembly) name it
/// belongs to, and ordered members. The game maps its per-record files onto these by hand; value
/// records (the vector and rotation surrogates) are written inline as the platform writes structs.
/// </summary>
public sealed class NrbfObject(string typeName, string libraryName, bool isValueType = false)
{
    private readonly List<NrbfMember> members = new();

    public string TypeName { get; } = typeName;

    public string LibraryName { get; } = libraryName;

    /// <summary>True for struct-like records, which are written inline rather than by reference.</summary>
    public bool IsValueType { get; } = isValueType;

    public IReadOnlyList<NrbfMember> Members => members;

    /// <summary>The value of a member; throws <see cref="NrbfFormatException"/> when there is none of that name.</summary>
    public object? this[string name] =>
        TryGet(name, out var value) ? value : throw new NrbfFormatException($"{TypeName} has no member '{name}'.");

    public bool TryGet(string name, out object? value)
    {
        var m = members.Find(x => x.Name == name);
        value = m?.Value;
        return m != null;
    }

    /// <summary>The member's value as <typeparamref name="T"/>; throws <see cref="NrbfFormatException"/> when missing or of another type.</summary>
    public T Get<T>(string name) =>
        this[name] is T v ? v : throw new NrbfFormatException($"{TypeName}.{name} is not a {typeof(T).Name}.");

    /// <summary>Like <see cref="Get{T}"/> but null is allowed (strings, nested records, lists).</summary>
    public T? GetOrNull<T>(string name) where T : class =>
        this[name] switch
        {
            null => null,
            T v => v,
            _ => throw new NrbfFormatException($"{TypeName}.{name} is not a {typeof(T).Name}."),
        };

    public NrbfObject Add(string name, bool value) => Add(name, NrbfMemberType.Of(NrbfPrimitive.Boolean), value);

    public NrbfObject Add(string name, int value) => Add(name, NrbfMemberType.Of(NrbfPrimitive.Int32), value);

    public NrbfObject Add(string name, long value) => Add(name, NrbfMemberType.Of(NrbfPrimitive.Int64), value);

    public NrbfObject Add(string name, float value) => Add(name, NrbfMemberType.Of(NrbfPrimitive.Single), value);

    public NrbfObject Add(string name, double value) => Add(name, NrbfMemberType.Of(NrbfPrimitive.Double), value);

    public NrbfObject Add(string name, string? value) => Add(name, NrbfMemberType.String, value);

    public NrbfObject Add(string name, NrbfObject value) => Add(name, NrbfMemberType.ClassOf(value.TypeName, value.LibraryName), value);

    public NrbfObject Add(string name, NrbfList value) => Add(name, NrbfMemberType.ListOf(value.ElementTypeName, value.LibraryName), value);

    /// <summary>Adds a member with an explicit declared type (other primitives, or null of a class or list type).</summary>
    public NrbfObject Add(string name, NrbfMemberType type, object? value)
    {
        if (members.Exists(m => m.Name == name))
        {
            throw new ArgumentException($"{TypeName} already has a member '{name}'.", nameof(name));
        }

        members.Add(new NrbfMember(name, type, value));
        return this;
    }
}

namespace Brasswick.Engine;

/// <summary>What a member holds, as the binary format declares it before the values.</summary>
public enum NrbfMemberKind
{
    /// <summary>A primitive value (bool, integers, floats, char).</summary>
    Primitive,

    String,

    /// <summary>A nested class record (or null of a class type).</summary>
    Class,

    /// <summary>A generic list of class records (or null of such a list).</summary>
    List,

    /// <summary>A null whose declared type is not known (members read from a file).</summary>
    Null,
}

/// <summary>
/// The declared type of a member: the kind, and for primitives the primitive code, for classes and
/// lists the (element) record type name and library name.
/// </summary>
public sealed record NrbfMemberType(NrbfMemberKind Kind, NrbfPrimitive Primitive = NrbfPrimitive.None, string? TypeName = null, string? LibraryName = null)
{
    public static readonly NrbfMemberType String = new(NrbfMemberKind.String);

    public static readonly NrbfMemberType Null = new(NrbfMemberKind.Null);

    public static NrbfMemberType Of(NrbfPrimitive primitive) => new(NrbfMemberKind.Primitive, primitive);

    public static NrbfMemberType ClassOf(string typeName, string libraryName) => new(NrbfMemberKind.Class, TypeName: typeName, LibraryName: libraryName);

    public static NrbfMemberType ListOf(string elementTypeName, string libraryName) => new(NrbfMemberKind.List, TypeName: elementTypeName, LibraryName: libraryName);
}

/// <summary>One member of a class record: name, declared type and value (a primitive, string, <see cref="NrbfObject"/>, <see cref="NrbfList"/> or null).</summary>
public sealed record NrbfMember(string Name, NrbfMemberType Type, object? Value);

/// <summary>Primitive type codes of the binary format (values as written in the file).</summary>
public enum NrbfPrimitive : byte
{
    None = 0,
    Boolean = 1,
    Byte = 2,
    Char = 3,
    Double = 6,
    Int16 = 7,
    Int32 = 8,
    Int64 = 9,
    SByte = 10,
    Single = 11,
    UInt16 = 14,
    UInt32 = 15,
    UInt64 = 16,
}

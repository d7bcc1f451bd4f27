namespace Brasswick.Engine;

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

    public static NrbfMemberType DictionaryOf(string valueTypeName, string libraryName) => new(NrbfMemberKind.Dictionary, TypeName: valueTypeName, LibraryName: libraryName);
}

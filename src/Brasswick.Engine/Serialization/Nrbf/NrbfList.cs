namespace Brasswick.Engine;

/// <summary>
/// A generic list of class records as the platform serialiser writes a <c>List&lt;T&gt;</c>: a system
/// class record "System.Collections.Generic.List`1[[T, library]]" with the members _items (an array
/// of T), _size and _version. Null items are kept.
/// </summary>
public sealed class NrbfList(string elementTypeName, string libraryName, IEnumerable<NrbfObject?>? items = null)
{
    public const string ListTypeName = "System.Collections.Generic.List`1";

    public string ElementTypeName { get; } = elementTypeName;

    public string LibraryName { get; } = libraryName;

    public List<NrbfObject?> Items { get; } = items?.ToList() ?? [];

    /// <summary>The list type's name as written: the element type qualified by its library.</summary>
    public string TypeName => $"{ListTypeName}[[{ElementTypeName}, {LibraryName}]]";
}

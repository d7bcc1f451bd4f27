namespace Brasswick.Engine;

/// <summary>
/// A dictionary from string keys to class records, as the platform serialiser wrote a
/// <c>Dictionary&lt;string, T&gt;</c> with the default comparer: a system class record
/// "System.Collections.Generic.Dictionary`2[[System.String, …],[T, library]]" with the members
/// Version, Comparer, HashSize and (when not empty) KeyValuePairs, an array of key/value records.
/// Read only: older per-record files hold one; the game writes none. Entries keep file order.
/// </summary>
public sealed class NrbfDictionary(string valueTypeName, string libraryName)
{
    public const string DictionaryTypeName = "System.Collections.Generic.Dictionary`2";
    public const string PairTypeName = "System.Collections.Generic.KeyValuePair`2";
    public const string ComparerTypeName = "System.Collections.Generic.GenericEqualityComparer`1";

    public string ValueTypeName { get; } = valueTypeName;

    public string LibraryName { get; } = libraryName;

    public List<KeyValuePair<string, NrbfObject?>> Entries { get; } = [];
}

/*
 * Maps a decoded generic dictionary record onto an NrbfDictionary. Map asks IsDictionary whether a
 * record is one and then calls MapDictionary, which checks the member names, the comparer and the
 * entry array before it turns each pair into an entry through MapPair. Values go back through Map,
 * so they share its allow-list, depth limit and record of finished work. A shape that differs from
 * the expected one ends in an exception, not a partial result.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Brasswick.Engine;

/// <summary>Dictionaries of older per-record files: string keys, the default comparer, values of an allowed record type.</summary>
public static partial class NrbfReader
{
    private sealed partial class Mapper
    {
        private static readonly string[] DictionaryMembers = ["Version", "Comparer", "HashSize"];
        private const string PairsMember = "KeyValuePairs";

        private NrbfDictionary MapDictionary(ClassRecord c, TypeName value, int depth)
        {
            string valueName = value.FullName;
            // The declared value type is checked here so that even an empty dictionary of a
            // refused type is turned down.
            CheckAllowed(valueName);
            var names = c.MemberNames.ToList();
            // The pairs member is optional, so it is taken out before the remaining names are
            // compared. Both sides are sorted, which makes the file's member order irrelevant.
            bool hasPairs = names.Remove(PairsMember);
            if (!names.Order(StringComparer.Ordinal).SequenceEqual(DictionaryMembers.Order(StringComparer.Ordinal)))
            {
                throw new NrbfFormatException("A dictionary of an unexpected shape is not accepted.");
            }

            CheckComparer(c.GetRawValue("Comparer"));
            // The value is not needed; the call makes a HashSize that is not an Int32 fail.
            _ = c.GetInt32("HashSize");
            var dictionary = new NrbfDictionary(valueName, value.AssemblyName?.FullName ?? "");
            if (!hasPairs)
            {
                return dictionary;
            }

            // The length is checked before GetArray, so an oversized array is refused before it is
            // expanded.
            if (c.GetRawValue(PairsMember) is not SZArrayRecord<SerializationRecord> pairs || pairs.Length > MaxListLength)
            {
                throw new NrbfFormatException("A dictionary without a fitting array of entries is not accepted.");
            }

            var keys = new HashSet<string>(StringComparer.Ordinal);
            foreach (var pair in pairs.GetArray(allowNulls: true))
            {
                // A pair counts as one nesting level and its value as another: a dictionary at
                // depth 0 has its values mapped at depth 2.
                var (key, item) = MapPair(pair, valueName, depth + 1);
                if (!keys.Add(key))
                {
                    throw new NrbfFormatException($"The dictionary holds the key '{key}' twice.");
                }

                dictionary.Entries.Add(new(key, item));
            }

            return dictionary;
        }

        private (string Key, NrbfObject? Value) MapPair(SerializationRecord? record, string valueName, int depth)
        {
            // A null pair fails the first test. The names are sorted, so "key" and "value" may
            // come in either order.
            if (record is not ClassRecord pair || !IsGeneric(pair.TypeName, NrbfDictionary.PairTypeName, 2)
                || pair.TypeName.GetGenericArguments()[1].FullName != valueName
                || !pair.MemberNames.Order(StringComparer.Ordinal).SequenceEqual(["key", "value"]))
            {
                throw new NrbfFormatException("A dictionary entry of an unexpected shape is not accepted.");
            }

            if (pair.GetRawValue("key") is not string key)
            {
                throw new NrbfFormatException("A dictionary entry without a string key is not accepted.");
            }

            // A null value is kept as an entry. A list or dictionary as value maps to something
            // other than NrbfObject, so the cast gives null and the entry is refused.
            return pair.GetRawValue("value") switch
            {
                null => (key, null),
                ClassRecord v => (key, Map(v, depth + 1) as NrbfObject ?? throw new NrbfFormatException("A dictionary value must be a record.")),
                _ => throw new NrbfFormatException($"The dictionary value of '{key}' is not a record."),
            };
        }

        // Only the default string comparer is a shape the game wrote; any other is someone else's file.
        private static void CheckComparer(object? raw)
        {
            // The comparer must be generic over string and carry no members.
            if (raw is not ClassRecord comparer || !IsGeneric(comparer.TypeName, NrbfDictionary.ComparerTypeName, 1)
                || comparer.TypeName.GetGenericArguments()[0].FullName != StringTypeName || comparer.MemberNames.Any())
            {
                throw new NrbfFormatException("A dictionary with another comparer than the default is not accepted.");
            }
        }

        /// <summary>
        /// Returns false for a type that is not a dictionary, but throws for a dictionary whose key
        /// is not a string or whose value is an array or generic type. The value is non-null
        /// whenever the result is true.
        /// </summary>
        private static bool IsDictionary(TypeName type, out TypeName? value)
        {
            value = null;
            if (!IsGeneric(type, NrbfDictionary.DictionaryTypeName, 2))
            {
                return false;
            }

            var args = type.GetGenericArguments();
            if (args[0].FullName != StringTypeName || args[1].IsArray || args[1].IsConstructedGenericType)
            {
                throw new NrbfFormatException("A dictionary of an unexpected key or value type is not accepted.");
            }

            value = args[1];
            return true;
        }

        /// <summary>
        /// The order matters: GetGenericTypeDefinition throws on a type that is not a constructed
        /// generic, so that is tested first.
        /// </summary>
        private static bool IsGeneric(TypeName type, string definition, int arity) =>
            type.IsConstructedGenericType && type.GetGenericTypeDefinition().FullName == definition && type.GetGenericArguments().Length == arity;

        private const string StringTypeName = "System.String";
    }
}

/*
 * Turns the decoder's record graph into NrbfObject, NrbfList and NrbfDictionary. Map is the entry
 * point and the recursion point: it sends a class record to MapList, MapDictionary or MapClass by
 * its type name, and those call Map again for nested records, one or more levels deeper. Two
 * reference-keyed collections, shared by the whole walk, keep finished results and the records
 * still being mapped. The reader makes a new Mapper for each read, so neither outlives one file.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Brasswick.Engine;

/// <summary>Decoded records to the record model, each record mapped once (shared records stay shared).</summary>
public static partial class NrbfReader
{
    /// <summary>Walks the decoded records once, refusing any class outside the allowed list when one is given.</summary>
    private sealed partial class Mapper(IReadOnlyCollection<string>? allowedTypes)
    {
        /// <summary>
        /// Keyed by reference, so two members that point to the same record get the same mapped
        /// object, while equal but separate records stay separate.
        /// </summary>
        private readonly Dictionary<SerializationRecord, object> done = new(ReferenceEqualityComparer.Instance);
        /// <summary>
        /// Holds the records on the current path from the root. Meeting one of them again means a
        /// cycle.
        /// </summary>
        private readonly HashSet<SerializationRecord> inProgress = new(ReferenceEqualityComparer.Instance);

        public object Map(SerializationRecord record, int depth)
        {
            if (record is not ClassRecord c)
            {
                throw new NrbfFormatException($"Unexpected {record.RecordType} record.");
            }

            // This must come before the cycle check, so that a shared record is reused and not
            // mapped a second time.
            if (done.TryGetValue(c, out var mapped))
            {
                return mapped;
            }

            // The root is depth 0, so depth 64 is accepted and 65 refused. If A holds B and B
            // holds A, the second visit to A finds it in the set and throws, where plain recursion
            // would not end.
            if (depth > MaxDepth || !inProgress.Add(c))
            {
                throw new NrbfFormatException("Records nest too deeply or contain themselves.");
            }

            object result = IsList(c.TypeName, out var element) ? MapList(c, element!, depth)
                : IsDictionary(c.TypeName, out var value) ? MapDictionary(c, value!, depth)
                : MapClass(c, depth);
            // Not reached when mapping throws, which does no harm because the exception ends the
            // whole read.
            inProgress.Remove(c);
            done[c] = result;
            return result;
        }

        private NrbfObject MapClass(ClassRecord c, int depth)
        {
            string typeName = c.TypeName.FullName;
            CheckAllowed(typeName);
            // The two surrogate types are marked as value types by name, matching how NrbfObject
            // describes records written inline.
            bool surrogate = typeName is NrbfSurrogates.VectorTypeName or NrbfSurrogates.RotationTypeName;
            var o = new NrbfObject(typeName, c.TypeName.AssemblyName?.FullName ?? "", surrogate);
            foreach (string name in c.MemberNames)
            {
                var (type, value) = MapMember(c.GetRawValue(name), $"{typeName}.{name}", depth);
                o.Add(name, type, value);
            }

            return o;
        }

        /// <summary>
        /// Pairs each raw value with a declared type worked out from the value itself. A null
        /// carries no type to work from, so it becomes the Null kind. Values outside these cases,
        /// such as arrays, decimals or dates, are refused with the member's name in the message.
        /// </summary>
        private (NrbfMemberType Type, object? Value) MapMember(object? raw, string where, int depth) => raw switch
        {
            null => (NrbfMemberType.Null, null),
            string s => (NrbfMemberType.String, s),
            bool or byte or sbyte or char or short or ushort or int or uint or long or ulong or float or double =>
                (NrbfMemberType.Of(PrimitiveOf(raw)), raw),
            ClassRecord nested => Map(nested, depth + 1) switch
            {
                NrbfList l => (NrbfMemberType.ListOf(l.ElementTypeName, l.LibraryName), l),
                NrbfDictionary d => (NrbfMemberType.DictionaryOf(d.ValueTypeName, d.LibraryName), d),
                NrbfObject n => (NrbfMemberType.ClassOf(n.TypeName, n.LibraryName), n),
                _ => throw new NrbfFormatException($"{where}: unexpected record."),
            },
            _ => throw new NrbfFormatException($"{where}: a {raw.GetType().Name} value is not accepted."),
        };

        private NrbfList MapList(ClassRecord c, TypeName element, int depth)
        {
            string elementName = element.FullName;
            // Checked on the declared element type, so an empty list of a refused type fails too.
            CheckAllowed(elementName);
            if (c.GetRawValue("_items") is not SZArrayRecord<SerializationRecord> items)
            {
                throw new NrbfFormatException("A list without an items array of records.");
            }

            // The items array is the list's backing store and may have spare slots: three items in
            // four slots give _size 3, and the loop below leaves the fourth unread. A size above
            // the slot count would run past the array, so it is refused.
            int size = c.GetInt32("_size");
            if (items.Length > MaxListLength || size < 0 || size > items.Length)
            {
                throw new NrbfFormatException($"A list of size {size} with {items.Length} slots is not accepted.");
            }

            var list = new NrbfList(elementName, element.AssemblyName?.FullName ?? "");
            var records = items.GetArray(allowNulls: true);
            for (int i = 0; i < size; i++)
            {
                // A null slot within the size stays a null item, which keeps the positions of the
                // others. A nested list or dictionary fails the cast and throws.
                list.Items.Add(records[i] == null ? null : Map(records[i]!, depth + 1) as NrbfObject ?? throw new NrbfFormatException("A list inside a list is not accepted."));
            }

            return list;
        }

        private void CheckAllowed(string typeName)
        {
            // With no allow-list every name passes. With one, the two surrogates still pass
            // without being listed.
            if (allowedTypes != null && !allowedTypes.Contains(typeName) &&
                typeName is not (NrbfSurrogates.VectorTypeName or NrbfSurrogates.RotationTypeName))
            {
                throw new NrbfFormatException($"The record type '{typeName}' is not accepted here.");
            }
        }

        /// <summary>
        /// False means "not a list"; a list whose element is an array or another generic type
        /// throws instead. Map relies on the element being set when this returns true.
        /// </summary>
        private static bool IsList(TypeName type, out TypeName? element)
        {
            element = null;
            if (!type.IsConstructedGenericType || type.GetGenericTypeDefinition().FullName != NrbfList.ListTypeName)
            {
                return false;
            }

            var args = type.GetGenericArguments();
            element = args.Length == 1 && !args[0].IsArray && !args[0].IsConstructedGenericType ? args[0] : throw new NrbfFormatException("A list of an unexpected element type.");
            return true;
        }

        /// <summary>
        /// The last case takes whatever is left as a double, so a primitive type added to
        /// MapMember's pattern needs its own case here.
        /// </summary>
        private static NrbfPrimitive PrimitiveOf(object v) => v switch
        {
            bool => NrbfPrimitive.Boolean,
            byte => NrbfPrimitive.Byte,
            sbyte => NrbfPrimitive.SByte,
            char => NrbfPrimitive.Char,
            short => NrbfPrimitive.Int16,
            ushort => NrbfPrimitive.UInt16,
            int => NrbfPrimitive.Int32,
            uint => NrbfPrimitive.UInt32,
            long => NrbfPrimitive.Int64,
            ulong => NrbfPrimitive.UInt64,
            float => NrbfPrimitive.Single,
            _ => NrbfPrimitive.Double,
        };
    }
}

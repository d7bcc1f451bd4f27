/*
 * Flattens a graph of objects and lists into a run of binary records. WriteHeader comes first,
 * then one of WriteStringRoot or WriteGraph, because the header names id 1 as the root and the
 * root takes the first id from the counter. WriteGraph drains a queue: while one record is
 * written, its reference members and lists are scheduled behind it and leave just their ids in the
 * stream, while value records and new strings are written in place. Libraries, strings and
 * scheduled records share one counter, so their ids cannot clash.
 */
namespace Brasswick.Engine;

/// <summary>The record-by-record encoder behind <see cref="NrbfWriter"/>.</summary>
public static partial class NrbfWriter
{
    /// <summary>Writes one file's records, keeping the ids of libraries, strings, class metadata and scheduled records.</summary>
    private sealed partial class Encoder(BinaryWriter w)
    {
        private readonly Dictionary<string, int> libraries = new(StringComparer.Ordinal);
        private readonly Dictionary<string, int> strings = new(StringComparer.Ordinal);
        /// <summary>
        /// The first full header written for a type, with the object whose members define its
        /// layout; later records can point at that id instead of repeating names and types.
        /// </summary>
        private readonly Dictionary<(string Library, string Type), (int Id, NrbfObject Shape)> metadata = new();
        private readonly Dictionary<object, int> scheduled = new(ReferenceEqualityComparer.Instance);
        private readonly Queue<(int Id, object Value)> pending = new();
        private int nextId = 1;
        /// <summary>
        /// Inline value records count down from -1, apart from the positive ids; they are never
        /// scheduled, so no member refers to them.
        /// </summary>
        private int nextValueId = -1;

        public void WriteHeader()
        {
            w.Write((byte)RecordType.SerializedStreamHeader);
            w.Write(1);   // root id
            w.Write(-1);  // header id
            w.Write(1);   // major version
            w.Write(0);   // minor version
        }

        public void WriteStringRoot(string value)
        {
            w.Write((byte)RecordType.BinaryObjectString);
            w.Write(nextId++);
            w.Write(value);
        }

        public void WriteGraph(object root)
        {
            Schedule(root);
            // A graph with cycles still ends, since Schedule enqueues an object once and answers
            // later calls with the id it already has.
            while (pending.TryDequeue(out var next))
            {
                switch (next.Value)
                {
                    case NrbfObject o:
                        WriteClass(next.Id, o);
                        break;
                    case NrbfList list:
                        WriteListRecord(next.Id, list);
                        break;
                    case ItemsArray items:
                        WriteItems(next.Id, items.List);
                        break;
                }
            }
        }

        /// <summary>
        /// The id is handed out before the record exists, so a reference may point forward. For a
        /// root whose header names one library and whose first member is a reference object, the
        /// root is 1, the library 2 and that object 3.
        /// </summary>
        private int Schedule(object value)
        {
            if (!scheduled.TryGetValue(value, out int id))
            {
                id = nextId++;
                scheduled[value] = id;
                pending.Enqueue((id, value));
            }

            return id;
        }

        /// <summary>
        /// Writes the library record straight to the stream on first use, so callers must ask for
        /// the id before the first byte of a record that needs it.
        /// </summary>
        private int Library(string name)
        {
            if (!libraries.TryGetValue(name, out int id))
            {
                id = nextId++;
                libraries[name] = id;
                w.Write((byte)RecordType.BinaryLibrary);
                w.Write(id);
                w.Write(name);
            }

            return id;
        }

        private void WriteClass(int id, NrbfObject o)
        {
            var key = (o.LibraryName, o.TypeName);
            // The short form carries no names or types, so it is used when the members match the
            // first record exactly; value records always take the full header.
            if (!o.IsValueType && metadata.TryGetValue(key, out var first) && SameShape(first.Shape, o))
            {
                w.Write((byte)RecordType.ClassWithId);
                w.Write(id);
                w.Write(first.Id);
            }
            else
            {
                WriteClassHeader(id, o);
                // TryAdd keeps the first entry, so a second layout of the same type is not
                // remembered and repeats its full header each time.
                metadata.TryAdd(key, (id, o));
            }

            foreach (var m in o.Members)
            {
                WriteValue(o, m);
            }
        }

        private void WriteClassHeader(int id, NrbfObject o)
        {
            // Every library a header names must already have its record.
            int libraryId = Library(o.LibraryName);
            // ToDictionary runs at once, so these library records also land ahead of the class
            // record; two class members with the same name would make it throw.
            var memberLibraries = o.Members.Where(m => m.Type.Kind == NrbfMemberKind.Class)
                .ToDictionary(m => m.Name, m => Library(RequireName(m.Type.LibraryName, o, m)));

            w.Write((byte)RecordType.ClassWithMembersAndTypes);
            w.Write(id);
            w.Write(o.TypeName);
            w.Write(o.Members.Count);
            foreach (var m in o.Members)
            {
                w.Write(m.Name);
            }

            WriteMemberTypes(o, memberLibraries);
            w.Write(libraryId);
        }

        /// <summary>
        /// Two passes, as the layout wants all kind bytes first and the details after them: an int
        /// and then a string member give bytes 0 and 1, then the int's primitive code alone.
        /// </summary>
        private void WriteMemberTypes(NrbfObject o, Dictionary<string, int> memberLibraries)
        {
            foreach (var m in o.Members)
            {
                w.Write((byte)(m.Type.Kind switch
                {
                    NrbfMemberKind.Primitive => BinaryType.Primitive,
                    NrbfMemberKind.String => BinaryType.String,
                    NrbfMemberKind.Class => BinaryType.Class,
                    NrbfMemberKind.List => BinaryType.SystemClass,
                    _ => BinaryType.Object,
                }));
            }

            foreach (var m in o.Members)
            {
                switch (m.Type.Kind)
                {
                    case NrbfMemberKind.Primitive:
                        w.Write((byte)m.Type.Primitive);
                        break;
                    case NrbfMemberKind.Class:
                        w.Write(RequireName(m.Type.TypeName, o, m));
                        w.Write(memberLibraries[m.Name]);
                        break;
                    case NrbfMemberKind.List:
                        w.Write(new NrbfList(RequireName(m.Type.TypeName, o, m), RequireName(m.Type.LibraryName, o, m)).TypeName);
                        break;
                }
            }
        }

        private void WriteValue(NrbfObject owner, NrbfMember m)
        {
            switch (m.Type.Kind, m.Value)
            {
                case (_, null):
                    w.Write((byte)RecordType.ObjectNull);
                    break;
                case (NrbfMemberKind.Primitive, var v):
                    WritePrimitive(m.Type.Primitive, v, owner, m);
                    break;
                case (NrbfMemberKind.String, string s):
                    WriteString(s);
                    break;
                case (NrbfMemberKind.Class, NrbfObject nested):
                    WriteNested(nested);
                    break;
                case (NrbfMemberKind.List, NrbfList list):
                    Reference(Schedule(list));
                    break;
                default:
                    throw new ArgumentException($"{owner.TypeName}.{m.Name}: a {m.Value.GetType().Name} does not fit a {m.Type.Kind} member.");
            }
        }

        /// <summary>A class value in a member or a list slot: a value type inline, anything else by reference to its own record.</summary>
        private void WriteNested(NrbfObject o)
        {
            // A value record is written afresh at each use, so the same instance in two members
            // appears twice, under ids such as -1 and -2.
            if (o.IsValueType)
            {
                WriteClass(nextValueId--, o);
            }
            else
            {
                Reference(Schedule(o));
            }
        }

        /// <summary>
        /// Matches by ordinal content: the first "ore" is written with its text under a new id, the
        /// second as a reference to that id.
        /// </summary>
        private void WriteString(string s)
        {
            if (strings.TryGetValue(s, out int existing))
            {
                Reference(existing);
                return;
            }

            int id = nextId++;
            strings[s] = id;
            w.Write((byte)RecordType.BinaryObjectString);
            w.Write(id);
            w.Write(s);
        }

        private void Reference(int id)
        {
            w.Write((byte)RecordType.MemberReference);
            w.Write(id);
        }

        private void WritePrimitive(NrbfPrimitive code, object v, NrbfObject owner, NrbfMember m)
        {
            // The value goes out bare, with no record byte, so its type must match the code
            // exactly; a boxed int under an Int64 code throws rather than widening.
            switch (code, v)
            {
                case (NrbfPrimitive.Boolean, bool x): w.Write(x); break;
                case (NrbfPrimitive.Byte, byte x): w.Write(x); break;
                case (NrbfPrimitive.SByte, sbyte x): w.Write(x); break;
                case (NrbfPrimitive.Char, char x) when !char.IsSurrogate(x): w.Write(x); break;
                case (NrbfPrimitive.Int16, short x): w.Write(x); break;
                case (NrbfPrimitive.UInt16, ushort x): w.Write(x); break;
                case (NrbfPrimitive.Int32, int x): w.Write(x); break;
                case (NrbfPrimitive.UInt32, uint x): w.Write(x); break;
                case (NrbfPrimitive.Int64, long x): w.Write(x); break;
                case (NrbfPrimitive.UInt64, ulong x): w.Write(x); break;
                case (NrbfPrimitive.Single, float x): w.Write(x); break;
                case (NrbfPrimitive.Double, double x): w.Write(x); break;
                default:
                    throw new ArgumentException($"{owner.TypeName}.{m.Name}: a {v.GetType().Name} is not a {code}.");
            }
        }

        /// <summary>
        /// Order matters, as values are written by position. The count test is needed because Zip
        /// stops at the shorter list and would let x, y match x, y, z.
        /// </summary>
        private static bool SameShape(NrbfObject a, NrbfObject b) =>
            a.Members.Count == b.Members.Count && a.Members.Zip(b.Members).All(p => p.First.Name == p.Second.Name && p.First.Type == p.Second.Type);

        private static string RequireName(string? name, NrbfObject owner, NrbfMember m) =>
            string.IsNullOrEmpty(name) ? throw new ArgumentException($"{owner.TypeName}.{m.Name} needs a type and library name.") : name;
    }
}

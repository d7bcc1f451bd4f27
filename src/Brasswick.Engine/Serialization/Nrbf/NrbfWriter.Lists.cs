/*
 * Spreads one list over two records: a fixed three-member list record, and an items array that is
 * scheduled and written later from the queue. Items pass through the same WriteNested as class
 * members, so value records sit inside the array and others become references, while neighbouring
 * nulls collapse into one run.
 */
namespace Brasswick.Engine;

/// <summary>Lists as the platform writes a <c>List&lt;T&gt;</c>: the list record, then its items array with null runs.</summary>
public static partial class NrbfWriter
{
    private sealed partial class Encoder
    {
        private void WriteListRecord(int id, NrbfList list)
        {
            int elementLibrary = Library(list.LibraryName);
            w.Write((byte)RecordType.SystemClassWithMembersAndTypes);
            w.Write(id);
            w.Write(list.TypeName);
            w.Write(3);
            w.Write("_items");
            w.Write("_size");
            w.Write("_version");
            w.Write((byte)BinaryType.Class);
            w.Write((byte)BinaryType.Primitive);
            w.Write((byte)BinaryType.Primitive);
            w.Write(list.ElementTypeName + "[]");
            w.Write(elementLibrary);
            w.Write((byte)NrbfPrimitive.Int32);
            w.Write((byte)NrbfPrimitive.Int32);
            // The new wrapper gets its own id under reference comparison; since a list is
            // scheduled once, it gets one array.
            Reference(Schedule(new ItemsArray(list)));
            w.Write(list.Items.Count);
            w.Write(list.Items.Count);
        }

        private void WriteItems(int id, NrbfList list)
        {
            int elementLibrary = Library(list.LibraryName);
            w.Write((byte)RecordType.BinaryArray);
            w.Write(id);
            w.Write((byte)0); // single-dimensional
            w.Write(1);       // rank
            w.Write(list.Items.Count);
            w.Write((byte)BinaryType.Class);
            w.Write(list.ElementTypeName);
            w.Write(elementLibrary);
            // The loop header has no step, since a null run advances by its length: for a, null,
            // null, b the index goes 0, 1, 3, 4.
            for (int i = 0; i < list.Items.Count;)
            {
                var item = list.Items[i];
                if (item == null)
                {
                    int run = 1;
                    while (i + run < list.Items.Count && list.Items[i + run] == null)
                    {
                        run++;
                    }

                    WriteNulls(run);
                    i += run;
                    continue;
                }

                WriteNested(item);
                i++;
            }
        }

        private void WriteNulls(int run)
        {
            // A run of at least 1 takes the smallest form: one byte for 1, two bytes for 2 to 255,
            // where the cast cannot overflow, and five from 256 up.
            if (run == 1)
            {
                w.Write((byte)RecordType.ObjectNull);
            }
            else if (run < 256)
            {
                w.Write((byte)RecordType.ObjectNullMultiple256);
                w.Write((byte)run);
            }
            else
            {
                w.Write((byte)RecordType.ObjectNullMultiple);
                w.Write(run);
            }
        }
    }
}

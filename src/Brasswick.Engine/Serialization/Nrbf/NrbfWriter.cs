using System.Text;

namespace Brasswick.Engine;

/// <summary>
/// Writes the binary record format ([MS-NRBF]) for exactly what the saves need, in the layout the
/// platform serialiser produced: the header, then records breadth first (nested reference records
/// and lists by reference after their owner, value records inline, strings inline once and then by
/// reference, a repeated class by its first record's metadata), then the message end.
/// </summary>
public static partial class NrbfWriter
{
    /// <summary>A file holding one string record (the save text).</summary>
    public static byte[] WriteString(string value) => Write(w => w.WriteStringRoot(value));

    /// <summary>A file whose root is a class record.</summary>
    public static byte[] WriteObject(NrbfObject root) => Write(w => w.WriteGraph(root));

    /// <summary>A file whose root is a generic list of class records.</summary>
    public static byte[] WriteList(NrbfList root) => Write(w => w.WriteGraph(root));

    private static byte[] Write(Action<Encoder> body)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, new UTF8Encoding(false, throwOnInvalidBytes: true), leaveOpen: true))
        {
            var encoder = new Encoder(writer);
            encoder.WriteHeader();
            body(encoder);
            writer.Write((byte)RecordType.MessageEnd);
        }

        return stream.ToArray();
    }

    /// <summary>Record kinds the writer emits (values as written in the file).</summary>
    internal enum RecordType : byte
    {
        SerializedStreamHeader = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        BinaryObjectString = 6,
        BinaryArray = 7,
        MemberReference = 9,
        ObjectNull = 10,
        MessageEnd = 11,
        BinaryLibrary = 12,
        ObjectNullMultiple256 = 13,
        ObjectNullMultiple = 14,
    }

    /// <summary>Member type kinds in a class header (values as written in the file).</summary>
    internal enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
    }

    /// <summary>The items array of a list, scheduled as its own record.</summary>
    private sealed record ItemsArray(NrbfList List);
}

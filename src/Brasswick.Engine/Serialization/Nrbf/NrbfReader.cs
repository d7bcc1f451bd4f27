using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Brasswick.Engine;

/// <summary>
/// Reads binary record files safely: the platform's NRBF decoder parses the records (it never
/// creates the types they name), and this maps the accepted shapes onto <see cref="NrbfObject"/>
/// and <see cref="NrbfList"/>: one string, class records with primitive, string, nested-record and
/// list members, lists of records. Any other type or shape, a type outside the allow-list, damage,
/// truncation or absurd sizes end in <see cref="NrbfFormatException"/> and nothing else.
/// </summary>
public static partial class NrbfReader
{
    /// <summary>Largest file accepted; saves are a few hundred kilobytes.</summary>
    public const int MaxBytes = 64 * 1024 * 1024;

    /// <summary>Largest list accepted.</summary>
    public const int MaxListLength = 1 << 20;

    /// <summary>Deepest nesting of records accepted.</summary>
    public const int MaxDepth = 64;

    /// <summary>The string of a one-string file (the save text).</summary>
    public static string ReadString(byte[] data) => Guard(() =>
        Decode(data) is PrimitiveTypeRecord<string> s && s.RecordType == SerializationRecordType.BinaryObjectString
            ? s.Value
            : throw new NrbfFormatException("The file does not hold a string."));

    /// <summary>
    /// The root class record. With <paramref name="allowedTypes"/> (record type names without library),
    /// every record must be of one of those types or a vector/rotation surrogate.
    /// </summary>
    public static NrbfObject ReadObject(byte[] data, IReadOnlyCollection<string>? allowedTypes = null) =>
        Guard(() => new Mapper(allowedTypes).Map(Decode(data), 0) as NrbfObject ?? throw new NrbfFormatException("The file does not hold a class record."));

    /// <summary>The root list of class records; the allow-list applies to its elements and everything in them.</summary>
    public static NrbfList ReadList(byte[] data, IReadOnlyCollection<string>? allowedTypes = null) =>
        Guard(() => new Mapper(allowedTypes).Map(Decode(data), 0) as NrbfList ?? throw new NrbfFormatException("The file does not hold a list."));

    private static SerializationRecord Decode(byte[] data)
    {
        if (data.Length > MaxBytes)
        {
            throw new NrbfFormatException($"The file is larger than {MaxBytes} bytes.");
        }

        var options = new PayloadOptions
        {
            UndoTruncatedTypeNames = false,
            TypeNameParseOptions = new TypeNameParseOptions { MaxNodes = 16 },
        };
        using var stream = new MemoryStream(data, writable: false);
        return NrbfDecoder.Decode(stream, options, leaveOpen: false);
    }

    private static T Guard<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (NrbfFormatException)
        {
            throw;
        }
        catch (Exception ex)
        {
            // The decoder reports damage with several exception types; callers see one.
            throw new NrbfFormatException($"The file is damaged or not a record file: {ex.Message}", ex);
        }
    }
}

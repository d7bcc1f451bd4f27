namespace Brasswick.Engine;

/// <summary>
/// Binary record files on disk (the save file and the per-record files): written durably with a
/// backup, read back safely, falling back to the backup when the file is damaged (the damaged file
/// is set aside). Reads give null when neither the file nor its backup holds the expected shape.
/// </summary>
public static class RecordFile
{
    public static void WriteString(string path, string text) => DurableFile.WriteAllBytes(path, NrbfWriter.WriteString(text));

    public static void WriteObject(string path, NrbfObject record) => DurableFile.WriteAllBytes(path, NrbfWriter.WriteObject(record));

    public static void WriteList(string path, NrbfList list) => DurableFile.WriteAllBytes(path, NrbfWriter.WriteList(list));

    public static string? ReadString(string path) => DurableFile.ReadWithFallback(path, NrbfReader.ReadString, out _);

    /// <summary>The root class record; <paramref name="allowedTypes"/> as for <see cref="NrbfReader.ReadObject"/>.</summary>
    public static NrbfObject? ReadObject(string path, IReadOnlyCollection<string>? allowedTypes = null) =>
        DurableFile.ReadWithFallback(path, b => NrbfReader.ReadObject(b, allowedTypes), out _);

    public static NrbfList? ReadList(string path, IReadOnlyCollection<string>? allowedTypes = null) =>
        DurableFile.ReadWithFallback(path, b => NrbfReader.ReadList(b, allowedTypes), out _);
}

/*
 * Exercises NrbfWriter and NrbfReader together, and RecordFile on top of them. Environment builds
 * one record with most member kinds in it; it is read back field by field, offered to readers of
 * the wrong shape, and damaged byte by byte. Some tests also pin exact bytes, since a round trip
 * alone would not notice a mistake made alike in writer and reader. Damaged or foreign input has
 * to end in NrbfFormatException. The patch helpers find their place by byte pattern, so a change
 * in record ids or layout means updating those patterns.
 */
using System.Numerics;
using System.Text;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Serialization.Nrbf;

/// <summary>The binary record format: byte layout, round trips, refused types and shapes, damaged input and the backup fallback.</summary>
public sealed class NrbfTests
{
    private const string Lib = "Brasswick.Game";
    private const string Table = "Brasswick.Game.TableSaveData";
    private const string Env = "Brasswick.Game.RestaurantEnvironmentSaveData";

    // Header: record 0, root id 1, header id -1, version 1.0.
    private static readonly byte[] Header = [0x00, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>
    /// The prefix counts UTF-8 bytes, not characters, in groups of seven bits with the lowest
    /// first; a set high bit means another byte follows. For 200, the low seven bits are 72 (0x48),
    /// which becomes 0xC8 with the high bit, and 200 &gt;&gt; 7 leaves 0x01. The lengths sit on
    /// either side of the steps from one to two and from two to three bytes.
    /// </summary>
    public static TheoryData<string, byte[]> Strings => new()
    {
        { "", [0x00] },
        { "hi", [0x02] },
        { new string('a', 127), [0x7F] },
        { new string('a', 128), [0x80, 0x01] },
        { string.Concat(Enumerable.Repeat("é", 100)), [0xC8, 0x01] }, // 200 UTF-8 bytes
        { new string('€', 5461), [0xFF, 0x7F] },                      // 16383 bytes: 0x3FFF
        { new string('€', 5462), [0x82, 0x80, 0x01] },                // 16386 bytes: 0x4002
    };

    [Theory]
    [MemberData(nameof(Strings))]
    public void A_string_file_is_header_string_record_and_end(string value, byte[] lengthPrefix)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(value);
        // After the header come the string record's marker 0x06 and its id 1, the same id the
        // header names as root, then the prefixed text and the end marker 0x0B.
        byte[] expected = [.. Header, 0x06, 1, 0, 0, 0, .. lengthPrefix, .. utf8, 0x0B];

        byte[] written = NrbfWriter.WriteString(value);

        Assert.Equal(expected, written);
        Assert.Equal(value, NrbfReader.ReadString(written));
    }

    private static NrbfObject TableRecord(int id, string kind, Vector3 pos) =>
        new NrbfObject(Table, Lib).Add("tableID", id).Add("kind", kind).Add("isUnlocked", id % 2 == 0)
            .Add("position", NrbfSurrogates.FromVector3(pos)).Add("rotation", NrbfSurrogates.FromQuaternion(new Quaternion(0, 0.7071f, 0, 0.7071f)));

    /// <summary>
    /// A null has no type of its own, so owner and noTables state theirs, and the cast on nickname
    /// selects the string overload. The cash value is too large for an int, and the two adjacent
    /// nulls in tables check that a run of nulls keeps its length.
    /// </summary>
    private static NrbfObject Environment() =>
        new NrbfObject(Env, Lib)
            .Add("restaurantName", "Harbour")
            .Add("cash", 1234567890123L).Add("rating", 4.5f).Add("ratio", 0.1)
            .Add("owner", NrbfMemberType.ClassOf(Table, Lib), null)
            .Add("front", TableRecord(1, "Stove", new Vector3(1, 0, -2.5f)))
            .Add("tables", new NrbfList(Table, Lib, [TableRecord(2, "Stove", Vector3.One), null, null, TableRecord(3, "Sink", Vector3.Zero)]))
            .Add("noTables", NrbfMemberType.ListOf(Table, Lib), null)
            .Add("nickname", (string?)null);

    [Fact]
    public void Class_records_with_nested_records_lists_nulls_and_surrogates_round_trip()
    {
        // Only the two record types are listed. The list and the vector and quaternion members are
        // read without being named.
        var back = NrbfReader.ReadObject(NrbfWriter.WriteObject(Environment()), [Env, Table]);

        Assert.Equal(Env, back.TypeName);
        Assert.Equal(Lib, back.LibraryName);
        Assert.Equal(["restaurantName", "cash", "rating", "ratio", "owner", "front", "tables", "noTables", "nickname"], back.Members.Select(m => m.Name));
        Assert.Equal("Harbour", back.Get<string>("restaurantName"));
        Assert.Equal(1234567890123L, back.Get<long>("cash"));
        Assert.Equal(4.5f, back.Get<float>("rating"));
        Assert.Equal(0.1, back.Get<double>("ratio"));
        Assert.Null(back["owner"]);
        Assert.Null(back["noTables"]);
        Assert.Null(back["nickname"]);
        var front = back.Get<NrbfObject>("front");
        Assert.Equal(new Vector3(1, 0, -2.5f), NrbfSurrogates.ToVector3(front["position"]));
        Assert.Equal(new Quaternion(0, 0.7071f, 0, 0.7071f), NrbfSurrogates.ToQuaternion(front["rotation"]));
        var tables = back.Get<NrbfList>("tables");
        Assert.Equal(Table, tables.ElementTypeName);
        // The int? cast lets null items stay in the comparison, so their positions are checked as
        // well as the ids.
        Assert.Equal([2, null, null, 3], tables.Items.Select(t => (int?)t?.Get<int>("tableID")));
        Assert.Equal("Stove", tables.Items[0]!.Get<string>("kind"));
        Assert.Equal(Vector3.One, NrbfSurrogates.ToVector3(tables.Items[0]!["position"]));
    }

    [Fact]
    public void A_list_file_round_trips_and_is_laid_out_as_a_system_list()
    {
        var list = new NrbfList(Env, Lib, [new NrbfObject(Env, Lib).Add("level", 1), new NrbfObject(Env, Lib).Add("level", 2)]);

        byte[] bytes = NrbfWriter.WriteList(list);
        var back = NrbfReader.ReadList(bytes, [Env]);

        Assert.Equal([1, 2], back.Items.Select(i => i!.Get<int>("level")));
        string text = Encoding.UTF8.GetString(bytes);
        // The element type's library comes first (the list's member types name it), then the list as a system class record.
        Assert.Equal(0x0C, bytes[Header.Length]);
        // Skips the library record: one marker byte and four id bytes, one length byte (the
        // 14-character name needs no more), then the name. The list's own record must start
        // straight after it.
        Assert.Equal(0x04, bytes[Header.Length + 5 + 1 + Lib.Length]);
        Assert.Contains($"System.Collections.Generic.List`1[[{Env}, {Lib}]]", text);
        Assert.Contains("_items", text);
        Assert.Contains($"{Env}[]", text);
        // Ids: list 1, library 2, items array 3, elements 4 and 5; the second element reuses the first's metadata.
        IndexOf(bytes, [0x05, 0x04, 0, 0, 0]);
        // The marker 0x01 is followed by the object's own id, 5, and the id of the object whose
        // member layout it shares, 4. The returned index is not needed, because IndexOf asserts
        // that the pattern exists.
        IndexOf(bytes, [0x01, 0x05, 0, 0, 0, 0x04, 0, 0, 0]);
    }

    /// <summary>
    /// Each delegate receives the bytes of Environment, but most build their own input. In the
    /// nested case the root type is allowed, so the refusal must come from the inner one. The huge
    /// string length FF FF FF FF 07 decodes to 2147483647 with a single character behind it. Both
    /// list size cases leave the two-element items array as it was, so only the stated size is
    /// wrong.
    /// </summary>
    public static TheoryData<string, Func<byte[], object>> Refusals => new()
    {
        { "foreign root type", b => NrbfReader.ReadObject(Foreign(), [Env]) },
        { "foreign nested type", b => NrbfReader.ReadObject(NrbfWriter.WriteObject(new NrbfObject(Env, Lib).Add("x", new NrbfObject("System.IO.FileInfo", "System.IO"))), [Env]) },
        { "foreign list element", b => NrbfReader.ReadList(NrbfWriter.WriteList(new NrbfList("System.Diagnostics.Process", "System", [new NrbfObject("System.Diagnostics.Process", "System")])), [Env]) },
        { "object read as string", b => NrbfReader.ReadString(b) },
        { "string read as object", b => NrbfReader.ReadObject(NrbfWriter.WriteString("x")) },
        { "object read as list", b => NrbfReader.ReadList(b) },
        { "record that contains itself", b => NrbfReader.ReadObject(SelfContaining()) },
        { "not a record file", b => NrbfReader.ReadString(Encoding.UTF8.GetBytes("{\"json\":true}")) },
        { "empty", b => NrbfReader.ReadString([]) },
        { "huge string length", b => NrbfReader.ReadString([.. Header, 0x06, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 0x07, 0x41, 0x0B]) },
        { "list size beyond its items", b => NrbfReader.ReadList(PatchListSize(5)) },
        { "negative list size", b => NrbfReader.ReadList(PatchListSize(-1)) },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Foreign_types_and_wrong_shapes_are_refused_with_one_exception_type(string why, Func<byte[], object> read)
    {
        var ex = Record.Exception(() => read(NrbfWriter.WriteObject(Environment())));

        // Any other exception type, or none, fails the test, and the message names the case and
        // what came instead.
        Assert.True(ex is NrbfFormatException, $"{why}: {ex?.GetType().Name ?? "no exception"} {ex?.Message}");
    }

    [Fact]
    public void Every_truncation_and_every_single_byte_change_is_read_or_refused_cleanly()
    {
        byte[] full = NrbfWriter.WriteObject(Environment());
        for (int n = 0; n < full.Length; n++)
        {
            Assert.Throws<NrbfFormatException>(() => NrbfReader.ReadObject(full[..n]));
        }

        // In the top byte of a four-byte count, 0x7F makes it huge and 0xFF makes it negative.
        // Where the replacement equals the existing byte the file is unharmed, which is one reason
        // a successful read is accepted.
        foreach (byte replacement in new byte[] { 0x00, 0x7F, 0xFF })
        {
            for (int i = 0; i < full.Length; i++)
            {
                byte[] damaged = (byte[])full.Clone();
                damaged[i] = replacement;
                var ex = Record.Exception(() => NrbfReader.ReadObject(damaged, [Env, Table]));
                Assert.True(ex is null or NrbfFormatException, $"byte {i} = {replacement:X2}: {ex}");
            }
        }
    }

    [Fact]
    public void Huge_array_lengths_are_refused()
    {
        byte[] bytes = NrbfWriter.WriteList(new NrbfList(Env, Lib, [new NrbfObject(Env, Lib).Add("level", 1)]));
        // The items array: record 7, id, single, rank 1, then its length.
        int at = IndexOf(bytes, [0x07, 0x03, 0, 0, 0, 0x00, 0x01, 0, 0, 0]) + 10;
        // The offset of 10 covers the marker (1), id (4), kind (1) and rank (4). The array now
        // claims 2147483647 elements while the file holds one.
        BitConverter.TryWriteBytes(bytes.AsSpan(at), int.MaxValue);

        Assert.Throws<NrbfFormatException>(() => NrbfReader.ReadList(bytes));
    }

    [Fact]
    public void A_damaged_save_file_falls_back_to_its_backup()
    {
        using var dir = new TempFolder();
        string path = dir.File("BrasswickChef/AllGameData.meta");
        RecordFile.WriteString(path, "{\"v\":1}");
        // The second write leaves the first text behind as the backup, which the last read depends
        // on.
        RecordFile.WriteString(path, "{\"v\":2}");
        Assert.Equal("{\"v\":2}", RecordFile.ReadString(path));

        // Twenty bytes hold the 17-byte header and just three bytes of the string record, so the
        // main file looks right at first but cannot be read.
        File.WriteAllBytes(path, NrbfWriter.WriteString("{\"v\":3}")[..20]);

        Assert.Equal("{\"v\":1}", RecordFile.ReadString(path));
        // With no file at all the result is null, not an exception.
        Assert.Null(RecordFile.ReadString(dir.File("BrasswickChef/Missing.meta")));
    }

    private static byte[] Foreign() => NrbfWriter.WriteObject(new NrbfObject("System.Diagnostics.Process", "System").Add("StartInfo", "sh"));

    private static byte[] SelfContaining()
    {
        var a = new NrbfObject(Env, Lib);
        // The member's value is the same instance, so the record graph has a cycle of length one.
        a.Add("self", a);
        return NrbfWriter.WriteObject(a);
    }

    /// <summary>
    /// Changes the size field only. The two-element array behind it keeps its length, so the two
    /// disagree for 5 and for -1.
    /// </summary>
    private static byte[] PatchListSize(int size)
    {
        byte[] bytes = NrbfWriter.WriteList(new NrbfList(Env, Lib, [new NrbfObject(Env, Lib).Add("level", 1), null]));
        // _items is a reference to record 3 (2 is the library), followed by _size and _version.
        int at = IndexOf(bytes, [0x09, 0x03, 0, 0, 0, 0x02, 0, 0, 0, 0x02, 0, 0, 0]) + 5;
        BitConverter.TryWriteBytes(bytes.AsSpan(at), size);
        return bytes;
    }

    /// <summary>
    /// Gives the first match and fails the test when there is none, so callers may use the index
    /// unchecked or call it purely as an assertion.
    /// </summary>
    private static int IndexOf(byte[] haystack, byte[] needle)
    {
        int i = haystack.AsSpan().IndexOf(needle);
        Assert.True(i >= 0, "pattern not found");
        return i;
    }
}

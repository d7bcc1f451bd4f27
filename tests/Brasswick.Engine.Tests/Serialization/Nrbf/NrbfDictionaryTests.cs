/*
 * Checks how NrbfReader.ReadObject handles a dictionary inside a record, using files from the
 * fixtures folder. One test reads values out of an intact file; the others feed in altered or
 * unsupported files and accept no exception but NrbfFormatException. Rename and PatchEntryCount
 * make the damaged variants by overwriting bytes in place without changing the file's length, so
 * the rest of the layout stays valid and the refusal comes from the one altered value.
 */
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Serialization.Nrbf;

/// <summary>
/// Dictionaries in older per-record files, read from fixtures the platform serialiser wrote for
/// records shaped like the game's restaurant record: entries in file order, the allow-list and the
/// caps applied to them, and every other dictionary shape refused.
/// </summary>
public sealed class NrbfDictionaryTests
{
    /// <summary>
    /// These strings are compared with type names stored in the files, so their spelling must stay
    /// exactly as it is.
    /// </summary>
    private const string Root = "RestaurantManager+AllRestaurantsData";
    private const string Entry = "RestaurantManager+RestuarantData";

    /// <summary>
    /// Lists the types met at each level of nesting, not just the root. Removing one, as the
    /// TableType case does, makes the whole file unreadable.
    /// </summary>
    private static readonly string[] Allowed =
        [Root, Entry, "KitchenArea+KitchenData", "DiningArea+DiningData", "TableData", "TableType", "RecipeProgressEntry", "StoryData"];

    /// <summary>
    /// Reads the file afresh on each call, so callers may alter the returned array without touching
    /// another test's data.
    /// </summary>
    public static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Combine(RepositoryFolder.Root, "tests", "Fixtures", "OlderSaves", "AllRestaurants." + name + ".meta"));

    [Fact]
    public void A_dictionary_of_records_is_read_in_file_order_with_its_nested_records()
    {
        var root = NrbfReader.ReadObject(Fixture("two-restaurants"), Allowed);

        var restaurants = root.Get<NrbfDictionary>("restaurants");
        Assert.Equal(Entry, restaurants.ValueTypeName);
        Assert.Equal(["Restaurant_1", "Restaurant_2"], restaurants.Entries.Select(e => e.Key));
        var first = restaurants.Entries[0].Value!;
        Assert.Equal((4, 75, "Restaurant_1"), (first.Get<int>("restuarantLevel"), first.Get<int>("xp"), first.Get<string>("restaurantID")));
        var table = first.Get<NrbfObject>("kitchenData").Get<NrbfList>("tableDataList").Items.Single()!;
        // The serialiser stores an enum as an object with a single field, value__, that holds its
        // number.
        Assert.Equal(1, table.Get<NrbfObject>("type").Get<int>("value__"));
        Assert.Null(restaurants.Entries[1].Value!["kitchenData"]);
        Assert.Empty(NrbfReader.ReadObject(Fixture("empty"), Allowed).Get<NrbfDictionary>("restaurants").Entries);
    }

    /// <summary>
    /// Each file is built by a delegate, so loading and patching happen inside the test's exception
    /// capture. The two count cases differ: one is a single entry over the reader's cap, the other
    /// claims int.MaxValue entries in a file that holds two.
    /// </summary>
    public static TheoryData<string, Func<byte[]>, string[]> Refusals => new()
    {
        { "keys of another type", () => Fixture("int-keys"), Allowed },
        { "another comparer", () => Fixture("ignore-case"), Allowed },
        { "values of a type outside the list", () => Fixture("foreign-values"), Allowed },
        { "a nested type outside the list", () => Fixture("two-restaurants"), Allowed.Where(t => t != "TableType").ToArray() },
        { "the same key twice", () => Rename(Fixture("two-restaurants"), "Restaurant_2", "Restaurant_1"), Allowed },
        { "more entries than a list may hold", () => PatchEntryCount(Fixture("two-restaurants"), NrbfReader.MaxListLength + 1), Allowed },
        { "an entry count beyond the file", () => PatchEntryCount(Fixture("two-restaurants"), int.MaxValue), Allowed },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Other_dictionary_shapes_and_oversized_ones_are_refused(string why, Func<byte[]> file, string[] allowed)
    {
        var ex = Record.Exception(() => NrbfReader.ReadObject(file(), allowed));

        Assert.True(ex is NrbfFormatException, $"{why}: {ex?.GetType().Name ?? "no exception"} {ex?.Message}");
    }

    [Fact]
    public void Every_truncation_and_every_single_byte_change_of_a_dictionary_file_is_read_or_refused_cleanly()
    {
        byte[] full = Fixture("two-restaurants");
        for (int n = 0; n < full.Length; n++)
        {
            // Even the file short of just its last byte must be refused, because the record that
            // ends it is then missing.
            Assert.Throws<NrbfFormatException>(() => NrbfReader.ReadObject(full[..n], Allowed));
        }

        for (int i = 0; i < full.Length; i++)
        {
            byte[] damaged = (byte[])full.Clone();
            // XOR with 0xFF flips all eight bits, so the byte is sure to change (0x01 becomes
            // 0xFE). The copy is made anew each time, so only one byte is wrong.
            damaged[i] ^= 0xFF;
            var ex = Record.Exception(() => NrbfReader.ReadObject(damaged, Allowed));
            // A change inside a text or number can leave a readable file, so success is allowed
            // here, unlike after truncation.
            Assert.True(ex is null or NrbfFormatException, $"byte {i}: {ex}");
        }
    }

    private static byte[] Rename(byte[] bytes, string from, string to)
    {
        byte[] a = System.Text.Encoding.UTF8.GetBytes(from);
        byte[] b = System.Text.Encoding.UTF8.GetBytes(to);
        // Only the first match is replaced. Both names must have the same UTF-8 length (12 bytes
        // here), or the stored length prefix and everything after it would no longer fit.
        int at = bytes.AsSpan().IndexOf(a);
        Assert.True(at >= 0 && a.Length == b.Length);
        b.CopyTo(bytes, at);
        return bytes;
    }

    // The entries array: record 7, its id, single-dimensional, rank 1, length 2, of a system class.
    private static byte[] PatchEntryCount(byte[] bytes, int count)
    {
        byte[] shape = [0x00, 0x01, 0, 0, 0, 0x02, 0, 0, 0, 0x03];
        // Here i marks the byte after the record's four-byte id, so the record marker is at i - 5
        // and the loop must start at 5. The id itself may be anything. In the pattern, one kind
        // byte and four rank bytes come before the length, which is why the count is written at i
        // + 5.
        for (int i = 5; i + shape.Length <= bytes.Length; i++)
        {
            if (bytes[i - 5] == 0x07 && bytes.AsSpan(i, shape.Length).SequenceEqual(shape))
            {
                BitConverter.TryWriteBytes(bytes.AsSpan(i + 5), count);
                return bytes;
            }
        }

        // This is not an NrbfFormatException, so a fixture without the pattern fails the refusal
        // test instead of passing as a refusal.
        throw new InvalidOperationException("the entries array was not found");
    }
}

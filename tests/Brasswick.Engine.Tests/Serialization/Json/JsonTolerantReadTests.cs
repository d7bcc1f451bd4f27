/*
 * Covers reading that reports problems in a list instead of throwing. The same misfits list goes
 * first to JsonMapper.Parse, which notes repeated members, and then to FromNode, which notes
 * values that do not fit. A refused member keeps the value its field initialiser gave it, so the
 * JSON uses values different from the defaults to show which members were read. The tests then
 * check both the record and the reported paths.
 */
namespace Brasswick.Engine.Tests.Serialization.Json;

/// <summary>Tolerant reading of saved records: one member that does not fit costs that member only, and repeats are read, not fatal.</summary>
public sealed class JsonTolerantReadTests
{
    /// <summary>A saved record with a value, a list of records, a dictionary of records and a nested record.</summary>
    public sealed class Saved
    {
        public int cash = 100;
        public string name = "chef";
        public List<Table> tables = new();
        public Dictionary<string, Table> byId = new();
        public Table? spare;
    }

    /// <summary>A nested record.</summary>
    public sealed class Table
    {
        public int level = 1;
    }

    /// <summary>A saved record with an enum member, which saves hold as an integer.</summary>
    public sealed class Kind
    {
        /// <summary>
        /// Monday is 1, not the enum's zero value, so a kept default can be told from a cleared
        /// field.
        /// </summary>
        public DayOfWeek day = DayOfWeek.Monday;
        public int level = 1;
    }

    /// <summary>
    /// The members that follow cash in the first rows. They all fit, so any loss among them would
    /// mean the bad cash value had spoiled its neighbours.
    /// </summary>
    private const string Good = "\"name\":\"ada\",\"tables\":[{\"level\":2},{\"level\":3}],\"byId\":{\"a\":{\"level\":4}},\"spare\":{\"level\":5}";

    /// <summary>
    /// A bad list element is dropped: of [{level 2}, 7, null] one table remains. A bad field inside
    /// an element costs only that field, so the table with level "x" is still counted. A null list
    /// keeps the empty default, and a bad spare level falls back to 1 while spare itself is still
    /// created.
    /// </summary>
    public static TheoryData<string, string, int, int, int> OneMisfit => new()
    {
        // json, misfit path, cash, tables read, spare level
        { "{\"cash\":\"lots\"," + Good + "}", "$.cash", 100, 2, 5 },
        { "{\"cash\":null," + Good + "}", "$.cash", 100, 2, 5 },
        { "{\"cash\":3000000000," + Good + "}", "$.cash", 100, 2, 5 },
        { "{\"cash\":7,\"name\":\"ada\",\"tables\":null,\"byId\":{},\"spare\":{\"level\":5}}", "$.tables", 7, 0, 5 },
        { "{\"cash\":7,\"name\":\"ada\",\"tables\":[{\"level\":2},7,null],\"byId\":{},\"spare\":{\"level\":5}}", "$.tables[1]", 7, 1, 5 },
        { "{\"cash\":7,\"name\":\"ada\",\"tables\":[{\"level\":\"x\"}],\"byId\":{},\"spare\":{\"level\":5}}", "$.tables[0].level", 7, 1, 5 },
        { "{\"cash\":7,\"name\":\"ada\",\"tables\":[],\"byId\":{\"a\":[1]},\"spare\":{\"level\":5}}", "$.byId.a", 7, 0, 5 },
        { "{\"cash\":7,\"name\":\"ada\",\"tables\":[],\"byId\":{},\"spare\":{\"level\":[]}}", "$.spare.level", 7, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(OneMisfit))]
    public void A_member_that_does_not_fit_keeps_its_default_and_the_rest_is_read(string json, string path, int cash, int tables, int spare)
    {
        var misfits = new List<JsonMisfit>();

        var saved = JsonMapper.Default.FromNode<Saved>(JsonMapper.Parse(json, misfits), misfits)!;

        Assert.Equal((cash, "ada", tables, spare), (saved.cash, saved.name, saved.tables.Count, saved.spare!.level));
        // Checks that the path is present, not that it is the only one, because a row can hold
        // more than one misfit.
        Assert.Contains(misfits, m => m.Path == path);
    }

    /// <summary>
    /// Friday is 5 in DayOfWeek. The level after the bad name must still read as 2, which shows
    /// that reading went on past it.
    /// </summary>
    [Theory]
    [InlineData("{\"day\":5,\"level\":2}", DayOfWeek.Friday, false)]
    [InlineData("{\"day\":\"Friday\",\"level\":2}", DayOfWeek.Friday, false)]
    [InlineData("{\"day\":\"Fryday\",\"level\":2}", DayOfWeek.Monday, true)]
    public void A_saved_enum_reads_as_an_integer_and_an_unknown_name_costs_that_member_only(string json, DayOfWeek day, bool reported)
    {
        var misfits = new List<JsonMisfit>();

        var saved = JsonMapper.Default.FromNode<Kind>(JsonMapper.Parse(json, misfits), misfits)!;

        Assert.Equal((day, 2), (saved.day, saved.level));
        Assert.Equal(reported ? new[] { "$.day" } : Array.Empty<string>(), misfits.Select(m => m.Path));
    }

    [Fact]
    public void A_null_string_where_none_is_declared_keeps_the_default_but_a_nullable_record_takes_null()
    {
        // Both fields are reference types, so only the nullable mark on spare separates the null
        // that is accepted from the one that is reported.
        var misfits = new List<JsonMisfit>();
        var saved = JsonMapper.Default.FromNode<Saved>(JsonMapper.Parse("{\"name\":null,\"spare\":null}", misfits), misfits)!;

        Assert.Equal("chef", saved.name);
        Assert.Null(saved.spare);
        Assert.Equal(["$.name"], misfits.Select(m => m.Path));
    }

    [Fact]
    public void A_repeated_member_is_read_with_its_last_value_and_reported_where_strict_parsing_refuses_it()
    {
        const string json = "{\"cash\":1,\"spare\":{\"level\":2,\"level\":3},\"cash\":4}";
        var misfits = new List<JsonMisfit>();

        var saved = JsonMapper.Default.FromNode<Saved>(JsonMapper.Parse(json, misfits), misfits)!;

        Assert.Equal((4, 3), (saved.cash, saved.spare!.level));
        // Paths come in the order the repeats are met: the second level lies inside spare, before
        // the second cash.
        Assert.Equal(["$.spare.level", "$.cash"], misfits.Select(m => m.Path));
        // Without a list to report to, Parse throws on the same text.
        Assert.Contains("Duplicate", Assert.Throws<JsonMappingException>(() => JsonMapper.Parse(json)).Message);
    }

    /// <summary>
    /// Only the pairing is suspicious: cash is absent while the unknown "cesh" is present. An
    /// unknown member with nothing missing, or missing members with nothing unknown, stays silent.
    /// </summary>
    [Theory]
    [InlineData("{\"cesh\":5,\"name\":\"a\",\"tables\":[],\"byId\":{},\"spare\":null}", true)]
    [InlineData("{\"cash\":5,\"name\":\"a\",\"tables\":[],\"byId\":{},\"spare\":null,\"$type\":\"X\"}", false)]
    [InlineData("{\"cash\":5}", false)]
    public void A_missing_member_beside_an_unknown_one_is_reported_as_a_damaged_name(string json, bool reported)
    {
        var misfits = new List<JsonMisfit>();

        JsonMapper.Default.FromNode<Saved>(JsonMapper.Parse(json, misfits), misfits);

        Assert.Equal(reported, misfits.Any(m => m.Path == "$" && m.Message.Contains("cesh", StringComparison.Ordinal)));
        // Also rules out any other misfit in the two silent cases.
        Assert.Equal(reported, misfits.Count > 0);
    }
}

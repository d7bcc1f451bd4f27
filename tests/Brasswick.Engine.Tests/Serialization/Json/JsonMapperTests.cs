/*
 * Pins the JSON text that JsonMapper.Default produces and what it accepts back. The nested records
 * supply the shapes: Sample for ordinary fields, Loose for untyped data, Dated for a struct the
 * mapper must refuse. Tests either compare exact text, go through Serialize and Deserialize and
 * compare values, or expect a JsonMappingException whose Path locates the fault. The default field
 * values are part of the expected results, so changing one changes what the tests must assert.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;

namespace Brasswick.Engine.Tests.Serialization.Json;

/// <summary>The JSON mapper: field order, culture, colours, refused type hints, error paths and non-finite numbers.</summary>
public sealed class JsonMapperTests
{
    /// <summary>An enum with gaps and a negative value, written as integers.</summary>
    public enum Mood
    {
        None = -1,
        Calm = 0,
        /// <summary>
        /// The gap at 1 and the negative member make the number differ from the member's position,
        /// so writing an index instead of the value would show.
        /// </summary>
        Hungry = 2,
    }

    /// <summary>A base record whose fields come first.</summary>
    public class BaseRecord
    {
        public int baseValue = 1;
    }

    /// <summary>A record with one field of every shape the mapper writes.</summary>
    public sealed class Sample : BaseRecord
    {
        /// <summary>
        /// These defaults and their order are spelled out in the exact-text test; a new, moved or
        /// changed field needs the same edit there.
        /// </summary>
        public string? name = "chef";
        public float speed = 1.5f;
        public bool isOpen = true;
        public Mood mood = Mood.Hungry;
        public Vector3 position = new(1, 2.5f, -3);
        public Quaternion rotation = Quaternion.Identity;
        public Color tint = Color.FromBytes(255, 128, 0, 255);
        public List<int> counts = [3, 1, 2];
        /// <summary>
        /// "zeta" stands before "alpha" on purpose, so that sorting the keys would be noticed.
        /// </summary>
        public Dictionary<string, Inner> byName = new() { ["zeta"] = new Inner(), ["alpha"] = new Inner { level = 2 } };
        public Inner? missing;
        public long stamp = 638000000000000000;
        /// <summary>
        /// Left out of the JSON, so after reading it still holds the 9 set by its initialiser.
        /// </summary>
        [NonSerialized]
        public int scratch = 9;
    }

    /// <summary>A nested record.</summary>
    public sealed class Inner
    {
        public int level = 1;
    }

    /// <summary>A record with a date field.</summary>
    public sealed class Dated
    {
        /// <summary>
        /// DateTime exposes no public instance fields, so a writer that goes by fields would find
        /// nothing to write.
        /// </summary>
        public DateTime when = new(2026, 1, 2);
    }

    /// <summary>A record with an untyped field, which must never take a type hint from the text.</summary>
    public sealed class Loose
    {
        public object? payload;
        public Inner? inner;
    }

    [Fact]
    public void Writes_fields_in_declaration_order_base_first_with_the_fixed_shapes()
    {
        string json = JsonMapper.Default.Serialize(new Sample());

        // Whole floats appear without a decimal point (1, not 1.0), the enum as 2, and a null
        // field is written rather than skipped.
        Assert.Equal(
            "{\"baseValue\":1,\"name\":\"chef\",\"speed\":1.5,\"isOpen\":true,\"mood\":2," +
            "\"position\":{\"x\":1,\"y\":2.5,\"z\":-3},\"rotation\":{\"x\":0,\"y\":0,\"z\":0,\"w\":1}," +
            "\"tint\":{\"r\":255,\"g\":128,\"b\":0,\"a\":255},\"counts\":[3,1,2]," +
            "\"byName\":{\"zeta\":{\"level\":1},\"alpha\":{\"level\":2}},\"missing\":null,\"stamp\":638000000000000000}",
            json);
    }

    [Fact]
    public void Round_trips_under_a_comma_decimal_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German writes 0.1 as "0,1", which would break the JSON if numbers followed the
            // current culture.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            // The values cover a fraction with no exact binary form, a very small number that may
            // need an exponent, and one with many digits.
            var original = new Sample { speed = 0.1f, position = new Vector3(-0.25f, 1e-7f, 12345.678f), mood = Mood.None };
            string json = JsonMapper.Default.Serialize(original);
            var back = JsonMapper.Default.Deserialize<Sample>(json)!;

            Assert.Contains("\"speed\":0.1,", json);
            Assert.Equal(original.speed, back.speed);
            Assert.Equal(original.position, back.position);
            Assert.Equal(Mood.None, back.mood);
            Assert.Equal(["zeta", "alpha"], back.byName.Keys);
            Assert.Equal(2, back.byName["alpha"].level);
            Assert.Equal(original.tint, back.tint);
            Assert.Equal(9, back.scratch);
            Assert.Null(back.missing);
        }
        finally
        {
            // The culture outlives the test body on this thread, so it is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// Whole numbers on the byte scale are divided by 255, so 51 gives 0.2, while the fractional
    /// cases are taken as they stand. A missing alpha reads as 1, and 300 is capped at 1.
    /// </summary>
    [Theory]
    [InlineData("{\"r\":255,\"g\":0,\"b\":51,\"a\":255}", 1f, 0f, 0.2f, 1f)]
    [InlineData("{\"r\":1.0,\"g\":0.5,\"b\":0,\"a\":0.25}", 1f, 0.5f, 0f, 0.25f)]
    [InlineData("{\"r\":0.5,\"g\":0,\"b\":0}", 0.5f, 0f, 0f, 1f)]
    [InlineData("{\"r\":300,\"g\":0,\"b\":0,\"a\":255}", 1f, 0f, 0f, 1f)]
    public void Reads_byte_and_float_colours(string json, float r, float g, float b, float a)
    {
        var c = JsonMapper.Default.Deserialize<Color>(json);

        Assert.Equal(r, c.R, 3);
        Assert.Equal(g, c.G, 3);
        Assert.Equal(b, c.B, 3);
        Assert.Equal(a, c.A, 3);
    }

    [Theory]
    [InlineData("\"Calm\"", Mood.Calm)]
    [InlineData("\"None\"", Mood.None)]
    [InlineData("2", Mood.Hungry)]
    [InlineData("-1", Mood.None)]
    public void An_enum_reads_from_its_name_or_its_integer_and_is_written_as_the_integer(string member, Mood expected)
    {
        // The member text is spliced in raw, so names carry their own quotes and integers have
        // none.
        var read = JsonMapper.Default.Deserialize<Sample>("{\"mood\":" + member + "}")!;

        Assert.Equal(expected, read.mood);
        Assert.Contains($"\"mood\":{(int)expected},", JsonMapper.Default.Serialize(read));
    }

    [Fact]
    public void Type_hints_are_never_honoured()
    {
        const string json = "{\"$type\":\"System.IO.FileInfo, System.IO\",\"payload\":{\"$type\":\"System.Diagnostics.Process, System\",\"StartInfo\":{\"FileName\":\"sh\"}},\"inner\":{\"$type\":\"Other\",\"level\":4}}";

        var loose = JsonMapper.Default.Deserialize<Loose>(json)!;

        // The payload stays a plain JSON tree: nothing of the type named in the text is created.
        // The inner record takes its type from the field, and the hint beside its level is
        // ignored.
        Assert.IsAssignableFrom<JsonObject>(loose.payload);
        Assert.Equal(4, loose.inner!.level);
        Assert.IsType<Inner>(loose.inner);
    }

    /// <summary>
    /// 3000000000 is above int.MaxValue (2147483647), so it is refused rather than wrapped. Text
    /// that breaks off has no member to blame and reports the root "$". Enum names must match in
    /// case, and neither a quoted number nor a comma-separated list counts as a name, though
    /// Enum.Parse would accept both.
    /// </summary>
    [Theory]
    [InlineData("{\"speed\":\"fast\"}", "$.speed")]
    [InlineData("{\"counts\":[1,2.5]}", "$.counts[1]")]
    [InlineData("{\"baseValue\":3000000000}", "$.baseValue")]
    [InlineData("{\"byName\":{\"a\":{\"level\":true}}}", "$.byName.a.level")]
    [InlineData("{\"position\":[1,2,3]}", "$.position")]
    [InlineData("{\"name\":", "$")]
    [InlineData("{\"mood\":\"hungry\"}", "$.mood")]
    [InlineData("{\"mood\":\"2\"}", "$.mood")]
    [InlineData("{\"mood\":\"Calm, Hungry\"}", "$.mood")]
    [InlineData("{\"mood\":2.5}", "$.mood")]
    public void Misfits_name_their_path(string json, string path)
    {
        var ex = Assert.Throws<JsonMappingException>(() => JsonMapper.Default.Deserialize<Sample>(json));

        Assert.Equal(path, ex.Path);
    }

    [Fact]
    public void Non_finite_floats_survive_and_a_self_containing_record_is_refused()
    {
        // JSON has no number literal for NaN or infinity, so the test checks only that the values
        // return, not how they are written.
        var back = JsonMapper.Default.Deserialize<Sample>(JsonMapper.Default.Serialize(new Sample { speed = float.NaN, position = new Vector3(float.PositiveInfinity, 0, 0) }))!;
        Assert.True(float.IsNaN(back.speed));
        Assert.True(float.IsPositiveInfinity(back.position.X));

        // The list is its own only element, so a writer without a cycle or depth check would
        // recurse until the stack ran out.
        var loop = new List<object>();
        loop.Add(loop);
        Assert.Throws<JsonMappingException>(() => JsonMapper.Default.Serialize(loop));

        // A struct without public fields would otherwise be written as {} and its value lost.
        Assert.Equal("$.when", Assert.Throws<JsonMappingException>(() => JsonMapper.Default.Serialize(new Dated())).Path);
    }

    [Fact]
    public void Parse_keeps_member_order_and_the_compact_writer_has_no_line_breaks()
    {
        var node = JsonMapper.Parse("{ \"b\": 1,\n \"a\": [ \"é\", null ] }");

        Assert.Equal("{\"b\":1,\"a\":[\"é\",null]}", JsonMapper.WriteCompact(node));
    }
}

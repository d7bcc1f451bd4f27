using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brasswick.Engine;

/// <summary>
/// Maps plain records to and from JSON by their public fields (base class first, declaration
/// order), with lists, arrays, string-keyed dictionaries, nested records, null, enums and the fixed
/// shapes of vectors, rotations and colours. Enums are written as integers (saves keep that shape)
/// and read from an integer or a member name (authored data names them, which reads and survives
/// reordering). Only the declared field types are ever
/// created: a member such as "$type" is just an unknown key and ignored, and an <c>object</c>
/// field receives the JSON node itself. Numbers are always invariant culture.
/// </summary>
public sealed partial class JsonMapper
{
    /// <summary>Deepest nesting accepted when parsing or mapping (cycles in a record graph end here too).</summary>
    public const int MaxDepth = 64;

    private static readonly JsonNodeOptions NodeOptions = new() { PropertyNameCaseInsensitive = false };

    // A repeated member is refused here: authored data and settings must say one thing once.
    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        MaxDepth = MaxDepth,
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
        AllowDuplicateProperties = false,
    };

    // Non-ASCII text is kept readable; the files are never embedded in HTML.
    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = false, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, MaxDepth = MaxDepth };

    private readonly IJsonReferenceResolver? references;

    /// <summary>A mapper; with <paramref name="references"/>, members of shared asset types are written and read as ids.</summary>
    public JsonMapper(IJsonReferenceResolver? references = null)
    {
        this.references = references;
    }

    /// <summary>The mapper without asset references.</summary>
    public static JsonMapper Default { get; } = new();

    /// <summary>Parses JSON text into an ordered node tree; throws <see cref="JsonMappingException"/> on damaged text.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text, NodeOptions, DocumentOptions);
        }
        catch (JsonException ex)
        {
            throw new JsonMappingException("$", ex.Message, ex);
        }
    }

    /// <summary>
    /// Parses JSON text that may repeat a member: the last value wins and each repeat is added to
    /// <paramref name="misfits"/>. Damaged text still throws <see cref="JsonMappingException"/>.
    /// </summary>
    public static JsonNode? Parse(string text, ICollection<JsonMisfit> misfits) => JsonTolerantParser.Parse(text, misfits);

    /// <summary>Writes a node as compact JSON text (no line breaks, members in node order).</summary>
    public static string WriteCompact(JsonNode? node) => node?.ToJsonString(WriteOptions) ?? "null";

    /// <summary>The record as compact JSON text.</summary>
    public string Serialize(object? value) => WriteCompact(ToNode(value));

    /// <summary>The record as a node tree (a fresh tree; later changes to the record do not show).</summary>
    public JsonNode? ToNode(object? value) => Write(value, value?.GetType() ?? typeof(object), "$", 0, isRoot: true);

    /// <summary>Maps JSON text onto a new <typeparamref name="T"/>.</summary>
    public T? Deserialize<T>(string text) => (T?)Deserialize(text, typeof(T));

    public object? Deserialize(string text, Type type) => FromNode(Parse(text), type);

    /// <summary>Maps a node onto a new <typeparamref name="T"/>; the node is not changed.</summary>
    public T? FromNode<T>(JsonNode? node) => (T?)FromNode(node, typeof(T));

    public object? FromNode(JsonNode? node, Type type) => Read(node, type, "$", 0, null, isRoot: true);

    /// <summary>
    /// Maps a node tolerantly: a member that does not fit (wrong type, out of range, a null the field
    /// cannot take) keeps the value a new record has, a list element or dictionary entry that does not
    /// fit is left out, and each is added to <paramref name="misfits"/> instead of failing the whole
    /// record. Only a root that is no record at all still throws.
    /// </summary>
    public T? FromNode<T>(JsonNode? node, ICollection<JsonMisfit> misfits) => (T?)FromNode(node, typeof(T), misfits);

    public object? FromNode(JsonNode? node, Type type, ICollection<JsonMisfit> misfits) => Read(node, type, "$", 0, misfits, isRoot: true);

    /// <summary>Fills the fields of an existing record from a JSON object (keys the record lacks are ignored; fields the object lacks keep their values).</summary>
    public void Populate(JsonObject source, object target, string path = "$") => PopulateFields(source, target, path, 0, null);

    internal static float ParseFloat(string raw, string path) =>
        (float)ParseDouble(raw, path);

    internal static double ParseDouble(string raw, string path)
    {
        if (!raw.StartsWith('"') && double.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out double d))
        {
            return d;
        }

        // Only the names of the non-finite values are accepted as strings (that is how they are written).
        return raw switch
        {
            "\"NaN\"" => double.NaN,
            "\"Infinity\"" => double.PositiveInfinity,
            "\"-Infinity\"" => double.NegativeInfinity,
            _ => throw new JsonMappingException(path, $"expected a number, found {raw}"),
        };
    }

    private static void CheckDepth(int depth, string path)
    {
        if (depth > MaxDepth)
        {
            throw new JsonMappingException(path, $"nested deeper than {MaxDepth} levels (a record that contains itself?)");
        }
    }
}

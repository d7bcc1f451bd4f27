namespace Brasswick.Engine;

/// <summary>Raised when JSON text does not parse or does not fit the record type it is mapped onto; names the JSON path.</summary>
public sealed class JsonMappingException : Exception
{
    public JsonMappingException(string path, string message, Exception? inner = null)
        : base($"{path}: {message}", inner)
    {
        Path = path;
        Reason = message;
    }

    /// <summary>Where in the document the problem is, e.g. "$.tables[2].position".</summary>
    public string Path { get; }

    /// <summary>What is wrong there, without the path.</summary>
    public string Reason { get; }
}

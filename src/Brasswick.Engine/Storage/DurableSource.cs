namespace Brasswick.Engine;

/// <summary>Which file a durable read took its value from.</summary>
public enum DurableSource
{
    /// <summary>Neither the file nor its backup gave a value.</summary>
    None,

    /// <summary>The file itself.</summary>
    Main,

    /// <summary>The backup beside it ("&lt;name&gt;.bak"), because the file was missing or could not be used.</summary>
    Backup,
}

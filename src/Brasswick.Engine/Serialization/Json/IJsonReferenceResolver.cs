namespace Brasswick.Engine;

/// <summary>
/// Lets the mapper write shared objects (data assets) as id strings and resolve those ids back to
/// the one shared instance. The data-asset registry is the implementation.
/// </summary>
public interface IJsonReferenceResolver
{
    /// <summary>True when a member of this declared type is written as a reference id.</summary>
    bool IsReferenceType(Type type);

    /// <summary>The id of a shared object; throws when the object is not known.</summary>
    string GetId(object value);

    /// <summary>The shared instance for an id read at <paramref name="path"/>; null when it does not exist (the resolver records the error).</summary>
    object? Resolve(Type type, string id, string path);
}

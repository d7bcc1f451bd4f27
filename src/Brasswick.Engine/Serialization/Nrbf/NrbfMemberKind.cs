namespace Brasswick.Engine;

/// <summary>What a member holds, as the binary format declares it before the values.</summary>
public enum NrbfMemberKind
{
    /// <summary>A primitive value (bool, integers, floats, char).</summary>
    Primitive,

    String,

    /// <summary>A nested class record (or null of a class type).</summary>
    Class,

    /// <summary>A generic list of class records (or null of such a list).</summary>
    List,

    /// <summary>A dictionary from strings to class records (read from older files only).</summary>
    Dictionary,

    /// <summary>A null whose declared type is not known (members read from a file).</summary>
    Null,
}

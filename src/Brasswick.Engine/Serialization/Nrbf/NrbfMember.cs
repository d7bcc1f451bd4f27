namespace Brasswick.Engine;

/// <summary>One member of a class record: name, declared type and value (a primitive, string, <see cref="NrbfObject"/>, <see cref="NrbfList"/> or null).</summary>
public sealed record NrbfMember(string Name, NrbfMemberType Type, object? Value);

namespace Brasswick.Engine;

/// <summary>Raised when a binary record file is damaged, truncated, or holds a type or shape the reader does not accept.</summary>
public sealed class NrbfFormatException(string message, Exception? inner = null) : Exception(message, inner);

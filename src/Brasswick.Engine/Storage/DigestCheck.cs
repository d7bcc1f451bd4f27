namespace Brasswick.Engine;

/// <summary>How a file compares with the digest the game keeps beside it.</summary>
public enum DigestCheck
{
    /// <summary>The file does not exist (or cannot be read).</summary>
    Missing,

    /// <summary>No digest is kept beside it (written by another tool, or before digests): the file is taken as it is.</summary>
    NoDigest,

    /// <summary>The file is one of the versions the game wrote.</summary>
    Listed,

    /// <summary>The file was changed after the game wrote it: it counts as damaged.</summary>
    NotListed,
}

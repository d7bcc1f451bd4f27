namespace Brasswick.Engine;

/// <summary>How a request ended.</summary>
public enum HttpResult
{
    /// <summary>Still running.</summary>
    InProgress,

    Success,

    /// <summary>The server answered with a status outside 200–299.</summary>
    ProtocolError,

    /// <summary>No answer within the timeout.</summary>
    Timeout,

    /// <summary>The host could not be reached, or the bundled file could not be read.</summary>
    ConnectionError,

    /// <summary>The address was refused before any request (unsupported scheme, bad path).</summary>
    InvalidAddress,
}

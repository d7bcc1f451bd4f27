namespace Brasswick.Engine;

/// <summary>
/// One GET request. Yield it from a step routine to wait for it; its result fields are filled and
/// its completion callback runs on the main thread (frame step 5), so game code never sees a
/// half-finished request.
/// </summary>
public sealed class HttpRequest : CustomYieldInstruction
{
    internal HttpRequest(string address, float timeoutSeconds)
    {
        Address = address;
        TimeoutSeconds = timeoutSeconds;
    }

    public string Address { get; }

    public float TimeoutSeconds { get; }

    public HttpResult Result { get; private set; } = HttpResult.InProgress;

    /// <summary>The HTTP status (0 when there was no answer; 200 for bundled content that was read).</summary>
    public int StatusCode { get; private set; }

    /// <summary>The body as received (also for error statuses); empty when there was none.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>A readable reason for a failure; null on success.</summary>
    public string? Error { get; private set; }

    public bool IsDone => Result != HttpResult.InProgress;

    public bool Succeeded => Result == HttpResult.Success;

    /// <summary>The body decoded as UTF-8.</summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    public override bool IsWaiting => !IsDone;

    /// <summary>Called once, on the main thread, when the request has ended.</summary>
    public event Action<HttpRequest>? Completed;

    /// <summary>Main thread only: records the outcome and raises <see cref="Completed"/>.</summary>
    internal void Finish(HttpResult result, int status, byte[] body, string? error)
    {
        if (IsDone)
        {
            return;
        }

        Result = result;
        StatusCode = status;
        Bytes = body;
        Error = error;
        Completed?.Invoke(this);
    }
}

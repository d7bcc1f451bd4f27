using System.Text;
using System.Text.Json.Nodes;

namespace Brasswick.Engine;

/// <summary>
/// The database over an https endpoint that keeps the same JSON tree (a setting): reads are GET
/// of "base/path.json", writes PUT, partial updates PATCH and removals DELETE. Answers reach the
/// main thread. The server replaces the <see cref="LocalRealtimeDatabase.ServerTimestamp"/> placeholder.
/// With a credential source every request carries the signed-in user's credential as a bearer
/// token, and a request made while there is none is not sent (it ends faulted).
/// </summary>
public sealed class HttpRealtimeDatabase : IRealtimeDatabase
{
    private readonly string baseAddress;
    private readonly float timeoutSeconds;
    private readonly World? world;
    private readonly Func<string?>? credential;

    /// <summary>
    /// Uses <paramref name="endpoint"/>; throws <see cref="ArgumentException"/> for anything but an
    /// absolute https address (plain http only on this machine's loopback, for local servers).
    /// </summary>
    public HttpRealtimeDatabase(string endpoint, float timeoutSeconds = 10f, World? world = null, Func<string?>? credential = null)
    {
        if (!IsAllowedEndpoint(endpoint))
        {
            throw new ArgumentException("The database endpoint must be an https address.", nameof(endpoint));
        }

        baseAddress = new Uri(endpoint).GetLeftPart(UriPartial.Path).TrimEnd('/');
        this.timeoutSeconds = timeoutSeconds;
        this.world = world;
        this.credential = credential;
    }

    /// <summary>True for an absolute https address, or an http one on the loopback interface.</summary>
    public static bool IsAllowedEndpoint(string endpoint) =>
        Uri.TryCreate(endpoint, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    public void GetValue(string path, Action<ServiceOutcome, DataSnapshot> done)
    {
        var segments = LocalRealtimeDatabase.Split(path);
        Send(HttpMethod.Get, segments, null, (outcome, body) =>
        {
            JsonNode? value = null;
            try
            {
                value = body.Length == 0 ? null : JsonMapper.Parse(Encoding.UTF8.GetString(body));
            }
            catch (JsonMappingException)
            {
                outcome = ServiceOutcome.Faulted;
            }

            done(outcome, new DataSnapshot(segments.Length == 0 ? null : segments[^1], value));
        });
    }

    public void SetValue(string path, JsonNode? value, Action<ServiceOutcome>? done = null) =>
        Send(value == null ? HttpMethod.Delete : HttpMethod.Put, LocalRealtimeDatabase.Split(path), value == null ? null : JsonMapper.WriteCompact(value), (o, _) => done?.Invoke(o));

    public void UpdateChildren(string path, IReadOnlyDictionary<string, JsonNode?> values, Action<ServiceOutcome>? done = null)
    {
        var body = new JsonObject();
        foreach (var (k, v) in values)
        {
            LocalRealtimeDatabase.Split(k);
            body[k] = v?.DeepClone();
        }

        Send(HttpMethod.Patch, LocalRealtimeDatabase.Split(path), JsonMapper.WriteCompact(body), (o, _) => done?.Invoke(o));
    }

    public void RemoveValue(string path, Action<ServiceOutcome>? done = null) =>
        Send(HttpMethod.Delete, LocalRealtimeDatabase.Split(path), null, (o, _) => done?.Invoke(o));

    public void GoOnline() => Log.Info("Database: online.");

    private void Send(HttpMethod method, string[] segments, string? body, Action<ServiceOutcome, byte[]> done)
    {
        // Keys were checked, and each is escaped, so a key can never change the address.
        var uri = new Uri(baseAddress + "/" + string.Join("/", segments.Select(Uri.EscapeDataString)) + ".json");
        var queue = (world ?? World.Current)?.MainThread;
        string? token = credential?.Invoke();
        if (credential != null && string.IsNullOrEmpty(token))
        {
            Log.Warning("Database: no signed-in credential; the {0} request was not sent.", method);
            queue?.Post(() => done(ServiceOutcome.Faulted, []));
            return;
        }

        _ = Task.Run(async () =>
        {
            var (result, _, bytes, error) = await Http.SendAsync(method, uri, body, timeoutSeconds, token).ConfigureAwait(false);
            if (error != null)
            {
                Log.Warning("Database: {0} failed: {1}", method, error);
            }

            var outcome = result switch
            {
                HttpResult.Success => ServiceOutcome.Completed,
                HttpResult.Timeout => ServiceOutcome.Cancelled,
                _ => ServiceOutcome.Faulted,
            };
            queue?.Post(() => done(outcome, bytes));
        });
    }
}

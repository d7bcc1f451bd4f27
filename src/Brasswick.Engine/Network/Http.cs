using System.Net;

namespace Brasswick.Engine;

/// <summary>
/// HTTP GET with a timeout, and bundled content through the same call ("bundle://Data/x.json").
/// Work runs off the main thread (bundled content on it, at the next frame, where the world runs
/// local work inline); results are posted to the world's main-thread queue.
/// </summary>
public static class Http
{
    /// <summary>Largest body accepted.</summary>
    public const int MaxResponseBytes = 32 * 1024 * 1024;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 5 })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxResponseBytes,
    };

    /// <summary>
    /// Starts a GET of <paramref name="address"/> (http, https or bundle) that gives up after
    /// <paramref name="timeoutSeconds"/> of wall time. The result reaches <paramref name="world"/>'s
    /// main thread (the current world when omitted); <paramref name="onDone"/> runs there.
    /// </summary>
    public static HttpRequest Get(string address, float timeoutSeconds, Action<HttpRequest>? onDone = null, World? world = null)
    {
        var request = new HttpRequest(address, timeoutSeconds);
        if (onDone != null)
        {
            request.Completed += onDone;
        }

        var target = world ?? World.Current ?? throw new InvalidOperationException("Http.Get needs a world to post its result to.");
        var queue = target.MainThread;
        if (target.RunsLocalWorkInline && IsBundled(address))
        {
            queue.Post(() =>
            {
                var (result, status, body, error) = ReadBundledNow(address);
                request.Finish(result, status, body, error);
            });
            return request;
        }

        _ = Task.Run(async () =>
        {
            (HttpResult result, int status, byte[] body, string? error) outcome;
            try
            {
                outcome = await Fetch(address, timeoutSeconds).ConfigureAwait(false);
            }
            catch (Exception ex)
            {
                // Whatever goes wrong, the request must end, or a waiting routine would wait forever.
                outcome = (HttpResult.ConnectionError, 0, [], ex.Message);
            }

            var (result, status, body, error) = outcome;
            if (error != null)
            {
                Log.Warning("GET {0} failed: {1}", Redact(address), error);
            }

            queue.Post(() => request.Finish(result, status, body, error));
        });
        return request;
    }

    private static async Task<(HttpResult, int, byte[], string?)> Fetch(string address, float timeoutSeconds)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            return (HttpResult.InvalidAddress, 0, [], "not an absolute address");
        }

        if (uri.Scheme == ContentFolder.BundleScheme)
        {
            return await ReadBundled(address).ConfigureAwait(false);
        }

        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            return (HttpResult.InvalidAddress, 0, [], $"the scheme '{uri.Scheme}' is not fetched");
        }

        return await SendAsync(HttpMethod.Get, uri, null, timeoutSeconds).ConfigureAwait(false);
    }

    /// <summary>One request with a JSON body (for service stand-ins that write); runs off the main thread.</summary>
    internal static async Task<(HttpResult Result, int Status, byte[] Body, string? Error)> SendAsync(HttpMethod method, Uri uri, string? jsonBody, float timeoutSeconds, string? bearer = null)
    {
        using var cts = new CancellationTokenSource(TimeSpan.FromSeconds(Math.Max(0.001, timeoutSeconds)));
        try
        {
            using var message = new HttpRequestMessage(method, uri);
            if (bearer != null)
            {
                message.Headers.Authorization = new System.Net.Http.Headers.AuthenticationHeaderValue("Bearer", bearer);
            }

            if (jsonBody != null)
            {
                message.Content = new StringContent(jsonBody, System.Text.Encoding.UTF8, "application/json");
            }

            using var response = await Client.SendAsync(message, cts.Token).ConfigureAwait(false);
            byte[] body = await response.Content.ReadAsByteArrayAsync(cts.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? (HttpResult.Success, status, body, null)
                : (HttpResult.ProtocolError, status, body, $"status {status}");
        }
        catch (OperationCanceledException)
        {
            return (HttpResult.Timeout, 0, [], $"no answer within {timeoutSeconds:0.###} s");
        }
        catch (Exception ex) when (ex is HttpRequestException or IOException or WebException)
        {
            return (HttpResult.ConnectionError, 0, [], ex.Message);
        }
    }

    private static bool IsBundled(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == ContentFolder.BundleScheme;

    private static Task<(HttpResult, int, byte[], string?)> ReadBundled(string address) => Task.Run(() => ReadBundledNow(address));

    private static (HttpResult, int, byte[], string?) ReadBundledNow(string address)
    {
        string relative = Uri.UnescapeDataString(address[(ContentFolder.BundleScheme.Length + 3)..]);
        string path;
        try
        {
            path = ContentFolder.Resolve(relative);
        }
        catch (ArgumentException ex)
        {
            return (HttpResult.InvalidAddress, 0, [], ex.Message);
        }

        try
        {
            return (HttpResult.Success, 200, BoundedFile.ReadAllBytes(path, BoundedFile.ContentMaxBytes), null);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return (HttpResult.ConnectionError, 404, [], ex is FileNotFoundException or DirectoryNotFoundException ? "no such bundled file" : ex.Message);
        }
    }

    /// <summary>The address without its query, which may carry keys (for log lines).</summary>
    public static string Redact(string address)
    {
        int q = address.IndexOfAny(['?', '#']);
        return q < 0 ? address : address[..q] + "?…";
    }
}

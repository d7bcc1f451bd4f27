/*
 * Serves canned HTTP answers to tests over a real socket on the loopback address. The constructor
 * starts listening and launches Serve, which accepts connections and gives each its own task. That
 * task reads one request, records it in the public queues, asks the handler for an answer and
 * writes it back, or stays silent on null. Tests build addresses with Url and read the queues,
 * which are concurrent because the tasks fill them from pool threads. Dispose cancels the shared
 * token, which ends the accept loop and the silent waits.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brasswick.Engine.Tests.Network;

/// <summary>A tiny HTTP server on 127.0.0.1 answering each request through a handler (path → status and body, or null to stay silent).</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public LoopbackServer(Func<string, (int Status, string Body)?> handler)
    {
        // Listening starts before the constructor returns, so Url can read the real port and an
        // early client waits in the queue until Serve accepts it.
        listener.Start();
        _ = Task.Run(() => Serve(handler));
    }

    /// <summary>Every request seen: method, path and body.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<(string Method, string Path, string Body)> Requests { get; } = new();

    /// <summary>The Authorization header of each request that had one, in arrival order.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<string> Authorizations { get; } = new();

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    private async Task Serve(Func<string, (int Status, string Body)?> handler)
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception)
            {
                // Cancelling or stopping the listener makes the accept throw, which is the normal
                // way out of this loop.
                return;
            }

            // Not awaited, so a connection left silent does not hold up the next one.
            _ = Task.Run(async () =>
            {
                using (client)
                {
                    var stream = client.GetStream();
                    using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
                    // "GET /ok HTTP/1.1" splits into three parts, with the path at index 1. A
                    // connection closed without data gives one empty part, and the path becomes
                    // "/".
                    string[] requestLine = (await reader.ReadLineAsync() ?? "").Split(' ');
                    string path = requestLine.ElementAtOrDefault(1) ?? "/";
                    int length = 0;
                    string? header;
                    // A blank line ends the headers; null means that the client closed the
                    // connection.
                    while (!string.IsNullOrEmpty(header = await reader.ReadLineAsync()))
                    {
                        if (header.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                        {
                            // 15 is the length of "Content-Length:", as 14 below is that of
                            // "Authorization:". Without this header the length stays 0 and no body
                            // is read.
                            length = int.Parse(header[15..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
                        }
                        else if (header.StartsWith("Authorization:", StringComparison.OrdinalIgnoreCase))
                        {
                            Authorizations.Enqueue(header[14..].Trim());
                        }
                    }

                    var buffer = new char[length];
                    int read = 0;
                    // A body may arrive in pieces, so reading goes on until the declared length is
                    // reached or the client closes. ASCII decoding yields one character per byte,
                    // so the byte length fits the character count.
                    while (read < length && await reader.ReadAsync(buffer.AsMemory(read)) is var n and > 0)
                    {
                        read += n;
                    }

                    // Recorded before the handler runs, so requests that get no answer are listed
                    // too.
                    Requests.Enqueue((requestLine[0], path, new string(buffer, 0, read)));

                    var answer = handler(path);
                    if (answer == null)
                    {
                        // Holds the connection open until Dispose cancels the token; the empty
                        // continuation absorbs the cancellation, so the task ends without an
                        // exception.
                        await Task.Delay(Timeout.Infinite, stop.Token).ContinueWith(_ => { });
                        return;
                    }

                    byte[] body = Encoding.UTF8.GetBytes(answer.Value.Body);
                    // The length counts encoded bytes, not characters, since the two differ for
                    // non-ASCII text. "Connection: close" matches the code, which handles one
                    // request per connection.
                    byte[] head = Encoding.ASCII.GetBytes($"HTTP/1.1 {answer.Value.Status} X\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
                    await stream.WriteAsync(head);
                    await stream.WriteAsync(body);
                }
            });
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}

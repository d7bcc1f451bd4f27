/*
 * Runs the InternetConnectivity component against a small HTTP server on the loopback address, or
 * against a port where nothing listens. Reachability.Override sets the network state, Probe adds
 * the component, and WaitReal steps frames until a probe is done. The tests then compare the
 * component's own count of requests with the number the server answered. The last test uses a
 * second fixture with the restaurant loaded, since the offline notice shows there.
 */
using System.Net;
using System.Net.Sockets;
using Brasswick.Engine;
using Brasswick.Game.Core.Services;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>The connectivity probe: when it asks its address, what it answers, how often it asks, and the offline notice.</summary>
public sealed class ConnectivityTests : IDisposable
{
    private readonly GameFixture fixture = new(loadRestaurant: false);
    private HttpListener? server;
    /// <summary>
    /// Raised on the server's background task through Interlocked, and read by the tests after a
    /// probe has completed.
    /// </summary>
    private int served;

    private TestGame Game => fixture.Game;

    public void Dispose()
    {
        // Closing the listener makes the pending GetContextAsync throw, which ends the server
        // loop. It is null in tests that started no server.
        server?.Close();
        fixture.Dispose();
    }

    /// <summary>
    /// With no address the probe goes by reachability alone: the first row is online without a
    /// request. In the third row a server is ready, but the missing network stops the request. The
    /// last row does ask, hears nothing and answers offline.
    /// </summary>
    public static TheoryData<NetworkReachability?, bool, bool, bool> Cases => new()
    {
        // reachability, address given, server answers → online, a request sent
        { null, false, false, true },
        { NetworkReachability.NotReachable, false, false, false },
        { NetworkReachability.NotReachable, true, true, false },
        { NetworkReachability.ReachableViaLocalAreaNetwork, true, true, true },
        { NetworkReachability.ReachableViaLocalAreaNetwork, true, false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_probe_asks_only_a_configured_address_over_a_network_and_answers_what_it_heard(
        NetworkReachability? reachability, bool withAddress, bool serverUp, bool online)
    {
        Reachability.Override = reachability;
        string address = withAddress ? (serverUp ? StartServer() : ClosedAddress()) : "";
        var probe = Probe(address);

        WaitReal(() => probe.probesCompleted >= 1, 10);

        Assert.Equal(online, probe.isInterNetAvailable());
        // Worked out from the inputs, as the rows hold no column for it. A closed port still
        // counts as a request sent, though served stays at 0.
        bool asked = withAddress && reachability != NetworkReachability.NotReachable;
        Assert.Equal(asked ? 1 : 0, probe.requestsSent);
        Assert.Equal(asked && serverUp ? 1 : 0, served);
    }

    [Fact]
    public void Probes_follow_each_other_at_the_interval_in_real_time_even_while_the_game_is_paused()
    {
        Reachability.Override = NetworkReachability.ReachableViaLocalAreaNetwork;
        var probe = Probe(StartServer(), interval: 5f);
        WaitReal(() => probe.probesCompleted == 1, 10);
        Assert.True(probe.InterNetAvailable);
        Time.TimeScale = 0f;

        // 4.8 s stays short of the 5 s interval and 0.4 s more passes it. The time scale of 0
        // shows that the wait does not run on scaled game time.
        Game.StepSeconds(4.8f);
        Assert.Equal(1, probe.requestsSent);
        Game.StepSeconds(0.4f);
        WaitReal(() => probe.probesCompleted == 2, 10);
        Assert.Equal((2, 2), (probe.requestsSent, served));
    }

    [Fact]
    public void An_interval_set_out_of_bounds_on_the_component_is_held_to_the_bounds()
    {
        Reachability.Override = NetworkReachability.ReachableViaLocalAreaNetwork;
        // An interval of 0 is raised to MinProbeSeconds, so half a second before that bound there
        // is still one request.
        var probe = Probe(StartServer(), interval: 0f);
        WaitReal(() => probe.probesCompleted == 1, 10);
        Game.StepSeconds(ServiceSettings.MinProbeSeconds - 0.5f);
        Assert.Equal(1, probe.requestsSent);
    }

    [Fact]
    public void An_offer_made_offline_shows_the_offline_notice_in_the_restaurant()
    {
        using var restaurant = new GameFixture();
        restaurant.StartGame();
        Reachability.Override = NetworkReachability.NotReachable;
        // ShowIfOffline answers from the latest probe, so the game runs past one full interval
        // after each change of the override.
        restaurant.Game.StepSeconds(ServiceSettings.MinProbeSeconds + 0.5f);

        Assert.True(OfflineNotice.ShowIfOffline());
        Assert.Equal(OfflineNotice.Message, GameFixture.Toast);

        Reachability.Override = null;
        restaurant.Game.StepSeconds(ServiceSettings.MinProbeSeconds + 0.5f);
        Assert.False(OfflineNotice.ShowIfOffline());
    }

    private InternetConnectivity Probe(string address, float interval = 5f)
    {
        // The fields are set right after AddComponent and before a frame is stepped, so the
        // component's first frame sees them.
        var probe = new GameObject("Probe").AddComponent<InternetConnectivity>();
        probe.probeAddress = address;
        probe.probeIntervalSeconds = interval;
        return probe;
    }

    // Steps frames while the request runs on its own threads, up to a wall-clock limit.
    private void WaitReal(Func<bool> condition, double seconds)
    {
        // Running out of time does not fail here; the loop just ends and the caller's next
        // assertion reports it.
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition() && DateTime.UtcNow < until)
        {
            Game.Step();
            Thread.Sleep(2);
        }

        Game.Step();
    }

    private string StartServer()
    {
        int port = FreePort();
        server = new HttpListener();
        server.Prefixes.Add($"http://127.0.0.1:{port}/");
        server.Start();
        // Runs beside the test, answering each request with an empty 204 until the listener
        // closes. The prefix covers the whole port, so "/probe" is served too.
        _ = Task.Run(async () =>
        {
            while (server.IsListening)
            {
                try
                {
                    var context = await server.GetContextAsync();
                    Interlocked.Increment(ref served);
                    context.Response.StatusCode = 204;
                    context.Response.Close();
                }
                catch (Exception ex) when (ex is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                {
                    return;
                }
            }
        });
        return $"http://127.0.0.1:{port}/probe";
    }

    /// <summary>
    /// The port has just been released and has no listener, so a connection to it gets no answer.
    /// </summary>
    private static string ClosedAddress() => $"http://127.0.0.1:{FreePort()}/probe";

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port. The listener must be stopped before returning,
        // or the HTTP server could not bind to the same port.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}

/*
 * Checks Http.Get from a game routine, against a loopback server and against bundled content on
 * disk. The static Run method loads a scene with a Fetcher, hands it the address and steps frames
 * until its routine resumes after the request. It returns the Fetcher, whose Request holds the
 * result, status and text to compare. Because Run also checks the callback's thread, every test
 * here covers that rule.
 */
using System.Collections;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Network;

/// <summary>HTTP GET over loopback: status and body, time-outs, bundled content and refused addresses.</summary>
public sealed class HttpTests
{
    /// <summary>A component that fetches one address from a routine and records what came back and on which thread.</summary>
    private sealed class Fetcher : Component
    {
        public string Address = "";
        public float Timeout = 2f;
        public HttpRequest? Request;
        public bool Resumed;
        public int CallbackThread;

        /// <summary>
        /// Run sets Address after the scene has loaded, so this must not start the request until
        /// the first step.
        /// </summary>
        protected internal override void Start() => StartCoroutine(Run());

        private IEnumerator Run()
        {
            // The callback notes its thread, which Run compares with the thread that steps the
            // game.
            Request = Http.Get(Address, Timeout, _ => CallbackThread = Environment.CurrentManagedThreadId);
            // Yielding the request suspends the routine until it has finished, whether it
            // succeeded or failed.
            yield return Request;
            Resumed = true;
        }
    }

    /// <summary>Steps frames in real time until the routine resumed (the request runs on the thread pool).</summary>
    private static Fetcher Run(string address, float timeout = 2f)
    {
        var game = new TestGame();
        Fetcher? fetcher = null;
        game.LoadScene("net", () => fetcher = new GameObject("fetcher").AddComponent<Fetcher>());
        fetcher!.Address = address;
        fetcher.Timeout = timeout;
        // Real time is needed because the request does not follow the game's clock. The 10 second
        // cap lies well above the time-outs in use, so a request that hangs fails the test instead
        // of blocking it.
        var wall = System.Diagnostics.Stopwatch.StartNew();
        while (!fetcher.Resumed && wall.Elapsed < TimeSpan.FromSeconds(10))
        {
            game.Step();
            Thread.Sleep(2);
        }

        Assert.True(fetcher.Resumed, "the routine never resumed");
        // The callback must arrive on the stepping thread, where game code may touch the scene,
        // and not on a pool thread.
        Assert.Equal(Environment.CurrentManagedThreadId, fetcher.CallbackThread);
        return fetcher;
    }

    [Theory]
    [InlineData("/ok", HttpResult.Success, 200, "hello")]
    [InlineData("/missing", HttpResult.ProtocolError, 404, "nope")]
    [InlineData("/broken", HttpResult.ProtocolError, 500, "boom")]
    public void Get_reports_status_and_body(string path, HttpResult result, int status, string body)
    {
        // Any path other than the first two falls through to 500, which is what "/broken" uses.
        using var server = new LoopbackServer(p => p switch
        {
            "/ok" => (200, "hello"),
            "/missing" => (404, "nope"),
            _ => (500, "boom"),
        });

        var r = Run(server.Url(path)).Request!;

        Assert.Equal(result, r.Result);
        Assert.Equal(status, r.StatusCode);
        // The body has to be kept for error statuses too: a 404 still yields "nope".
        Assert.Equal(body, r.Text);
        Assert.Equal(result == HttpResult.Success, r.Succeeded);
    }

    [Fact]
    public void A_silent_server_times_out()
    {
        // A null answer keeps the connection open without a reply, so the 0.3 second time-out is
        // what ends the request.
        using var server = new LoopbackServer(_ => null);

        var r = Run(server.Url("/slow"), timeout: 0.3f).Request!;

        Assert.Equal(HttpResult.Timeout, r.Result);
        Assert.NotNull(r.Error);
    }

    /// <summary>
    /// A file missing under the root is a ConnectionError; leaving the root, another scheme or no
    /// scheme at all is an InvalidAddress. In the fourth row %2F decodes to "/", so the path would
    /// climb from Data to outside.json.
    /// </summary>
    [Theory]
    [InlineData("bundle://Data/greeting.json", HttpResult.Success, "{\"hi\":1}")]
    [InlineData("bundle://Data/none.json", HttpResult.ConnectionError, "")]
    [InlineData("bundle://../outside.json", HttpResult.InvalidAddress, "")]
    [InlineData("bundle://Data/..%2F..%2Foutside.json", HttpResult.InvalidAddress, "")]
    [InlineData("file:///etc/hostname", HttpResult.InvalidAddress, "")]
    [InlineData("Data/greeting.json", HttpResult.InvalidAddress, "")]
    public void Bundled_content_comes_through_the_same_call(string address, HttpResult result, string text)
    {
        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("content/Data"));
        File.WriteAllText(dir.File("content/Data/greeting.json"), "{\"hi\":1}");
        // This file exists just above the content root, so a path that got out would return its
        // text instead of failing as missing.
        File.WriteAllText(dir.File("outside.json"), "secret");
        // The root is static and shared with other tests, so it is restored in the finally block
        // even when an assert fails.
        string saved = ContentFolder.Root;
        ContentFolder.Root = dir.File("content");
        try
        {
            var r = Run(address).Request!;

            Assert.Equal(result, r.Result);
            Assert.Equal(text, r.Text);
        }
        finally
        {
            ContentFolder.Root = saved;
        }
    }
}

/*
 * Exercises the desktop services against temporary files, a loopback HTTP server and a stepped
 * test game. Services that answer through callbacks are started first, then Pump or a single
 * game.Step lets the answer arrive before the results are checked. Where data must outlive an
 * object, a second instance is opened on the same file. The remaining tests cover settings,
 * service creation and haptics; the last two of these touch static state, which they put back at
 * the end.
 */
using System.Text.Json.Nodes;
using Brasswick.Engine.Tests.Network;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Services;

/// <summary>The desktop services: analytics lines, remote configuration, the realtime database (local and http), sign-in and consent.</summary>
public sealed class ServiceStandInTests
{
    [Fact]
    public void Analytics_appends_one_json_line_per_event()
    {
        using var dir = new TempFolder();
        using var game = new TestGame();
        var analytics = new FileAnalytics(dir.File("data/analytics.jsonl"), game.World);
        AnalyticsDependencyStatus? status = null;
        analytics.CheckDependencies((_, s) => status = s);
        // The status is set by the callback, so the game has to be stepped until it arrives.
        Pump.Until(game, () => status != null);

        analytics.LogEvent("DaySuccess_12", new AnalyticsParameter("DaySuccess_12_prm", 1L));
        analytics.LogEvent("ad_impression", new AnalyticsParameter("value", 0.0015), new AnalyticsParameter("currency", "USD"));

        Assert.Equal(AnalyticsDependencyStatus.Available, status);
        // Each line is parsed alone, so an event spread over several lines would fail here.
        // Nothing is pumped after LogEvent, so the lines must be readable from the file as soon as
        // it returns.
        var lines = File.ReadAllLines(dir.File("data/analytics.jsonl")).Select(l => JsonNode.Parse(l)!).ToList();
        Assert.Equal(["DaySuccess_12", "ad_impression"], lines.Select(l => (string)l["event"]!));
        Assert.Equal(1, (long)lines[0]["params"]!["DaySuccess_12_prm"]!);
        Assert.Equal(0.0015, (double)lines[1]["params"]!["value"]!);
    }

    /// <summary>
    /// Columns are the file's text (null for no file), the fetch outcome and the three values
    /// expected after activation. A cut-off file and a missing one both fault and leave the
    /// defaults 0, 180 and false. In the good row adsTimer is the JSON string "240" and must still
    /// read as the number 240.
    /// </summary>
    [Theory]
    [InlineData("{\"mediation\":1,\"adsTimer\":\"240\",\"tournamentEnabled\":true}", ServiceOutcome.Completed, 1, 240, true)]
    [InlineData("{\"mediation\":", ServiceOutcome.Faulted, 0, 180, false)]
    [InlineData(null, ServiceOutcome.Faulted, 0, 180, false)]
    public void Remote_config_serves_defaults_until_a_fetched_file_is_activated(string? file, ServiceOutcome fetchOutcome, long mediation, long timer, bool tournament)
    {
        using var dir = new TempFolder();
        using var game = new TestGame();
        if (file != null)
        {
            File.WriteAllText(dir.File("remote.json"), file);
        }

        var config = new LocalRemoteConfig(dir.File("remote.json"), world: game.World);
        var outcomes = new List<ServiceOutcome>();
        // The three calls share one list, so position tells them apart: defaults at 0, fetch at 1,
        // activation at 2. The fetch outcome is later read from index 1, which relies on callbacks
        // arriving in call order.
        config.SetDefaults(new Dictionary<string, object> { ["mediation"] = 0, ["adsTimer"] = 180, ["tournamentEnabled"] = false, ["latestVersion"] = "nan" }, outcomes.Add);
        config.Fetch(outcomes.Add);
        Pump.Until(game, () => outcomes.Count == 2);
        // The fetch is finished by now, yet in the good row mediation still reads its default 0
        // and not the fetched 1, because nothing has been activated.
        Assert.Equal(0, config.GetLong("mediation"));
        // Activation must call back after a faulted fetch too, or the wait below would run out and
        // fail the row.
        config.Activate(outcomes.Add);
        Pump.Until(game, () => outcomes.Count == 3);

        Assert.Equal(fetchOutcome, outcomes[1]);
        Assert.Equal(mediation, config.GetLong("mediation"));
        Assert.Equal(timer, config.GetLong("adsTimer"));
        Assert.Equal(tournament, config.GetBool("tournamentEnabled"));
        // No row's file holds latestVersion, so its default has to survive the activation of other
        // keys.
        Assert.Equal("nan", config.GetString("latestVersion"));
        Assert.Equal("", config.GetString("unknown"));
    }

    [Fact]
    public void Remote_config_fetches_from_an_http_address()
    {
        using var server = new LoopbackServer(_ => (200, "{\"interstitialDelay\":45}"));
        using var game = new TestGame();
        var config = new LocalRemoteConfig(server.Url("/config"), 2f, game.World);
        ServiceOutcome? fetched = null, activated = null;
        config.Fetch(o => fetched = o);
        Pump.Until(game, () => fetched != null);
        // Activation starts only once the fetch has answered. No defaults were set, so the 45 read
        // below can come only from the server's reply.
        config.Activate(o => activated = o);
        Pump.Until(game, () => activated != null);

        Assert.Equal(ServiceOutcome.Completed, fetched);
        Assert.Equal(45, config.GetLong("interstitialDelay"));
    }

    [Fact]
    public void Database_keeps_a_json_tree_with_partial_updates_removal_and_server_time()
    {
        using var dir = new TempFolder();
        using var game = new TestGame();
        string file = dir.File("db.json");
        // A fixed clock makes the stored server time a number the test can compare exactly.
        var db = new LocalRealtimeDatabase(file, game.World, () => 1_700_000_000_000);
        db.SetValue("users/dev1", new JsonObject { ["name"] = "Ana", ["score"] = 10 });
        // An update merges instead of replacing: score goes from 10 to 25, OS is added and name
        // stays.
        db.UpdateChildren("users/dev1", new Dictionary<string, JsonNode?> { ["score"] = 25, ["OS"] = "Linux" });
        // The empty path addresses the root, and a key may itself be a path, so "users/dev2/name"
        // creates the levels in between. The ServerTimestamp marker is to be stored as the clock's
        // value.
        db.UpdateChildren("", new Dictionary<string, JsonNode?> { ["users/dev2/name"] = "Bo", ["serverTimeCheck"] = LocalRealtimeDatabase.ServerTimestamp });
        // Name is the only child of dev2, so removing it must make dev2 itself vanish; that is why
        // users has one child below.
        db.RemoveValue("users/dev2/name");

        DataSnapshot? users = null, time = null;
        // A second instance on the same file shows that the writes were saved. It gets no fixed
        // clock, so the time it reads must have been filled in when the first instance wrote it.
        var reopened = new LocalRealtimeDatabase(file, game.World);
        reopened.GetValue("users", (_, s) => users = s);
        reopened.GetValue("serverTimeCheck", (_, s) => time = s);
        Pump.Until(game, () => users != null && time != null);

        Assert.Equal(1, users!.ChildrenCount);
        var dev1 = users.Child("dev1");
        // Comparing text pins the order of the properties as well: existing ones keep their place
        // and the new one comes last.
        Assert.Equal("{\"name\":\"Ana\",\"score\":25,\"OS\":\"Linux\"}", dev1.Value!.ToJsonString());
        Assert.False(users.Child("dev2").Exists);
        Assert.Equal(1_700_000_000_000, (long)time!.Value!);
        // Bad characters throw from the call itself and not through the callback, both in a path
        // and in the keys of an update.
        Assert.Throws<ArgumentException>(() => db.SetValue("users/a.b", 1));
        Assert.Throws<ArgumentException>(() => db.UpdateChildren("users", new Dictionary<string, JsonNode?> { ["x$"] = 1 }));
    }

    [Fact]
    public void The_http_database_option_speaks_the_same_tree_over_rest()
    {
        // The replies are canned and the server keeps no tree, so the score of 5 read below comes
        // from this text and is unaffected by the PATCH that sends 6.
        using var server = new LoopbackServer(p => p.StartsWith("/db/users", StringComparison.Ordinal) ? (200, "{\"dev1\":{\"score\":5}}") : (200, "null"));
        using var game = new TestGame();
        var db = new HttpRealtimeDatabase(server.Url("/db/"), 2f, game.World);
        var outcomes = new List<ServiceOutcome>();
        DataSnapshot? users = null;
        db.SetValue("users/dev 1", new JsonObject { ["score"] = 5 }, outcomes.Add);
        db.UpdateChildren("users", new Dictionary<string, JsonNode?> { ["dev1/score"] = 6 }, outcomes.Add);
        db.RemoveValue("users/dev1", outcomes.Add);
        db.GetValue("users", (o, s) => { outcomes.Add(o); users = s; });
        Pump.Until(game, () => outcomes.Count == 4);

        Assert.All(outcomes, o => Assert.Equal(ServiceOutcome.Completed, o));
        Assert.Equal(5, (int)users!.Child("dev1").Value!["score"]!);
        // The four calls are not awaited one by one, so their arrival order is not relied on.
        // Ordinal sorting by method gives DELETE, GET, PATCH, PUT.
        var seen = server.Requests.OrderBy(r => r.Method, StringComparer.Ordinal).ToList();
        // The address is the base path plus the node path plus ".json", with the space in "dev 1"
        // escaped as %20. Requests without a body leave the trailing space of the format.
        Assert.Equal(
            ["DELETE /db/users/dev1.json ", "GET /db/users.json ", "PATCH /db/users.json {\"dev1/score\":6}", "PUT /db/users/dev%201.json {\"score\":5}"],
            seen.Select(r => $"{r.Method} {r.Path} {r.Body}"));
        Assert.Throws<ArgumentException>(() => new HttpRealtimeDatabase("file:///tmp/db"));
        Assert.Throws<ArgumentException>(() => db.SetValue("users/../x", 1));
    }

    [Fact]
    public void Sign_in_keeps_one_anonymous_id_per_data_folder()
    {
        using var dir = new TempFolder();
        using var game = new TestGame();
        string? first = null, second = null;
        new LocalAuth(dir.File("auth.txt"), game.World).SignInAnonymously((_, id) => first = id);
        Pump.Until(game, () => first != null);
        // This is a new object, so it can repeat the first id only by way of the file both were
        // given.
        new LocalAuth(dir.File("auth.txt"), game.World).SignInAnonymously((_, id) => second = id);
        Pump.Until(game, () => second != null);

        Assert.Equal(first, second);
        Assert.Equal(32, first!.Length);
    }

    [Theory]
    [InlineData(ConsentStatus.NotRequired, true)]
    [InlineData(ConsentStatus.Required, false)]
    [InlineData(ConsentStatus.Obtained, true)]
    public void Consent_reports_its_state_on_the_main_thread(ConsentStatus reported, bool canRequestAds)
    {
        using var game = new TestGame();
        var consent = new DesktopConsent(reported, game.World);
        bool answered = false;
        consent.RequestConsentInfoUpdate(error => answered = error == null);
        // The callback must not run inside the request; one game step has to be enough to deliver
        // it.
        Assert.False(answered);
        game.Step();

        Assert.True(answered);
        Assert.Equal(reported, consent.Status);
        Assert.Equal(canRequestAds, consent.CanRequestAds);
    }

    /// <summary>
    /// Columns are the --ads option (null for none given), the file's adsMode and the expected
    /// mode. With both present the option decides, so "none" beats "instant"; an unknown mode in
    /// the file ends as Simulated.
    /// </summary>
    [Theory]
    [InlineData(null, "simulated", AdsMode.Simulated)]
    [InlineData("instant", "simulated", AdsMode.Instant)]
    [InlineData("none", "instant", AdsMode.None)]
    [InlineData(null, "bogus", AdsMode.Simulated)]
    public void Settings_come_from_the_file_and_the_ads_option_wins(string? option, string fileMode, AdsMode expected)
    {
        using var dir = new TempFolder();
        // Doubled braces are literal braces in an interpolated string; only {fileMode} is filled
        // in.
        File.WriteAllText(dir.File("services.json"), $"{{\"adsMode\":\"{fileMode}\",\"attributionKey\":\"attr-key\",\"adNetworks\":[{{\"networkName\":\"First\",\"sdkKey\":\"k1\",\"rewardedAdUnitId\":\"rv-1\"}}]}}");
        string[] args = option == null ? [] : ["--ads", option];
        Assert.True(AppOptions.TryParse(args, out var options, out _));

        var settings = ServiceSettings.Load(dir.File("services.json"), options);

        Assert.Equal(expected, settings.AdsModeValue);
        Assert.Equal("attr-key", settings.attributionKey);
        Assert.Equal("rv-1", Assert.Single(settings.adNetworks).rewardedAdUnitId);
    }

    [Fact]
    public void Without_a_settings_file_two_simulated_networks_are_used()
    {
        using var dir = new TempFolder();
        using var game = new TestGame();
        string saved = Application.PersistentDataPath;
        Application.PersistentDataPath = dir.Path;
        try
        {
            var services = DesktopServices.Create(ServiceSettings.Load(dir.File("missing.json")), game.World);

            Assert.Equal(2, services.AdNetworks.Count);
            // Being listed is not enough: each network must also be among the world's systems.
            Assert.All(services.AdNetworks, n => Assert.Contains(n, game.World.Systems));
            Assert.Equal(AdsMode.Simulated, services.AdNetworks[0].Mode);
            Assert.IsType<DesktopConsent>(services.Consent);
        }
        finally
        {
            Application.PersistentDataPath = saved;
        }
    }

    [Fact]
    public void Haptics_are_logged_and_reach_the_motor_only_when_on()
    {
        // Haptics is static, so anything left by earlier use is cleared before recording starts.
        Haptics.Reset();
        var motor = new RecordingHaptics();
        Haptics.Output = motor;
        Haptics.Medium();
        // Repeating from index 0 keeps the pattern playing until Cancel, so the check on the next
        // line does not depend on timing.
        Haptics.PlayPattern([0, 50, 100], repeatFrom: 0);
        Assert.True(Haptics.IsPatternPlaying);
        Haptics.Cancel();
        Haptics.Enabled = false;
        Haptics.Heavy();
        Haptics.PlayPattern([0, 20]);

        // The calls made while Enabled was false appear in neither list. The two lists word a
        // pattern differently: Haptics writes out its times, while the motor here notes the count,
        // 3, and the start index.
        Assert.Equal(["Medium", "Pattern 0,50,100 repeat 0", "Cancel"], Haptics.Played);
        Assert.Equal(["Medium", "Pattern 3 from 0", "Cancel"], motor.Calls);
        Haptics.Output = null;
        Haptics.Reset();
    }

    /// <summary>A motor that writes down what it was told.</summary>
    private sealed class RecordingHaptics : IHapticOutput
    {
        public List<string> Calls { get; } = new();

        public void Pulse(HapticStrength strength) => Calls.Add(strength.ToString());

        public void Pattern(IReadOnlyList<long> millis, int repeatFrom) => Calls.Add($"Pattern {millis.Count} from {repeatFrom}");

        public void Cancel() => Calls.Add("Cancel");
    }
}

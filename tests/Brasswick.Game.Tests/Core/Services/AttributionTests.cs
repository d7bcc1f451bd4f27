/*
 * Exercises TenjinManager, the component that connects to install attribution and passes it ad
 * revenue records and a session event. The first test counts connections across scene copies and
 * pauses, and the second swaps in a recording service to see exactly what is handed over. The
 * third builds the desktop services from a settings file and searches the captured log for the
 * file's keys and ad unit ids.
 */
using Brasswick.Engine;
using Brasswick.Game.Core.Services;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>Install attribution: when it connects, what it hands over, and that keys and ad units from the settings stay out of the log.</summary>
public sealed class AttributionTests
{
    [Fact]
    public void Attribution_connects_at_its_scene_start_at_a_later_copy_and_at_each_return_to_the_foreground()
    {
        using var f = new ServicesFixture();
        var kept = TenjinManager.instance!;
        Assert.Equal(1, f.Attribution.ConnectCount);

        // The later copy connects once and then goes away, leaving the first instance in charge.
        new GameObject("NextSceneAttribution").AddComponent<TenjinManager>();
        f.Game.Step(2);
        f.Game.World.ApplicationPause(true);
        f.Game.World.ApplicationPause(false);
        // A return to the foreground connects even without a pause just before it. The total of 4
        // is the scene start, the copy and two returns; the pause itself adds nothing.
        f.Game.World.ApplicationPause(false);

        Assert.Same(kept, TenjinManager.instance);
        Assert.Single(f.Game.FindAll<TenjinManager>());
        Assert.Equal(4, f.Attribution.ConnectCount);
    }

    [Fact]
    public void Revenue_records_are_handed_over_unchanged_and_the_session_event_goes_once()
    {
        using var f = new ServicesFixture();
        var recording = new RecordingAttribution();
        // Set after the fixture has started the manager, so the recorder sees just the calls made
        // below.
        TenjinManager.instance!.attributionService = recording;
        const string record = "{\"ad_unit_id\":\"u-1\",\"revenue\":0.002}";

        TenjinManager.instance.ApplovinImpressionJson(record);
        TenjinManager.instance.AdmobImpressionJson(record);
        TenjinManager.instance.CallSessionEvent();
        TenjinManager.instance.CallSessionEvent();

        // The calling method decides the network name: ApplovinImpressionJson reports as First and
        // AdmobImpressionJson as Second, with the JSON text untouched.
        Assert.Equal([(AdNetworkNames.First, record), (AdNetworkNames.Second, record)], recording.Records);
        Assert.Equal(["Session"], recording.Events);
    }

    [Fact]
    public void Keys_and_ad_units_from_the_settings_never_reach_the_log()
    {
        string[] secrets = ["attr-android-3f9c", "attr-ios-77d1", "sdk-key-first-0a1b", "sdk-key-second-9e8d", "unit-inter-5521", "unit-rv-5522", "unit-banner-5523"];
        using var f = new GameFixture(loadRestaurant: false);
        // The $$ raw string fills in values at double braces, so single braces stay as JSON. The
        // file must be written before ServiceSettings.Load reads it.
        File.WriteAllText(Path.Combine(f.DataDir, "services.json"), $$"""
            {"attributionKey":"{{secrets[0]}}","attributionIosKey":"{{secrets[1]}}","adNetworks":[
              {"networkName":"First","sdkKey":"{{secrets[2]}}","interstitialAdUnitId":"{{secrets[4]}}","rewardedAdUnitId":"{{secrets[5]}}","bannerAdUnitId":"{{secrets[6]}}"},
              {"networkName":"Second","sdkKey":"{{secrets[3]}}"}]}
            """);
        // Opened before the services are created, so lines logged while they start are searched as
        // well.
        using var log = new LogCapture();
        DesktopServices.Create(ServiceSettings.Load(Path.Combine(f.DataDir, "services.json")), f.Game.World);
        f.Game.World.Scenes.LoadNow(Brasswick.Game.Content.Scenes.MenuScene.Name);
        f.StartGame();
        f.Game.World.ApplicationPause(true);
        f.Game.World.ApplicationPause(false);
        TenjinManager.instance!.ApplovinImpressionJson($$"""{"placement":"","ad_unit_id":"{{secrets[5]}}","revenue":0.002}""");
        TenjinManager.instance.AdmobImpressionJson($$"""{"ad_unit_id":"{{secrets[4]}}","value_micros":1500.0}""");

        // These three checks keep the last one from passing emptily: the key was loaded, and both
        // the connection and an impression did write to the log.
        Assert.Equal(secrets[0], TenjinManager.instance.tenjinKey);
        Assert.True(log.Contains("Attribution: connected (key set)."));
        Assert.True(log.Contains("Attribution: First impression"));
        Assert.DoesNotContain(log.Lines, l => secrets.Any(s => l.Text.Contains(s, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Keeps events and impression records in call order; the other calls do nothing.
    /// </summary>
    private sealed class RecordingAttribution : IAttributionService
    {
        public List<(string Network, string Json)> Records { get; } = new();

        public List<string> Events { get; } = new();

        public void Connect(string key)
        {
        }

        public void SendEvent(string name) => Events.Add(name);

        public void SubscribeImpressions(string networkName)
        {
        }

        public void RecordImpression(string networkName, string json) => Records.Add((networkName, json));

        public void UpdateConversionValue(int value, string coarseValue)
        {
        }
    }
}

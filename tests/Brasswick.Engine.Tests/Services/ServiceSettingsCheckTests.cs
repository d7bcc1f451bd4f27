/*
 * Loads small services.json texts through ServiceSettings.Load and checks what each setting ends
 * up as, which warning is logged and that DesktopServices can still be created. LoadIn writes the
 * text into a temporary folder and loads it, and Value then reads one field back by reflection, so
 * a table row can name its field as a string. Application.PersistentDataPath is shared by the
 * whole process: LoadIn changes it, and both tests save it beforehand and restore it in a finally
 * block.
 */
using System.Globalization;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Services;

/// <summary>services.json as a packager might get it wrong: every bad value gives way to its default with a warning, and start-up goes on.</summary>
public sealed class ServiceSettingsCheckTests
{
    /// <summary>A setting's value as text: a field of the settings, or "network.NAME" for the first ad network's field.</summary>
    private static string? Value(ServiceSettings s, string setting)
    {
        // The prefix picks the object and is then cut off: "network.loadSeconds" reads loadSeconds
        // of adNetworks[0], while "adsMode" reads the settings object itself. A network row
        // therefore needs a list with at least one entry after loading.
        object target = setting.StartsWith("network.", StringComparison.Ordinal) ? s.adNetworks[0] : s;
        string field = setting.StartsWith("network.", StringComparison.Ordinal) ? setting["network.".Length..] : setting;
        // GetField finds public fields by their exact, case-sensitive name. A misspelt name, or a
        // field turned into a property, gives null here and the row fails with an exception.
        object? value = target.GetType().GetField(field)!.GetValue(target);
        // The invariant culture keeps 1.5 as "1.5" on machines that use a decimal comma. A null
        // field stays null and so differs from "", which means rows expecting "" also prove the
        // field was not left null.
        return value is IFormattable f ? f.ToString(null, CultureInfo.InvariantCulture) : value?.ToString();
    }

    /// <summary>
    /// Callers must save Application.PersistentDataPath before calling this, because it is
    /// overwritten here and not put back.
    /// </summary>
    private static ServiceSettings LoadIn(TempFolder dir, string json)
    {
        File.WriteAllText(dir.File("services.json"), json);
        Application.PersistentDataPath = dir.File("data");
        return ServiceSettings.Load(dir.File("services.json"));
    }

    /// <summary>
    /// Columns are the file's text, the setting the warning must name (null for no warning), the
    /// field to read and its expected text. The two names can differ: one row expects a warning
    /// about fillRate and reads loadSeconds, where -1 has become 1.5. Out-of-range numbers need not
    /// share one result: for connectivityProbeSeconds, 0.01 and -3 give 5, 100000 gives 600, and 30
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData("{\"adNetworks\":[null]}", "adNetworks", "network.networkName", "Simulated network 1")]
    [InlineData("{\"adNetworks\":null}", null, "network.networkName", "Simulated network 1")]
    [InlineData("{\"adNetworks\":[{\"networkName\":null,\"fillRate\":7,\"loadSeconds\":-1}]}", "fillRate", "network.loadSeconds", "1.5")]
    [InlineData("{\"adNetworks\":[{\"networkName\":null}]}", null, "network.networkName", "")]
    [InlineData("{\"adsMode\":null}", "adsMode", "adsMode", "simulated")]
    [InlineData("{\"adsMode\":\"loud\"}", "adsMode", "adsMode", "simulated")]
    [InlineData("{\"remoteConfigSource\":\"../outside.json\"}", "remoteConfigSource", "remoteConfigSource", "")]
    [InlineData("{\"remoteConfigSource\":\"/etc/hostname\"}", "remoteConfigSource", "remoteConfigSource", "")]
    [InlineData("{\"remoteConfigSource\":\"file:///etc/hostname\"}", "remoteConfigSource", "remoteConfigSource", "")]
    [InlineData("{\"remoteConfigSource\":\"bundle://../services.json\"}", "remoteConfigSource", "remoteConfigSource", "")]
    [InlineData("{\"remoteConfigSource\":null}", "remoteConfigSource", "remoteConfigSource", "")]
    [InlineData("{\"databaseEndpoint\":\"ftp://db.example.org/tree\"}", "databaseEndpoint", "databaseEndpoint", "")]
    [InlineData("{\"privacyPolicyLink\":\"javascript:alert(1)\"}", "privacyPolicyLink", "privacyPolicyLink", "")]
    [InlineData("{\"communityInviteLink\":\"file:///etc/hostname\"}", "communityInviteLink", "communityInviteLink", "")]
    [InlineData("{\"communityInviteLink\":\"https://chat.example.org/invite\"}", null, "communityInviteLink", "https://chat.example.org/invite")]
    [InlineData("{\"connectivityProbeAddress\":\"ftp://probe.example.org/\"}", "connectivityProbeAddress", "connectivityProbeAddress", "")]
    [InlineData("{\"connectivityProbeAddress\":\"https://probe.example.org/ok\"}", null, "connectivityProbeAddress", "https://probe.example.org/ok")]
    [InlineData("{\"connectivityProbeSeconds\":0.01}", "connectivityProbeSeconds", "connectivityProbeSeconds", "5")]
    [InlineData("{\"connectivityProbeSeconds\":100000}", "connectivityProbeSeconds", "connectivityProbeSeconds", "600")]
    [InlineData("{\"connectivityProbeSeconds\":-3}", "connectivityProbeSeconds", "connectivityProbeSeconds", "5")]
    [InlineData("{\"connectivityProbeSeconds\":30}", null, "connectivityProbeSeconds", "30")]
    [InlineData("{\"localizationDataUrl\":\"http://texts.example.org/table.tsv\"}", "localizationDataUrl", "localizationDataUrl", "")]
    [InlineData("{\"localizationDataUrl\":\"bundle://Data/localization.tsv\"}", "localizationDataUrl", "localizationDataUrl", "")]
    [InlineData("{\"localizationDataUrl\":null}", "localizationDataUrl", "localizationDataUrl", "")]
    [InlineData("{\"localizationDataUrl\":\"https://texts.example.org/table.tsv\"}", null, "localizationDataUrl", "https://texts.example.org/table.tsv")]
    [InlineData("{\"authFileName\":\"../../.profile\"}", "authFileName", "authFileName", "auth-user.txt")]
    [InlineData("{\"analyticsFileName\":null}", "analyticsFileName", "analyticsFileName", "analytics.jsonl")]
    [InlineData("{\"attributionIosKey\":null}", null, "attributionIosKey", "")]
    [InlineData("{\"graphicsMemoryFallbackMB\":-5}", "graphicsMemoryFallbackMB", "graphicsMemoryFallbackMB", "1024")]
    [InlineData("{\"remoteConfigSource\":\"remote.json\"}", null, "remoteConfigSource", "remote.json")]
    [InlineData("{\"remoteConfigSource\":\"https://config.example.org/values.json\"}", null, "remoteConfigSource", "https://config.example.org/values.json")]
    [InlineData("{\"remoteConfigSource\":\"bundle://remote.json\"}", null, "remoteConfigSource", "bundle://remote.json")]
    public void A_bad_value_falls_back_to_its_default_with_a_warning_and_start_up_goes_on(string json, string? warned, string setting, string expected)
    {
        using var dir = new TempFolder();
        using var game = new TestGame();
        using var log = new LogCapture();
        string saved = Application.PersistentDataPath;
        try
        {
            var settings = LoadIn(dir, json);

            Assert.Equal(expected, Value(settings, setting));
            // Adding a null string adds nothing, so when no warning is expected the prefix is just
            // "services.json: " and a warning about any setting fails the row. Otherwise the
            // setting's name must follow the prefix directly.
            Assert.Equal(warned != null, log.Lines.Any(l => l.Level == LogLevel.Warning && l.Text.StartsWith("services.json: " + warned, StringComparison.Ordinal)));
            // Start-up has to get through with the repaired settings and still offer an ad
            // network, even where the file held a null list or a null entry.
            Assert.NotEmpty(DesktopServices.Create(settings, game.World).AdNetworks);
        }
        finally
        {
            Application.PersistentDataPath = saved;
        }
    }

    [Fact]
    public void An_oversized_settings_file_is_refused_unread_and_the_defaults_used()
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        string saved = Application.PersistentDataPath;
        try
        {
            // The run of 1 << 20 = 1,048,576 letters is 1 MiB by itself, so the JSON around it
            // takes the file over the limit. The "none" is there to be ignored: had the file been
            // used, adsMode would not read "simulated".
            var settings = LoadIn(dir, "{\"adsMode\":\"none\",\"attributionKey\":\"" + new string('k', 1 << 20) + "\"}");

            Assert.Equal(("simulated", ""), (settings.adsMode, settings.attributionKey));
            Assert.True(log.Contains("larger than the 1 MiB", LogLevel.Error));
        }
        finally
        {
            Application.PersistentDataPath = saved;
        }
    }
}

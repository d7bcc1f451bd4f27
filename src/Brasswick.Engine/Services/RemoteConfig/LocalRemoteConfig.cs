/*
 * Moves values through three string tables: SetDefaults fills the defaults, Fetch parses the
 * source into a pending set, and Activate copies that set into the active table. The getters read
 * only the active table and the defaults, so a caller waits for the fetch to report back, then
 * activates, before new values show. Each typed getter parses the text that GetString returns.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brasswick.Engine;

/// <summary>
/// The desktop remote-configuration stand-in: values come from the registered defaults and, after a
/// fetch and activate, from a JSON object of key → value read from a local file or an http(s) or
/// bundle address (a setting). Values are kept as invariant text, as the real service keeps them.
/// </summary>
public sealed class LocalRemoteConfig(string source, float fetchTimeoutSeconds = 10f, World? world = null) : IRemoteConfigService
{
    private readonly Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> active = new(StringComparer.Ordinal);
    /// <summary>
    /// Null until a fetch first succeeds, which differs from empty: Activate ignores null, but an
    /// empty set wipes the active values.
    /// </summary>
    private Dictionary<string, string>? fetched;

    public string Source { get; } = source;

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action<ServiceOutcome> done)
    {
        foreach (var (k, v) in values)
        {
            // Invariant formatting keeps 0.5 as "0.5" under any system culture; "0,5" would fail
            // to parse in GetDouble and read as 0.
            defaults[k] = v switch
            {
                bool b => b ? "true" : "false",
                IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
                _ => v?.ToString() ?? "",
            };
        }

        ServiceThreads.Post(world, () => done(ServiceOutcome.Completed));
    }

    public void Fetch(Action<ServiceOutcome> done)
    {
        if (string.IsNullOrWhiteSpace(Source))
        {
            ServiceThreads.Post(world, () =>
            {
                // With no source, a fetch succeeds with an empty set, so the next Activate leaves
                // only the defaults.
                fetched = new Dictionary<string, string>(StringComparer.Ordinal);
                done(ServiceOutcome.Completed);
            });
            return;
        }

        if (Source.Contains("://", StringComparison.Ordinal))
        {
            Http.Get(Source, fetchTimeoutSeconds, r => Fetched(r.Succeeded ? r.Text : null, r.Error, done), world);
            return;
        }

        // The outcome is not passed on because a failed read already gives null text, which
        // Fetched treats as the failure.
        ServiceThreads.Run(world, () => BoundedFile.ReadAllText(Source, BoundedFile.SettingsMaxBytes), (outcome, text, error) => Fetched(text, error, done));
    }

    public void Activate(Action<ServiceOutcome> done) => ServiceThreads.Post(world, () =>
    {
        if (fetched != null)
        {
            // Replaces instead of merging, so a key absent from the latest fetch falls back to its
            // default.
            active.Clear();
            foreach (var (k, v) in fetched)
            {
                active[k] = v;
            }
        }

        done(ServiceOutcome.Completed);
    });

    /// <summary>
    /// Only a missing key falls through; an active empty string still hides the default.
    /// </summary>
    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "";

    public bool GetBool(string key) => GetString(key).Trim().ToLowerInvariant() is "true" or "1" or "yes" or "on";

    /// <summary>
    /// Parses as a double first, so "2.9" gives 2, "-2.9" gives -2 and "1e3" gives 1000; unreadable
    /// or non-finite text gives 0.
    /// </summary>
    public long GetLong(string key) =>
        double.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double d) && double.IsFinite(d)
            ? (long)Math.Clamp(Math.Truncate(d), long.MinValue, long.MaxValue)
            : 0;

    public double GetDouble(string key) =>
        double.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double d) ? d : 0;

    private void Fetched(string? text, string? error, Action<ServiceOutcome> done)
    {
        // A failure leaves the earlier fetched set in place for a later Activate.
        if (text == null || !TryParse(text, out var values))
        {
            Log.Warning("RemoteConfig: fetch from the configured source failed: {0}", error ?? "not a JSON object");
            done(ServiceOutcome.Faulted);
            return;
        }

        fetched = values;
        done(ServiceOutcome.Completed);
    }

    private static bool TryParse(string text, out Dictionary<string, string> values)
    {
        values = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            if (JsonMapper.Parse(text) is not JsonObject obj)
            {
                return false;
            }

            foreach (var (k, v) in obj)
            {
                // Strings are stored without their JSON quotes, other values as JSON text:
                // {"a":"x","b":5} gives x and 5.
                values[k] = v is JsonValue jv && jv.GetValueKind() == JsonValueKind.String ? jv.GetValue<string>() : JsonMapper.WriteCompact(v);
            }

            return true;
        }
        catch (JsonMappingException)
        {
            return false;
        }
    }
}

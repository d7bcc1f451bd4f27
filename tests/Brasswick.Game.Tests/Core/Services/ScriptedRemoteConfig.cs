using System.Globalization;
using Brasswick.Engine;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>
/// A remote-configuration service whose three requests (defaults, fetch, activate) answer after
/// the given seconds of real time with the given outcome, or never (null). Requests beyond the
/// script answer at once. Activated values come from <see cref="Values"/>, the rest from the defaults.
/// </summary>
public sealed class ScriptedRemoteConfig(params RemoteAnswer?[] script) : IRemoteConfigService
{
    private readonly Queue<RemoteAnswer?> answers = new(script);
    private readonly Dictionary<string, string> defaults = new();
    private bool activated;

    public Dictionary<string, object> Values { get; } = new();

    public List<string> Requests { get; } = new();

    /// <summary>The defaults as they were registered, in order.</summary>
    public List<string> DefaultKeys { get; } = new();

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action<ServiceOutcome> done)
    {
        foreach (var (k, v) in values)
        {
            DefaultKeys.Add(k);
            defaults[k] = Text(v);
        }

        Answer("defaults", done);
    }

    public void Fetch(Action<ServiceOutcome> done) => Answer("fetch", done);

    public void Activate(Action<ServiceOutcome> done) => Answer("activate", o =>
    {
        activated = o == ServiceOutcome.Completed;
        done(o);
    });

    public bool GetBool(string key) => GetString(key) == "true";

    public long GetLong(string key) => long.TryParse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long v) ? v : 0;

    public double GetDouble(string key) => double.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double v) ? v : 0;

    public string GetString(string key) =>
        activated && Values.TryGetValue(key, out object? v) ? Text(v) : defaults.GetValueOrDefault(key) ?? "";

    private static string Text(object v) => v is bool b ? (b ? "true" : "false") : Convert.ToString(v, CultureInfo.InvariantCulture) ?? "";

    private void Answer(string request, Action<ServiceOutcome> done)
    {
        Requests.Add(request);
        var answer = answers.Count > 0 ? answers.Dequeue() : new RemoteAnswer(0f);
        if (answer is { } a)
        {
            Poll(Time.RealtimeSinceStartup + a.AfterSeconds, a.Outcome, done);
        }
    }

    private static void Poll(float due, ServiceOutcome outcome, Action<ServiceOutcome> done) => World.Current!.MainThread.Post(() =>
    {
        if (Time.RealtimeSinceStartup >= due)
        {
            done(outcome);
        }
        else
        {
            Poll(due, outcome, done);
        }
    });
}

/// <summary>How one scripted request answers: after so many seconds of real time, with an outcome.</summary>
public readonly record struct RemoteAnswer(float AfterSeconds, ServiceOutcome Outcome = ServiceOutcome.Completed);

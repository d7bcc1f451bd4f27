namespace Brasswick.Engine;

/// <summary>The remote-configuration SDK as the game uses it: register defaults, fetch, activate, typed reads.</summary>
public interface IRemoteConfigService
{
    /// <summary>Registers the defaults; <paramref name="done"/> runs on the main thread.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<ServiceOutcome> done);

    /// <summary>Fetches fresh values (no cache); they take effect only after <see cref="Activate"/>.</summary>
    void Fetch(Action<ServiceOutcome> done);

    void Activate(Action<ServiceOutcome> done);

    /// <summary>The active value, else the default, else false / 0 / "".</summary>
    bool GetBool(string key);

    long GetLong(string key);

    double GetDouble(string key);

    string GetString(string key);
}

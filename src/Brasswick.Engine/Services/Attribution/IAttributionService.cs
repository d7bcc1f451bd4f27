namespace Brasswick.Engine;

/// <summary>The install-attribution SDK as the attribution manager uses it.</summary>
public interface IAttributionService
{
    /// <summary>Connects with the key from the settings; repeated connects are harmless.</summary>
    void Connect(string key);

    void SendEvent(string name);

    /// <summary>Has the SDK follow a network's paid impressions itself.</summary>
    void SubscribeImpressions(string networkName);

    /// <summary>Hands over one impression-revenue record (JSON) of a network.</summary>
    void RecordImpression(string networkName, string json);

    void UpdateConversionValue(int value, string coarseValue);
}

namespace Brasswick.Engine;

/// <summary>
/// The desktop attribution stand-in: logs each call, never the key or an impression record (which
/// carries ad-unit ids), and keeps the impression records it was handed in memory for inspection.
/// </summary>
public sealed class LoggedAttribution : IAttributionService
{
    private readonly List<(string Network, string Json)> impressions = new();

    public bool IsConnected { get; private set; }

    public int ConnectCount { get; private set; }

    /// <summary>The impression records handed over, in order (network name, JSON); the last 100 are kept.</summary>
    public IReadOnlyList<(string Network, string Json)> Impressions => impressions;

    public void Connect(string key)
    {
        ConnectCount++;
        IsConnected = true;
        Log.Info("Attribution: connected ({0}).", string.IsNullOrEmpty(key) ? "no key set" : "key set");
    }

    public void SendEvent(string name) => Log.Info("Attribution: event {0}.", name);

    public void SubscribeImpressions(string networkName) => Log.Info("Attribution: following {0} impressions.", networkName);

    public void RecordImpression(string networkName, string json)
    {
        if (impressions.Count == 100)
        {
            impressions.RemoveAt(0);
        }

        impressions.Add((networkName, json));
        Log.Info("Attribution: {0} impression recorded.", networkName);
    }

    public void UpdateConversionValue(int value, string coarseValue) => Log.Info("Attribution: conversion value {0} ({1}).", value, coarseValue);
}

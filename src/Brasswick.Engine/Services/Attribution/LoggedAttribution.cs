namespace Brasswick.Engine;

/// <summary>The desktop attribution stand-in: logs each call (never the key itself).</summary>
public sealed class LoggedAttribution : IAttributionService
{
    public bool IsConnected { get; private set; }

    public int ConnectCount { get; private set; }

    public int ImpressionCount { get; private set; }

    public void Connect(string key)
    {
        ConnectCount++;
        IsConnected = true;
        Log.Info("Attribution: connected ({0}).", string.IsNullOrEmpty(key) ? "no key set" : "key set");
    }

    public void SendEvent(string name) => Log.Info("Attribution: event {0}.", name);

    public void SubscribeImpressions(string networkName) => Log.Info("Attribution: following {0} impressions.", networkName);

    // The record carries the ad-unit identifier, a setting that never goes into the log.
    public void RecordImpression(string networkName, string json)
    {
        ImpressionCount++;
        Log.Info("Attribution: {0} impression record received ({1} characters).", networkName, json.Length);
    }

    public void UpdateConversionValue(int value, string coarseValue) => Log.Info("Attribution: conversion value {0} ({1}).", value, coarseValue);
}

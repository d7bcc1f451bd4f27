namespace Brasswick.Game.Core.Services;

/// <summary>The start-up state of a service manager (ads mediation, analytics).</summary>
public enum PluginInitializationStatus
{
    Loading = 0,
    Loaded = 1,
    Failed = 2,
}

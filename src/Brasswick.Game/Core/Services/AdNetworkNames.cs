using Brasswick.Engine;

namespace Brasswick.Game.Core.Services;

/// <summary>The names of the two ad networks as the services settings give them: the first serves when mediation is 0.</summary>
public static class AdNetworkNames
{
    public static string First => NameAt(0, "first ad network");

    public static string Second => NameAt(1, "second ad network");

    private static string NameAt(int index, string fallback) =>
        DesktopServices.Current?.Settings.adNetworks.ElementAtOrDefault(index)?.networkName is { Length: > 0 } name ? name : fallback;
}

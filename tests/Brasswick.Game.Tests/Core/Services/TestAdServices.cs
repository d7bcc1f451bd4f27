using Brasswick.Engine;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>
/// The desktop services of a test world with its two simulated ad networks in a chosen mode, every
/// load filling and short videos. Install before the kept services wake, so the adapters find them.
/// </summary>
public static class TestAdServices
{
    public static DesktopServices Install(World world, AdsMode mode, float rewardedSeconds = 2f)
    {
        var settings = ServiceSettings.Load(null);
        settings.adsMode = mode.ToString().ToLowerInvariant();
        foreach (var network in settings.adNetworks)
        {
            network.fillRate = 1f;
            network.seed = 11;
            network.rewardedSeconds = rewardedSeconds;
            network.interstitialCloseSeconds = 1f;
        }

        return DesktopServices.Create(settings, world);
    }
}

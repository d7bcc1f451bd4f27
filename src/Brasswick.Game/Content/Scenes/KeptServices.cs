using Brasswick.Engine;
using Brasswick.Game.Content.Screens;
using Brasswick.Game.Core;

using Brasswick.Game.Core.Services;
using Brasswick.Game.Rewards;

namespace Brasswick.Game.Content.Scenes;

/// <summary>
/// The kept managers the menu scene creates (save store, profile, app manager, localisation,
/// connectivity, review and push, analytics, remote configuration, attribution, ads with their consent controller
/// and network adapters, and sound). A restaurant scene started without the menu creates them
/// itself, so it finds the same services either way.
/// </summary>
public static class KeptServices
{
    public const string ObjectName = "GameServices";

    /// <summary>Creates the kept managers when none exist; their start reads the save file and the profile.</summary>
    public static void Ensure()
    {
        if (!PlayServicesManager.instance.IsAlive())
        {
            var services = new GameObject(ObjectName);
            services.AddComponent<PlayServicesManager>();
            services.AddComponent<PlayerDataManager>();
            var manager = services.AddComponent<GameManager>();

            // Before the loading screen, whose labels look their texts up as they come on.
            services.AddComponent<LocalizationManager>();
            services.AddComponent<InternetConnectivity>();
            services.AddComponent<ReviewRequest>();
            services.AddComponent<PushNotificationsManager>();
            services.AddComponent<FirebaseManager>();
            services.AddComponent<Remoteconfig>();
            services.AddComponent<TenjinManager>();

            // The mediation manager finds its consent controller and adapters on its own object as it wakes.
            services.AddComponent<GoogleMobileAdsConsentController>();
            services.AddComponent<MaxAdsManager>();
            services.AddComponent<AdMobController>();
            services.AddComponent<AdsMediationManager>();
            services.AddComponent<StoreManager>();
            var leaderboard = services.AddComponent<FirebaseRealTimeDB>();
            if (DesktopServices.Current != null)
            {
                leaderboard.InitializeDataBaseAndAuth(null);
            }
            LoadingScreenLayout.Build(manager);
            SettingsPanelLayout.Build(manager);
            StorePanelLayout.Build();
        }

        if (!SoundController.instance.IsAlive())
        {
            SoundRig.Build();
        }
    }
}

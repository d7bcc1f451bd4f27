using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>
/// The kept managers over a fresh data folder, alone or with the menu scene (whose start-up then
/// runs on to the restaurant), with scripted analytics and remote configuration and the logged
/// attribution stand-in in place of the run's services.
/// </summary>
public sealed class ServicesFixture : IDisposable
{
    private readonly GameFixture game = new(loadRestaurant: false);

    public ServicesFixture(ScriptedAnalytics? analytics = null, ScriptedRemoteConfig? remote = null, bool withMenu = false)
    {
        Analytics = analytics ?? new ScriptedAnalytics();
        Remote = remote ?? new ScriptedRemoteConfig();
        if (withMenu)
        {
            Game.World.Scenes.LoadNow(MenuScene.Name);
        }
        else
        {
            KeptServices.Ensure();
        }

        Firebase.analyticsService = Analytics;
        Remoteconfig.instance!.remoteConfigService = Remote;
        Game.Find<TenjinManager>()!.attributionService = Attribution;
        Game.Step();
    }

    public TestGame Game => game.Game;

    public ScriptedAnalytics Analytics { get; }

    public ScriptedRemoteConfig Remote { get; }

    public LoggedAttribution Attribution { get; } = new();

    public FirebaseManager Firebase => FirebaseManager.instance!;

    public GameManager Manager => GameManager.instance!;

    /// <summary>Starts analytics and steps until it has answered.</summary>
    public void StartAnalytics()
    {
        Firebase.InitializeFirebase();
        Assert.True(Game.StepUntil(Firebase.GetFirebaseResponse, 1f));
    }

    public void Dispose() => game.Dispose();
}

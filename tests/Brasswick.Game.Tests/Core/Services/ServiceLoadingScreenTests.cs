/*
 * Makes analytics or remote configuration fail at two moments and checks what happens to the
 * loading screen. In the first test the failure comes while the menu is still active; in the
 * second it comes after the restaurant is up and has its own message on the screen. Both load the
 * menu scene, whose start-up runs on to the restaurant.
 */
using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core.Services;

/// <summary>A failed analytics or remote-configuration start hides the menu's loading screen, never one the restaurant has put up since.</summary>
public sealed class ServiceLoadingScreenTests
{
    [Fact]
    public void A_failure_while_the_menu_loads_hides_its_screen_and_the_start_up_goes_on()
    {
        using var log = new LogCapture();
        using var f = new ServicesFixture(remote: new ScriptedRemoteConfig(new RemoteAnswer(0f, ServiceOutcome.Faulted)), withMenu: true);

        Assert.True(f.Game.StepUntil(() => log.Contains("Falling back to defaults"), 3f));
        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);
        Assert.False(f.Manager.isLoadingScreenShown);
        Assert.Equal("Using Default Settings", f.Manager.loadingScreenMessage);
        // The failure must not stop the start-up: the restaurant still has to come up with its
        // data ready.
        Assert.True(f.Game.StepUntil(() => GameController.instance.IsAlive() && GameController.instance.isDataInitialized, 10f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_late_failure_leaves_the_restaurant_s_loading_screen_alone(bool analyticsFails)
    {
        using var log = new LogCapture();
        // Analytics fails late by holding its answer until the test gives it. In the other case
        // analytics succeeds, and the fetch that is never answered fails when the 10 s budget runs
        // out.
        var analytics = analyticsFails ? new ScriptedAnalytics(AnalyticsDependencyStatus.Unavailable, answerAtOnce: false) : new ScriptedAnalytics();
        using var f = new ServicesFixture(analytics, new ScriptedRemoteConfig(new RemoteAnswer(0f), null), withMenu: true);
        Assert.True(f.Game.StepUntil(() => GameController.instance.IsAlive() && GameController.instance.isDataInitialized, 5f));

        // Has to come before the failure: the restaurant is up within 5 s, well inside the 10 s
        // budget.
        f.Manager.EnableLoadingScreen(true, "Saving Progress...");
        // Does nothing in the remote-configuration case, where the callback has already been
        // answered and cleared.
        analytics.Answer();
        f.Game.StepSeconds(11f);

        Assert.True(log.Contains(analyticsFails ? "Analytics: could not start" : "Falling back to defaults"));
        Assert.True(f.Manager.isLoadingScreenShown);
        Assert.Equal("Saving Progress...", f.Manager.loadingScreenMessage);
    }
}

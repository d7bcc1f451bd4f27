using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// One re-apply pass after a language change: it calls the registered labels' callbacks, 20 a
/// frame, under the loading screen's "Localizing Language". The labels are those registered when
/// the pass starts: one registered during the pass shows the new language by itself as it comes
/// on, one that goes away is skipped, and one whose callback throws is logged and passed over. The
/// waits are single frames, so a pass also finishes while the game is paused (time scale 0).
/// The loading screen it showed is hidden when it ends; one that was already up is left as it was.
/// </summary>
public static class TextRefreshPass
{
    public const int LabelsPerFrame = 20;
    public const string LoadingMessage = "Localizing Language";

    public static IEnumerator Run(LocalizationManager manager)
    {
        manager.isUpdatingTexts = true;
        bool ownsLoadingScreen = false;
        try
        {
            while (manager.dataStatus == LocalizationManager.LocalizationDataStatus.fetching)
            {
                yield return null;
            }

            if (manager.dataStatus == LocalizationManager.LocalizationDataStatus.failed)
            {
                yield break;
            }

            ownsLoadingScreen = ShowLoadingScreen();
            int called = 0;
            foreach (long id in manager.textUpdateCallbacks.Keys.ToList())
            {
                if (!manager.textUpdateCallbacks.TryGetValue(id, out var callback) || callback == null)
                {
                    continue;
                }

                GuardedRoutine.Try(callback, "text re-apply");
                if (++called % LabelsPerFrame == 0)
                {
                    yield return null;
                }
            }
        }
        finally
        {
            manager.isUpdatingTexts = false;
            if (ownsLoadingScreen)
            {
                HideLoadingScreen();
            }
        }

        manager.OnRefreshPassEnded();
    }

    private static bool ShowLoadingScreen()
    {
        var app = GameManager.instance.Alive();
        if (app == null || app.isLoadingScreenShown)
        {
            return false;
        }

        app.EnableLoadingScreen(true, LoadingMessage);
        return true;
    }

    // Only the screen this pass put up: a scene change that took it over meanwhile keeps it.
    private static void HideLoadingScreen()
    {
        var app = GameManager.instance.Alive();
        if (app != null && app.isLoadingScreenShown && app.loadingScreenMessage == LoadingMessage)
        {
            app.EnableLoadingScreen(false, "");
        }
    }
}

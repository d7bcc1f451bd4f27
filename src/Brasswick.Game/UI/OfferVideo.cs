using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;

namespace Brasswick.Game.UI;

/// <summary>
/// The watch button's road shared by the offer panels: no internet only reports its event;
/// otherwise the video is asked for with the callbacks captured at the press, so an answer
/// reaches the offer that was on show even when another panel has opened since.
/// </summary>
public static class OfferVideo
{
    /// <summary>Whether the connectivity probe reports internet; true while no probe exists.</summary>
    public static bool IsOnline() => InternetConnectivity.instance.Alive()?.isInterNetAvailable() ?? true;

    /// <summary>
    /// Offline, a watch button reports its no-internet event and tells the player so
    /// (<see cref="OfflineNotice"/>) instead of doing nothing; true when the press stops here.
    /// </summary>
    public static bool StopIfOffline(string noNetEvent)
    {
        if (IsOnline())
        {
            return false;
        }

        Report(noNetEvent);
        OfflineNotice.Show();
        return true;
    }

    /// <summary>Asks for the video; without an ad layer the failure answers at once.</summary>
    public static void Show(Action<string> success, Action<string> failure)
    {
        var ads = AdsMediationManager.instance.Alive();
        if (ads == null)
        {
            failure("Ad Not Available!");
            return;
        }

        ads.ShowRewardedVideo(m => success(m), m => failure(m));
    }

    public static void Report(string eventName) => GameManager.CallFireBase(eventName, "", 1);
}

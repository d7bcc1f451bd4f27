using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>A failed day: the pause, the recovery that resumes it, the extra offers and the decline.</summary>
public sealed partial class DayManager
{
    /// <summary>The second chance: no failures, 120 s on the clock, stations reset, the day resumes.</summary>
    public void RecoverDay()
    {
        if (isDayRunning || isDayWon || currentDayData == null)
        {
            return;
        }

        customersFailed = 0;
        RaiseCustomersFailedChanged();
        dayTimer = RecoverySeconds;
        if (Restaurant?.kitchenArea is { } kitchen && kitchen.IsAlive())
        {
            kitchen.ResetAllKitchenTableDuringDayRecovery();
        }

        ResumeDay();
        GameManager.CallFireBase("DayRecovered_" + currentDay);
    }

    public void DayFailedDueToCustomer()
    {
        OfferRecovery(DayEndReason.TooManyFailures);
        GameManager.CallFireBase("DayFailedCustomer_" + currentDay);
    }

    public void DayFailedDueToTimeEnd()
    {
        OfferRecovery(DayEndReason.TimeUp);
        GameManager.CallFireBase("DayFailedTimeUp_" + currentDay);
    }

    public void ResetCustomerFailCounter()
    {
        customersFailed = 0;
        RaiseCustomersFailedChanged();
        ResumeDay();
    }

    public void AddExtraTime()
    {
        dayTimer = (currentDay * 5f) + 30f;
        ResumeDay();
    }

    public void OnNoThanksCustomer() => DeclineRecovery(DayEndReason.TooManyFailures);

    public void OnNoThanksTime() => DeclineRecovery(DayEndReason.TimeUp);

    public void RestartDay() => OnDisplayDayStartPanel();

    // The reason goes out first, so the panel opens already saying why the day was lost.
    private void OfferRecovery(DayEndReason reason)
    {
        dayFailed?.Invoke(reason);
        Screen?.EnableDayRecoveryPanel(true);
        PauseGame();
    }

    // Declining the second chance once the day has stopped must not leave the game paused behind a
    // closed panel: the day is lost, so the restaurant starts it again from the last save.
    private void DeclineRecovery(DayEndReason reason)
    {
        if (isDayRunning)
        {
            EndDay(reason);
            return;
        }

        if (isDayWon)
        {
            return;
        }

        Screen?.EnableDayRecoveryPanel(false);
        ResumeGame();
        var scene = SceneManager.ActiveSceneName;
        if (!string.IsNullOrEmpty(scene))
        {
            SceneManager.LoadScene(scene);
        }
    }

    // The controller owns pause and resume; a scene without one still stops and restarts the clock.
    private static void PauseGame()
    {
        if (Controller != null)
        {
            Controller.PauseGame();
        }
        else
        {
            Time.TimeScale = 0f;
        }
    }

    private static void ResumeGame()
    {
        if (Controller != null)
        {
            Controller.ResumeGame();
        }
        else
        {
            Time.TimeScale = 1f;
        }
    }
}

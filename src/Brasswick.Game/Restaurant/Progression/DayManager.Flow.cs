using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Restaurant.Progression;

/// <summary>The day's course: the start panel, the clock, the end in success or failure, and the recovery.</summary>
public sealed partial class DayManager
{
    private Coroutine? countdown;
    private bool isDayWon;

    /// <summary>Plans the day and shows the day-start panel; run by the restaurant load and by <see cref="RestartDay"/>.</summary>
    public void OnDisplayDayStartPanel()
    {
        ResetDayStats();
        GenerateDayData();
        RaiseCustomersFailedChanged();
        var plan = currentDayData!;
        Screen?.ShowDayStartPanel(0, 0, plan.customerCount, FormatClock(plan.dayTimeLimit));
        Screen?.OnUpdateCustomerServedText();
        RecipeManager.Instance?.CheckForRecipesUnlocked();
        GameManager.CallFireBase("DayStartPanel_" + currentDay);
    }

    /// <summary>The day-start button: starts the day, or during the tutorial opens the dish-unlocked panel whose claim starts it.</summary>
    public void OnPressDayStartBtn()
    {
        if (IsTutorialRunning())
        {
            Screen?.HideDayStartPanel();
            RecipeManager.Instance?.ShowDishUnlockedPanelForUnlockedRecipe();
            return;
        }

        Screen?.HideDayStartPanel();
        if (StartDayClock())
        {
            GameManager.CallFireBase("DayStartBtn_" + currentDay);
        }
    }

    /// <summary>Starts the day without touching the panel (the dish-unlocked panel's claim button).</summary>
    public void StartCountDown() => StartDayClock();

    // A second press while the day runs must neither refill the clock nor start a second countdown.
    private bool StartDayClock()
    {
        if (isDayRunning || isDayWon)
        {
            return false;
        }

        currentDayData ??= PlanDay(currentDay, RecipeManager.Instance?.GetAverageRecipeComplexity() ?? 1f);
        isDayRunning = true;
        dayTimer = currentDayData.dayTimeLimit;
        Controller?.TakeDayStartSnapshot(this);
        Customers?.CanSpawnCustomer(true);
        BeginCountdown();
        dayStarted?.Invoke();
        return true;
    }

    public void OnCustomerServed()
    {
        customersServed++;
        if (CheckWinCondition())
        {
            EndDay(DayEndReason.Success);
        }
    }

    public void OnCustomerFailed()
    {
        customersFailed++;
        RaiseCustomersFailedChanged();
        if (CheckFailCondition())
        {
            EndDay(DayEndReason.TooManyFailures);
        }
    }

    /// <summary>Ends a running day; a day that is not running is left alone.</summary>
    public void EndDay(DayEndReason _reason)
    {
        if (!isDayRunning)
        {
            return;
        }

        PauseDay();
        if (_reason == DayEndReason.Success)
        {
            HandleDaySuccess();
            return;
        }

        OfferRecovery(_reason);
        Log.Info("Day Failed - Too Many Customers/TimeUp!");
    }

    private void HandleDaySuccess()
    {
        isDayWon = true;
        int nextDay = currentDay + 1;
        var restaurant = Restaurant;
        restaurant?.OnDayCompleted(nextDay, true);
        restaurant?.AddChefStars(SuccessChefStars);
        Screen?.ShowDayEndSummary(customersServed, customersFailed, dayXpEarn, cashEarned, SuccessChefStars);
        Log.Info("Day Completed Successfully!");
        GameManager.CallFireBase("DaySuccess_" + nextDay);
        restaurant?.ReportProgress(RestaurantProgress.DayWon);

        // The won day is written at once: a save requested moments earlier (a level-up on the last
        // serve) must not leave the file without the day advance and the ChefStars.
        Controller?.SaveData(true);
    }

    private void ResetDayStats()
    {
        customersServed = 0;
        customersFailed = 0;
        cashEarned = 0;
        SetDayEarnXp(0);
        isDayWon = false;
        currentDay = Restaurant?.currentDay ?? currentDay;
    }

    private void PauseDay()
    {
        isDayRunning = false;
        Customers?.CanSpawnCustomer(false);
    }

    private void ResumeDay()
    {
        StopAllCoroutines();
        countdown = null;
        ResumeGame();
        isDayRunning = true;
        Customers?.CanSpawnCustomer(true);
        BeginCountdown();
    }

    // Exactly one clock: any earlier countdown is stopped before a new one starts.
    private void BeginCountdown()
    {
        if (countdown != null)
        {
            StopCoroutine(countdown);
        }

        countdown = StartCoroutine(DayCountdown());
    }

    private IEnumerator DayCountdown()
    {
        while (isDayRunning)
        {
            if (IsPlayFrozen())
            {
                yield return null;
                continue;
            }

            dayTimer = Math.Max(0f, dayTimer - Time.DeltaTime);
            Screen?.UpdateDayRemainingTime(dayTimer);
            if (CheckFailCondition())
            {
                PauseDay();
                DayFailedDueToCustomer();
                yield break;
            }

            if (dayTimer <= 0f)
            {
                if (!CheckWinCondition())
                {
                    PauseDay();
                    DayFailedDueToTimeEnd();
                }
                else
                {
                    EndDay(DayEndReason.Success);
                }

                yield break;
            }

            yield return null;
        }
    }

    /// <summary>True once today's quota was met; a won day is never lost.</summary>
    public bool IsDayWon() => isDayWon;

    private bool CheckWinCondition() => currentDayData != null && customersServed >= currentDayData.customerCount;

    private bool CheckFailCondition() => currentDayData != null && customersFailed >= currentDayData.maxCustomerFail;
}

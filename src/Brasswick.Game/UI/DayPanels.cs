using System.Collections;
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>The day-start, day-end and next-day panels and the remaining-time bar of the day clock.</summary>
public sealed class DayPanels : Component
{
    public GameObject? dayStartPanel;

    /// <summary>The day-start panel's heading ("Day 3"); written from the day cycle's day number.</summary>
    public Text? dayStartTitleText;
    public Text? coinsEarnText;
    public Text? blitzEarnText;
    public Text? customerServeText;
    public Text? dayCompleteTimeText;
    public GameObject? dayEndPanel;
    public Text? orderServedText;
    public Text? orderMissedText;
    public Text? dayEndXpEarnText;
    public Text? dayEndCashEarnText;
    public Text? dayEndCoinsEarnText;
    public GameObject? nextDayStartPanel;
    public Text? dayRemainingTimeText;
    public Image? dayRemainingFillImage;

    public void ShowDayStartPanel(int coins, int blitz, int customers, string time)
    {
        UiHelpers.SetText(coinsEarnText, Invariant(coins));
        UiHelpers.SetText(blitzEarnText, Invariant(blitz));
        UiHelpers.SetText(customerServeText, Invariant(customers));
        UiHelpers.SetText(dayCompleteTimeText, time);
        UiHelpers.SetText(dayStartTitleText, new TextTemplate("Day {0}", Day?.currentDay ?? 1));

        // Until the day starts the HUD clock shows the time the day will have, not an empty clock.
        UiHelpers.SetText(dayRemainingTimeText, time);
        PatienceBar.Show(dayRemainingFillImage, 1f);
        UiHelpers.SetActive(dayStartPanel, true);
    }

    public void HideDayStartPanel()
    {
        UiHelpers.SetActive(dayStartPanel, false);
        UiHelpers.PlayButtonSound();
    }

    public void ShowDayEndSummary(int _servedCusCount, int _missedCusCount, int xpEarned, int cashEarned, int CoinsEarned)
    {
        UiHelpers.SetText(orderServedText, Invariant(_servedCusCount));
        UiHelpers.SetText(orderMissedText, Invariant(_missedCusCount));
        UiHelpers.SetText(dayEndXpEarnText, new TextTemplate("+{0} XP", xpEarned));
        UiHelpers.SetText(dayEndCashEarnText, "$" + Invariant(cashEarned));
        UiHelpers.SetText(dayEndCoinsEarnText, Invariant(CoinsEarned));
        UiHelpers.SetActive(dayEndPanel, true);
        if (SoundController.instance.IsAlive())
        {
            SoundController.instance.OnPlayDayEndVictorySound();
        }
    }

    /// <summary>The day clock as "mm:ss" and its bar; a clock that ran past zero shows 00:00 and an empty bar.</summary>
    private string? remainingText;
    private int remainingSecond;

    public void UpdateDayRemainingTime(float _time)
    {
        float left = float.IsFinite(_time) ? MathF.Max(0f, _time) : 0f;

        // Called every frame of the day; the text changes once a second, so it is formatted only then.
        int whole = (int)MathF.Floor(left);
        if (remainingText == null || whole != remainingSecond)
        {
            (remainingText, remainingSecond) = (FormatMinutesSeconds(left), whole);
        }

        UiHelpers.SetText(dayRemainingTimeText, remainingText);
        if (dayRemainingFillImage.IsAlive())
        {
            float limit = Day?.GetCurrentDayTimeLimit() ?? 0f;
            PatienceBar.Show(dayRemainingFillImage, limit > 0 ? left / limit : 0f);
        }
    }

    /// <summary>"{0:00}:{1:00}" of whole minutes and whole seconds.</summary>
    public static string FormatMinutesSeconds(float seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)MathF.Floor(seconds / 60f), (int)MathF.Floor(seconds % 60f));

    /// <summary>Closes the summary; the level-up panels of the levels the restaurant reached come first, then the next-day panel.</summary>
    public void HideDayEndPanel()
    {
        UiHelpers.SetActive(dayEndPanel, false);
        var levelUp = LevelUpUiManager.Instance;
        if (levelUp == null || !levelUp.ShowDueLevelUp(() => EnableNextDayPanel(true)))
        {
            EnableNextDayPanel(true);
        }

        UiHelpers.PlayButtonSound();
    }

    public void EnableNextDayPanel(bool _enable) => UiHelpers.SetActive(nextDayStartPanel, _enable);

    /// <summary>Saves the day and reloads the restaurant for the next one, never while a save is still running.</summary>
    public void OnClickStartNextDayButton()
    {
        GameManager.CallFireBase("start_next_day");
        if (GameManager.instance.IsAlive())
        {
            GameManager.instance.EnableLoadingScreen(true, "Please wait");
        }

        UiHelpers.PlayButtonSound();
        EnableNextDayPanel(false);
        StartCoroutine(StartNextDay());
    }

    public void ReloadScene()
    {
        UiHelpers.PlayButtonSound();
        RestaurantEnvironmentHandler.LoadCurrentScene();
    }

    internal void HideAtStart()
    {
        UiHelpers.SetActive(dayStartPanel, false);
        UiHelpers.SetActive(dayEndPanel, false);
        UiHelpers.SetActive(nextDayStartPanel, false);
    }

    private IEnumerator StartNextDay()
    {
        Controller?.SaveData(true);
        yield return new WaitForSeconds(1f);
        yield return PauseMenu.WaitForSaves();
        ReloadScene();
    }

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static DayManager? Day => DayManager.instance.IsAlive() ? DayManager.instance : null;

    private static GameController? Controller => GameController.instance.IsAlive() ? GameController.instance : null;
}

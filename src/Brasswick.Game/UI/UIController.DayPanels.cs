using System.Collections;
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>The day-start, day-end, next-day and recovery panels and the remaining-time bar.</summary>
public sealed partial class UIController
{
    public static readonly Color PatienceGreen = new(0f, 1f, 0f, 1f);
    public static readonly Color PatienceYellow = new(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color PatienceRed = new(1f, 0f, 0f, 1f);

    private string? remainingText;
    private int remainingSecond;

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
    public GameObject? dayRecoveryPanel;
    public Button? dayRecoveryRVBtn;
    public Button? dayRecoverySpecialBtn;
    public Text? dayRemainingTimeText;
    public Image? dayRemainingFillImage;

    /// <summary>Whether the connectivity probe reports internet; true while no probe exists.</summary>
    public Func<bool> isInternetAvailable = () => true;

    /// <summary>Whether the ad layer can show a rewarded video now; false without one.</summary>
    public Func<bool> isRewardedVideoAvailable = () => Ads?.CanShowRewardedVideo() ?? false;

    public void ShowDayStartPanel(int coins, int blitz, int customers, string time)
    {
        SetText(coinsEarnText, Invariant(coins));
        SetText(blitzEarnText, Invariant(blitz));
        SetText(customerServeText, Invariant(customers));
        SetText(dayCompleteTimeText, time);
        SetText(dayStartTitleText, "Day " + Invariant(Day?.currentDay ?? 1));

        // Until the day starts the HUD clock shows the time the day will have, not an empty clock.
        SetText(dayRemainingTimeText, time);
        UpdateCustomerPatienceBar(dayRemainingFillImage, 1f);
        SetActive(dayStartPanel, true);
    }

    public void HideDayStartPanel()
    {
        SetActive(dayStartPanel, false);
        PlayButtonSound();
    }

    public void ShowDayEndSummary(int _servedCusCount, int _missedCusCount, int xpEarned, int cashEarned, int CoinsEarned)
    {
        SetText(orderServedText, Invariant(_servedCusCount));
        SetText(orderMissedText, Invariant(_missedCusCount));
        SetText(dayEndXpEarnText, "+" + Invariant(xpEarned) + " XP");
        SetText(dayEndCashEarnText, "$" + Invariant(cashEarned));
        SetText(dayEndCoinsEarnText, Invariant(CoinsEarned));
        SetActive(dayEndPanel, true);
        if (SoundController.instance.IsAlive())
        {
            SoundController.instance!.OnPlayDayEndVictorySound();
        }
    }

    /// <summary>The day clock as "mm:ss" and its bar; a clock that ran past zero shows 00:00 and an empty bar.</summary>
    public void UpdateDayRemainingTime(float _time)
    {
        float left = float.IsFinite(_time) ? MathF.Max(0f, _time) : 0f;

        // Called every frame of the day; the text changes once a second, so it is formatted only then.
        int whole = (int)MathF.Floor(left);
        if (remainingText == null || whole != remainingSecond)
        {
            (remainingText, remainingSecond) = (FormatMinutesSeconds(left), whole);
        }

        SetText(dayRemainingTimeText, remainingText);
        if (dayRemainingFillImage.IsAlive())
        {
            float limit = Day?.GetCurrentDayTimeLimit() ?? 0f;
            UpdateCustomerPatienceBar(dayRemainingFillImage, limit > 0 ? left / limit : 0f);
        }
    }

    /// <summary>"{0:00}:{1:00}" of whole minutes and whole seconds.</summary>
    public static string FormatMinutesSeconds(float seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)MathF.Floor(seconds / 60f), (int)MathF.Floor(seconds % 60f));

    public void UpdateCustomerPatienceBar(Image? _fillingImage, float _fillAmount)
    {
        if (!_fillingImage.IsAlive())
        {
            return;
        }

        _fillingImage!.FillAmount = _fillAmount;
        _fillingImage.Color = PatienceColor(_fillAmount);
    }

    /// <summary>Green above half, yellow above a quarter, red at a quarter or less.</summary>
    public static Color PatienceColor(float fill) => fill > 0.5f ? PatienceGreen : fill > 0.25f ? PatienceYellow : PatienceRed;

    public void HideDayEndPanel()
    {
        SetActive(dayEndPanel, false);
        EnableNextDayPanel(true);
        PlayButtonSound();
    }

    public void EnableNextDayPanel(bool _enable) => SetActive(nextDayStartPanel, _enable);

    /// <summary>Saves the day and reloads the restaurant for the next one, never while a save is still running.</summary>
    public void OnClickStartNextDayButton()
    {
        GameManager.CallFireBase("start_next_day");
        if (GameManager.instance.IsAlive())
        {
            GameManager.instance!.EnableLoadingScreen(true, "Please wait");
        }

        PlayButtonSound();
        EnableNextDayPanel(false);
        StartCoroutine(StartNextDay());
    }

    private IEnumerator StartNextDay()
    {
        Controller?.SaveData(true);
        yield return new WaitForSeconds(1f);
        yield return WaitForSaves();
        ReloadScene();
    }

    public void ReloadScene() => RestaurantEnvironmentHandler.LoadCurrentScene();

    public void OnPressStartDayAgain() => ReloadScene();

    public void EnableDayRecoveryPanel(bool _enable)
    {
        SetActive(dayRecoveryPanel, _enable);
        if (!_enable)
        {
            return;
        }

        GameManager.CallFireBase("day_recovery_panel_shown");
        bool online = isInternetAvailable();
        GameManager.CallFireBase(online ? "day_recovery_panel_net_avl" : "day_recovery_panel_no_net");
        ShowRecoveryChoices();
    }

    // A failed day always keeps a way on: the free recovery stands in whenever no video can be
    // shown (offline, no ad ready, ads off), and the keys press whichever of the two is offered.
    private void ShowRecoveryChoices()
    {
        bool video = isInternetAvailable() && isRewardedVideoAvailable();
        SetActive(dayRecoverySpecialBtn?.GameObject, !video);
        SetActive(dayRecoveryRVBtn?.GameObject, video);
        var modal = dayRecoveryPanel?.GetComponent<ModalPanel>();
        if (modal != null)
        {
            modal.defaultButton = video ? dayRecoveryRVBtn : dayRecoverySpecialBtn;
        }
    }

    public void OnPressDayRecoveryRV()
    {
        PlayButtonSound();
        if (!isInternetAvailable())
        {
            GameManager.CallFireBase("day_recovery_no_net");
            return;
        }

        GameManager.CallFireBase("day_recovery_rv_pressed");
        var ads = Ads;
        if (ads == null)
        {
            OnFailDayRecoveryRV("Ad Not Available!");
            return;
        }

        ads.ShowRewardedVideo(OnSuccessDayRecoveryRV, OnFailDayRecoveryRV);
    }

    private void OnSuccessDayRecoveryRV(string _message)
    {
        Controller?.ResumeGame();
        GameManager.CallFireBase("day_recovery_rv_success");
        EnableDayRecoveryPanel(false);
        Day?.RecoverDay();
    }

    // The panel stays open; the message tells the player why nothing happened, and when no video
    // can be shown any more the free recovery takes the video's place.
    private void OnFailDayRecoveryRV(string _message)
    {
        GameManager.CallFireBase("day_recovery_rv_fail");
        DisplayInstructions(_message);
        ShowRecoveryChoices();
    }

    public void OnPressDayRecoverySpecial()
    {
        Controller?.ResumeGame();
        GameManager.CallFireBase("day_recovery_special_pressed");
        EnableDayRecoveryPanel(false);
        Day?.RecoverDay();
        PlayButtonSound();
    }

    private void HideDayPanelsAtStart()
    {
        SetActive(dayStartPanel, false);
        SetActive(dayEndPanel, false);
        SetActive(nextDayStartPanel, false);
        SetActive(dayRecoveryPanel, false);
        SetActive(dishUnlockedPanel, false);
        SetActive(recipeStepsInstructionPanel, false);
        SetActive(recipeStepsInstructionBtnPanel, false);
    }
}

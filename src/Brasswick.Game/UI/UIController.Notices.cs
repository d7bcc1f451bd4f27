using System.Collections;
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.UI;

/// <summary>Toasts, the hover box, the clock, the ad countdown, the saving notice and the no-internet panel.</summary>
public sealed partial class UIController
{
    /// <summary>Seconds of game time a toast stays up.</summary>
    public const float ToastSeconds = 3f;

    private Coroutine? pausedToast;

    /// <summary>
    /// Shows the message bar for 3 s of game time (3 s of real time when raised while the game is
    /// paused); a newer message gets its own full 3 s.
    /// </summary>
    public void DisplayInstructions(string _instruction)
    {
        SetActive(instructionsText?.Transform.Parent?.GameObject, true);
        SetText(instructionsText, _instruction);

        // Otherwise the first message's timer would hide a second one shown just before it ran out.
        CancelInvoke(TurnOffInstruction);
        StopCoroutine(pausedToast);
        pausedToast = null;

        // A game-time wait would keep a message raised under a pause (the failed day's) up until
        // the pause ends.
        if (Time.TimeScale <= 0f)
        {
            pausedToast = StartCoroutine(TurnOffInstructionAfterRealSeconds());
        }
        else
        {
            Invoke(TurnOffInstruction, ToastSeconds);
        }
    }

    private IEnumerator TurnOffInstructionAfterRealSeconds()
    {
        yield return new WaitForSecondsRealtime(ToastSeconds);
        pausedToast = null;
        TurnOffInstruction();
    }

    public void TurnOffInstruction()
    {
        SetActive(instructionsText?.Transform.Parent?.GameObject, false);
        SetText(instructionsText, "");
    }

    public void DisplayHoverObjectName(string _name, bool _enableParent, HoverInstructionType _type)
    {
        var box = hoverItemNameText?.Transform.Parent;
        SetActive(box?.GameObject, _enableParent);
        SetText(hoverItemNameText, _name);
        if (box == null || box.ChildCount == 0)
        {
            return;
        }

        var icon = box.GetChild(0).GameObject;
        if (_type == HoverInstructionType.Unknown)
        {
            icon.SetActive(false);
        }
        else if ((int)_type < hoverInsImgs.Length)
        {
            icon.SetActive(true);
            var image = icon.GetComponent<Image>();
            if (image != null)
            {
                image.Sprite = hoverInsImgs[(int)_type];
            }
        }
    }

    /// <summary>Clock minutes since midnight as "hh:mm AM/PM" and the weekday of <paramref name="_day"/>.</summary>
    public void UpdateGameTime(float _time, int _day)
    {
        SetText(timeDisplay, FormatClockTime(_time));
        if (dayDisplay.IsAlive() && daysOfWeek.Length > 0)
        {
            SetText(dayDisplay, daysOfWeek[((_day % daysOfWeek.Length) + daysOfWeek.Length) % daysOfWeek.Length]);
        }
    }

    /// <summary>The twelve-hour clock text of a count of clock minutes (no wrap past midnight).</summary>
    public static string FormatClockTime(float minutes)
    {
        int m = (int)MathF.Floor(minutes);
        int hour = (m / 60) % 12;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00} {2}", hour == 0 ? 12 : hour, m % 60, m < 720 ? "AM" : "PM");
    }

    public void UpdateAdsTimer(int _time)
    {
        SetActive(adsTimerDisplay?.Transform.Parent?.GameObject, _time > 0);
        SetText(adsTimerDisplay, "Displaying Ad In: " + _time.ToString(CultureInfo.InvariantCulture) + " Seconds");
    }

    /// <summary>Slides the saving notice in or out.</summary>
    public void EnableSavingProgressNotification(bool _enable)
    {
        isSavingNoticeShown = _enable;
        if (savingNotification.IsAlive())
        {
            if (_enable)
            {
                savingNotification!.SetActive(true);
            }

            savingNotification!.GetComponent<UiAnimator>()?.SetBool("Display", _enable);
        }
    }

    /// <summary>Keeps the saving notice's text and kind for the notice to show.</summary>
    public void UpdateSavingProgressText(string _msg, GameController.SavingMsgType _type)
    {
        savingProgressText = _msg;
        savingProgressType = _type;
        SetText(savingNotification?.GetComponentInChildren<Text>(true), _msg);
    }

    public void OpenNoNetPanel() => SetActive(turnInternetOnPanel, true);

    public void CloseNoNetPanel() => SetActive(turnInternetOnPanel, false);

    /// <summary>The desktop has no system settings screen to open; the panel only tells the player.</summary>
    public void OpenOSInternetSettings() => Log.Info("Open the system's network settings to go online.");

    public void EnableFPSPanel(bool _enable)
    {
        SetActive(fpsModePanel, _enable);
        EnableCashContainers(_enable);
    }

    public void EnableCashContainers(bool _enable)
    {
        SetActive(CashText?.Transform.Parent?.GameObject, _enable);
        SetActive(BlitzText?.Transform.Parent?.GameObject, _enable);
    }

    public void EnableContestBtn(bool _enable) => SetActive(contestBtn, _enable);

    public void EnablePlayerToolBtn() => SetActive(playerToolsBtn, true);

    public void EnablePlayerStoreBtn() => SetActive(playerStoreBtn, true);

    public void DisplayQuestInstruction(string _instruction, string _heading, bool _playAnim, bool _displayOnTop)
    {
        SetActive(questInstructionCntnr, true);
        SetText(questInstructionTxt, _instruction);
        SetText(questHeadingTxt, _heading);
        questAnimation = _playAnim ? "ComingIn" : "OnScreen";
        StartQuestRoutine();
        if (questInstructionCntnr.IsAlive())
        {
            if (_displayOnTop)
            {
                questInstructionCntnr!.Transform.SetAsLastSibling();
            }
            else
            {
                questInstructionCntnr!.Transform.SetAsFirstSibling();
            }
        }
    }

    public void RemoveQuestInstruction()
    {
        questAnimation = "GoingOut";
        StartQuestRoutine();
    }

    private void StartQuestRoutine()
    {
        if (!isQuestRoutineCalled)
        {
            isQuestRoutineCalled = true;
            StartCoroutine(QuestBannerRoutine());
        }
    }

    private IEnumerator QuestBannerRoutine()
    {
        yield return null;
        yield return null;
        questInstructionCntnr?.GetComponent<UiAnimator>()?.Play(questAnimation);
        isQuestRoutineCalled = false;
    }
}

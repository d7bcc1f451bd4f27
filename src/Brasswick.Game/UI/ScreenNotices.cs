using System.Collections;
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.UI;

/// <summary>Toasts, the hover box, the clock, the ad countdown, the saving notice and the no-internet panel.</summary>
public sealed class ScreenNotices : Component
{
    /// <summary>Seconds of game time a toast stays up.</summary>
    public const float ToastSeconds = 3f;

    public Text? hoverItemNameText;
    public Text? instructionsText;
    public Text? dayDisplay;
    public Text? timeDisplay;
    public Text? adsTimerDisplay;
    public string[] daysOfWeek = ["Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday", "Sunday"];
    public Sprite?[] hoverInsImgs = [];
    public GameObject? savingNotification;
    public GameObject? turnInternetOnPanel;

    /// <summary>The saving notice's last text and kind (the notice shows the text).</summary>
    public string savingProgressText = "";
    public GameController.SavingMsgType savingProgressType;

    /// <summary>True while the saving notice is slid in.</summary>
    public bool isSavingNoticeShown;

    private Coroutine? pausedToast;
    private GameManager? countdownSource;

    // The app manager's interstitial countdown drives the line while this screen is up.
    protected override void OnEnable()
    {
        countdownSource = GameManager.instance.Alive();
        if (countdownSource != null)
        {
            countdownSource.AdsCountdownChanged += UpdateAdsTimer;
        }
    }

    protected override void OnDisable()
    {
        if (countdownSource != null)
        {
            countdownSource.AdsCountdownChanged -= UpdateAdsTimer;
            countdownSource = null;
        }
    }

    /// <summary>
    /// Shows the message bar for 3 s of game time (3 s of real time when raised while the game is
    /// paused); a newer message gets its own full 3 s.
    /// </summary>
    public void DisplayInstructions(string _instruction) => DisplayInstructions(new TextTemplate(_instruction ?? ""));

    /// <summary>The same with a template ("{0} guests walked out"), each language ordering its own words.</summary>
    public void DisplayInstructions(TextTemplate _instruction)
    {
        UiHelpers.SetActive(instructionsText?.Transform.Parent?.GameObject, true);
        UiHelpers.SetText(instructionsText, _instruction);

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

    public void TurnOffInstruction()
    {
        UiHelpers.SetActive(instructionsText?.Transform.Parent?.GameObject, false);
        UiHelpers.SetText(instructionsText, "");
    }

    public void DisplayHoverObjectName(string _name, bool _enableParent, HoverInstructionType _type)
    {
        var box = hoverItemNameText?.Transform.Parent;
        UiHelpers.SetActive(box?.GameObject, _enableParent);
        UiHelpers.SetText(hoverItemNameText, _name);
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
        UiHelpers.SetActive(timeDisplay?.Transform.Parent?.GameObject, true);
        UiHelpers.SetText(timeDisplay, ClockTemplate(_time));
        if (dayDisplay.IsAlive() && daysOfWeek.Length > 0)
        {
            UiHelpers.SetText(dayDisplay, daysOfWeek[((_day % daysOfWeek.Length) + daysOfWeek.Length) % daysOfWeek.Length]);
        }
    }

    /// <summary>The twelve-hour clock as a template ("{0} AM" with "hh:mm"), so each language words the half of the day.</summary>
    public static TextTemplate ClockTemplate(float minutes)
    {
        string text = FormatClockTime(minutes);
        return new TextTemplate(text.EndsWith("AM", StringComparison.Ordinal) ? "{0} AM" : "{0} PM", text[..^3]);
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
        UiHelpers.SetActive(adsTimerDisplay?.Transform.Parent?.GameObject, _time > 0);
        UiHelpers.SetText(adsTimerDisplay, new TextTemplate("Displaying Ad In: {0} Seconds", _time));
    }

    /// <summary>Slides the saving notice in or out.</summary>
    public void EnableSavingProgressNotification(bool _enable)
    {
        isSavingNoticeShown = _enable;
        if (savingNotification.IsAlive())
        {
            if (_enable)
            {
                savingNotification.SetActive(true);
            }

            savingNotification.GetComponent<UiAnimator>()?.SetBool("Display", _enable);
        }
    }

    /// <summary>Keeps the saving notice's text and kind for the notice to show.</summary>
    public void UpdateSavingProgressText(string _msg, GameController.SavingMsgType _type)
    {
        savingProgressText = _msg;
        savingProgressType = _type;
        UiHelpers.SetText(savingNotification?.GetComponentInChildren<Text>(true), _msg);
    }

    public void OpenNoNetPanel() => UiHelpers.SetActive(turnInternetOnPanel, true);

    public void CloseNoNetPanel() => UiHelpers.SetActive(turnInternetOnPanel, false);

    internal void HideAtStart()
    {
        UiHelpers.SetActive(instructionsText?.Transform.Parent?.GameObject, false);
        UiHelpers.SetActive(adsTimerDisplay?.Transform.Parent?.GameObject, false);
    }

    private IEnumerator TurnOffInstructionAfterRealSeconds()
    {
        yield return new WaitForSecondsRealtime(ToastSeconds);
        pausedToast = null;
        TurnOffInstruction();
    }
}

/*
 * Plays the quest banner's animations and opens, closes and hides the container of running timers.
 * Quest calls only record which animation is wanted and share one delayed coroutine, which plays
 * whatever is recorded when it wakes. A press on the timer container opens it and starts a
 * three-second wait that closes it again, while a separate check hides the container by counting
 * its active entries.
 */
using System.Collections;
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>The quest banner and the timer container of running boosts and rides.</summary>
public sealed class HudBanners : Component
{
    public GameObject? timerCntnrBtn;
    public GameObject? timerIndicaterIcon;
    public GameObject? questInstructionCntnr;
    public Text? questHeadingTxt;
    public Text? questInstructionTxt;
    public Coroutine? disableTimerContainerRoutine;
    public string questAnimation = "";
    /// <summary>
    /// True from the first quest request until its coroutine has played; requests in between only
    /// change questAnimation.
    /// </summary>
    public bool isQuestRoutineCalled;

    public void DisplayQuestInstruction(string _instruction, string _heading, bool _playAnim, bool _displayOnTop)
    {
        UiHelpers.SetActive(questInstructionCntnr, true);
        UiHelpers.SetText(questInstructionTxt, _instruction);
        UiHelpers.SetText(questHeadingTxt, _heading);
        questAnimation = _playAnim ? "ComingIn" : "OnScreen";
        StartQuestRoutine();
        if (questInstructionCntnr.IsAlive())
        {
            if (_displayOnTop)
            {
                questInstructionCntnr.Transform.SetAsLastSibling();
            }
            else
            {
                questInstructionCntnr.Transform.SetAsFirstSibling();
            }
        }
    }

    public void RemoveQuestInstruction()
    {
        questAnimation = "GoingOut";
        StartQuestRoutine();
    }

    public void EnableTimerContainerBtn()
    {
        UiHelpers.SetActive(timerCntnrBtn, true);
        UiHelpers.SetActive(timerIndicaterIcon, true);
    }

    public void TimerContainerBtnPressed()
    {
        UiHelpers.SetActive(timerIndicaterIcon, false);
        timerCntnrBtn?.GetComponent<UiAnimator>()?.Play("Dynamic Container On");
        disableTimerContainerRoutine = StartCoroutine(DisableTimerContainerRoutine());
    }

    public void DisableTimerContainer()
    {
        // Closing plays the off animation but leaves the container object active;
        // CheckToDisableTimerContainer is what deactivates it.
        timerCntnrBtn?.GetComponent<UiAnimator>()?.Play("Dynamic Container Off");
        UiHelpers.SetActive(timerIndicaterIcon, false);
        if (disableTimerContainerRoutine != null)
        {
            StopCoroutine(disableTimerContainerRoutine);
        }
    }

    /// <summary>Hides the container unless two or more timers still run.</summary>
    public void CheckToDisableTimerContainer()
    {
        // A missing or childless container leaves the count at 0 and so takes the hiding branch
        // too.
        int running = 0;
        if (timerCntnrBtn.IsAlive() && timerCntnrBtn.Transform.ChildCount > 0)
        {
            foreach (var entry in timerCntnrBtn.Transform.GetChild(0).Children)
            {
                // Only active entries under the container's first child count, and the second one
                // settles the result: one active of three gives 1 and hides, two keep it shown.
                if (entry.GameObject.ActiveSelf && ++running >= 2)
                {
                    break;
                }
            }
        }

        if (running < 2)
        {
            UiHelpers.SetActive(timerCntnrBtn, false);
            timerCntnrBtn?.GetComponent<UiAnimator>()?.Play("Dynamic Container Default");
        }
    }

    internal void HideAtStart() => UiHelpers.SetActive(timerCntnrBtn, false);

    private IEnumerator DisableTimerContainerRoutine()
    {
        yield return new WaitForSeconds(3f);
        // Cleared before the call so that DisableTimerContainer does not stop the very coroutine
        // it is running in.
        disableTimerContainerRoutine = null;
        DisableTimerContainer();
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
        // The name is read after the two-frame wait, so the latest request wins: a display
        // followed by a removal in the same frame plays only "GoingOut".
        questInstructionCntnr?.GetComponent<UiAnimator>()?.Play(questAnimation);
        isQuestRoutineCalled = false;
    }
}

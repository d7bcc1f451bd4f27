/*
 * Opens the container of running timers on a press, closes it again three seconds later, and hides
 * it when fewer than two timers are left. The field disableTimerContainerRoutine holds the pending
 * close and ties together the press, the delayed routine and DisableTimerContainer, which can also
 * be called directly to close early.
 */
using System.Collections;
using Brasswick.Engine;

namespace Brasswick.Game.UI;

/// <summary>The timer container of running boosts and rides.</summary>
public sealed partial class UIController
{
    public void EnableTimerContainerBtn()
    {
        SetActive(timerCntnrBtn, true);
        SetActive(timerIndicaterIcon, true);
    }

    public void TimerContainerBtnPressed()
    {
        SetActive(timerIndicaterIcon, false);
        timerCntnrBtn?.GetComponent<UiAnimator>()?.Play("Dynamic Container On");
        disableTimerContainerRoutine = StartCoroutine(DisableTimerContainerRoutine());
    }

    private IEnumerator DisableTimerContainerRoutine()
    {
        yield return new WaitForSeconds(3f);
        // Cleared before the call below, because DisableTimerContainer stops the routine this
        // field holds, which here would be the one now running.
        disableTimerContainerRoutine = null;
        DisableTimerContainer();
    }

    public void DisableTimerContainer()
    {
        timerCntnrBtn?.GetComponent<UiAnimator>()?.Play("Dynamic Container Off");
        SetActive(timerIndicaterIcon, false);
        if (disableTimerContainerRoutine != null)
        {
            StopCoroutine(disableTimerContainerRoutine);
        }
    }

    /// <summary>Hides the container unless two or more timers still run.</summary>
    public void CheckToDisableTimerContainer()
    {
        int running = 0;
        if (timerCntnrBtn.IsAlive() && timerCntnrBtn!.Transform.ChildCount > 0)
        {
            foreach (var entry in timerCntnrBtn.Transform.GetChild(0).Children)
            {
                // Counting ends at two, since only "fewer than two" matters: one active entry
                // gives 1 and the container is hidden, while two active out of five keep it. A
                // missing or empty container counts as 0.
                if (entry.GameObject.ActiveSelf && ++running >= 2)
                {
                    break;
                }
            }
        }

        if (running < 2)
        {
            SetActive(timerCntnrBtn, false);
            timerCntnrBtn?.GetComponent<UiAnimator>()?.Play("Dynamic Container Default");
        }
    }
}

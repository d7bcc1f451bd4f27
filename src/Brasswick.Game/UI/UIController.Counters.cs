using System.Collections;
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>The cash, ChefStar and XP counters with their pop-ups, and the level block.</summary>
public sealed partial class UIController
{
    /// <summary>Cash pop-up ("+$n" or "-$n"), then the counter shows the restaurant's cash.</summary>
    public void UpdateCurrency(int _amount)
    {
        SetText(CashTextAnimation, _amount < 0 ? "-$" + Invariant(-(long)_amount) : "+$" + Invariant(_amount));
        if (isPlayingCurrencyAnim)
        {
            return;
        }

        isPlayingCurrencyAnim = true;
        StartCoroutine(CounterPopup(CashTextAnimation, () =>
        {
            // The counter's chip already carries the "$" icon, so the balance is a bare number as at start-up.
            SetText(CashText, Invariant(Restaurant?.inGameCash ?? 0));
            isPlayingCurrencyAnim = false;
        }, null));
    }

    /// <summary>ChefStar pop-up ("+n", or "-n" for a spend), then the counter shows the restaurant's ChefStars.</summary>
    public void UpdateBlitz(int _amount)
    {
        SetText(BlitzTextAnimation, SignedAmount(_amount));
        if (isPlayingBlitzAnim)
        {
            return;
        }

        isPlayingBlitzAnim = true;
        StartCoroutine(CounterPopup(BlitzTextAnimation, () =>
        {
            SetText(BlitzText, Invariant(Restaurant?.chefStars ?? 0));
            isPlayingBlitzAnim = false;
        }, null));
    }

    /// <summary>XP pop-up, then the level block is refreshed and a level-up checked.</summary>
    public void UpdateXP(int _amount, bool _useXPBooster)
    {
        SetText(XPTextAnimation, "+" + Invariant(_amount));
        if (isPlayingXPAnim)
        {
            return;
        }

        isPlayingXPAnim = true;
        StartCoroutine(CounterPopup(XPTextAnimation, () => isPlayingXPAnim = false, () =>
        {
            UpdateQuorrinLevelAndXPBar();
            LevelManager.Instance?.CheckForLevelUp();
        }));
    }

    public void UpdateQuorrinLevelAndXPBar()
    {
        var levels = LevelManager.Instance;
        if (levels == null)
        {
            return;
        }

        SetText(levelText, Invariant(levels.GetCurrentLevel()));
        if (xpBar.IsAlive())
        {
            xpBar!.FillAmount = levels.GetLevelBarFillValue();
        }

        SetText(XPText, levels.GetCurrentAndNextLevelRequiredXPS());
    }

    // A spend must read as one ("-5"), never as "+-5".
    private static string SignedAmount(int amount) => amount < 0 ? "-" + Invariant(-(long)amount) : "+" + Invariant(amount);

    private static string Invariant(long value) => value.ToString(CultureInfo.InvariantCulture);

    private IEnumerator CounterPopup(Text? popup, Action writeCounter, Action? afterHide)
    {
        var popupObject = popup?.GameObject;
        SetActive(popupObject, true);
        popupObject?.GetComponent<UiAnimator>()?.SetInteger("fade", 1);
        yield return new WaitForSeconds(1f);
        writeCounter();
        popupObject?.GetComponent<UiAnimator>()?.SetInteger("fade", 0);
        yield return null;
        SetActive(popupObject, false);
        afterHide?.Invoke();
    }
}

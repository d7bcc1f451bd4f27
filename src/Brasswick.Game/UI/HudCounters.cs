using System.Collections;
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// The cash, ChefStar and XP counters with their pop-ups, and the level block. It follows the
/// restaurant's balances: an earning pops up and the counter shows the balance when the pop-up
/// goes; a spend, a reset or a load is written at the end of the frame, unless a pop-up of that
/// counter is running and will write it. It sits on the screen's root, so no change is missed.
/// </summary>
public sealed class HudCounters : Component
{
    public Text? CashText;
    public Text? CashTextAnimation;
    public Text? BlitzText;
    public Text? BlitzTextAnimation;
    public Text? levelText;
    public Image? xpBar;
    public Text? XPText;
    public Text? XPTextAnimation;
    public bool isPlayingCurrencyAnim;
    public bool isPlayingBlitzAnim;
    public bool isPlayingXPAnim;

    private readonly BalancesListener balances;
    private BalancesChange? due;

    public HudCounters() => balances = new BalancesListener(OnBalancesChanged);

    /// <summary>Cash pop-up ("+$n" or "-$n"), then the counter shows the restaurant's cash.</summary>
    public void UpdateCurrency(int _amount)
    {
        UiHelpers.SetText(CashTextAnimation, _amount < 0 ? "-$" + Invariant(-(long)_amount) : "+$" + Invariant(_amount));
        if (isPlayingCurrencyAnim)
        {
            return;
        }

        isPlayingCurrencyAnim = true;
        StartCoroutine(CounterPopup(CashTextAnimation, () =>
        {
            // The counter's chip already carries the "$" icon, so the balance is a bare number as at start-up.
            UiHelpers.SetText(CashText, Invariant(Restaurant?.inGameCash ?? 0));
            isPlayingCurrencyAnim = false;
        }, null));
    }

    /// <summary>ChefStar pop-up ("+n", or "-n" for a spend), then the counter shows the restaurant's ChefStars.</summary>
    public void UpdateBlitz(int _amount)
    {
        UiHelpers.SetText(BlitzTextAnimation, SignedAmount(_amount));
        if (isPlayingBlitzAnim)
        {
            return;
        }

        isPlayingBlitzAnim = true;
        StartCoroutine(CounterPopup(BlitzTextAnimation, () =>
        {
            UiHelpers.SetText(BlitzText, Invariant(Restaurant?.chefStars ?? 0));
            isPlayingBlitzAnim = false;
        }, null));
    }

    /// <summary>XP pop-up, then the level block is refreshed and a level-up checked.</summary>
    public void UpdateXP(int _amount, bool _useXPBooster)
    {
        UiHelpers.SetText(XPTextAnimation, "+" + Invariant(_amount));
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

        UiHelpers.SetText(levelText, Invariant(levels.GetCurrentLevel()));
        if (xpBar.IsAlive())
        {
            xpBar.FillAmount = levels.GetLevelBarFillValue();
        }

        UiHelpers.SetText(XPText, levels.GetCurrentAndNextLevelRequiredXPS());
    }

    /// <summary>Both balances as bare numbers, as the screen's start-up writes them.</summary>
    public void ShowBalances(int cash, int chefStars)
    {
        UiHelpers.SetText(BlitzText, Invariant(chefStars));
        UiHelpers.SetText(CashText, Invariant(cash));
    }

    public void EnableCashContainers(bool _enable)
    {
        UiHelpers.SetActive(CashText?.Transform.Parent?.GameObject, _enable);
        UiHelpers.SetActive(BlitzText?.Transform.Parent?.GameObject, _enable);
    }

    protected override void OnEnable() => balances.Listen();

    // The restaurant may wake after the screen; Start catches that case.
    protected override void Start() => balances.Listen();

    protected override void OnDisable() => balances.Stop();

    // Deferred to the frame's end so a spend and the pop-up its caller raises right after it
    // (an upgrade's "-5") read as one change: the counter moves when the pop-up goes, as for earnings.
    protected override void LateUpdate()
    {
        if (due is not { } change)
        {
            return;
        }

        due = null;
        if (!isPlayingCurrencyAnim)
        {
            UiHelpers.SetText(CashText, Invariant(change.inGameCash));
        }

        if (!isPlayingBlitzAnim)
        {
            UiHelpers.SetText(BlitzText, Invariant(change.chefStars));
        }

        if (!isPlayingXPAnim)
        {
            UpdateQuorrinLevelAndXPBar();
        }
    }

    private void OnBalancesChanged(BalancesChange change)
    {
        switch (change.earned)
        {
            case EarnedBalance.Cash:
                UpdateCurrency(change.amount);
                break;
            case EarnedBalance.ChefStars:
                UpdateBlitz(change.amount);
                break;
            case EarnedBalance.XP:
                UpdateXP(change.amount, false);
                break;
            default:
                due = change;
                break;
        }
    }

    // A spend must read as one ("-5"), never as "+-5".
    private static string SignedAmount(int amount) => amount < 0 ? "-" + Invariant(-(long)amount) : "+" + Invariant(amount);

    private static string Invariant(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static RestaurantManager? Restaurant => RestaurantManager.instance.IsAlive() ? RestaurantManager.instance : null;

    private IEnumerator CounterPopup(Text? popup, Action writeCounter, Action? afterHide)
    {
        var popupObject = popup?.GameObject;
        UiHelpers.SetActive(popupObject, true);
        popupObject?.GetComponent<UiAnimator>()?.SetInteger("fade", 1);
        yield return new WaitForSeconds(1f);
        writeCounter();
        popupObject?.GetComponent<UiAnimator>()?.SetInteger("fade", 0);
        yield return null;
        UiHelpers.SetActive(popupObject, false);
        afterHide?.Invoke();
    }
}

using Brasswick.Engine;

namespace Brasswick.Game.UI;

/// <summary>
/// The offers made when a purchase needs more cash or more ChefStars. Until their panels exist a
/// toast tells the player what is missing; the ChefStar offer's callbacks are kept for its video.
/// </summary>
public sealed class NotEnoughPanels : Component
{
    public GameObject? notEnoughCashPanel;
    public bool isNotEnoughCashPanelShown;

    /// <summary>What the ChefStar offer's video calls on success and on failure.</summary>
    public Action? successRvChefCoins;
    public Action? failRvChefCoins;

    /// <summary>Tells the player a purchase needs more cash: the not-enough panel when the scene has one, else a toast.</summary>
    public void EnableNotEnoughCashPanel()
    {
        isNotEnoughCashPanelShown = true;
        if (notEnoughCashPanel.IsAlive())
        {
            notEnoughCashPanel.SetActive(true);
        }
        else
        {
            GetComponent<ScreenNotices>()?.DisplayInstructions("Not enough cash!");
        }
    }

    /// <summary>Tells the player a look needs more ChefStars; the callbacks are kept when at least one is given.</summary>
    public void EnableNotEnoughCoinPanel(int _coinsText, Action? _successAction, Action? _failureAction)
    {
        if (_successAction != null || _failureAction != null)
        {
            successRvChefCoins = _successAction;
            failRvChefCoins = _failureAction;
        }

        Log.Info("Not enough ChefStars for a look of {0}.", _coinsText);
        GetComponent<ScreenNotices>()?.DisplayInstructions("Not enough ChefStars!");
    }

    internal void HideAtStart() => UiHelpers.SetActive(notEnoughCashPanel, false);
}

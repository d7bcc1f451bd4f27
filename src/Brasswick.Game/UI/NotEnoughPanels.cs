using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.UI;

/// <summary>
/// The panels shown when a purchase needs more cash or more ChefStars. The ChefStar panel may carry
/// a rewarded offer from the look that was too dear: its button watches a video and calls back the
/// offer that was on show when the video was asked for.
/// </summary>
public sealed class NotEnoughPanels : Component
{
    public GameObject? notEnoughCashPanel;
    public bool isNotEnoughCashPanelShown;
    public GameObject? notEnoughCoinPanel;
    public Button? notEnoughCoinRvButton;
    public Text? notEnoughCoinRvBtnText;

    /// <summary>What the ChefStar offer's video calls on success and on failure.</summary>
    public Action? successRvChefCoins;
    public Action? failRvChefCoins;

    /// <summary>Tells the player a purchase needs more cash: the panel when the scene has one, else a toast.</summary>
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

    public void CloseNotEnoughCashPanel()
    {
        UiHelpers.PlayButtonSound();
        isNotEnoughCashPanelShown = false;
        UiHelpers.SetActive(notEnoughCashPanel, false);
    }

    /// <summary>Tells the player a look needs more ChefStars; with a callback given, its video button is offered.</summary>
    public void EnableNotEnoughCoinPanel(int _coinsText, Action? _successAction, Action? _failureAction)
    {
        if (!notEnoughCoinPanel.IsAlive())
        {
            GetComponent<ScreenNotices>()?.DisplayInstructions("Not enough ChefStars!");
        }

        UiHelpers.SetActive(notEnoughCoinPanel, true);
        bool offered = _successAction != null || _failureAction != null;
        if (offered)
        {
            successRvChefCoins = _successAction;
            failRvChefCoins = _failureAction;
            UiHelpers.SetText(notEnoughCoinRvBtnText, new TextTemplate("Get {0} ChefStars", _coinsText));
        }

        UiHelpers.SetActive(notEnoughCoinRvButton?.GameObject, offered);
        var modal = notEnoughCoinPanel?.GetComponent<ModalPanel>();
        if (modal != null)
        {
            modal.defaultButton = offered ? notEnoughCoinRvButton : modal.closeButton;
        }
    }

    public void CloseNotEnoughCoinPanel()
    {
        UiHelpers.PlayButtonSound();
        UiHelpers.SetActive(notEnoughCoinPanel, false);
    }

    public void OnClickRvButtonForChefStars()
    {
        UiHelpers.PlayButtonSound();
        if (OfferVideo.StopIfOffline("no_net_chef_Coins_RV_Btn"))
        {
            return;
        }

        var answer = new OfferAnswer(new OfferCallbacks(successRvChefCoins, failRvChefCoins), Answered);
        OfferVideo.Show(answer.Success, answer.Failure);
        OfferVideo.Report("chef_Coins_RV_Btn_clck");
    }

    public void OnRVSuccess(string _message) => Answered(new OfferCallbacks(successRvChefCoins, failRvChefCoins), true, _message);

    public void OnRVFailed(string _message) => Answered(new OfferCallbacks(successRvChefCoins, failRvChefCoins), false, _message);

    internal void HideAtStart()
    {
        UiHelpers.SetActive(notEnoughCashPanel, false);
        UiHelpers.SetActive(notEnoughCoinPanel, false);
    }

    // The panel stays open after a failed video, so the player can try again or close it.
    private void Answered(OfferCallbacks pair, bool watched, string message)
    {
        if (watched)
        {
            UiHelpers.SetActive(notEnoughCoinPanel, false);
            pair.Success?.Invoke();
            OfferVideo.Report("chef_Coins_rv_reward_success");
            return;
        }

        GetComponent<ScreenNotices>()?.DisplayInstructions(message);
        pair.Failure?.Invoke();
        OfferVideo.Report("chef_Coins_rv_reward_fail");
    }
}

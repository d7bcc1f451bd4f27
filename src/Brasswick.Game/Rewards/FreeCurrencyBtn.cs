using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.UI;

namespace Brasswick.Game.Rewards;

/// <summary>
/// A store offer paid by a rewarded video: "Get 20 Cash" under its name, a press asks the store for
/// the video, and after a watched one it shows the success notice and, for a cash offer, its grown amount.
/// </summary>
public sealed class FreeCurrencyBtn : InAppBtn
{
    public RewardType rewardType;
    public int currentEarnCashAmount;
    public int maxEarnCashLimit;
    public float increasePercent = 0.2f;

    public override void OnInitializeIAPBtn(InAppProduct _product)
    {
        productToBuy = _product;
        UiHelpers.SetText(headingTxt, _product.productName);
        if (displayImg.IsAlive() && _product.icon != null)
        {
            displayImg.Sprite = _product.icon;
        }

        var background = GetComponent<Image>();
        if (background != null && _product.bgImg != null)
        {
            background.Sprite = _product.bgImg;
        }

        rewardType = _product.FirstReward?.rewardType ?? rewardType;
        ShowRewardText(_product);
    }

    /// <summary>The button's press: the video of its offer.</summary>
    public void OnPressPurchase()
    {
        UiHelpers.PlayButtonSound();
        if (productToBuy == null)
        {
            IAPUiManager.Instance.Alive()?.OnFailPurchase("Failed To Process Request!");
            return;
        }

        StoreManager.Instance.Alive()?.OnRequestPurchase(productToBuy);
    }

    public override void OnSuccessPurchase()
    {
        if (productToBuy == null)
        {
            return;
        }

        IAPUiManager.Instance.Alive()?.EnableSuccessResponsePanel(StoreOfferTexts.SuccessText(productToBuy), productToBuy.icon);
        if (rewardType == RewardType.Currency)
        {
            StoreManager.Instance.Alive()?.OnIncrementRVCashPrice(productToBuy);
            ShowRewardText(productToBuy);
        }
    }

    private void ShowRewardText(InAppProduct product)
    {
        foreach (var reward in product.rewards)
        {
            currentEarnCashAmount = reward.amount;
        }

        UiHelpers.SetText(rewardDesc, StoreOfferTexts.RewardText(product));
    }
}

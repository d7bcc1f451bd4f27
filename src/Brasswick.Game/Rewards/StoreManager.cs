using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.UI;

namespace Brasswick.Game.Rewards;

/// <summary>
/// The store's offers and what a watched video of one pays: the restaurant's cash or ChefStars,
/// saved at once. It also holds the menu's rewarded cash amount (the first reward of offer 1).
/// Kept across scenes; the first instance wins. Its offers are copies of the authored ones, so a
/// grown cash amount lasts for the app run and the next start begins from the authored amounts.
/// </summary>
public sealed class StoreManager : Component
{
    /// <summary>What the menu pays when the store holds fewer than two offers.</summary>
    public const int DefaultCashRVAmount = 40;

    /// <summary>Said when an offer cannot be watched for anything the game uses.</summary>
    public const string OfferNotAvailable = "This offer is not available.";

    public static StoreManager? Instance;

    public List<InAppProduct> inAppProducts = new();

    /// <summary>The offer of the last video asked for.</summary>
    public InAppProduct? _adsProductInstance;

    private StoreVideoRequest? pending;

    /// <summary>Raised after an offer's rewards were granted (the panel shows its notice).</summary>
    public event Action<InAppProduct>? purchaseGranted;

    /// <summary>Raised when an offer's video was not watched, or the offer was refused, with the reason.</summary>
    public event Action<string>? purchaseFailed;

    public void OnRequestPurchase(InAppProduct? _product)
    {
        if (_product == null)
        {
            OnRVFailed("Failed To Process Request!");
            return;
        }

        int index = inAppProducts.FindIndex(p => p.productID == _product.productID);
        Request(_product, index);
    }

    public void OnRequestPurchase(int _index)
    {
        if (_index < 0 || _index >= inAppProducts.Count)
        {
            OnRVFailed("Failed To Process Request!");
            return;
        }

        Request(inAppProducts[_index], _index);
    }

    /// <summary>The success answer of the video on show: grants its own offer, once.</summary>
    public void OnRVSuccess(string _message) => pending?.OnSuccess(_message);

    public void OnRVFailed(string _reason)
    {
        Log.Info("Store video not watched: {0}", _reason);
        purchaseFailed?.Invoke(_reason);
    }

    /// <summary>Grows a cash offer's amount after a watched video (every offer with that id).</summary>
    public void OnIncrementRVCashPrice(InAppProduct _product)
    {
        foreach (var offer in inAppProducts.Where(p => p.productID == _product.productID && p.FirstReward != null))
        {
            offer.FirstReward!.amount = StoreOfferRules.NextCashAmount(offer.FirstReward.amount);
        }
    }

    public int GetCashRVAmount() => inAppProducts.Count >= 2 && inAppProducts[1].FirstReward is { } reward ? reward.amount : DefaultCashRVAmount;

    public void OnUpdateRVCashPrice(int _val)
    {
        if (inAppProducts.Count < 2 || inAppProducts[1].FirstReward is not { } reward)
        {
            return;
        }

        reward.amount = _val;
        MainMenu.instance.Alive()?.UpdateRVCashAmount(_val);
    }

    protected override void Awake()
    {
        if (!Singleton.ClaimFirst(ref Instance, this, destroyWholeObject: false))
        {
            return;
        }

        if (inAppProducts.Count == 0)
        {
            inAppProducts = GameAssets.Registry.All<InAppProduct>().Select(Copy).ToList();
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref Instance, this);

    // An offer that would pay nothing the game uses is refused before any video is taken.
    private void Request(InAppProduct product, int index)
    {
        if (!StoreOfferRules.GrantsAnything(product))
        {
            Log.Warning("Store offer '{0}' grants nothing the game uses; it is not offered.", product.productID);
            OnRVFailed(OfferNotAvailable);
            return;
        }

        if (OfflineNotice.ShowIfOffline())
        {
            return;
        }

        _adsProductInstance = product;
        var request = new StoreVideoRequest(product, OnProccessPurchase, OnRVFailed);
        pending = request;
        var ads = AdsMediationManager.instance.Alive();
        if (ads == null)
        {
            request.OnFailure("Ad Not Available!");
        }
        else
        {
            ads.ShowRewardedVideo(request.OnSuccess, request.OnFailure);
        }

        if (index >= 0)
        {
            GameManager.CallFireBase("IAPBtn_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private void OnProccessPurchase(InAppProduct _product)
    {
        var restaurant = RestaurantManager.instance.Alive();
        if (restaurant == null)
        {
            Log.Warning("Store offer '{0}' watched with no restaurant to pay into.", _product.productID);
            OnRVFailed("Failed To Process Request!");
            return;
        }

        foreach (var reward in _product.rewards.Where(r => r != null))
        {
            // The counters follow the balances, so the HUD moves with the grant itself.
            switch (reward.rewardType)
            {
                case RewardType.Currency:
                    restaurant.AddCash(reward.amount);
                    break;
                case RewardType.Blitz:
                    restaurant.AddChefStars(reward.amount);
                    break;
            }
        }

        GameManager.CallFireBase("IAPSuc_" + _product.productID);
        purchaseGranted?.Invoke(_product);
        StartCoroutine(SaveWhenFree());
    }

    // A grant must reach the save file even when another save's notice is still up, which would drop a save asked now.
    private static IEnumerator SaveWhenFree()
    {
        while (GameController.instance.IsAlive() && (GameController.instance.isSavingData || !GameController.instance.isDataInitialized))
        {
            yield return new WaitForSecondsRealtime(0.1f);
        }

        GameController.instance.Alive()?.SaveData(false);
    }

    private static InAppProduct Copy(InAppProduct authored) => new()
    {
        id = authored.id,
        productID = authored.productID,
        productName = authored.productName,
        purchaseMethod = authored.purchaseMethod,
        layoutType = authored.layoutType,
        rewards = authored.rewards.Select(r => new RewardItem { rewardType = r.rewardType, rewardDesc = r.rewardDesc, amount = r.amount, otherAmount = r.otherAmount }).ToList(),
    };
}

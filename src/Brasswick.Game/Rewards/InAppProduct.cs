using Brasswick.Engine;

namespace Brasswick.Game.Rewards;

/// <summary>
/// One authored offer of the store panel (a data asset of the offers file): its name, layout and
/// rewards, plus the button template and pictures the screen gives it and the button made from it.
/// An offer's index is its position in the store's list.
/// </summary>
public sealed class InAppProduct
{
    public string id = "";
    public string productID = "";
    public string productName = "";
    public PurchaseType purchaseMethod = PurchaseType.RewardedVideo;
    public IAPLayoutType layoutType = IAPLayoutType.Single;
    public List<RewardItem> rewards = new();

    [NonSerialized]
    public Template? iapBtnRef;

    [NonSerialized]
    public GameObject? displayBtnRef;

    [NonSerialized]
    public Sprite? icon;

    [NonSerialized]
    public Sprite? bgImg;

    /// <summary>The first reward decides the offer's group and whether its amount grows; null without rewards.</summary>
    public RewardItem? FirstReward => rewards.Count > 0 ? rewards[0] : null;
}

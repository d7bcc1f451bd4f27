using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.Rewards;

/// <summary>
/// Builds the store's offer buttons: a single offer gets its own button in the offer list, a
/// grouped one goes into the group of its first reward's kind, made on first use. A grouped offer
/// without a group of its kind gets its own button, and an offer that would pay nothing the game
/// uses gets none, so every button shown pays for its video.
/// </summary>
public static class StoreOfferList
{
    public static void Build(IAPUiManager panel, IReadOnlyList<InAppProduct> offers)
    {
        var container = panel.iapProductsContainer;
        if (container == null)
        {
            return;
        }

        foreach (var offer in offers)
        {
            if (!StoreOfferRules.GrantsAnything(offer))
            {
                Log.Warning("Store offer '{0}' grants nothing the game uses and gets no button.", offer.productID);
                continue;
            }

            Dress(panel, offer);
            var group = offer.layoutType == IAPLayoutType.Multiple ? GroupFor(panel, offer.FirstReward!.rewardType) : null;
            if (group != null)
            {
                group.AddCurrency(offer);
            }
            else
            {
                if (offer.layoutType == IAPLayoutType.Multiple)
                {
                    Log.Warning("Store offer '{0}' has no group of its kind and gets its own button.", offer.productID);
                    if (ReferenceEquals(offer.iapBtnRef, panel.groupedOfferTemplate))
                    {
                        offer.iapBtnRef = panel.singleOfferTemplate;
                    }
                }

                AddSingle(offer, container);
            }
        }

        SizeContainer(panel, container);
    }

    private static void Dress(IAPUiManager panel, InAppProduct offer)
    {
        offer.iapBtnRef ??= offer.layoutType == IAPLayoutType.Single ? panel.singleOfferTemplate : panel.groupedOfferTemplate;
        offer.icon ??= offer.FirstReward?.rewardType == RewardType.Blitz ? panel.chefStarIcon : panel.cashIcon;
    }

    private static CurrencyGroupPanel? GroupFor(IAPUiManager panel, RewardType type)
    {
        var group = panel.groupedPanels.Find(g => g.layoutType == IAPLayoutType.Multiple && g.rewardType == type);
        if (group == null)
        {
            return null;
        }

        if (!group.groupPanelRef.IsAlive() && !group.isSpawned && group.panel != null)
        {
            var made = GameObject.Instantiate(group.panel, group.parent ?? panel.iapProductsContainer);
            group.groupPanelRef = made.GetComponent<CurrencyGroupPanel>();
            group.groupPanelRef?.SetHeadingName(group.headingName);
        }

        return group.groupPanelRef.Alive();
    }

    private static void AddSingle(InAppProduct offer, Transform container)
    {
        if (offer.iapBtnRef == null)
        {
            return;
        }

        offer.displayBtnRef = GameObject.Instantiate(offer.iapBtnRef, container);
        offer.displayBtnRef.GetComponent<InAppBtn>()?.OnInitializeIAPBtn(offer);
    }

    // Tall enough for every row, so a scroll view over it reaches the last one.
    private static void SizeContainer(IAPUiManager panel, Transform container)
    {
        var rect = container.GameObject.GetComponent<RectTransform>();
        var layout = container.GameObject.GetComponent<HorizontalOrVerticalLayoutGroup>();
        if (rect == null)
        {
            return;
        }

        float spacing = layout?.Spacing ?? 0f;
        float left = layout?.Padding.Left ?? 0f;
        rect.SizeDelta = new System.Numerics.Vector2(rect.SizeDelta.X, ((panel.offerRowHeight + spacing) * container.ChildCount) + left);
    }
}

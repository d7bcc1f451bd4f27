using Brasswick.Engine;
using Brasswick.Game.Rewards;

namespace Brasswick.Game.Content;

/// <summary>
/// Load-time checks of the store's offers, each problem naming its file and offer: a unique
/// product id, a name, a rewarded video as the way to pay, at least one reward, amounts above 0,
/// and only rewards the store pays out (cash and ChefStars).
/// </summary>
public static class StoreOfferDataRules
{
    public static List<string> Check(DataAssetRegistry r)
    {
        var problems = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var offer in r.All<InAppProduct>())
        {
            string at = r.Describe(offer);
            if (string.IsNullOrWhiteSpace(offer.productID) || !seen.Add(offer.productID))
            {
                problems.Add($"{at}.productID: every offer needs a product id of its own");
            }

            if (string.IsNullOrWhiteSpace(offer.productName))
            {
                problems.Add($"{at}.productName: every offer needs a name");
            }

            if (offer.purchaseMethod != PurchaseType.RewardedVideo)
            {
                problems.Add($"{at}.purchaseMethod: store offers are paid by a rewarded video");
            }

            if (offer.rewards.Count == 0)
            {
                problems.Add($"{at}.rewards: an offer needs at least one reward");
            }

            for (int i = 0; i < offer.rewards.Count; i++)
            {
                var reward = offer.rewards[i];
                if (reward == null || !StoreOfferRules.IsGranted(reward.rewardType) || reward.amount <= 0 || string.IsNullOrWhiteSpace(reward.rewardDesc))
                {
                    problems.Add($"{at}.rewards[{i}]: a reward pays cash or ChefStars, an amount above 0, and names what it pays");
                }
            }
        }

        return problems;
    }
}

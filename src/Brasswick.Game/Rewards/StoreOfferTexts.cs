using Brasswick.Game.Core;

namespace Brasswick.Game.Rewards;

/// <summary>
/// The words of a store offer: the button's "Get 20 Cash and 2 ChefStars" and the notice's
/// "20 Cash received Successfully", as templates so each language orders its own words.
/// </summary>
public static class StoreOfferTexts
{
    /// <summary>"Get " and the rewards joined with ", " and " and "; an empty text without rewards.</summary>
    public static TextTemplate RewardText(InAppProduct _product) =>
        _product.rewards.Count == 0 ? "" : new TextTemplate("Get {0}", Joined(_product.rewards, 0));

    /// <summary>The rewards joined as on the button, followed by " received Successfully".</summary>
    public static TextTemplate SuccessText(InAppProduct _product) =>
        _product.rewards.Count == 0 ? "" : new TextTemplate("{0} received Successfully", Joined(_product.rewards, 0));

    private static TextTemplate Joined(List<RewardItem> rewards, int from)
    {
        int left = rewards.Count - from;
        if (left == 1)
        {
            return One(rewards[from]);
        }

        if (left == 2)
        {
            return new TextTemplate("{0} and {1}", One(rewards[from]), One(rewards[from + 1]));
        }

        return new TextTemplate("{0}, {1}", One(rewards[from]), Joined(rewards, from + 1));
    }

    private static TextTemplate One(RewardItem reward) => new("{0} {1}", reward.amount, reward.rewardDesc ?? "");
}

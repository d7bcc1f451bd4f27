/*
 * Checks the store's amounts and wording through plain calls, without starting a game.
 */
using Brasswick.Game.Rewards;

namespace Brasswick.Game.Tests.Rewards;

/// <summary>The cash offer's growth and the words of an offer's button and notice.</summary>
public sealed class StoreOfferRulesTests
{
    [Fact]
    public void A_cash_offer_of_20_grows_to_24_28_33_39_46_and_falls_back_to_20()
    {
        var run = new List<int>();
        int amount = 20;
        for (int i = 0; i < 6; i++)
        {
            // Each result feeds the next call. The run fits growth by a fifth with the fraction
            // cut every time: 24 * 1.2 = 28.8 gives 28, then 33.6 gives 33.
            amount = StoreOfferRules.NextCashAmount(amount);
            run.Add(amount);
        }

        Assert.Equal([24, 28, 33, 39, 46, 20], run);
        Assert.Equal(20, StoreOfferRules.NextCashAmount(300));
    }

    public static TheoryData<int[], string, string> Texts => new()
    {
        { [20], "Get 20 Cash", "20 Cash received Successfully" },
        { [20, 2], "Get 20 Cash and 2 ChefStars", "20 Cash and 2 ChefStars received Successfully" },
        { [20, 2, 5], "Get 20 Cash, 2 ChefStars and 5 Cash", "20 Cash, 2 ChefStars and 5 Cash received Successfully" },
        { [], "", "" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void The_rewards_read_as_a_list_on_the_button_and_on_the_notice(int[] amounts, string button, string notice)
    {
        var offer = new InAppProduct();
        for (int i = 0; i < amounts.Length; i++)
        {
            // Even positions are cash and odd ones ChefStars, so [20, 2, 5] lists cash, stars,
            // cash. An empty array leaves the offer without rewards, and both texts are then
            // empty.
            offer.rewards.Add(new RewardItem { rewardType = i % 2 == 0 ? RewardType.Currency : RewardType.Blitz, rewardDesc = i % 2 == 0 ? "Cash" : "ChefStars", amount = amounts[i] });
        }

        Assert.Equal(button, StoreOfferTexts.RewardText(offer).Source);
        Assert.Equal(notice, StoreOfferTexts.SuccessText(offer).Source);
    }
}

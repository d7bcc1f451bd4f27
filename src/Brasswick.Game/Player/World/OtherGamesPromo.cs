using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Player;

/// <summary>
/// A sign for another of our games: hovering shows its message, using it opens the game's store page
/// with the campaign's tags and reports the click. Without a store identifier it ignores use.
/// </summary>
public sealed class OtherGamesPromo : Component, InteractableObjects
{
    public string showMsg = "";
    public string gameToPromote = "";
    public string? url;

    /// <summary>The store's app page, the identifier appended (a setting of the scene; only http/https ever opens).</summary>
    public string storePageAddress = "";

    public void OnHoverItems() => UIController.instance.Alive()?.DisplayHoverObjectName(showMsg, true, HoverInstructionType.Warning);

    public void OnInteract()
    {
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        string game = gameToPromote.ToLowerInvariant();
        string campaign = "quorrin_to_" + game + "_promo";
        UrlOpener.Open(PromoLink());
        GameManager.CallFireBase("cross_promo_click", new AnalyticsParameter("promo_campaign", campaign), new AnalyticsParameter("promo_target", game + "_game"));
    }

    public void TurnOffOutline()
    {
    }

    /// <summary>The store page of the promoted game with the campaign query.</summary>
    public string PromoLink() =>
        storePageAddress + Uri.EscapeDataString(url ?? "") + "&utm_source=quorrin_game&utm_medium=in_app&utm_campaign=quorrin_to_" + gameToPromote.ToLowerInvariant() + "_promo";
}

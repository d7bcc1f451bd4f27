/*
 * Connects the business street's events to its on-screen texts and passes the player's choices
 * back to the business concerned. Enabling subscribes to the wallet, each business and the
 * computer, and disabling undoes this on the same objects. A business opens or closes the
 * variation choice through its event; the buttons then act on that business, using the preview
 * index kept here. Balances and messages arrive through handlers, while the per-frame update
 * refreshes XP, catches up the cash and times messages out.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Business;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// The business street's screen: the profile's wallet and XP, a message line, the variation choice
/// of an upgrade (previous, next, choose, cancel) and the way back to the restaurant. It listens to
/// the wallet, the businesses and the shop computer.
/// </summary>
public sealed class BusinessStreetScreen : Component
{
    /// <summary>
    /// Filled with level name, variation name, position and count; the position is the zero-based
    /// index plus one, so index 0 of 3 reads "1/3".
    /// </summary>
    public const string ChoiceText = "{0}: {1} ({2}/{3})";
    public const string CollectedText = "+${0}";
    public const string ComputerHintText = "Press E to open the shop";
    public const string XpText = "XP {0}";

    public Text? walletText;
    public Text? xpText;
    public Text? messageText;
    public GameObject? choicePanel;
    public Text? choiceText;
    public Computer? computer;
    public ShopScreen? shop;

    /// <summary>
    /// Set and cleared only by the business's own choice event, so the buttons below do not close
    /// the choice themselves.
    /// </summary>
    private Business.Business? choosing;
    private int previewIndex;
    private float messageTimer;
    /// <summary>
    /// The balance last written to the wallet text; the per-frame check compares against it and
    /// rewrites the text only on a difference.
    /// </summary>
    private int shownCash;
    private PlayerDataManager? wallet;
    /// <summary>
    /// The businesses actually subscribed to, kept so that disabling detaches from these even if
    /// the street's list has changed since.
    /// </summary>
    private readonly List<Business.Business> listened = new();

    protected override void OnEnable()
    {
        wallet = PlayerDataManager.instance.Alive();
        if (wallet != null)
        {
            wallet.walletChanged += ShowWallet;
        }

        foreach (var business in BusinessStreetManager.instance.Alive()?.businesses ?? [])
        {
            business.variationChoiceChanged += OnChoice;
            business.cashCollected += OnCollected;
            listened.Add(business);
        }

        if (computer.IsAlive())
        {
            computer.hovered += OnComputerHover;
            computer.shopRequested += OpenShop;
        }

        // Draws the balance at once, since the event reports only later changes; without a wallet
        // it shows 0.
        ShowWallet(wallet?.playerData.playerCash ?? 0);
    }

    protected override void OnDisable()
    {
        if (wallet != null)
        {
            wallet.walletChanged -= ShowWallet;
            wallet = null;
        }

        // Businesses already destroyed are skipped, and the list is then emptied so the next
        // enable starts afresh.
        foreach (var business in listened.Where(b => b.IsAlive()))
        {
            business.variationChoiceChanged -= OnChoice;
            business.cashCollected -= OnCollected;
        }

        listened.Clear();
        if (computer.IsAlive())
        {
            computer.hovered -= OnComputerHover;
            computer.shopRequested -= OpenShop;
        }
    }

    protected override void Update()
    {
        UiHelpers.SetText(xpText, new TextTemplate(XpText, BusinessProfile.Xp));
        // The profile may load after the screen woke; no wallet event says so, so the chip catches up here.
        if (wallet != null && wallet.playerData.playerCash != shownCash)
        {
            ShowWallet(wallet.playerData.playerCash);
        }

        if (messageTimer > 0f)
        {
            messageTimer -= Time.DeltaTime;
            // The text is cleared once, in the frame the timer runs out; after that the outer test
            // keeps this block from running.
            if (messageTimer <= 0f)
            {
                UiHelpers.SetText(messageText, "");
            }
        }
    }

    public void ShowMessage(string text)
    {
        UiHelpers.SetText(messageText, text);
        // A new message replaces the old one and restarts the full 3 seconds.
        messageTimer = 3f;
    }

    public void ShowMessage(TextTemplate text)
    {
        UiHelpers.SetText(messageText, text);
        messageTimer = 3f;
    }

    /// <summary>Shows the next (+1) or previous (-1) variation of the open choice.</summary>
    public void StepPreview(int step)
    {
        UiHelpers.PlayButtonSound();
        var level = Level();
        if (choosing == null || level == null || level.businessVariations.Count == 0)
        {
            return;
        }

        int count = level.businessVariations.Count;
        // Wraps at both ends; the added count keeps a negative remainder in range. With 3
        // variations, -1 from index 0 gives (-1 + 3) % 3 = 2, and +1 from index 2 gives 0.
        previewIndex = (((previewIndex + step) % count) + count) % count;
        choosing.OnVariationSelectedPreview(choosing.businessSaveable.businessUpdationlevel, previewIndex);
        ShowChoice();
    }

    public void Choose()
    {
        UiHelpers.PlayButtonSound();
        choosing.Alive()?.OnVariationSelected(choosing!.businessSaveable.businessUpdationlevel, previewIndex);
    }

    public void CancelChoice()
    {
        UiHelpers.PlayButtonSound();
        choosing.Alive()?.CancelVariationChoice();
    }

    /// <summary>Back to the restaurant being played; leaving the scene saves first.</summary>
    public static void BackToRestaurant()
    {
        UiHelpers.PlayButtonSound();
        RestaurantEnvironmentHandler.LoadCurrentScene();
    }

    public bool IsChoosing => choosing != null;

    /// <summary>True while the shop or an upgrade choice is open: the street's use keys wait.</summary>
    public bool HoldsInput => IsChoosing || (shop.IsAlive() && shop.IsOpen);

    private void OpenShop() => shop.Alive()?.Open();

    private void OnComputerHover(bool on) => ShowMessage(on ? ComputerHintText : "");

    private void OnCollected(Business.Business business, int amount) => ShowMessage(new TextTemplate(CollectedText, amount));

    private void OnChoice(Business.Business business, bool open)
    {
        // Must be set before the choice is drawn, because the level lookup reads it.
        choosing = open ? business : null;
        previewIndex = 0;
        UiHelpers.SetActive(choicePanel, open);
        if (open)
        {
            ShowChoice();
        }
    }

    /// <summary>
    /// Null while no choice is open; otherwise looked up afresh from the business's saved upgrade
    /// level.
    /// </summary>
    private BusinessUpdation? Level() => choosing?.businessProperties.Level(choosing.businessSaveable.businessUpdationlevel);

    private void ShowChoice()
    {
        var level = Level();
        var variation = level?.Variation(previewIndex);
        if (level != null && variation != null)
        {
            UiHelpers.SetText(choiceText, new TextTemplate(ChoiceText, level.updationName, variation.variationName, previewIndex + 1, level.businessVariations.Count));
        }
    }

    private void ShowWallet(int balance)
    {
        shownCash = balance;
        UiHelpers.SetText(walletText, GameController.FormatCash(balance));
    }
}

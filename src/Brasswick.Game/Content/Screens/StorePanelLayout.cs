/*
 * Assembles the store's canvas and returns the IAPUiManager that runs it. Build makes the modal
 * and its card, then Tabs and Pages fill the manager's iapSubPanels array in two steps: Tabs
 * creates the entries with their buttons, and Pages gives each entry its page. FailureLine and
 * SuccessNotice store their own widgets on the manager as they build them. The offers themselves
 * are not created here; the manager only receives the templates, containers and headings for them.
 * Tab numbers index TabNames and iapSubPanels alike, so their order must stay in step.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Rewards;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// The store panel on a kept canvas of its own: three tabs (bundles, ChefStars, cash), each a page
/// of offers paid by a rewarded video, a success notice with an OK button and a failure line.
/// Enter or Escape, the Back button, T and the gamepad's B close it.
/// </summary>
public static class StorePanelLayout
{
    public const string ObjectName = "StoreCanvas";
    public const int SortOrder = 40;

    /// <summary>The tabs: [0] bundles, [1] ChefStars, [2] cash (the HUD's cash chip opens tab 2).</summary>
    public static readonly string[] TabNames = ["Bundles", "ChefStars", "Cash"];

    private const float Width = 1300;
    private const float Height = 900;
    private const float PageWidth = 1180;
    /// <summary>
    /// The pages start 250 below the card's top, so 600 ends them at 850 of the 900 height.
    /// </summary>
    private const float PageHeight = 600;

    public static IAPUiManager Build()
    {
        // Building needs a running world; without one this throws before any object is made.
        var world = World.Current ?? throw new InvalidOperationException("No world is running.");
        // The build scope stays open until the return, when all fields are wired, and is also
        // closed if a step throws.
        using (world.BeginBuild())
        {
            var canvas = ScreenStyle.Canvas(ObjectName, SortOrder);
            var manager = canvas.Object.AddComponent<IAPUiManager>();
            var modal = ScreenStyle.Modal("StorePanel", "Store", Width, Height, out var card, out _);
            var back = ScreenStyle.BigButton("CloseStoreButton", "Back", ScreenStyle.Tomato, manager.OnPressClose, 190, 72).FontSize(36)
                .Anchor(UiAnchor.TopRight).Pos(-60, -60);
            var pages = Ui.Rect("Pages", PageWidth, PageHeight).Anchor(UiAnchor.Top).Pos(0, -250);
            // Tabs runs while these arguments are evaluated, so iapSubPanels exists by the time
            // Pages indexes it on the next line. Calling Pages earlier would find no entries.
            card.Add(back, Tabs(manager), pages, FailureLine(manager));
            Pages(manager, pages);
            // Added to the modal and not to the card, so its stretched backdrop covers the whole
            // modal.
            modal.Add(SuccessNotice(manager));
            // One button serves as default, close and store-key shortcut, so these ways out all
            // run the manager's OnPressClose.
            ScreenStyle.SetDefault(modal, back);
            ScreenStyle.SetClose(modal, back);
            modal.Object.GetComponent<ModalPanel>()!.shortcuts.Add((ScreenKeys.StoreKey, back.Object.GetComponent<Button>()!));
            manager.inAppPanel = modal.Object;
            manager.singleOfferTemplate = StoreOfferButtons.Row;
            manager.groupedOfferTemplate = StoreOfferButtons.Card;
            manager.cashIcon = CoinSprite.Get();
            manager.chefStarIcon = StarSprite.Earned;
            // Entry 0 uses the same Track colour that Tabs gives a new button; entry 1 is the
            // butter and ink pair. The manager refers to them by position, so keep the order.
            manager.btnDisplays =
            [
                new IAPUiManager.IAPSubPanelBtnDisplay { buttonColor = ScreenStyle.Track, textColor = ScreenStyle.Cream },
                new IAPUiManager.IAPSubPanelBtnDisplay { buttonColor = ScreenStyle.Butter, textColor = ScreenStyle.Ink },
            ];
            canvas.Add(modal);
            // Keeps the canvas when scenes change, so the returned manager stays usable along with
            // its widgets.
            World.DontDestroyOnLoad(canvas.Object);
            return manager;
        }
    }

    private static UiBuilder Tabs(IAPUiManager manager)
    {
        // The row is as wide as its buttons and gaps: three tabs give 3 * 300 + 2 * 20 = 940.
        // Another name in TabNames widens it by 320.
        var row = Ui.Row("Tabs", 20).Anchor(UiAnchor.Top).Pos(0, -160).Size((TabNames.Length * 300) + ((TabNames.Length - 1) * 20), 76);
        var tabs = new IAPUiManager.IAPSubPanels[TabNames.Length];
        for (int i = 0; i < TabNames.Length; i++)
        {
            // Each click needs its own copy of the index. The lambdas would otherwise share i,
            // which is 3 once the loop ends, and every tab would ask for page 3.
            int id = i;
            var button = Ui.Button(TabNames[i], () => manager.OnSubPanelBtnPressed(id), TabNames[i] + "Tab", 300, 76).Color(ScreenStyle.Track)
                .Rounded(38).FontSize(34).Bold().Localized().LayoutSize(300, 76);
            // subPanel is left unset here; Pages fills it in.
            tabs[i] = new IAPUiManager.IAPSubPanels
            {
                subPanelBtn = button.Object.GetComponent<Image>(),
                subPanelBtnTxt = button.Object.GetComponentInChildren<Text>(),
            };
            row.Add(button);
        }

        manager.iapSubPanels = tabs;
        return row;
    }

    // Page 0 is the offer list itself (single offers, one row each); the ChefStar and cash pages hold their groups.
    private static void Pages(IAPUiManager manager, UiBuilder pages)
    {
        // The list stacks its rows from the top and is told not to control or expand their size,
        // so a row keeps its own 1100 by 150.
        var list = Ui.Rect("OfferList", PageWidth, PageHeight).Anchor(UiAnchor.Top).Pos(0, 0)
            .Vertical(StoreOfferButtons.RowSpacing, default, TextAnchor.UpperCenter, false, false, false, false);
        pages.Add(list);
        manager.iapProductsContainer = list.Object.Transform;
        manager.offerRowHeight = StoreOfferButtons.RowHeight;
        manager.iapSubPanels[0].subPanel = list.Object;
        // The tab constants are used as indexes into both TabNames and iapSubPanels, so they must
        // name the positions listed in TabNames.
        foreach (var (tab, type, heading) in new[] { (IAPUiManager.ChefStarTab, RewardType.Blitz, "ChefStars for a video"), (IAPUiManager.CashTab, RewardType.Currency, "Cash for a video") })
        {
            var page = Ui.Rect(TabNames[tab] + "Page", PageWidth, PageHeight).Anchor(UiAnchor.Top).Pos(0, 0);
            pages.Add(page);
            manager.iapSubPanels[tab].subPanel = page.Object;
            // The group is passed as a template with the page as its parent; no group object is
            // built at this point.
            manager.groupedPanels.Add(new IAPUiManager.GroupedPanel
            {
                panel = StoreOfferButtons.Group,
                headingName = heading,
                rewardType = type,
                parent = page.Object.Transform,
            });
        }

        // All pages start hidden, so none shows until the manager opens a tab. Every entry needs
        // its subPanel by now, including any tab added to TabNames.
        foreach (var tab in manager.iapSubPanels)
        {
            UiHelpers.SetActive(tab.subPanel, false);
        }
    }

    private static UiBuilder FailureLine(IAPUiManager manager)
    {
        // The line ignores the pointer, so it can't take clicks meant for what lies beneath it.
        var line = Ui.Panel("StoreFailureNotice", 900, 70).Anchor(UiAnchor.Bottom).Pos(0, 30).Color(ScreenStyle.ChipBack).Rounded(35).RaycastTarget(false)
            .Add(Ui.Text("", 32, "FailureText").Stretch(24, 0, 24, 0).Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Cream).Plain().Localized()
                .Keep(out Text text));
        manager.failureResponsePanel = line.Object;
        manager.failureResponseText = text;
        return line;
    }

    private static UiBuilder SuccessNotice(IAPUiManager manager)
    {
        var dim = Ui.Image("StoreSuccessNotice", null, ScreenStyle.Dim).Anchor(UiAnchor.Stretch).Stretch();
        // The notice has a ModalPanel of its own, separate from the store's, so its OK button can
        // be the default while the notice is up.
        var modal = dim.Object.AddComponent<ModalPanel>();
        var box = Ui.Panel("SuccessCard", 760, 460).Anchor(UiAnchor.Center).Color(ScreenStyle.Cream).Rounded(28)
            .Animate(PanelMotion.Fade | PanelMotion.Scale, 0.22f);
        var icon = Ui.Image("SuccessIcon", null, Color.White, 150, 150).Anchor(UiAnchor.Top).Pos(0, -40).Keep(out Image image);
        var text = Ui.Text("", 40, "SuccessText", 680, 120).Anchor(UiAnchor.Top).Pos(0, -200).Align(TextAnchor.MiddleCenter).Bold().Wrap(true)
            .TextColor(ScreenStyle.Ink).Plain().Localized().Keep(out Text label);
        var ok = ScreenStyle.BigButton("SuccessOkButton", "OK", ScreenStyle.Basil, manager.CloseSuccessResponsePanel, 260, 96).Anchor(UiAnchor.Bottom).Pos(0, 36);
        box.Add(icon, text, ok);
        dim.Add(box);
        modal.defaultButton = ok.Object.GetComponent<Button>();
        // With a single button, confirming and closing mean the same thing: both run
        // CloseSuccessResponsePanel.
        modal.closeButton = modal.defaultButton;
        manager.successResponsePanel = dim.Object;
        manager.successResponseImage = image;
        manager.successResponseText = label;
        return dim;
    }
}

using System.Collections;
using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// The visual-upgrade panel between two days: one card for the kitchen floor and one per station
/// kind, built once per scene, a bar of how many of all upgrade steps are done and the ChefStars
/// to spend (it follows the restaurant's balances). It opens from the next-day panel and goes back
/// to it when closed.
/// </summary>
public sealed class VisualUpgradePanel : Component
{
    /// <summary>Station cards made before the build waits a frame.</summary>
    public const int CardsPerFrame = 5;

    public GameObject? itemVisualUpdatePanel;
    public Transform? itemVisualUpdateContent;
    public Template? itemVisualUpdatePrefab;
    public Template? areaVisualUpdatePrefab;
    public Text? totalUpdateText;
    public Image? itemUpdateSlider;
    public int totalUpgrades;
    public int completedUpgrades;

    /// <summary>The ChefStars the player has to spend, shown on the panel because it covers the HUD's counter.</summary>
    public Text? chefStarsText;

    private readonly BalancesListener balances;

    public VisualUpgradePanel() => balances = new BalancesListener(OnBalancesChanged);

    /// <summary>Step routine that builds the cards; the screen's start-up runs it to its end.</summary>
    public IEnumerator InitializeVisualUpdatePanel()
    {
        var restaurant = RestaurantManager.instance.Alive();
        if (!itemVisualUpdateContent.IsAlive() || itemVisualUpdatePrefab == null || restaurant == null)
        {
            yield break;
        }

        var tables = restaurant.GetAllKitchenTables();
        if (tables.Count == 0)
        {
            yield break;
        }

        yield return null;
        ClearCards();
        totalUpgrades = 0;
        completedUpgrades = 0;
        AddFloorCard(restaurant.kitchenArea.Alive());
        for (int i = 0; i < tables.Count; i++)
        {
            var card = Instantiate(itemVisualUpdatePrefab, itemVisualUpdateContent);
            card.Name = tables[i].tableDataSO?.tableName ?? tables[i].tableName;
            card.GetComponent<TableVisualUpgradeButton>()?.Initialize(tables[i]);
            totalUpgrades += tables[i].GetMaxVisualLevel() - 1;
            completedUpgrades += tables[i].currentVisualLevel - 1;
            if ((i + 1) % CardsPerFrame == 0)
            {
                yield return null;
            }
        }

        // A plain count, so an info line: an error line would mark every clean load as troubled.
        Log.Info("Total Updates : {0}", totalUpgrades);
        UpdateVisualUpgradeUI();

        // The day's count is saved, so a scene can start with today's upgrades already used up.
        RefreshCards();
    }

    /// <summary>The next-day panel's Upgrades button.</summary>
    public void OnClickUpgradeButton()
    {
        GameManager.CallFireBase("next_day_upgrade_btn");
        EnableItemVisualUpdatePanel();
        UiHelpers.PlayButtonSound();
    }

    public void EnableItemVisualUpdatePanel()
    {
        if (itemVisualUpdatePanel.IsAlive())
        {
            // The panel takes the next-day panel's place; closing it brings that back.
            GetComponent<DayPanels>()?.EnableNextDayPanel(false);
            RefreshCards();
            itemVisualUpdatePanel.SetActive(true);
        }

        GameManager.CallFireBase("item_visual_update_panel_opened");
    }

    public void CloseItemVisualUpdatePanel()
    {
        UiHelpers.SetActive(itemVisualUpdatePanel, false);
        GetComponent<DayPanels>()?.EnableNextDayPanel(true);
        GameManager.CallFireBase("item_visual_update_panel_closed");
        UiHelpers.PlayButtonSound();
    }

    public void UpdateVisualUpgradeUI()
    {
        UiHelpers.SetText(totalUpdateText, Invariant(completedUpgrades) + " / " + Invariant(totalUpgrades));
        if (itemUpdateSlider.IsAlive())
        {
            itemUpdateSlider.FillAmount = totalUpgrades == 0 ? 0f : completedUpgrades / (float)totalUpgrades;
        }
    }

    /// <summary>Recounts the steps done (stations, floor and walls); the total stays as built.</summary>
    public void RecalculateUpgradePanelProgressBar()
    {
        var restaurant = RestaurantManager.instance.Alive();
        completedUpgrades = 0;
        if (restaurant != null)
        {
            completedUpgrades = restaurant.GetAllKitchenTables().Sum(t => t.currentVisualLevel - 1);
            var kitchen = restaurant.kitchenArea.Alive();
            if (kitchen != null)
            {
                completedUpgrades += kitchen.currentFloorLevel - 1 + (kitchen.currentWallLevel - 1);
            }
        }

        UpdateVisualUpgradeUI();
    }

    /// <summary>Locks every card; the areas call it when today's cap is reached.</summary>
    public void MakeAllVisualUpgButtonUninteractable()
    {
        foreach (var card in Cards())
        {
            card.MakeButtonUnClickable();
        }
    }

    internal void HideAtStart() => UiHelpers.SetActive(itemVisualUpdatePanel, false);

    protected override void OnEnable() => Listen();

    // The restaurant may wake after the screen; Start catches that case.
    protected override void Start() => Listen();

    protected override void OnDisable() => balances.Stop();

    private void Listen()
    {
        if (balances.Listen() is { } restaurant)
        {
            UiHelpers.SetText(chefStarsText, Invariant(restaurant.chefStars));
        }
    }

    private void OnBalancesChanged(BalancesChange change) => UiHelpers.SetText(chefStarsText, Invariant(change.chefStars));

    private void AddFloorCard(KitchenArea? kitchen)
    {
        if (kitchen == null || kitchen.areaVisualData == null || areaVisualUpdatePrefab == null)
        {
            return;
        }

        var card = Instantiate(areaVisualUpdatePrefab, itemVisualUpdateContent!);
        card.Name = "Floor";
        card.GetComponent<AreaVisualUpgradeButton>()?.Initialize(AreaVisualUpgradeButton.AreaType.Floor, kitchen);
        totalUpgrades += kitchen.GetFloorMaxLevel() - 1;
        completedUpgrades += kitchen.currentFloorLevel - 1;
    }

    // Each card's lock follows its own top look and today's count, which a new day resets; its
    // picture may have been rendered after the card was built.
    private void RefreshCards()
    {
        foreach (var card in Cards())
        {
            card.RefreshCard();
        }
    }

    private IEnumerable<VisualUpgradeCard> Cards()
    {
        if (!itemVisualUpdateContent.IsAlive())
        {
            yield break;
        }

        foreach (var child in itemVisualUpdateContent.Children.ToList())
        {
            if (child.GameObject.GetComponent<VisualUpgradeCard>() is { } card && !child.GameObject.IsDestroyQueued)
            {
                yield return card;
            }
        }
    }

    private void ClearCards()
    {
        foreach (var child in itemVisualUpdateContent!.Children.ToList())
        {
            child.GameObject.SetActive(false);
            Destroy(child.GameObject);
        }
    }

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);
}

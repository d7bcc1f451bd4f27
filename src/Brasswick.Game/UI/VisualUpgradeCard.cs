using System.Globalization;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// One card of the visual-upgrade panel: the next look, its ChefStar price and the level as stars,
/// with an upgrade button and a rewarded-video button. The station cards and the floor card work
/// alike and differ only in what they upgrade, when they play the button sound and what they
/// report; this holds what they share. A card at its top look sells nothing: no ChefStars are
/// taken, no ChefStar offer opens and no video is shown.
/// </summary>
public abstract class VisualUpgradeCard : Component
{
    public Text? itemName;
    public Image? itemImage;
    public Text? itemPrice;
    public Image?[] levelStars = [];
    public Button? upgradeButton;
    public Button? rvButton;
    public Sprite? yellowStar;
    public Sprite? grayStar;
    public int upgradeCost;
    public int maxVisualLevel;
    public int currentVisualLevel;

    /// <summary>The name of the next look ("Next: Polished"), or that the top look is reached.</summary>
    public Text? nextLookText;

    /// <summary>The card shows its kind's last look; nothing more can be bought.</summary>
    public bool IsAtTopLook => currentVisualLevel >= maxVisualLevel;

    /// <summary>Star i (from 0) is yellow below the current level, else grey; the maximum is not used.</summary>
    public void UpdateLevelStars(int _currentLevel, int _maxLevel)
    {
        for (int i = 0; i < levelStars.Length; i++)
        {
            if (levelStars[i].IsAlive())
            {
                levelStars[i]!.Sprite = i < _currentLevel ? yellowStar : grayStar;
            }
        }
    }

    /// <summary>Locks the card: its video, upgrade and own buttons stop taking clicks.</summary>
    public void MakeButtonUnClickable() => SetButtons(false);

    /// <summary>Reads the card again (a picture may have arrived since) and unlocks it while it has a look to sell and today's cap allows.</summary>
    public void RefreshCard()
    {
        Refresh();
        SetButtons(!IsAtTopLook && TodayAllows);
    }

    public void OnRvButtonClicked()
    {
        UiHelpers.PlayButtonSound();
        if (!HasTarget || IsAtTopLook || (ChecksCapAtClick && !TodayAllows))
        {
            return;
        }

        if (!(Screen?.isInternetAvailable() ?? true))
        {
            Report("no_internet_visual_table_Upg_RV_Btn");
            return;
        }

        var ads = AdsMediationManager.instance.Alive();
        if (ads == null)
        {
            OnRVFailed("Ad Not Available!");
            return;
        }

        ads.ShowRewardedVideo(OnRVSuccess, OnRVFailed);
    }

    public void OnRVSuccess(string _msg)
    {
        // The video may end after the scene (and this card) is gone.
        if (!this.IsAlive() || !HasTarget)
        {
            return;
        }

        bool upgraded = !IsAtTopLook && UpgradeForFree();
        Screen?.RecalculateUpgradePanelProgressBar();
        Refresh();
        if (upgraded)
        {
            Report(FreeUpgradeEvent + "_success");
        }
    }

    public void OnRVFailed(string _msg)
    {
        Screen?.DisplayInstructions(_msg);
        Report(FreeUpgradeEvent + "_fail");
    }

    /// <summary>The not-enough-ChefStars offer's video paid out: the price in ChefStars, never a price of 0 or less.</summary>
    public void OnSuccessRV()
    {
        if (upgradeCost > 0)
        {
            RestaurantManager.instance.Alive()?.AddChefStars(upgradeCost);
        }

        Report("RV_Succ_coins_given_" + Invariant(upgradeCost));
    }

    public void OnFailRV() => Report("RV_fail_no_coins_given_" + Invariant(upgradeCost));

    /// <summary>False while the card has nothing to upgrade (no station or area set up).</summary>
    protected abstract bool HasTarget { get; }

    /// <summary>The station cards refuse clicks once today's cap is reached; the floor card leaves it to the area.</summary>
    protected abstract bool ChecksCapAtClick { get; }

    /// <summary>The floor card plays the button sound after a successful upgrade rather than at the click.</summary>
    protected abstract bool SoundAfterUpgrade { get; }

    /// <summary>The kind named in the too-few-ChefStars event.</summary>
    protected abstract string KindName { get; }

    /// <summary>The free-upgrade event's stem ("upg_table_visual_rv_reward").</summary>
    protected abstract string FreeUpgradeEvent { get; }

    /// <summary>Runs the paid upgrade; true when a look rose.</summary>
    protected abstract bool UpgradeWithChefStars();

    /// <summary>Runs the upgrade a watched video pays for; true when a look rose.</summary>
    protected abstract bool UpgradeForFree();

    /// <summary>Reads price, levels, stars and picture again.</summary>
    protected abstract void Refresh();

    /// <summary>The upgrade event; the station card reports before the upgrade, the floor card after it.</summary>
    protected virtual void ReportBeforeUpgrade()
    {
    }

    protected virtual void ReportAfterUpgrade()
    {
    }

    /// <summary>The upgrade click both cards share; see the class summary for what a top look does.</summary>
    protected void HandleUpgradeClick()
    {
        if (!HasTarget)
        {
            return;
        }

        if (!SoundAfterUpgrade)
        {
            UiHelpers.PlayButtonSound();
        }

        if (IsAtTopLook || (ChecksCapAtClick && !TodayAllows))
        {
            return;
        }

        if ((RestaurantManager.instance.Alive()?.chefStars ?? 0) < upgradeCost)
        {
            Report("Clck_UpgVisualFailed_" + KindName + "_NotEnoughStars");
            Screen?.EnableNotEnoughCoinPanel(upgradeCost, OnSuccessRV, OnFailRV);
            return;
        }

        ReportBeforeUpgrade();
        bool upgraded = UpgradeWithChefStars();
        Screen?.RecalculateUpgradePanelProgressBar();
        if (upgraded)
        {
            ReportAfterUpgrade();
        }

        Refresh();
        if (SoundAfterUpgrade && upgraded)
        {
            UiHelpers.PlayButtonSound();
        }
    }

    /// <summary>Writes what both cards show and binds the upgrade click to the upgrade and own buttons.</summary>
    protected void Show(string name, Sprite? picture, int cost, int level, int maxLevel, string? nextLook)
    {
        upgradeCost = cost;
        UiHelpers.SetText(itemName, name);
        if (itemImage.IsAlive())
        {
            itemImage.Sprite = picture;
        }

        UiHelpers.SetText(itemPrice, cost > 0 ? Invariant(cost) : "");
        maxVisualLevel = maxLevel;
        currentVisualLevel = level;
        UpdateLevelStars(level, maxLevel);
        if (IsAtTopLook)
        {
            UiHelpers.SetText(nextLookText, "Top look");
        }
        else
        {
            UiHelpers.SetText(nextLookText, new TextTemplate("Next: {0}", nextLook ?? "a new look"));
        }

        if (IsAtTopLook)
        {
            MakeButtonUnClickable();
        }
    }

    /// <summary>Replaces the listeners of the upgrade button and of the card's own button by <paramref name="click"/>.</summary>
    protected void BindUpgrade(Action click)
    {
        foreach (var button in new[] { upgradeButton, GetComponent<Button>() })
        {
            if (button.IsAlive())
            {
                button.OnClick.RemoveAllListeners();
                button.OnClick.AddListener(click);
            }
        }
    }

    protected static void Report(string eventName) => GameManager.CallFireBase(eventName, "", 1);

    protected static UIController? Screen => UIController.instance.Alive();

    private static bool TodayAllows => DayManager.instance.Alive()?.CanBeUpgradeVisualToday() ?? true;

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void SetButtons(bool interactable)
    {
        foreach (var button in new[] { rvButton, upgradeButton, GetComponent<Button>() })
        {
            if (button.IsAlive())
            {
                button.Interactable = interactable;
            }
        }
    }
}

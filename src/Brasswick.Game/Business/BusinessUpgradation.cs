/*
 * Carries a business from one upgrade level to the next. Served guests and XP open the next
 * level's circle, and once that is paid ShowUpgradeVariationChoices either buys the level directly
 * or opens a choice. During a choice the live state already holds the new level, so previews can
 * be swapped until OnVariationSelected buys one or CancelVariationChoice puts the old state back.
 * Both buying paths end in OnPurchaseUpgrade, which resets the paid money and guest count and lets
 * the whole street re-check its circles.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Business;

/// <summary>
/// The upgrade rules of one business: opening the next level's circle, the variation choice with
/// its preview, and buying a level with its look, items and XP. The committed level's items live in
/// the business's <c>spawnedItems</c>, the preview's in <see cref="previousSpawnedItems"/>; the two
/// lists never share one list object, so emptying one never strands or doubles the other's furniture.
/// </summary>
public sealed class BusinessUpgradation(Business business)
{
    public const string MaxLevelMessage = "Already at max upgrade level";
    public const string UpgradeEventFormat = "Busines_Upgrade_{0}_lvl_{1}_var_{2}";

    public readonly Business business = business;
    public GameObject? currentActiveInnerObejcts;
    public GameObject? currentActiveOuterObjects;
    /// <summary>
    /// The variation in use before the last upgrade step began; cancelling and saving during a
    /// choice fall back to it.
    /// </summary>
    public int previousVariationIndex = -1;
    /// <summary>
    /// Holds the preview's items during a choice; after SpawnBusinessByLevel it lists the same
    /// objects as the committed list.
    /// </summary>
    public List<GameObject> previousSpawnedItems = new();
    /// <summary>
    /// Together with lastPreviewVariation this names the look to hide next; -1 matches no level, so
    /// nothing is hidden.
    /// </summary>
    public int lastPreviewLevel = -1;
    public int lastPreviewVariation = -1;
    /// <summary>
    /// A re-entry guard, true only while SpawnSelectedVariationItems runs; it does not tell whether
    /// a choice is open.
    /// </summary>
    public bool isVariationsEnabled;
    public int _updationLevel;

    private readonly VariationChoice choice = new();
    private readonly UpgradeCircles circles = new(business);

    private BusinessProperties Props => business.businessProperties;

    private BusinessSaveable State => business.businessSaveable;

    /// <summary>True between opening a variation choice and picking or cancelling it.</summary>
    public bool IsChoiceOpen => choice.IsOpen;

    public void InitializedUpgradeTrigger() => circles.InitializedUpgradeTrigger();

    /// <summary>Enables the level's circle once; from level 2 on it shows by the XP rule, level 1 shows once enabled.</summary>
    public void EnableBusinessUpgradeTrigger(bool enable, int nextLevel) => circles.EnableBusinessUpgradeTrigger(enable, nextLevel);

    /// <summary>
    /// Runs after each served guest and each change on the street. An open choice must block it,
    /// because the state's level is already moved ahead: previewing level 1 from level 0 would make
    /// next 2 and skip a level.
    /// </summary>
    public void CheckAndEnableUpgradeTrigger()
    {
        int next = State.businessUpdationlevel + 1;
        if (!business.isBusinessPurchased() || choice.IsOpen || !BusinessCanBeOpened(next))
        {
            return;
        }

        // CanUpgradeBusiness and the circle's texts look the level up through this index, so it is
        // set before the circle is enabled.
        Props.currentUpdationLevelInProgress = next;
        EnableBusinessUpgradeTrigger(true, next);
    }

    /// <summary>True when the level in progress is paid and its XP reached; false when no level is in progress.</summary>
    public bool CanUpgradeBusiness()
    {
        // Guests are not counted again here; BusinessCanBeOpened checked them before the level was
        // put in progress.
        var level = Props.Level(Props.currentUpdationLevelInProgress);
        return level != null && State.totalSpendForPurchase >= level.upgradePrice && BusinessProfile.Xp >= level.reqXpForUpdate;
    }

    public bool BusinessCanBeUpgraded(int _questUpdationval)
    {
        int next = State.businessUpdationlevel + 1;
        // The left side proves that next is inside the list, so the direct index on the right
        // cannot run past its end.
        return BusinessCanBeOpened(next) && Props.businessUpdations[next].isUpdateUsingQuest;
    }

    /// <summary>
    /// A level outside the list costs 0, so a price of 0 alone does not prove that the level
    /// exists.
    /// </summary>
    public int GetUpgradePrice(int level) => Props.Level(level)?.upgradePrice ?? 0;

    public void SetbusinessUpgradeTriggerFields()
    {
        // With no level in progress the circle is null and the price 0, while the title still
        // comes from the level after the current one.
        var circle = Props.Level(Props.currentUpdationLevelInProgress)?.Circle;
        string title = Props.Level(State.businessUpdationlevel + 1)?.updationName ?? "";
        CircleTexts.Write(circle, GetUpgradePrice(Props.currentUpdationLevelInProgress), State.totalSpendForPurchase, title);
    }

    /// <summary>Moves to the next level: a single variation is bought at once; two or more open a previewed choice.</summary>
    public void ShowUpgradeVariationChoices()
    {
        int old = State.businessUpdationlevel;
        int next = old + 1;
        var level = Props.Level(next);
        if (level == null)
        {
            Log.Info(MaxLevelMessage);
            return;
        }

        if (choice.IsOpen)
        {
            return;
        }

        // Must be read before the index is overwritten with 0 below, or cancelling could not
        // return to the old variation.
        previousVariationIndex = State.selectedVariationIndex;
        // The state moves ahead before anything is bought, which is why saves go through
        // SaveableForSaving while a choice is open.
        State.businessUpdationlevel = next;
        State.selectedVariationIndex = 0;
        // A level without variations also lands here: it is bought, and SpawnBusinessByLevel then
        // removes the old items and places none.
        if (level.businessVariations.Count < 2)
        {
            OnPurchaseUpgrade(old, next, 0);
            return;
        }

        VariationLooks.Set(Props.Level(old)?.Variation(previousVariationIndex), false);
        // The choice must receive both lists before the first preview. That preview destroys
        // everything in previousSpawnedItems, which can be the very objects standing in the room
        // as committed items.
        choice.Open(old, Props.spawnedItems, previousSpawnedItems);
        OnVariationSelectedPreview(next, 0);
        EnableBusinessUpdateCamera(true);
        business.RaiseVariationChoice(true);
    }

    public void OnVariationSelectedPreview(int level, int variationIndex)
    {
        // Has to run before the indices change, as it finds the old look through them; on the
        // first preview both are -1 and it does nothing.
        HideLastPreview();
        lastPreviewLevel = level;
        lastPreviewVariation = variationIndex;
        EnableBusinessObjectsOnUpgrade(level, variationIndex);
        SpawnSelectedVariationItems(level, variationIndex);
    }

    public void OnVariationSelected(int level, int variationIndex)
    {
        EnableBusinessUpdateCamera(false);
        // Only the look is hidden here. HideLastPreview would also clear activeVaraition, which
        // OnPurchaseUpgrade needs to see that the previewed items already exist.
        VariationLooks.Set(Props.Level(lastPreviewLevel)?.Variation(lastPreviewVariation), false);
        lastPreviewLevel = -1;
        lastPreviewVariation = -1;
        // Read before closing, so the closing event is raised only if a choice was really open.
        bool wasOpen = choice.IsOpen;
        // Closed before buying, because the purchase ends by re-checking upgrade circles and an
        // open choice would make that check return early.
        choice.Close();
        OnPurchaseUpgrade(level - 1, level, variationIndex);
        if (wasOpen)
        {
            business.RaiseVariationChoice(false);
        }
    }

    /// <summary>Closes an open choice without buying: the previewed look and items go, the level, variation and items from before come back, and the paid money stays on the circle.</summary>
    public void CancelVariationChoice()
    {
        if (!choice.IsOpen)
        {
            return;
        }

        EnableBusinessUpdateCamera(false);
        // This and the level lookup below both need the preview indices, so those are reset only
        // afterwards.
        HideLastPreview();
        if (Props.Level(lastPreviewLevel) is { } previewed)
        {
            previewed.isUpdationEnabled = false;
        }

        lastPreviewLevel = -1;
        lastPreviewVariation = -1;
        // Runs before the restore is handed the same list, so that only preview items are
        // destroyed.
        BusinessItemSpawner.Remove(previousSpawnedItems);
        // The paid total and the level in progress are left alone, so stepping into the circle
        // again finds nothing owed and reopens the choice.
        State.businessUpdationlevel = choice.LevelBefore;
        State.selectedVariationIndex = Math.Max(0, previousVariationIndex);
        choice.Restore(Props.spawnedItems, previousSpawnedItems);
        VariationLooks.Set(Props.Level(choice.LevelBefore)?.Variation(State.selectedVariationIndex), true);
        business.RaiseVariationChoice(false);
    }

    /// <summary>A copy of the state to save; while a choice is open, the level and variation from before it.</summary>
    public BusinessSaveable SaveableForSaving() => choice.Saveable(State, previousVariationIndex);

    /// <summary>
    /// Checks neither money nor XP; the payment circle does so through CanUpgradeBusiness before it
    /// starts an upgrade.
    /// </summary>
    public void OnPurchaseUpgrade(int currentLevel, int nextLevel, int variationLevel)
    {
        var level = Props.Level(nextLevel);
        // One total serves the purchase and all upgrades, so it returns to 0 or the next level
        // would start partly paid.
        State.totalSpendForPurchase = 0;
        State.businessUpdationlevel = nextLevel;
        State.selectedVariationIndex = variationLevel;
        // Guests count per level: a level asking for 10 needs 10 served since the last upgrade.
        State.customerServingCount = 0;
        BusinessProfile.GrantXp(level?.updateXpReward ?? 0);
        CoinMover.instance.Alive()?.SpawnFromTransform(level?.businessUpgradeTrigger.Alive()?.Transform, Props.unlockedXp);
        UpdateBusinessObjectsOnUpgrade(currentLevel, nextLevel, variationLevel);
        var chosen = level?.Variation(variationLevel);
        // An active variation was furnished by its preview, so those items are kept instead of
        // being built again. The list is copied because Remove clears the list it is given, and a
        // shared one would empty both.
        if (chosen is { activeVaraition: true })
        {
            Props.spawnedItems = new List<GameObject>(previousSpawnedItems);
            level!.isUpdationEnabled = true;
        }
        else
        {
            VariationLooks.Set(chosen, true);
            SpawnBusinessByLevel(nextLevel, variationLevel);
        }

        // Must precede OnBusinessChanged, which may already put the following level in progress;
        // resetting later would wipe that out.
        Props.currentUpdationLevelInProgress = -1;
        VariationLooks.CloseCircle(level?.Circle);
        // Level and variation are reported counting from 1: a cafe bought to level 1, variation 0
        // gives "Busines_Upgrade_Cafe_lvl_2_var_1".
        BusinessProfile.Report(string.Format(System.Globalization.CultureInfo.InvariantCulture, UpgradeEventFormat, Props.businessType, State.businessUpdationlevel + 1, State.selectedVariationIndex + 1));
        VariationLooks.Set(chosen, true);
        SoundController.instance.Alive()?.OnPlayPurchaseCompleteSound();
        GameController.instance.Alive()?.ShowInAppReview();
        BusinessStreetManager.instance.Alive()?.OnBusinessChanged();
    }

    /// <summary>The level's items for good: the old committed and preview items go, the variation's look and items come.</summary>
    public void SpawnBusinessByLevel(int updationLevel, int _variationLevel)
    {
        var level = Props.Level(updationLevel);
        // Returning before the removal keeps the present furniture when the level is invalid; a
        // valid level with a missing variation does lose it.
        if (level == null || _variationLevel < 0)
        {
            return;
        }

        BusinessItemSpawner.Remove(Props.spawnedItems, previousSpawnedItems);
        var variation = level.Variation(_variationLevel);
        VariationLooks.Set(variation, true);
        // A variation without entries shows its look only, and its active flag is not set here.
        if (variation == null || variation.businessUpationProperities.Count == 0)
        {
            return;
        }

        var made = BusinessItemSpawner.Spawn(level, updationLevel, variation, Props.businessType, tagTriggers: true);
        Props.spawnedItems.AddRange(made);
        previousSpawnedItems.AddRange(made);
        level.isUpdationEnabled = true;
        variation.activeVaraition = true;
    }

    /// <summary>The preview's items: the last preview's go, this variation's look and items come. Not re-entered.</summary>
    public void SpawnSelectedVariationItems(int updationLevel, int _variationLevel)
    {
        if (isVariationsEnabled)
        {
            return;
        }

        isVariationsEnabled = true;
        try
        {
            // Only the preview list is emptied; the committed list is not touched until a
            // purchase.
            BusinessItemSpawner.Remove(previousSpawnedItems);
            var level = Props.Level(updationLevel);
            var variation = level?.Variation(_variationLevel);
            if (level == null || variation == null)
            {
                return;
            }

            VariationLooks.Set(variation, true);
            previousSpawnedItems.AddRange(BusinessItemSpawner.Spawn(level, updationLevel, variation, Props.businessType, tagTriggers: false));
            // Without entries the flag is not set, so buying such a variation goes through
            // SpawnBusinessByLevel, which clears the old items.
            if (variation.businessUpationProperities.Count > 0)
            {
                level.isUpdationEnabled = true;
                variation.activeVaraition = true;
            }
        }
        finally
        {
            // Also runs on the early return and on an exception; a flag left true would block
            // every later preview.
            isVariationsEnabled = false;
        }
    }

    public void EnableBusinessObjectsOnUpgrade(int newLevel, int _variationLevel)
    {
        var variation = Props.Level(newLevel)?.Variation(_variationLevel);
        VariationLooks.Set(variation, true);
        // Remembered for DisableCurrentActiveObjects; both become null when the level or variation
        // does not exist.
        currentActiveInnerObejcts = variation?.businessInnerObjects;
        currentActiveOuterObjects = variation?.businessOuterObjects;
    }

    public void UpdateBusinessObjectsOnUpgrade(int previousLevel, int newLevel, int _variationLevel)
    {
        var level = Props.Level(previousLevel);
        if (level == null)
        {
            return;
        }

        // Every variation of the level being left is reset, not just the selected one, so no stale
        // active flag makes a later purchase skip spawning.
        foreach (var variation in level.businessVariations)
        {
            VariationLooks.Set(variation, false);
            variation.activeVaraition = false;
        }

        level.isUpdationEnabled = false;
    }

    public void EnableBusinessUpdateCamera(bool _enable) => Props.businessUpdatedCamera.Alive()?.SetActive(_enable);

    public void DisableCurrentActiveObjects(int _variationsIndex)
    {
        // The remembered objects stay visible when the index equals the variation used before the
        // upgrade step.
        if (_variationsIndex != previousVariationIndex)
        {
            currentActiveInnerObejcts.Alive()?.SetActive(false);
            currentActiveOuterObjects.Alive()?.SetActive(false);
        }
    }

    public void MoveCameraToUpdateBusinessBusiness(Transform _cameraMovePoint)
    {
    }

    public void UpdateUpgradeQuest(int nextLevel)
    {
    }

    private bool BusinessCanBeOpened(int next)
    {
        var level = Props.Level(next);
        // The price is left out because payment only starts once the circle is open. With 10
        // guests and 5 XP required, 10 and 5 pass while 9 and 5 do not.
        return level != null && State.customerServingCount >= level.mustServedCustomers && BusinessProfile.Xp >= level.reqXpForUpdate;
    }

    private void HideLastPreview()
    {
        var last = Props.Level(lastPreviewLevel)?.Variation(lastPreviewVariation);
        if (last != null)
        {
            VariationLooks.Set(last, false);
            // Cleared because the next preview destroys these items; a flag left true would make a
            // purchase adopt furniture that is gone.
            last.activeVaraition = false;
        }
    }
}

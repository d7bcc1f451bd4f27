using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core.Services;
using Brasswick.Game.UI;

namespace Brasswick.Game.Core;

/// <summary>Small shared queries and setters other features call on the controller.</summary>
public sealed partial class GameController
{
    /// <summary>Clears the in-scene interstitial countdown and hides its line.</summary>
    public void ResetAdsTimer()
    {
        adsTimer = 0f;
        if (UIController.instance.IsAlive())
        {
            UIController.instance.UpdateAdsTimer(-1);
        }
    }

    /// <summary>Asks for the store review once the profile has more than 7 XP.</summary>
    public void ShowInAppReview()
    {
        var profile = PlayerDataManager.instance;
        if (profile.IsAlive() && profile.playerData.playerXP > 7 && ReviewRequest.reviewRequest.IsAlive())
        {
            ReviewRequest.reviewRequest.Request();
        }
    }

    public void UpdateQuorrinName(string name)
    {
        if (gameData != null)
        {
            gameData.quorrinName = name;
        }
    }

    public void OnQuorrinCustomerServed()
    {
        if (gameData != null)
        {
            gameData.quorrinCustomerServed++;
        }
    }

    /// <summary>Developer cheat: 1000 profile cash. Works only with `--developer`.</summary>
    public void UpdateCash()
    {
        if (!Application.IsDeveloper)
        {
            return;
        }

        if (UIController.instance.IsAlive())
        {
            UIController.instance.UpdateCurrency(1000);
        }

        if (PlayerDataManager.instance.IsAlive())
        {
            PlayerDataManager.instance.UpdateCash(1000);
        }
    }

    public float GetRealTimeConvertedValue(float _value) => 0f;

    public void DataSavedOnPause() => isSavingData = false;

    public GameObject? PlayerHasItem() =>
        playerInventory.IsAlive() ? playerInventory.GetHeldItem() : null;

    public bool IsAlreadyPickedItem() => currentPicketItem.IsAlive() || !canPickItem;

    public void CanPickItem(bool value) => canPickItem = value;

    public void UpdateCurrentPickedItem(GameObject? item) => currentPicketItem = item;

    public void UpdateCurrentPickedTool(GameObject? tool) => currentPickedTool = tool;

    public void SetTrolleyMounting(bool mounted) => isMountedOnTrolley = mounted;

    public bool IsMountedOnTrolley() => isMountedOnTrolley;

    /// <summary>Rewarded videos needed for a cost: 1, 2, 4, 5, 6, then 7–11 up to 9,999, then one per 1000.</summary>
    public static int CalculateAdsRequired(int totalCost) => totalCost switch
    {
        < 1000 => 1,
        < 2000 => 2,
        < 3000 => 4,
        < 4000 => 5,
        < 5000 => 6,
        < 10_000 => 7 + ((totalCost - 5000) / 1000),
        _ => totalCost / 1000,
    };

    public IEnumerator LoadNewPlayerGame()
    {
        yield return new WaitForSeconds(1f);
        isNewPlayer = false;
    }
}

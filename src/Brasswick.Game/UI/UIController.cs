using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.UI;

/// <summary>
/// The in-game screen. Until the screen is built this is its stand-in: it accepts every call the
/// restaurant makes and only remembers the saving notice's state, drawing nothing.
/// </summary>
public sealed class UIController : Component
{
    public static UIController? instance;

    public bool isSavingNoticeShown;
    public string savingProgressText = "";
    public GameController.SavingMsgType savingProgressType;

    protected override void Awake() => Singleton.ClaimFirst(ref instance, this);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    public IEnumerator InitializeUIController()
    {
        yield break;
    }

    public void EnableSavingProgressNotification(bool _enable) => isSavingNoticeShown = _enable;

    public void UpdateSavingProgressText(string _msg, GameController.SavingMsgType type)
    {
        savingProgressText = _msg;
        savingProgressType = type;
    }

    public void UpdateCurrency(int amount)
    {
    }

    public void UpdateBlitz(int amount)
    {
    }

    public void UpdateXP(int amount, bool useXpBooster)
    {
    }

    public void UpdateQuorrinLevelAndXPBar()
    {
    }

    public void UpdateAdsTimer(int seconds)
    {
    }

    public void DisplayInstructions(string message)
    {
    }

    public void EnableDishUnlockedPanel(bool visible, Sprite? dishIcon)
    {
    }

    public void InitializeRecipeStepsPanel(RecipeSO recipe, bool locked)
    {
    }
}

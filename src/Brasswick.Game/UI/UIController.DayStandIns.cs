using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Restaurant.Customers;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.UI;

/// <summary>
/// Stand-ins for the day, order and upgrade operations the day cycle, the customers and the areas
/// call on the in-game screen, until the screen's panels exist. They draw nothing; the patience bar
/// already follows the screen's colour rule so the bars over customers' heads read right.
/// </summary>
public sealed partial class UIController
{
    public static readonly Color PatienceGreen = new(0f, 1f, 0f, 1f);
    public static readonly Color PatienceYellow = new(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color PatienceRed = new(1f, 0f, 0f, 1f);

    public void ShowDayStartPanel(int coins, int blitz, int customers, string time)
    {
    }

    public void HideDayStartPanel()
    {
    }

    public void ShowDayEndSummary(int _servedCusCount, int _missedCusCount, int xpEarned, int cashEarned, int CoinsEarned)
    {
    }

    public void UpdateDayRemainingTime(float _time)
    {
    }

    /// <summary>Fill and colour of a patience or time bar: green above 0.5, yellow above 0.25, red otherwise.</summary>
    public void UpdateCustomerPatienceBar(Image? _fillingImage, float _fillAmount)
    {
        if (_fillingImage == null)
        {
            return;
        }

        _fillingImage.FillAmount = _fillAmount;
        _fillingImage.Color = _fillAmount > 0.5f ? PatienceGreen : _fillAmount > 0.25f ? PatienceYellow : PatienceRed;
    }

    public void EnableDayRecoveryPanel(bool _enable)
    {
    }

    public void AddRecipeinOrderRecipePanel(Customer _customer, RecipeSO _recipeSO)
    {
    }

    public void RemoveRecipeFromOrderRecipePanel(Customer _customer)
    {
    }

    public void OnUpdateCustomerServedText()
    {
    }

    public void MakeAllVisualUpgButtonUninteractable()
    {
    }
}

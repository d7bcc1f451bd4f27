using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>One tab of a management screen: its button (sprite and label colour 0 normal, 1 selected), its label and the panel it shows.</summary>
public sealed class ManagementTabs
{
    public string tabName = "";
    public GameObject? tabPanel;
    public Image? tabBtn;
    public ManagementTabUI? tabUI;
    public Text? tabNameText;
    public Color[] tabNameColors = [];
    public Sprite?[] tabSprites = [];

    /// <summary>Shows the tab as not selected and hides its panel.</summary>
    public void ResetTab()
    {
        UiHelpers.SetText(tabNameText, tabName);
        Look(0);
        tabPanel?.SetActive(false);
    }

    /// <summary>Shows the tab as selected and its panel.</summary>
    public void SelectTab()
    {
        Look(1);
        tabPanel?.SetActive(true);
    }

    private void Look(int state)
    {
        if (tabBtn != null && state < tabSprites.Length)
        {
            tabBtn.Sprite = tabSprites[state];
        }

        if (tabNameText != null && state < tabNameColors.Length)
        {
            tabNameText.Color = tabNameColors[state];
        }

        if (tabBtn?.GetComponent<Button>() is { } button)
        {
            button.Interactable = true;
        }
    }
}

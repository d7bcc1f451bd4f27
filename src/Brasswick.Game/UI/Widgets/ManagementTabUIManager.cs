using System.Collections;
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.UI;

/// <summary>
/// The tab bar of a management screen: one tab selected at a time, pressing the selected tab again
/// only refreshes it, and a level-up refreshes the selected tab's buttons. The newest instance takes over.
/// </summary>
public sealed class ManagementTabUIManager : Component
{
    public static ManagementTabUIManager? instance;

    public ManagementTabs[] managementTabs = [];
    public AudioClip? btnSound;
    public int currentSelectedTab = -1;

    /// <summary>Prepares every tab and shows none selected, a frame's pause after every third tab.</summary>
    public IEnumerator InitializeManagementTabs()
    {
        for (int i = 0; i < managementTabs.Length; i++)
        {
            managementTabs[i].tabUI?.InitializeTab();
            managementTabs[i].ResetTab();
            if (i % 3 == 2)
            {
                yield return null;
            }
        }
    }

    /// <summary>A tab's button was pressed.</summary>
    public void OnPressManagementTab(int _id)
    {
        SoundController.instance.Alive()?.OnPlayInteractionSound(btnSound);
        SelectManagementTab(_id);
    }

    public void SelectManagementTab(int _id)
    {
        if (_id == currentSelectedTab)
        {
            OnLeveUpgrade();
            return;
        }

        if (_id < 0 || _id >= managementTabs.Length)
        {
            Log.Warning("No management tab " + _id);
            return;
        }

        Tab(currentSelectedTab)?.ResetTab();
        var tab = managementTabs[_id];
        tab.SelectTab();
        currentSelectedTab = _id;
        tab.tabUI?.ResetPopUpPanels();
        tab.tabUI?.SetMangementTabBtns();
        tab.tabUI?.OnSelectBtn(0);
    }

    /// <summary>Refreshes the selected tab's buttons and panel after a level-up.</summary>
    public void OnLeveUpgrade()
    {
        var tabUI = Tab(currentSelectedTab)?.tabUI;
        tabUI?.SetMangementTabBtns();
        tabUI?.OnSetPanelBtns();
    }

    protected override void Awake() => Singleton.ClaimNewest(ref instance, this);

    private ManagementTabs? Tab(int id) => id >= 0 && id < managementTabs.Length ? managementTabs[id] : null;
}

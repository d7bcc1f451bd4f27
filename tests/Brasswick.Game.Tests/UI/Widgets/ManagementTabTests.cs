/*
 * Tests the bar that switches between management tabs by recording which steps it asks of each
 * tab. The scene holds four tabs whose contents are RecordingTab objects, and these all write to
 * one shared list, so the order of calls across tabs can be compared directly. Tests clear that
 * list after their setup so that only the step under test is left in it. Panel visibility and the
 * selected index are checked on the bar itself.
 */
using Brasswick.Engine;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.UI.Widgets;

/// <summary>The management tab bar: one tab shown at a time, the selected tab pressed again only refreshes, and preparing pauses after every third tab.</summary>
public sealed class ManagementTabTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> calls = new();
    /// <summary>
    /// Filled by the scene callback during construction, hence the null-forgiving start value.
    /// </summary>
    private ManagementTabUIManager bar = null!;

    public ManagementTabTests() => game.LoadScene("Tabs", () =>
    {
        bar = new GameObject("TabBar").AddComponent<ManagementTabUIManager>();
        bar.managementTabs = Enumerable.Range(0, 4).Select(Tab).ToArray();
    });

    public void Dispose()
    {
        game.DestroyAll();
        game.Dispose();
    }

    [Fact]
    public void Selecting_a_new_tab_resets_the_old_one_first_and_the_same_tab_again_only_refreshes()
    {
        bar.SelectManagementTab(1);
        // A newly selected tab closes its popups, sets up its buttons and then opens its first
        // sub-page, index 0.
        Assert.Equal(["1.popups", "1.buttons", "1.select 0"], calls);
        Assert.True(bar.managementTabs[1].tabPanel!.ActiveSelf);

        calls.Clear();
        bar.SelectManagementTab(2);
        Assert.False(bar.managementTabs[1].tabPanel!.ActiveSelf);
        Assert.True(bar.managementTabs[2].tabPanel!.ActiveSelf);
        Assert.Equal(2, bar.currentSelectedTab);

        calls.Clear();
        // Tab 2 is already selected, so its popups are not reset and no sub-page is chosen again;
        // only its buttons and panel are refreshed.
        bar.OnPressManagementTab(2);
        Assert.Equal(["2.buttons", "2.panel"], calls);
        Assert.True(bar.managementTabs[2].tabPanel!.ActiveSelf);
    }

    [Fact]
    public void A_tab_id_outside_the_bar_changes_nothing()
    {
        bar.SelectManagementTab(0);
        calls.Clear();
        // The bar has tabs 0 to 3, so 9 must be turned away before the current tab is reset or the
        // index changes.
        bar.SelectManagementTab(9);
        Assert.Empty(calls);
        Assert.Equal(0, bar.currentSelectedTab);
        Assert.True(bar.managementTabs[0].tabPanel!.ActiveSelf);
    }

    [Fact]
    public void Preparing_the_tabs_hides_every_panel_and_waits_a_frame_after_the_third()
    {
        // The panels start hidden, so one is shown first to prove that preparing really hides it.
        bar.managementTabs[0].tabPanel!.SetActive(true);
        var routine = bar.InitializeManagementTabs();
        int frames = 0;
        // Runs the routine by hand: each MoveNext that returns true is one pause. Four tabs give a
        // single pause, after the third, and the fourth is prepared in the next stretch.
        while (routine.MoveNext())
        {
            frames++;
        }

        Assert.Equal(1, frames);
        Assert.Equal(["0.init", "1.init", "2.init", "3.init"], calls);
        Assert.All(bar.managementTabs, t => Assert.False(t.tabPanel!.ActiveSelf));
        // -1 means that no tab is selected yet.
        Assert.Equal(-1, bar.currentSelectedTab);
    }

    private ManagementTabs Tab(int i)
    {
        var ui = new GameObject("Tab" + i).AddComponent<RecordingTab>();
        ui.id = i;
        // Replaces the tab's own list with the shared one; otherwise its calls would be missing
        // from the comparisons.
        ui.calls = calls;
        var panel = new GameObject("Panel" + i);
        panel.SetActive(false);
        return new ManagementTabs { tabName = "Tab " + i, tabPanel = panel, tabUI = ui };
    }

    /// <summary>A tab's contents that writes down each step the bar asks of it.</summary>
    private sealed class RecordingTab : ManagementTabUI
    {
        public int id;
        public List<string> calls = new();

        public override void InitializeTab() => calls.Add(id + ".init");

        public override void SetMangementTabBtns() => calls.Add(id + ".buttons");

        public override void OnSelectBtn(int index) => calls.Add(id + ".select " + index);

        public override void OnSetPanelBtns() => calls.Add(id + ".panel");

        public override void ResetPopUpPanels() => calls.Add(id + ".popups");
    }
}

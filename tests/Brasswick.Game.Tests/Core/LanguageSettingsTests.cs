/*
 * Drives the language part of the settings through ServicesFixture, with a hand-made language
 * table in place of the shipped one. The constructor destroys the kept localisation manager and
 * puts the profile and panels back to a first run with no table read. A test then adjusts the
 * profile and calls ReadTable, whose single step lets the game react, so profile settings have to
 * be made before that call. Results are read from the GameManager's panels and dropdown, the
 * stored profile and the table's own current index, which have to agree.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Tests.Core.Services;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.Core;

/// <summary>
/// The language choice of the settings over a read language table: the dropdown, indexes kept
/// within the list, the first-run language panel, right-to-left captions and the fetch-failed notice.
/// </summary>
public sealed class LanguageSettingsTests : IDisposable
{
    private readonly ServicesFixture f = new();

    public LanguageSettingsTests()
    {
        // The kept manager has read the shipped table by now; these tests read their own, as a fetch would.
        GameObject.DestroyImmediate(LocalizationManager.instance);
        GameManager.OfferLanguagePanelOnFirstRun = true;
        // Makes the profile count as a first run. Tests that want no language panel set this to
        // true before they call ReadTable.
        PlayerDataManager.instance!.playerData.initialLocalizationSet = false;
        // Puts the screen back to waiting for a table, so a loading text that is gone later in a
        // test was hidden by the new table and not by the shipped one.
        UiHelpers.SetActive(f.Manager.languageLoadingTxt, true);
        UiHelpers.SetActive(f.Manager.availableLanguages?.GameObject, false);
    }

    public void Dispose() => f.Dispose();

    private GameManager Manager => f.Manager;

    private PlayerData Profile => PlayerDataManager.instance!.playerData;

    /// <summary>A localisation manager whose table has been read: English, Arabic (right to left) and French.</summary>
    private LocalizationManager ReadTable()
    {
        // The lists are filled before the status says fetched, and the step then gives the game a
        // frame to notice it. Callers can assert on the dropdown and panel straight after this
        // returns.
        var manager = new GameObject("Localization").AddComponent<LocalizationManager>();
        manager.languages = ["English", "Arabic", "French"];
        manager.arabicStyleLanguages = ["Arabic"];
        manager.dataStatus = LocalizationManager.LocalizationDataStatus.fetched;
        f.Game.Step();
        return manager;
    }

    /// <summary>
    /// Three languages make 0 to 2 the valid range. The stored 3 equals the count and so tests the
    /// upper edge, -3 tests the lower one, and both become 0, while 2 is kept.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(3, 0)]
    [InlineData(2, 2)]
    public void The_dropdown_fills_once_the_table_is_read_and_a_stored_index_outside_the_list_becomes_the_first(int stored, int expected)
    {
        Profile.selectedLanguage = stored;
        Profile.initialLocalizationSet = true;
        Assert.True(Manager.languageLoadingTxt!.ActiveSelf);

        var table = ReadTable();

        Assert.Equal(["English", "Arabic", "French"], Manager.availableLanguages!.Options);
        // The corrected index has to reach the dropdown, the profile and the table alike; if one
        // kept the old value, the caption, the saved choice and the spoken language would differ.
        Assert.Equal(expected, Manager.availableLanguages.Value);
        Assert.Equal(expected, Profile.selectedLanguage);
        Assert.Equal(expected, table.curSelectedLanguage);
        Assert.False(Manager.languageLoadingTxt.ActiveSelf);
        Assert.False(Manager.selectLanguagePanel!.ActiveSelf);
    }

    [Fact]
    public void A_first_run_offers_one_button_per_language_and_continue_applies_the_one_pressed()
    {
        f.StartAnalytics();
        var table = ReadTable();
        Assert.True(Manager.selectLanguagePanel!.ActiveSelf);
        // The flag is already set while the panel is still open, before a language is pressed or
        // continue is called.
        Assert.True(Profile.initialLocalizationSet);
        Assert.Equal(["English", "Arabic", "French"], Manager.languageButtons.Select(b => b.GetComponentInChildren<Text>()!.Content));
        Assert.Contains("InitLngPnlDsply", f.Analytics.Names);

        // A press stores the index in the profile and recolours the captions, with colour 1 for
        // the pressed button and colour 0 for another. The table's language and the dropdown are
        // checked after continue.
        Manager.languageButtons[2].OnClick.Invoke();
        Assert.Equal(2, Profile.selectedLanguage);
        Assert.Equal(Manager.lngugBtnColors[1], Manager.languageButtons[2].GetComponentInChildren<Text>()!.Color);
        Assert.Equal(Manager.lngugBtnColors[0], Manager.languageButtons[0].GetComponentInChildren<Text>()!.Color);

        Manager.OnContinueInitialLanguagePanel();
        Assert.False(Manager.selectLanguagePanel.ActiveSelf);
        Assert.Equal(2, table.curSelectedLanguage);
        Assert.Equal(2, Manager.availableLanguages!.Value);
        Assert.Contains("InintLngPnlCls", f.Analytics.Names);
    }

    [Fact]
    public void A_first_runs_panel_waits_for_the_profile_so_its_choice_is_kept_in_the_profile_that_is_saved()
    {
        var players = PlayerDataManager.instance!;
        // The table arrives while the profile still counts as not loaded, which must hold the
        // panel back. LoadPlayerData then opens it without a further step.
        players.isDataInitialized = false;
        ReadTable();
        Assert.False(Manager.selectLanguagePanel!.ActiveSelf);

        players.LoadPlayerData();

        Assert.True(Manager.selectLanguagePanel.ActiveSelf);
        Assert.True(players.playerData.initialLocalizationSet);
        Manager.languageButtons[2].OnClick.Invoke();
        // Reads playerData again after the load, so a choice written to a profile object that the
        // load had replaced would fail here.
        Assert.Equal(2, players.playerData.selectedLanguage);
    }

    [Fact]
    public void A_right_to_left_language_shapes_the_dropdowns_caption_and_another_one_turns_it_back()
    {
        Profile.initialLocalizationSet = true;
        ReadTable();
        var caption = Manager.availableLanguages!.CaptionText!;

        // Index 1 is Arabic, the one entry in arabicStyleLanguages, so both the direction and the
        // font face of the caption must change.
        Manager.OnChangeLanguage(1);
        Assert.Equal(1, Profile.selectedLanguage);
        Assert.True(caption.RightToLeft);
        Assert.Equal(FontFace.Arabic, caption.Face);

        Manager.OnChangeLanguage(2);
        Assert.False(caption.RightToLeft);
        Assert.Equal("French", caption.Content);

        // Index 7 is outside the three languages and is ignored, leaving 2 in place. This differs
        // from a bad index found in the profile when the table is read, which becomes 0.
        Manager.OnChangeLanguage(7);
        Assert.Equal(2, Profile.selectedLanguage);
    }

    [Fact]
    public void A_table_that_could_not_be_fetched_shows_the_notice_until_continue()
    {
        f.StartAnalytics();
        var table = new GameObject("Localization").AddComponent<LocalizationManager>();
        // The step comes before the invoke so that the game can subscribe to fetchingFailedAction,
        // which is invoked without a null check.
        f.Game.Step();
        table.fetchingFailedAction!.Invoke();
        Assert.True(Manager.noInternetPanel!.ActiveSelf);

        // The shipped table stays in use, so the dropdown keeps offering its languages.
        Assert.False(Manager.languageLoadingTxt!.ActiveSelf);
        Assert.Equal(table.languages, Manager.availableLanguages!.Options);

        Manager.OnContinueFailedFetching();
        Assert.False(Manager.noInternetPanel.ActiveSelf);
        Assert.Contains("Lclztn_FlPnl", f.Analytics.Names);
    }
}

/*
 * Builds the settings modal and the clear-data question on one canvas that outlives scene loads,
 * and wires every control to the GameManager. Build opens a world build scope, adds both modals,
 * then lets LanguagePanelsLayout use the same canvas. Settings puts the parts of SoundColumn and
 * DisplayColumn straight on the card, so their positions are card coordinates, with y negative
 * downwards. The small row builders return the widget and pass its live component out, and those
 * components are stored on the manager, whose handlers do the work.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// The settings panel of the app manager, on a kept canvas above the in-game screen: sound, music
/// and vibration switches and the look sensitivity on the left; quality, language and the links on
/// the right; clear data, the version and Done along the bottom. Clearing asks first, on a card of
/// its own with no default button, so no key or gamepad press can confirm it by accident.
/// </summary>
public static class SettingsPanelLayout
{
    public const string ObjectName = "SettingsScreen";

    /// <summary>Above the in-game screen and its panels, below the loading screen and full-screen ads.</summary>
    public const int SortOrder = 60;

    private const float CardWidth = 1240;
    private const float CardHeight = 860;
    private const float ColumnWidth = 520;
    private const float LeftX = 70;
    /// <summary>
    /// Works out at 650 (1240 - 70 - 520). The left column ends at 590, so the 60 between them is
    /// centred on 620, where the divider stands.
    /// </summary>
    private const float RightX = CardWidth - 70 - ColumnWidth;

    // A light taupe: off reads as resting, not as a dark hole in the cream card.
    private static readonly Color SwitchOff = new(0.72f, 0.65f, 0.57f);

    /// <summary>
    /// Needs a running world and throws InvalidOperationException without one, before anything is
    /// created.
    /// </summary>
    public static void Build(GameManager manager)
    {
        var world = World.Current ?? throw new InvalidOperationException("No world is running.");
        // The using block ends the build scope even when a layout call throws.
        using (world.BeginBuild())
        {
            var canvas = ScreenStyle.Canvas(ObjectName, SortOrder);
            // The question is added after the settings because it is asked on top of them.
            canvas.Add(Settings(manager), ClearDataQuestion(manager));
            LanguagePanelsLayout.Build(canvas, manager);
            // The manager keeps references into this canvas, which would go stale if a scene load
            // destroyed it.
            World.DontDestroyOnLoad(canvas.Object);
        }
    }

    private static UiBuilder Settings(GameManager manager)
    {
        var modal = ScreenStyle.Modal("SettingsPanel", "Settings", CardWidth, CardHeight, out var card, out _);
        var divider = Ui.Image("Divider", null, ScreenStyle.Track, 4, 520).Anchor(UiAnchor.Top).Pos(0, -110);
        var done = ScreenStyle.BigButton("SettingsDoneButton", "Done", ScreenStyle.Basil, manager.OnCloseSetting, 300, 100)
            .Anchor(UiAnchor.BottomRight).Pos(-60, 44);
        var clear = ScreenStyle.BigButton("ClearDataButton", "Clear data", ScreenStyle.Tomato, manager.OnPressClearData, 300, 90)
            .Anchor(UiAnchor.BottomLeft).Pos(60, 49);
        var version = Ui.Text("", 30, "VersionText", 300, 50).Anchor(UiAnchor.Bottom).Pos(0, 70)
            .Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Toffee).Plain().Localized().Keep(out Text versionText);
        // Sits at 170, above the bottom buttons, whose highest edge is at 144 (44 + 100).
        var status = Ui.Text("", 30, "ClearDataStatus", CardWidth - 140, 50).Anchor(UiAnchor.Bottom).Pos(0, 170)
            .Align(TextAnchor.MiddleCenter).Bold().TextColor(ScreenStyle.Tomato).Plain().Keep(out Text statusText);
        card.Add(divider, done, clear, version, status);
        card.Add(SoundColumn(manager)).Add(DisplayColumn(manager));
        ScreenStyle.SetDefault(modal, done);
        // Done is both default and close button, so Enter and Escape both leave the settings.
        ScreenStyle.SetClose(modal, done);
        manager.SettingPanel = modal.Object;
        manager.versionText = versionText;
        manager.clearDataStatusText = statusText;
        return modal.Active(false);
    }

    /// <summary>
    /// The three switches write their face image straight into the manager through out arguments,
    /// so soundBtn, musicBtn and hapticBtn must stay fields: C# does not let a property be passed
    /// by out.
    /// </summary>
    private static UiBuilder[] SoundColumn(GameManager manager)
    {
        var sensitivity = Ui.Slider(1f, 15f, GameManager.DefaultSensitivity, "SensitivitySlider", ColumnWidth, 48)
            .Anchor(UiAnchor.TopLeft).Pos(LeftX, -570);
        var slider = sensitivity.Object.GetComponent<Slider>()!;
        // Hooked up after the slider has been given its starting value, so setting that value
        // cannot call the handler. The new value is dropped from the call, as OnUpdateSlider takes
        // no argument.
        slider.OnValueChanged.AddListener(_ => manager.OnUpdateSlider());
        manager.sensitivitySlider = slider;
        var value = Ui.Text("8.0", 36, "SensitivityValue", 120, 60).Anchor(UiAnchor.Right)
            .Align(TextAnchor.MiddleRight).Bold().TextColor(ScreenStyle.Toffee).Plain().Keep(out Text valueText);
        manager.sensitivityValueText = valueText;
        return
        [
            Heading("Sound", LeftX, -110),
            SwitchRow("Sound effects", "SoundSwitch", LeftX, -170, manager.OnChangeSound, out manager.soundBtn),
            SwitchRow("Music", "MusicSwitch", LeftX, -260, manager.OnChangeMusic, out manager.musicBtn),
            SwitchRow("Vibration", "VibrationSwitch", LeftX, -350, manager.OnChangeVibration, out manager.hapticBtn),
            Heading("Controls", LeftX, -450),
            CaptionRow("Look sensitivity", LeftX, -500, value),
            sensitivity,
        ];
    }

    private static UiBuilder[] DisplayColumn(GameManager manager)
    {
        // List positions count from zero, so one is taken off the tier. "High" is at position 2,
        // which relies on QualityTiers.High being 3; a change to the options or the tiers has to
        // keep them aligned.
        var quality = Choice(["Low", "Medium", "High"], QualityTiers.High - 1, "QualityDropdown", out var qualityDropdown);
        qualityDropdown.OnValueChanged.AddListener(manager.UpdateQualitySettings);
        manager.avlQualityStngs = qualityDropdown;
        // Hidden until the manager switches it on through qualityRestartNote. It fills the gap
        // between the Quality row, which ends at 246, and the Language row, which starts at 300.
        var note = Ui.Text("Edge smoothing changes at the next start.", 26, "QualityRestartNote", ColumnWidth, 40)
            .Anchor(UiAnchor.TopLeft).Pos(RightX, -250).Align(TextAnchor.MiddleRight).TextColor(ScreenStyle.Plum).Plain().Localized().Active(false);
        manager.qualityRestartNote = note.Object;
        // Starts with no options and inactive, with the loading text shown at the same right edge
        // of the row. The manager holds both, so it can fill the list and swap one for the other.
        var language = Choice([], 0, "LanguageDropdown", out var languageDropdown).Active(false);
        languageDropdown.OnValueChanged.AddListener(manager.OnChangeLanguage);
        manager.availableLanguages = languageDropdown;
        var loading = Ui.Text("Loading...", 32, "LanguageLoading", 280, 70).Anchor(UiAnchor.Right)
            .Align(TextAnchor.MiddleRight).TextColor(ScreenStyle.Toffee).Plain().Localized();
        manager.languageLoadingTxt = loading.Object;
        return
        [
            Heading("Display and language", RightX, -110),
            CaptionRow("Quality", RightX, -170, quality),
            note,
            CaptionRow("Language", RightX, -300, language, loading),
            Heading("Links", RightX, -450),
            LinkButton("PrivacyButton", "Privacy policy", 0, manager.OnPrivacyPress, out manager.privacyBtn),
            LinkButton("CommunityButton", "Community", 1, manager.OnDiscordLinkPressed, out manager.communityBtn),
        ];
    }

    /// <summary>
    /// Clear data in the settings only calls OnPressClearData; the button on this card is the one
    /// wired to OnClearDataBtnClicked. Two 400-wide buttons with margins of 50 leave 60 between
    /// them on the 960-wide card.
    /// </summary>
    private static UiBuilder ClearDataQuestion(GameManager manager)
    {
        var modal = ScreenStyle.Modal("ClearDataPanel", "Clear all data?", 960, 560, out var card, out _);
        var note = Ui.Text("This deletes your restaurants, cash, XP, ChefStars and settings, and starts the game afresh. It cannot be undone.",
            36, "ClearDataNote", 820, 200).Anchor(UiAnchor.Top).Pos(0, -100).Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Ink).Plain().Localized();
        var keep = ScreenStyle.BigButton("KeepDataButton", "Keep my data", ScreenStyle.Basil, manager.OnCancelClearData, 400)
            .Anchor(UiAnchor.BottomLeft).Pos(50, 44);
        var clear = ScreenStyle.BigButton("ConfirmClearDataButton", "Clear everything", ScreenStyle.Tomato, manager.OnClearDataBtnClicked, 400)
            .Anchor(UiAnchor.BottomRight).Pos(-50, 44);
        card.Add(note, keep, clear);

        // Escape keeps the data; nothing answers Enter, Space or the gamepad's A here.
        ScreenStyle.SetClose(modal, keep);
        manager.clearDataConfirmPanel = modal.Object;
        return modal.Active(false);
    }

    /// <summary>
    /// The text also names the object, so "Sound" becomes "SoundHeading"; rewording a heading
    /// renames its object.
    /// </summary>
    private static UiBuilder Heading(string text, float x, float y) =>
        Ui.Text(text, 34, text + "Heading", ColumnWidth, 50).Anchor(UiAnchor.TopLeft).Pos(x, y)
            .Align(TextAnchor.MiddleLeft).Bold().TextColor(ScreenStyle.Tomato).Plain().Localized();

    // A row of the column: the caption on the left, its controls on the right.
    private static UiBuilder CaptionRow(string caption, float x, float y, params UiBuilder[] controls)
    {
        // The row is only a frame: each control must bring its own right anchor, and controls that
        // share the row must offset themselves, as the state label in SwitchRow does.
        var row = Ui.Rect(caption + "Row", ColumnWidth, 76).Anchor(UiAnchor.TopLeft).Pos(x, y);
        var label = Ui.Text(caption, 36, "Caption", 280, 76).Anchor(UiAnchor.Left).Align(TextAnchor.MiddleLeft).TextColor(ScreenStyle.Ink).Plain().Localized();
        return row.Add(label).Add(controls);
    }

    /// <summary>
    /// Builds a pill button with a round knob and an On/Off label, all driven by a SettingSwitch on
    /// the pill. The out value is the pill's own image, the same one the switch holds as its face.
    /// </summary>
    private static UiBuilder SwitchRow(string caption, string name, float x, float y, Action onClick, out Image? face)
    {
        var pill = Ui.Button("", onClick, name, 150, 64).Anchor(UiAnchor.Right).Color(ScreenStyle.Basil).Rounded(32);
        var knob = Ui.Panel("Knob", 52, 52).Anchor(UiAnchor.Center).Color(Color.White).Circle();
        // The offset of 166 is the pill's width of 150 plus a gap of 16.
        var state = Ui.Text("On", 30, "State", 90, 64).Anchor(UiAnchor.Right).Pos(-166, 0).Align(TextAnchor.MiddleRight).Bold()
            .TextColor(ScreenStyle.Toffee).Plain().Localized().Keep(out Text stateLabel);
        pill.Add(knob);
        var look = pill.Object.AddComponent<SettingSwitch>();
        look.face = pill.Object.GetComponent<Image>();
        look.knob = knob.Rect;
        look.label = stateLabel;
        look.onColor = ScreenStyle.Basil;
        look.offColor = SwitchOff;
        // Counted from the knob's centred position. The pill leaves 49 on each side of the knob
        // ((150 - 52) / 2), so 43 keeps a margin of 6, the same as above and below it ((64 - 52) /
        // 2).
        look.knobTravel = 43f;
        // Comes last, when the parts, colours and travel it may draw on are all set.
        look.Show(true);
        face = look.face;
        return CaptionRow(caption, x, y, state, pill);
    }

    /// <summary>
    /// Shared by both dropdowns. An empty option list is accepted with value 0, as the language
    /// choice does, and the caller adds the change listener itself.
    /// </summary>
    private static UiBuilder Choice(IEnumerable<string> options, int value, string name, out Dropdown dropdown)
    {
        var b = Ui.Dropdown(options, value, name, 280, 70).Anchor(UiAnchor.Right).Color(Color.White).Rounded(18).FontSize(32).TextColor(ScreenStyle.Ink);
        dropdown = b.Object.GetComponent<Dropdown>()!;
        dropdown.ItemHeight = 60f;
        dropdown.ItemFontSize = 30f;
        dropdown.ItemTextColor = ScreenStyle.Ink;
        return b;
    }

    private static UiBuilder LinkButton(string name, string caption, int column, Action onClick, out Button? button)
    {
        // Column 0 starts at 650 and column 1 at 920, 20 after the first button ends. The second
        // ends at 1170, which keeps the card's margin of 70.
        var b = Ui.Button(caption, onClick, name, 250, 84).Anchor(UiAnchor.TopLeft).Pos(RightX + (column * 270), -515)
            .Color(ScreenStyle.Plum).Rounded(42).FontSize(32).Bold();
        button = b.Object.GetComponent<Button>();
        return b;
    }
}

/*
 * Builds two modals on the settings canvas and stores their parts in the GameManager, which shows
 * them and handles their Continue buttons. Both start inactive. The language grid is left empty
 * here: the manager gets the grid, a button template and the colours needed to fill it.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// The first-run language panel (one button per language of the table, made from a template, and
/// Continue) and the notice shown when the language table could not be fetched; both sit on the
/// settings canvas.
/// </summary>
public static class LanguagePanelsLayout
{
    public const string ButtonTemplateName = "LanguageButton";

    public static void Build(UiBuilder canvas, GameManager manager) => canvas.Add(FirstRunPanel(manager), FetchFailedPanel(manager));

    /// <summary>A language button: a white pill whose label is set through its <see cref="LocalizeText"/>.</summary>
    public static Template ButtonTemplate() => new(ButtonTemplateName, () =>
    {
        // Label and click handler are left empty for whoever makes the button to set, since both
        // depend on the language.
        var button = Ui.Button("", null, ButtonTemplateName, 380, 90).Color(Color.White).Rounded(45).FontSize(38).Bold();
        button.Object.GetComponentInChildren<Text>()!.GameObject.AddComponent<LocalizeText>();
        return button.Object;
    });

    private static UiBuilder FirstRunPanel(GameManager manager)
    {
        var modal = ScreenStyle.Modal("LanguagePanel", "Choose your language", 960, 700, out var card, out _);
        // Two columns fill the width exactly: 2 × 380 + 40 = 800. Three rows take 3 × 90 + 2 × 24
        // = 318 of the 420 height, while a fourth would need 432, so six languages fit.
        var grid = Ui.GridBox("LanguageButtons", new System.Numerics.Vector2(380, 90), new System.Numerics.Vector2(40, 24), 2)
            .Anchor(UiAnchor.Top).Pos(0, -120).Size(800, 420);
        var next = ScreenStyle.BigButton("LanguageContinueButton", "Continue", ScreenStyle.Basil, manager.OnContinueInitialLanguagePanel)
            .Anchor(UiAnchor.Bottom).Pos(0, 44);
        card.Add(grid, next);
        ScreenStyle.SetDefault(modal, next);
        manager.selectLanguagePanel = modal.Object;
        manager.languageBtnCntnr = grid.Object.Transform;
        manager.languageBtnRef = ButtonTemplate();
        manager.languageContinueBtn = next.Object.GetComponent<Button>();
        // The two arrays are paired by index: 0 is ink on white, like the template's face, and 1
        // is white on Basil. Change them together, or a label may vanish into its face.
        manager.lngugBtnColors = [ScreenStyle.Ink, Color.White];
        manager.lngugBtnFaces = [Color.White, ScreenStyle.Basil];
        return modal.Active(false);
    }

    private static UiBuilder FetchFailedPanel(GameManager manager)
    {
        var modal = ScreenStyle.Modal("LanguageFailedPanel", "Languages unavailable", 900, 480, out var card, out _);
        var note = Ui.Text("The list of languages could not be loaded. The game carries on in English.", 34, "Note", 760, 140)
            .Anchor(UiAnchor.Top).Pos(0, -120).Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Ink).Plain().Localized();
        var next = ScreenStyle.BigButton("LanguageFailedContinueButton", "Continue", ScreenStyle.Basil, manager.OnContinueFailedFetching)
            .Anchor(UiAnchor.Bottom).Pos(0, 44);
        card.Add(note, next);
        ScreenStyle.SetDefault(modal, next);
        // Continue is also the close button, so closing the notice runs OnContinueFailedFetching
        // too.
        ScreenStyle.SetClose(modal, next);
        manager.noInternetPanel = modal.Object;
        return modal.Active(false);
    }
}

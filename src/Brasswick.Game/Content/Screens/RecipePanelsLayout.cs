/*
 * Builds the two recipe modals, the book's grid of dishes and the steps of one dish, and adds both
 * to the caller's canvas. No dish data is read here: the grid stays empty and gets a template that
 * makes blank entries through BuildEntry, while the steps modal gets a RecipeStepsView holding a
 * fixed set of blank rows. Each builder stores its modal on screen.RecipePanels, whose methods
 * also answer the close buttons. The entry and steps views depend on every reference being set
 * here, so a renamed or removed widget must be rewired too.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>The recipe book: a grid of the restaurant's dishes (locked ones greyed) and one dish's steps.</summary>
public static class RecipePanelsLayout
{
    /// <summary>
    /// Six rows of 70 with gaps of 10 take 470 of the 480 units the Steps column has; a seventh
    /// would need 550.
    /// </summary>
    private const int StepRows = 6;

    /// <summary>
    /// The steps modal is added second because it opens on top of the book.
    /// </summary>
    public static void Build(UiBuilder canvas, UIController screen) => canvas.Add(RecipeList(screen), RecipeSteps(screen));

    private static UiBuilder RecipeList(UIController screen)
    {
        // A little shorter and lower than the screen's centre, so the ribbon clears the HUD's clock.
        var modal = ScreenStyle.Modal("RecipeBookPanel", "Recipe Book", 1240, 760, out var card, out _);
        card.Pos(0, -24);
        // Five cells of 200 and four gaps of 20 fill the 1080 width exactly, and two rows (2 x 230
        // + 24 = 484) fit in the 500 height.
        var grid = Ui.GridBox("RecipeGrid", new Vector2(200, 230), new Vector2(20, 24), 5).Anchor(UiAnchor.Top).Pos(0, -110).Size(1080, 500);
        var close = ScreenStyle.BigButton("CloseRecipeBook", "Close", ScreenStyle.Tomato, screen.RecipePanels.CloseRecipeStepsBtnPanel).Anchor(UiAnchor.Bottom).Pos(0, 36);
        card.Add(grid, close);
        ScreenStyle.SetDefault(modal, close);
        ScreenStyle.SetClose(modal, close);
        // The names are easily confused: the field with Btn holds the whole book, while
        // recipeStepsInstructionPanel, set in RecipeSteps, holds the steps of one dish.
        screen.RecipePanels.recipeStepsInstructionBtnPanel = modal.Object;
        screen.RecipePanels.recipeStepsInstructionBtnContent = grid.Object.Transform;
        // BuildEntry is handed over as a method and not called here, so the grid has no entries
        // when this returns.
        screen.RecipePanels.recipeStepsInstructionBtnPrefab = new Template("RecipeBookEntry", BuildEntry);
        return modal;
    }

    private static GameObject BuildEntry()
    {
        // Has to match the 200 by 230 cell given to the grid in RecipeList.
        var entry = Ui.Panel("RecipeBookEntry", 200, 230).Color(Color.White).Rounded(22);
        var button = entry.Object.AddComponent<Button>();
        var dish = Ui.Image("Dish", null, Color.White, 150, 150).Anchor(UiAnchor.Top).Pos(0, -6);
        var name = Ui.Text("", 24, "Name", 190, 64).Anchor(UiAnchor.Bottom).Pos(0, 6).Align(TextAnchor.MiddleCenter).Bold().TextColor(ScreenStyle.Ink).Plain().Localized();
        // Size 0 is only a start, as Stretch makes the shade cover the entry. It starts inactive,
        // so an entry looks unlocked until lockedImage is switched on.
        var locked = Ui.Panel("Locked", 0, 0).Anchor(UiAnchor.Stretch).Stretch().Color(new Color(0.2f, 0.13f, 0.08f, 0.7f)).Rounded(22)
            .Add(Ui.Text("Locked", 34, "LockedLabel").Stretch().Align(TextAnchor.MiddleCenter).Bold().TextColor(ScreenStyle.Cream).Plain().Localized()).Active(false);
        entry.Add(dish, name, locked);
        var view = entry.Object.AddComponent<RecipeStepsInstructionBtn>();
        view.recipeNameText = name.Object.GetComponent<Text>();
        view.recipeStepsImage = dish.Object.GetComponent<Image>();
        view.lockedImage = locked.Object;
        view.recipeStepsBtn = button;
        return entry.Object;
    }

    private static UiBuilder RecipeSteps(UIController screen)
    {
        // Level with the recipe book it opens over, so the two ribbons line up.
        var modal = ScreenStyle.Modal("RecipeStepsPanel", "How to cook", 1100, 760, out var card, out var title);
        card.Pos(0, -24);
        var view = modal.Object.AddComponent<RecipeStepsView>();
        view.titleText = title;
        var dish = Ui.Image("Dish", null, Color.White, 300, 300).Anchor(UiAnchor.TopLeft).Pos(50, -130);
        view.dishImage = dish.Object.GetComponent<Image>();
        // The dish picture ends at x = 350 (50 + 300), so the column starts at 380 and ends at
        // 1060 on a card 1100 wide.
        var steps = Ui.Column("Steps", 10).Anchor(UiAnchor.TopLeft).Pos(380, -130).Size(680, 480);
        for (int i = 0; i < StepRows; i++)
        {
            var row = Ui.Rect("Step" + i, 680, 70).LayoutSize(680, 70);
            var icon = Ui.Image("Icon", null, Color.White, 64, 64).Anchor(UiAnchor.Left);
            // The left inset of 80 clears the 64-wide icon and leaves a gap of 16.
            var text = Ui.Text("", 32, "Text").Anchor(UiAnchor.Stretch).Stretch(80, 0, 0, 0).Align(TextAnchor.MiddleLeft).TextColor(ScreenStyle.Ink).Plain().Localized();
            row.Add(icon, text);
            steps.Add(row);
            // Icon and text are appended in the same pass, so index i in stepIcons and in
            // stepTexts means the same row. Keep the two lists in step.
            view.stepIcons.Add(icon.Object.GetComponent<Image>()!);
            view.stepTexts.Add(text.Object.GetComponent<Text>()!);
        }

        var plating = Ui.Text("Put everything on one plate, then carry it to the guest's table.", 30, "Plating", 1000, 60)
            .Anchor(UiAnchor.Bottom).Pos(0, 160).Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Toffee).Plain().Localized();
        var close = ScreenStyle.BigButton("CloseRecipeSteps", "Back", ScreenStyle.Tomato, screen.RecipePanels.CloseRecipeStepsInstructionPanel).Anchor(UiAnchor.Bottom).Pos(0, 36);
        card.Add(dish, steps, plating, close);
        ScreenStyle.SetDefault(modal, close);
        ScreenStyle.SetClose(modal, close);
        screen.RecipePanels.recipeStepsInstructionPanel = modal.Object;
        return modal;
    }
}

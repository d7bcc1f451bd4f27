/*
 * Gathers texts from three sources and looks each one up in the shipped table. One test walks the
 * running game and surveys what its screens show, one reads names from the data assets and views,
 * and one scans the source code for literals passed to certain calls. Each test collects its gaps
 * in an UntranslatedTexts, with a note of where the text was found, and asserts only at the end,
 * so one run lists them together. The screen walk is a single playthrough whose helpers run in a
 * fixed order, each starting from the state the one before left.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Tests.Kitchen;
using Brasswick.Game.Tests.Tutorial;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Localization;

/// <summary>
/// The shipped text table keeps up with the game: the real menu and restaurant screens are built
/// and walked through (every panel, the toasts, a taught dish, a won and a lost day, going home),
/// and every text they show, every template in the code and every name in the data must have a
/// row. A text added without its translations fails here with the list of what is missing.
/// </summary>
public sealed partial class TextTableCompletenessTests
{
    /// <summary>
    /// An index into the languages of the table this kitchen loads. The small table of
    /// LocalizationFixture has French at 2, so the two constants can't be swapped.
    /// </summary>
    private const int French = 1;

    [Fact]
    public void Every_text_the_menu_and_the_restaurant_screens_show_has_a_row()
    {
        var missing = new UntranslatedTexts();
        // This game is disposed before the kitchen is built, so the two are not alive together;
        // their managers are reached through static instances.
        using (var menu = new GameFixture(loadRestaurant: false))
        {
            menu.Game.World.Scenes.LoadNow("Menu");
            missing.Survey(menu.Game, "menu");
        }

        using var kitchen = new KitchenFixture(tutorials: true);
        LocalizationManager.instance!.OnUpdateLocalization(French, false);
        // Labels change in batches over several frames, so the survey waits for the pass to get
        // through them.
        kitchen.Step(5);
        missing.Survey(kitchen.Test, "day start");
        WalkThePanels(kitchen, missing);
        ShowEveryToast(kitchen, missing);

        var driver = new TutorialDriver(kitchen);
        driver.StartDay();
        driver.PlayToEnd();
        kitchen.Step(10);
        missing.Survey(kitchen.Test, "the taught dish and the won day");
        // Needs the won day's end panel, which PlayToEnd has led to, because it starts by hiding
        // that panel. GoHome comes last, as it leaves the restaurant scene.
        LoseTheNextDay(kitchen, missing);
        GoHome(kitchen, missing);
        missing.AssertNoneMissing();
    }

    [Fact]
    public void Every_name_in_the_data_that_a_screen_may_show_has_a_row()
    {
        var missing = new UntranslatedTexts();
        var data = GameAssets.Registry;
        // The asset's id goes along as the place, so a failure names the asset to look at and not
        // just the text.
        data.All<RecipeSO>().ToList().ForEach(r => missing.Check(r.recipeName, "recipeName of " + data.IdOf(r)));
        data.All<IngredientSO>().ToList().ForEach(i => missing.Check(i.ingredientName, "ingredientName of " + data.IdOf(i)));
        foreach (var table in StationDefinitions(data))
        {
            missing.Check(table.tableName, "tableName of " + table.id);
            table.visualTiers.ForEach(t => missing.Check(t.tierName, "visual tier of " + table.id));
            table.statTiers.ForEach(t => missing.Check(t.tierName, "stat tier of " + table.id));
            table.statTiers.ForEach(t => missing.Check(t.description, "stat tier description of " + table.id));
        }

        foreach (var area in data.All<KitchenAreaSO>())
        {
            area.floorVisualTiers.Concat(area.wallVisualTiers).ToList().ForEach(t => missing.Check(t.tierName, "floor or wall tier of " + area.id));
        }

        // The tiers are listed by hand, so a new quality tier has to be added here to be checked.
        foreach (int tier in new[] { QualityTiers.Low, QualityTiers.Medium, QualityTiers.High })
        {
            missing.Check(QualityTiers.NameOf(tier), "quality tier");
        }

        // Each state is asked for with both values of the flag, since the wording may differ. A
        // new enum value is picked up without a change here.
        foreach (var state in Enum.GetValues<IngredientState>())
        {
            missing.Check(RecipeStepsView.StepOf(state, true), "recipe step");
            missing.Check(RecipeStepsView.StepOf(state, false), "recipe step");
        }

        new ScreenNotices().daysOfWeek.ToList().ForEach(d => missing.Check(d, "weekday"));
        missing.AssertNoneMissing();
    }

    // Templates, and the messages passed as written to the calls that show them.
    [Fact]
    public void Every_template_and_message_written_in_the_code_has_a_row()
    {
        var missing = new UntranslatedTexts();
        string src = Path.Combine(RepositoryFolder.Root, "src", "Brasswick.Game");
        // Reads the source files as text, which finds messages that no screen in the walk brings
        // up. Files under obj are build output and are left out.
        foreach (string file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories).Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)))
        {
            foreach (Match m in TemplateLiteral().Matches(File.ReadAllText(file)))
            {
                // The match holds the literal as typed in the source. Unescape turns a typed \n
                // into a real line break and \" into a quote, so the text compares equal to the
                // one used at run time.
                missing.Check(Regex.Unescape(m.Groups[1].Value), Path.GetRelativePath(src, file));
            }
        }

        missing.AssertNoneMissing();
    }

    /// <summary>
    /// Finds a string literal written directly after one of these calls and captures what is
    /// between the quotes: new TextTemplate("Day {0}") gives Day {0}. A backslash is taken together
    /// with the character after it, so \" does not end the literal. A message passed through a
    /// constant or variable does not match. A new method that shows literal messages must be added
    /// to the list.
    /// </summary>
    [GeneratedRegex("(?:new TextTemplate|SetInstructionText|DisplayInstructions|EnableLoadingScreen\\((?:true|false),|HideStartupLoadingScreen|UiHelpers\\.SetText\\([^,()]+,)\\(? ?\"((?:[^\"\\\\]|\\\\.)*)\"")]
    private static partial Regex TemplateLiteral();

    /// <summary>
    /// Asks the registry for each station type in turn. Distinct keeps a definition returned by
    /// more than one query from being checked twice.
    /// </summary>
    private static IEnumerable<KitchenTableSO> StationDefinitions(DataAssetRegistry data) =>
        data.All<KitchenTableSO>().Concat(data.All<CuttingTableSO>()).Concat(data.All<PlateTableSO>()).Concat(data.All<ServingTableSO>())
            .Concat(data.All<SinkTableSO>()).Concat(data.All<StoveTableSO>()).Distinct();

    /// <summary>
    /// Opens the panels one after another, steps so that they can fill in, surveys, and closes them
    /// before moving on. A new panel needs the same sequence here to be covered.
    /// </summary>
    private static void WalkThePanels(KitchenFixture kitchen, UntranslatedTexts missing)
    {
        var screen = UIController.instance!;
        screen.RecipePanels.EnableRecipeStepsInstructionBtnPanel();
        kitchen.Step(2);
        missing.Survey(kitchen.Test, "recipe book");
        // Entries without a recipe are skipped, as the panel and the place text below both need
        // one.
        foreach (var entry in RecipeManager.Instance!.availableRecipes.Where(e => e.recipeSO != null))
        {
            screen.RecipePanels.EnableRecipeStepsInstructionPanel(entry.recipeSO, true);
            kitchen.Step();
            missing.Survey(kitchen.Test, "steps of " + entry.recipeSO!.recipeName);
            screen.RecipePanels.CloseRecipeStepsInstructionPanel();
        }

        screen.RecipePanels.CloseRecipeStepsBtnPanel();
        screen.Pause.OnPressPause();
        kitchen.Step();
        missing.Survey(kitchen.Test, "pause");
        screen.Pause.OnPressResume();
        screen.RecipePanels.EnableDishUnlockedPanel(true, null);
        kitchen.Step();
        missing.Survey(kitchen.Test, "dish unlocked");
        screen.RecipePanels.EnableDishUnlockedPanel(false, null);
        screen.UpdateAdsTimer(4);
        missing.Survey(kitchen.Test, "ad countdown");
        screen.UpdateAdsTimer(-1);
        WalkTheOffers(kitchen, missing);
    }

    /// <summary>
    /// Opens the store tab by tab, then its notices, then the offer panels. The offers are put up
    /// together and read by one survey, so they must all be open before that Step.
    /// </summary>
    private static void WalkTheOffers(KitchenFixture kitchen, UntranslatedTexts missing)
    {
        var screen = UIController.instance!;
        var store = Brasswick.Game.Rewards.IAPUiManager.Instance!;
        // The count comes from the store's own panels, so an added tab is walked without a change
        // here.
        for (int tab = 0; tab < store.iapSubPanels.Length; tab++)
        {
            store.OpenOnTab(tab);
            kitchen.Step();
            missing.Survey(kitchen.Test, "store tab " + tab);
        }

        // The success and failure notices are raised together for one survey. Index 5 needs a
        // product list of at least six entries.
        store.EnableSuccessResponsePanel(Brasswick.Game.Rewards.StoreOfferTexts.SuccessText(Brasswick.Game.Rewards.StoreManager.Instance!.inAppProducts[5]), null);
        store.OnFailPurchase(Brasswick.Game.Rewards.StoreManager.OfferNotAvailable);
        kitchen.Step();
        missing.Survey(kitchen.Test, "store notices");
        store.EnableDisableInAppPanel(false);
        screen.EnableMonetizationRVPanel("Speed Boots", null, VehicleType.SpeedBoots, 1f, 0, null, null, 1);
        screen.EnableMoneyBoxPanel(40, 1, null, null);
        screen.ShowGameBoosterPanel(BoosterType.XP, 1, 1f, null, "", null, null);
        screen.EnableNotEnoughCashPanel();
        screen.EnableNotEnoughCoinPanel(3, () => { }, null);
        kitchen.Step();
        missing.Survey(kitchen.Test, "offer panels");
        screen.EnableGameBoosterPanel(false);
        screen.ShowMoneyBoxRVPanel(false);
        screen.NotEnough.CloseNotEnoughCashPanel();
        screen.NotEnough.CloseNotEnoughCoinPanel();
    }

    // Every toast text kept as a constant (refusals, save notices) goes through the message bar.
    private static void ShowEveryToast(KitchenFixture kitchen, UntranslatedTexts missing)
    {
        // IsLiteral with a string type picks out const fields, and the raw value is read without
        // an instance. Only public constants of these three types are found, so a new toast text
        // must be one of them to be covered.
        var constants = new[] { typeof(RefusalReasons), typeof(SaveLoadReport), typeof(GameController) }
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral && f.FieldType == typeof(string)))
            .Select(f => (string)f.GetRawConstantValue()!);
        // A space is taken as the sign of a message. A constant without one is treated as a key or
        // name and is not shown.
        foreach (string text in constants.Where(t => t.Contains(' ', StringComparison.Ordinal)))
        {
            UIController.instance!.DisplayInstructions(text);
            kitchen.Step();
            missing.Survey(kitchen.Test, "toast");
        }

        // The saving notice has its own call and does not go through DisplayInstructions, so the
        // loop above does not show it this way.
        UIController.instance!.UpdateSavingProgressText(GameController.SavedText, GameController.SavingMsgType.Completed);
        missing.Survey(kitchen.Test, "saving notice");
    }

    /// <summary>
    /// Starts from the end panel of the won first day, moves on to day two and loses it in two
    /// ways, surveying the result of each.
    /// </summary>
    private static void LoseTheNextDay(KitchenFixture kitchen, UntranslatedTexts missing)
    {
        var screen = UIController.instance!;
        screen.DayPanels.HideDayEndPanel();
        kitchen.Step();
        missing.Survey(kitchen.Test, "next day");
        screen.DayPanels.OnClickStartNextDayButton();
        // Starting the next day may replace the controller, so the wait asks for a live one with
        // its data loaded, and for day 2, before going on. The limit of 10 turns a hang into a
        // failure with a message.
        Assert.True(kitchen.Test.StepUntil(() => GameController.instance.IsAlive() && GameController.instance.isDataInitialized && DayManager.instance!.currentDay == 2, 10f), "the next day never came");
        kitchen.Step(5);
        missing.Survey(kitchen.Test, "day two");
        new TutorialDriver(kitchen).StartDay();
        foreach (var reason in new[] { DayEndReason.TimeUp, DayEndReason.TooManyFailures })
        {
            DayManager.instance!.EndDay(reason);
            kitchen.Step(3);
            missing.Survey(kitchen.Test, "day lost: " + reason);
            // Recovering puts the lost day back in play, so the same day can be lost again for the
            // next reason.
            DayManager.instance.RecoverDay();
            kitchen.Step(3);
        }
    }

    /// <summary>
    /// Leaves through the pause menu's home button and surveys the menu, then the restaurant it
    /// leads back to.
    /// </summary>
    private static void GoHome(KitchenFixture kitchen, UntranslatedTexts missing)
    {
        UIController.instance!.Pause.OnPressHome();
        Assert.True(kitchen.Test.StepUntil(() => SceneManager.ActiveSceneName == "Menu", 10f), "going home never reached the menu");
        missing.Survey(kitchen.Test, "home");
        // Nothing is pressed here: the menu goes on to the restaurant by itself, and the survey
        // waits until the controller there has its data.
        Assert.True(kitchen.Test.StepUntil(() => GameController.instance.IsAlive() && GameController.instance.isDataInitialized, 10f), "the menu never moved on to the restaurant");
        missing.Survey(kitchen.Test, "back in the restaurant");
        // The messages are checked straight from the list, because the walk need not have shown
        // each of them. Distinct drops repeated entries.
        foreach (string message in GameManager.instance!.loadingMessages.Distinct())
        {
            missing.Check(message, "loading screen");
        }
    }
}

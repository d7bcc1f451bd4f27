/*
 * Drives LocalizationManager.OnUpdateLocalization over the fixture's small table and counts frames
 * with Step. The call itself changes the first 20 labels and each later frame takes up to 20 more,
 * so the tests choose label counts that either finish at once or leave a pass running. Assertions
 * made before a Step look at that first batch. The fixture is rebuilt for each case, because the
 * chosen language and the loading screen are held by shared manager instances.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;

namespace Brasswick.Game.Tests.Localization;

/// <summary>
/// A language change re-applies every label, 20 a frame, under the loading screen, which goes away
/// when the pass ends; it also finishes while the game is paused, and labels that come or go
/// during a pass, or whose update throws, break nothing.
/// </summary>
public sealed class LanguageChangeTests : IDisposable
{
    /// <summary>
    /// Column positions in LocalizationFixture.ThreeLanguages, where English is 0. They must follow
    /// that table's column order.
    /// </summary>
    private const int Arabic = 1;
    private const int French = 2;
    private readonly LocalizationFixture f = new();

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Forty_five_labels_change_over_three_frames_also_while_the_game_is_paused(float timeScale)
    {
        var labels = Enumerable.Range(0, 45).Select(_ => f.Label()).ToList();
        Time.TimeScale = timeScale;
        int Changed() => labels.Count(l => l.Content == "Jouer");

        // The first batch is done inside this call, so the count taken before any Step is already
        // 20. The following steps bring 40 and 45, and the last one must change nothing more.
        f.Manager.OnUpdateLocalization(French, false);
        var counts = new List<int> { Changed() };
        for (int i = 0; i < 3; i++)
        {
            f.Step();
            counts.Add(Changed());
        }

        Assert.Equal([20, 40, 45, 45], counts);
        Assert.False(f.Manager.isUpdatingTexts);
        Assert.False(GameManager.instance!.isLoadingScreenShown);
    }

    [Fact]
    public void The_loading_screen_shows_during_the_pass_and_goes_when_it_ends_but_one_already_up_stays()
    {
        // More than one batch: 20 change in the call and 10 wait, so the pass is still running
        // when the loading screen is checked.
        Enumerable.Range(0, 30).ToList().ForEach(_ => f.Label());
        var app = GameManager.instance!;

        f.Manager.OnUpdateLocalization(French, false);
        Assert.Equal((true, TextRefreshPass.LoadingMessage), (app.isLoadingScreenShown, app.loadingScreenMessage));
        f.Step(3);
        Assert.False(app.isLoadingScreenShown);

        // The screen is now up for another reason. The pass must neither replace its message nor
        // take it down at the end.
        app.EnableLoadingScreen(true, "Loading Game Data");
        f.Manager.OnUpdateLocalization(Arabic, false);
        f.Step(3);
        Assert.Equal((true, "Loading Game Data"), (app.isLoadingScreenShown, app.loadingScreenMessage));
    }

    [Fact]
    public void The_same_language_again_changes_nothing_unless_the_scene_asks_for_every_label()
    {
        var label = f.Label();
        f.Manager.OnUpdateLocalization(French, false);
        f.Step(2);
        // A marker no translation gives: it survives if the label is left alone and turns back
        // into "Jouer" if the label is applied again.
        label.Content = "stale";

        f.Manager.OnUpdateLocalization(French, false);
        Assert.Equal("stale", label.Content);

        // The second argument forces a pass for the language already in use. A single label fits
        // in the first batch, so no Step is needed before the check.
        f.Manager.OnUpdateLocalization(French, true);
        Assert.Equal("Jouer", label.Content);
    }

    /// <summary>
    /// The table has indexes 0 to 2: -1 and 3 lie just outside, and the two int limits catch
    /// overflow in the range check.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void A_language_index_outside_the_table_keeps_the_current_language(int index)
    {
        var label = f.Label();
        f.Manager.OnUpdateLocalization(French, false);
        f.Step(2);

        f.Manager.OnUpdateLocalization(index, true);
        f.Step(2);

        Assert.Equal((French, "Français", "Jouer"), (f.Manager.curSelectedLanguage, f.Manager.selectedLanguage, label.Content));
        // ClampLanguageIndex turns these indexes into 0, yet the change above kept French (2), so
        // a bad index does not switch the player to English.
        Assert.Equal(0, f.Manager.ClampLanguageIndex(index));
    }

    [Fact]
    public void Labels_made_or_destroyed_during_a_pass_and_a_label_that_throws_break_nothing()
    {
        // 60 labels need three batches, so the pass is still under way when labels are destroyed
        // and added below.
        var labels = Enumerable.Range(0, 60).Select(_ => f.Label()).ToList();
        f.Manager.RegisterCallback(() => throw new InvalidOperationException("a broken label"));
        f.Manager.OnUpdateLocalization(French, false);

        // The first frame's 20 are done: one still waiting goes at the next frame's end, one gone at once, and a new one comes.
        GameObject.Destroy(labels[50].GameObject);
        GameObject.DestroyImmediate(labels[45].GameObject);
        var late = f.Label("Close");
        f.Step(4);

        Assert.False(f.Manager.isUpdatingTexts);
        Assert.Equal("Fermer", late.Content);
        Assert.All(labels.Where(l => l.IsAlive()), l => Assert.Equal("Jouer", l.Content));
        Assert.False(GameManager.instance!.isLoadingScreenShown);
    }

    [Fact]
    public void A_change_asked_for_during_a_pass_follows_when_it_ends()
    {
        var labels = Enumerable.Range(0, 30).Select(_ => f.Label()).ToList();

        f.Manager.OnUpdateLocalization(French, false);
        // The French pass has done 20 of 30 labels here, so this request has to wait. Five frames
        // cover the 10 left over and both Arabic batches.
        f.Manager.OnUpdateLocalization(Arabic, false);
        f.Step(5);

        Assert.Equal(Arabic, f.Manager.curSelectedLanguage);
        Assert.All(labels, l => Assert.Equal(ArabicShaper.Shape("العب", false, false), l.Content));
    }

    [Fact]
    public void A_hidden_label_catches_up_with_a_change_when_it_is_shown_again()
    {
        var label = f.Label();
        label.GameObject.SetActive(false);

        f.Manager.OnUpdateLocalization(French, false);
        f.Step(2);
        // No Step follows, so becoming active must itself bring the label up to date.
        label.GameObject.SetActive(true);

        Assert.Equal("Jouer", label.Content);
    }
}

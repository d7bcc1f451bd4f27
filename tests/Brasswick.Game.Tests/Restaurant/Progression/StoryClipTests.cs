/*
 * Follows the opening clip from its start to its end and checks what it holds back meanwhile: chef
 * movement, panel keys, clicks and the running of the day. Some tests let the fixture start the
 * clip on load, others prepare the story manager and call PlayStory or SkipStory themselves. An
 * ending is judged by the finished event, the list of completed stories and the analytics names,
 * which must agree on a single ending. The shared properties read the manager's static instance,
 * so a loaded screen must exist before they are used.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content;
using Brasswick.Game.Content.Stories;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Tests.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Restaurant.Progression;

/// <summary>
/// The restaurant's opening story clip on a new profile's first load: it plays once, holds the
/// kitchen and the panels' keys, ends or is skipped in every way exactly once, and a clip that
/// cannot play never leaves the game waiting under it.
/// </summary>
public sealed class StoryClipTests
{
    private const string Opening = "Restaurant_1_Opening";

    /// <summary>
    /// Looked up again on each use, because a new fixture brings a new manager.
    /// </summary>
    private static StoryManager Stories => StoryManager.instance!;

    private static VideoPlayer Player => Stories.storyVideoPlayer!;

    /// <summary>
    /// The last two values put two endings into the same frame, where a second one could be
    /// recorded by mistake.
    /// </summary>
    public enum Ending
    {
        RunsOut,
        Enter,
        Space,
        GamepadA,
        SkipButton,
        EndThenSkipInOneFrame,
        SkipThenEndInOneFrame,
    }

    [Fact]
    public void A_first_visit_plays_the_opening_once_over_a_held_kitchen_and_the_saved_list_keeps_it_from_playing_again()
    {
        string dir;
        List<string> events;
        using (var first = new ScreenFixture(stories: true, analytics: true))
        {
            // The second fixture below loads the same folder, so it must not go away with the
            // first one; the test deletes it at the end.
            first.Game.KeepData = true;
            dir = first.Game.DataDir;
            Assert.True(Stories.isStoryPlaying);
            Assert.True(Player.IsVisible);
            Assert.True(KitchenInput.IsHeld);
            Assert.True(DayManager.IsPlayFrozen());

            var chef = first.Controller.followGameObject!;
            var before = chef.Position;
            first.Keys.SetStick(new Vector2(1, 0));
            first.Test.StepSeconds(1f);
            first.Keys.SetStick(Vector2.Zero);
            // Compares the ground plane only, leaving out height, so settling on the floor does
            // not count as walking.
            Assert.True(Vector2.Distance(new Vector2(before.X, before.Z), new Vector2(chef.Position.X, chef.Position.Z)) < 0.01f);

            // The limit is the clip's own length plus a second, so a clip that never ends fails
            // the test instead of hanging it.
            Assert.True(first.Test.StepUntil(() => !Stories.isStoryPlaying, Player.Clip!.duration + 1f));
            Assert.Equal([Opening], Stories.storyData.Select(d => d.completedStoryName));
            Assert.False(KitchenInput.IsHeld);
            first.Controller.SaveData(true);
            // Copied into a list so that the names can still be checked after the fixture is
            // disposed.
            events = first.Analytics!.Names.ToList();
        }

        Assert.Contains("StoryStarted_" + Opening, events);
        Assert.Contains("StoryFinished_" + Opening, events);
        using var again = new ScreenFixture(stories: true, dataDir: dir);
        Assert.False(Stories.isStoryPlaying);
        Assert.Equal([Opening], Stories.storyData.Select(d => d.completedStoryName));
        // The slide is marked as played from the saved list alone, since no clip ran in this
        // session.
        Assert.True(Stories.storySlides[0].isPlayed);
        TempFolder.Delete(dir);
    }

    [Theory]
    [InlineData(Ending.RunsOut)]
    [InlineData(Ending.Enter)]
    [InlineData(Ending.Space)]
    [InlineData(Ending.GamepadA)]
    [InlineData(Ending.SkipButton)]
    [InlineData(Ending.EndThenSkipInOneFrame)]
    [InlineData(Ending.SkipThenEndInOneFrame)]
    public void However_the_clip_ends_it_is_recorded_and_finished_once_and_the_day_panel_waits_for_its_own_press(Ending ending)
    {
        using var screen = new ScreenFixture(stories: true, analytics: true);
        var finished = new List<string>();
        Stories.storyFinished += s => finished.Add(s.storyName);
        screen.Test.StepSeconds(1f);

        End(screen, ending);
        screen.Test.Step(2);

        Assert.False(Stories.isStoryPlaying);
        Assert.False(Player.IsPlaying);
        Assert.Equal([Opening], finished);
        Assert.Equal([Opening], Stories.storyData.Select(d => d.completedStoryName));
        var events = screen.Analytics!.Names.ToList();
        Assert.Equal(1, events.Count(n => n == "StoryFinished_" + Opening));
        // Whichever ending comes first decides: a clip that ran out before the skip is not
        // reported as skipped, while the finished event is sent either way.
        Assert.Equal(ending is Ending.RunsOut or Ending.EndThenSkipInOneFrame ? 0 : 1, events.Count(n => n == "StorySkipped_" + Opening));
        // The key or click that ended the clip must not reach the day panel too, or skipping would
        // start the day.
        Assert.True(screen.Screen.dayStartPanel!.ActiveSelf);
        Assert.False(screen.Day.isDayRunning);

        // Once the hold after the clip has passed, a fresh Enter has to work, which shows that the
        // keys are released again.
        screen.Test.StepSeconds(StoryManager.KeyHoldAfterEnd);
        screen.Press(Key.Enter);
        Assert.True(screen.Day.isDayRunning);
    }

    private static void End(ScreenFixture screen, Ending ending)
    {
        switch (ending)
        {
            case Ending.RunsOut:
                Assert.True(screen.Test.StepUntil(() => !Stories.isStoryPlaying, Player.Clip!.duration + 1f));
                break;
            case Ending.Enter:
                screen.Press(Key.Enter);
                break;
            case Ending.Space:
                screen.Press(Key.Space);
                break;
            case Ending.GamepadA:
                // The button is down for one whole step, because input is read while the game
                // steps.
                screen.Keys.SetGamepadA(true);
                screen.Test.Step();
                screen.Keys.SetGamepadA(false);
                break;
            case Ending.SkipButton:
                // The button is drawn by the player and has no object to click, so the mouse is
                // moved to the centre of its rectangle for the current screen size.
                var at = VideoPlayer.SkipButtonRect(Screen.Size).Center;
                screen.Keys.MoveMouse(at);
                screen.Keys.SetMouseButton(MouseButton.Left, true);
                screen.Test.Step();
                screen.Keys.SetMouseButton(MouseButton.Left, false);
                break;
            case Ending.EndThenSkipInOneFrame:
                // Ends the clip from the player's side, then skips with no step in between, so the
                // skip arrives when the story is already over.
                Player.Skip();
                Stories.SkipStory();
                break;
            case Ending.SkipThenEndInOneFrame:
                // The player is taken before the skip, then reports the end twice, through the
                // handler and through its own Skip. Neither report may finish the story again.
                var player = Player;
                Stories.SkipStory();
                Stories.OnVideoFinished(player);
                player.Skip();
                break;
        }
    }

    [Fact]
    public void Under_the_clip_escape_and_a_click_on_the_day_panel_do_nothing()
    {
        using var screen = new ScreenFixture(stories: true);
        screen.Press(Key.Escape);
        var start = UiPointer.CenterOf(screen.Test.FindAll<Brasswick.Engine.UI.Button>().First(b => b.Name == "StartDayButton").GameObject);
        screen.Keys.MoveMouse(start);
        // Pressed and released in separate steps, as a real click would be, so a panel that still
        // listened would react.
        screen.Keys.SetMouseButton(MouseButton.Left, true);
        screen.Test.Step();
        screen.Keys.SetMouseButton(MouseButton.Left, false);
        screen.Test.Step(2);

        Assert.True(Stories.isStoryPlaying);
        Assert.False(screen.Screen.pausePanel!.ActiveSelf);
        Assert.False(screen.Day.isDayRunning);
        // An unchanged time scale shows that Escape did not pause the game behind the clip either.
        Assert.Equal(1f, Time.TimeScale);
    }

    public static TheoryData<string> CannotPlay => new() { "no player", "no storyboard", "player switched off", "player stopped from outside" };

    [Theory]
    [MemberData(nameof(CannotPlay))]
    public void A_clip_that_cannot_play_counts_as_seen_at_once_and_never_holds_the_game(string fault)
    {
        // The clip is not started by this fixture, which leaves room to break one part before
        // PlayStory is called.
        using var screen = new ScreenFixture();
        var finished = new List<string>();
        Stories.storyFinished += s => finished.Add(s.storyName);
        // The fourth fault has no case here, because a player can be stopped only after the clip
        // has begun.
        switch (fault)
        {
            case "no player":
                Stories.storyVideoPlayer = null;
                break;
            case "no storyboard":
                Stories.storySlides[0].video = null;
                break;
            case "player switched off":
                Player.GameObject.SetActive(false);
                break;
        }

        Stories.PlayStory();
        if (fault == "player stopped from outside")
        {
            // Confirms that the clip was really playing, so stopping the player tests an
            // interrupted clip and not one that failed to start.
            Assert.True(Stories.isStoryPlaying);
            Player.Stop();
        }

        // One step is all the game gets to notice the fault, let go of the kitchen and record the
        // story as seen.
        screen.Test.Step();

        Assert.False(Stories.isStoryPlaying);
        Assert.False(KitchenInput.IsHeld);
        Assert.Equal([Opening], finished);
        Assert.Equal([Opening], Stories.storyData.Select(d => d.completedStoryName));
    }

    [Fact]
    public void Skipping_with_no_clip_playing_does_nothing()
    {
        // Captures from before the fixture starts, so a stray story event during loading would be
        // caught too.
        using var log = new LogCapture();
        using var screen = new ScreenFixture();
        int finished = 0;
        Stories.storyFinished += _ => finished++;

        Stories.SkipStory();
        Stories.OnVideoFinished(Player);

        Assert.Empty(Stories.storyData);
        Assert.Equal(0, finished);
        Assert.False(log.Contains("StorySkipped_"));
        Assert.False(log.Contains("StoryFinished_"));
    }

    [Fact]
    public void A_restaurant_without_a_story_book_loads_without_a_clip()
    {
        using var screen = new ScreenFixture();
        var stories = new GameObject("OtherStories").AddComponent<StoryManager>();
        // No story book has this id, so building leaves the slides empty. Loading with no saved
        // data and then playing must cope with that and leave the kitchen free.
        StoryClips.Build("Restaurant_9", stories);

        stories.LoadStoryData(null);
        stories.PlayStory();

        Assert.Empty(stories.storySlides);
        Assert.False(stories.isStoryPlaying);
        Assert.False(KitchenInput.IsHeld);
    }

    [Fact]
    public void Every_restaurant_has_one_short_captioned_clip_over_its_own_scene()
    {
        // Keyed by registry id, which has to equal the restaurant's id for the book to belong to
        // it.
        var books = GameAssets.Registry.All<StoryBookSO>().ToDictionary(b => GameAssets.Registry.IdOf(b)!);

        Assert.Equal(["Restaurant_1", "Restaurant_2", "Restaurant_3"], books.Keys.Order());
        Assert.All(books.Values, book =>
        {
            var clip = Assert.Single(book.storySlides).video!;
            Assert.InRange(clip.frames.Count, 4, 8);
            Assert.InRange(clip.duration, 10f, 20f);
            // Samples the caption half a second into each frame, so a frame whose caption starts
            // late or is missing fails.
            Assert.All(clip.frames, f => Assert.False(string.IsNullOrEmpty(clip.CaptionAt(f.time + 0.5f))));
            Assert.Contains(clip.frames, f => f.scene.Length > 0);
        });
    }
}

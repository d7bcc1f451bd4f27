/*
 * Builds a three-picture comic in code and checks when GameIntroManager shows pictures and boxes,
 * by itself or under presses. The constructor wires panels, hint and slides; Start then chooses
 * the mode, sets the profile's seen flag and enables the comic, so a test that alters the slides
 * does it before Start. Progress is read through BoxesShown and Shown, which look at whether the
 * objects are active. After the comic, the hint panel takes over until the player moves.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.UI;

/// <summary>
/// The intro comic's pacing and presses on a small comic of its own: a first picture with boxes, a
/// picture without any, and a last one, over a new profile.
/// </summary>
public sealed class IntroComicTests : IDisposable
{
    private readonly GameFixture game = new(loadRestaurant: false, intro: true);
    private readonly GameIntroManager intro;
    private readonly SlidesImages[] pictures;

    public IntroComicTests()
    {
        KeptServices.Ensure();
        var root = new GameObject("Intro");
        intro = root.AddComponent<GameIntroManager>();
        intro.introPanel = new GameObject("Panel", root.Transform);
        intro.introPanel.SetActive(false);
        intro.infiniteLoopPanel = new GameObject("Hint", root.Transform);
        intro.infiniteLoopImage = new GameObject("HintImage", intro.infiniteLoopPanel.Transform).AddComponent<Image>();
        intro.infiniteLoopPanel.SetActive(false);
        intro.infiniteLoopImages = [new Sprite(new Texture(2, 2, new byte[16]))];
        // Pictures 0 and 1 share the first slide and picture 2 is alone on the second. On the last
        // picture the manager's slide index is therefore 1 and its image index 0.
        pictures = [Picture("First", 3), Picture("Boxless", 0), Picture("Last", 1)];
        intro.storySlides = [new IntroSlide { slideObject = [pictures[0], pictures[1]] }, new IntroSlide { slideObject = [pictures[2]] }];
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Every read makes a new clock that counts from zero, so a test must keep one in a local for
    /// its times to add up.
    /// </summary>
    private TestGameClock Clock => new(game.Game);

    private SlidesImages Picture(string name, int boxes)
    {
        var image = new GameObject(name, intro.introPanel!.Transform).AddComponent<Image>();
        image.GameObject.SetActive(false);
        // With a count of zero this gives an empty array, not null, which is how the boxless
        // picture is made.
        var list = Enumerable.Range(0, boxes).Select(i =>
        {
            var box = new GameObject(name + "Box" + i, image.Transform);
            box.SetActive(false);
            return (Transform?)box.Transform;
        }).ToArray();
        return new SlidesImages { slideImage = image, textBoxes = list };
    }

    private void Start(bool tapThrough, bool seen = false)
    {
        // The presence of a next button is what selects tapping through; without one the comic
        // runs by itself.
        intro.nextButton = tapThrough ? new GameObject("Next", intro.introPanel!.Transform).AddComponent<Button>() : null;
        game.Game.Step();
        // The flag must be set before EnableIntroduction, which shows nothing for a profile that
        // has already seen the comic.
        PlayerDataManager.instance!.playerData.isIntroPlayed = seen;
        intro.EnableIntroduction();

        // The comic waits a frame for the story clip and one for the language panel, neither of which is up.
        game.Game.Step(2);
    }

    private int BoxesShown(int picture) => pictures[picture].textBoxes.Count(b => b!.GameObject.ActiveSelf);

    private bool Shown(int picture) => pictures[picture].slideImage!.GameObject.ActiveSelf;

    [Fact]
    public void Running_by_itself_a_picture_takes_its_fade_first_wait_and_two_seconds_a_box()
    {
        intro.storySlides[0].slideObject[0].textBoxes = pictures[0].textBoxes.Take(2).ToArray();
        pictures[0].textBoxes = pictures[0].textBoxes.Take(2).ToArray();
        Start(tapThrough: false);
        var clock = Clock;

        // The first box is due at 1.2 seconds and the second at 3.2, then the boxless picture at
        // 5.2 and the last one at 7.4. The checks stand 0.1 seconds to either side of these times.
        clock.RunTo(1.1f);
        Assert.Equal(0, BoxesShown(0));
        Assert.Equal(1f, pictures[0].slideImage!.Transform.LocalScale.X, 3);
        clock.RunTo(1.3f);
        Assert.Equal(1, BoxesShown(0));
        clock.RunTo(3.3f);
        Assert.Equal(2, BoxesShown(0));

        // Two boxes: 0.5 + 0.7 + 2 + 2 s; then the boxless picture: 0.5 + 0.7 + 1 s.
        clock.RunTo(5.1f);
        Assert.False(Shown(1));
        clock.RunTo(5.3f);
        Assert.True(Shown(1));
        clock.RunTo(7.3f);
        Assert.False(Shown(2));
        clock.RunTo(7.5f);
        Assert.True(Shown(2));
        // The last picture opens a new slide, and the pictures of the slide before it are put
        // away.
        Assert.False(Shown(0));
    }

    [Fact]
    public void Tapped_through_three_boxes_take_three_presses_after_the_first_box()
    {
        Start(tapThrough: true);
        // 1.3 seconds is just past the 1.2 at which the first box appears by itself, so the
        // presses that follow start from one box.
        game.Game.StepSeconds(1.3f);
        Assert.Equal(1, BoxesShown(0));

        intro.NextStep();
        intro.NextStep();
        Assert.Equal(3, BoxesShown(0));
        Assert.False(Shown(1));
        intro.NextStep();
        Assert.True(Shown(1));
    }

    [Fact]
    public void A_press_during_the_fade_finishes_it_and_shows_the_first_box_without_moving_on()
    {
        Start(tapThrough: true);
        // 0.2 seconds falls inside the half-second fade, while the picture is still growing to
        // full scale.
        game.Game.StepSeconds(0.2f);
        Assert.True(pictures[0].slideImage!.Transform.LocalScale.X < 1f);

        intro.NextStep();
        Assert.Equal(1f, pictures[0].slideImage!.Transform.LocalScale.X, 3);
        Assert.Equal(1, BoxesShown(0));

        // The first wait ends without a second box: the press already showed it.
        game.Game.StepSeconds(1.5f);
        Assert.Equal(1, BoxesShown(0));
        Assert.Equal(1, intro.currentTextIndex);
    }

    [Fact]
    public void A_press_during_a_boxless_pictures_fade_never_skips_it_nor_lets_its_routine_touch_the_next()
    {
        Start(tapThrough: true);
        game.Game.StepSeconds(1.3f);
        // Two presses bring up the remaining boxes and the third moves on to the boxless picture.
        intro.NextStep();
        intro.NextStep();
        intro.NextStep();
        Assert.True(Shown(1));

        game.Game.StepSeconds(0.1f);
        // This press is spent on finishing the fade, so the image index stays at 1; it takes
        // another press to leave the picture.
        intro.NextStep();
        Assert.Equal(1, intro.currentImageIndex);
        Assert.False(Shown(2));

        intro.NextStep();
        Assert.True(Shown(2));
        // Long enough for the last picture's own box at 1.2 seconds, and for a routine left over
        // from the boxless picture to move the indexes if it had not been stopped.
        game.Game.StepSeconds(1.5f);
        Assert.Equal(1, BoxesShown(2));
        Assert.Equal(0, intro.currentImageIndex);
        Assert.Equal(1, intro.currentSlideIndex);
    }

    [Fact]
    public void Skipping_mid_fade_ends_the_comic_marks_it_seen_and_starts_the_hint_at_once()
    {
        Start(tapThrough: true);
        game.Game.StepSeconds(0.2f);
        intro.SkipIntro();

        Assert.False(intro.introPanel!.ActiveSelf);
        Assert.True(intro.infiniteLoopPanel!.ActiveSelf);
        Assert.True(intro.isInfiniteloopEnable);
        Assert.True(PlayerDataManager.instance!.playerData.isIntroPlayed);
        // The first box would have been due at 1.2 seconds; none appearing shows that the skipped
        // comic's routine has stopped as well as its panel.
        game.Game.StepSeconds(2f);
        Assert.Equal(0, BoxesShown(0));
    }

    [Fact]
    public void An_empty_comic_ends_at_once_and_the_hint_ends_once_at_the_first_movement()
    {
        intro.storySlides = [];
        Start(tapThrough: true);
        Assert.True(intro.isInfiniteloopEnable);
        Assert.True(PlayerDataManager.instance!.playerData.isIntroPlayed);

        // The hint has no time limit: it is still up after two seconds and goes when a movement
        // key is held.
        game.Game.StepSeconds(2f);
        Assert.True(intro.infiniteLoopPanel!.ActiveSelf);
        game.Game.Input.Hold(Key.W);
        game.Game.Step(2);
        Assert.False(intro.isInfiniteloopEnable);
        Assert.False(intro.infiniteLoopPanel.ActiveSelf);

        // Ending the hint a second time must leave it hidden.
        intro.DisableInfiniteLoop();
        Assert.False(intro.infiniteLoopPanel.ActiveSelf);
    }

    [Fact]
    public void A_profile_that_has_seen_the_comic_gets_neither_comic_nor_hint()
    {
        Start(tapThrough: true, seen: true);
        game.Game.StepSeconds(2f);

        Assert.False(intro.introPanel!.ActiveSelf);
        Assert.False(intro.infiniteLoopPanel!.ActiveSelf);
        // The intro counts as completed even though nothing was shown, so code waiting for its end
        // is not held up.
        Assert.True(intro.isIntroCompleted);
    }

    /// <summary>Steps the game to a time counted from its creation, in frames of the test's delta.</summary>
    private sealed class TestGameClock(Brasswick.Testing.TestGame game)
    {
        private float now;

        public void RunTo(float seconds)
        {
            // The gap to the wanted time is rounded to whole frames: at a delta of 1/60 second,
            // going from 0 to 1.1 takes 66. The clock then advances by the frames stepped, not by
            // the time asked for, so rounding errors do not build up over several calls. Callers
            // pass rising times.
            int frames = (int)MathF.Round((seconds - now) / game.FrameDelta);
            game.Step(Math.Max(0, frames));
            now += frames * game.FrameDelta;
        }
    }
}

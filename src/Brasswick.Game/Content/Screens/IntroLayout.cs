/*
 * Builds the intro's object tree and fills in a GameIntroManager, which Build returns and which
 * runs the comic and the hint from there. For each page of IntroComic, Picture makes hidden frames
 * with hidden speech boxes and records in IntroShots which story shot belongs to which image; the
 * rendering itself waits until that component is enabled. The whole tree is made inside one world
 * build, so the references are in place before anything wakes.
 */
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Content.Stories;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Screens;

/// <summary>
/// Builds the intro comic and the walking hint on a canvas of their own, drawn over the in-game
/// screen (and so over the day's panel): the comic's pages of framed pictures with speech boxes, a
/// click anywhere (or Enter, Space, the gamepad's A) to go on and a Skip button; and, after it, a
/// small card showing the ways to move the chef, which lets clicks through to the panels under it.
/// </summary>
public static class IntroLayout
{
    public const string ObjectName = "IntroScreen";
    /// <summary>
    /// Higher than the 10 that InGameScreen gives its canvas, which is what puts the intro on top.
    /// </summary>
    public const int SortOrder = 20;

    /// <summary>
    /// Shows wherever no shot could be rendered; IntroShots turns the image white when it sets a
    /// sprite, so that this brown does not tint it.
    /// </summary>
    private static readonly Color PictureBack = new(0.55f, 0.38f, 0.24f);

    public static GameIntroManager Build(string restaurantId)
    {
        var world = World.Current ?? throw new InvalidOperationException("No world is running.");
        using (world.BeginBuild())
        {
            var canvas = ScreenStyle.Canvas(ObjectName, SortOrder);
            var intro = canvas.Object.AddComponent<GameIntroManager>();
            // A restaurant without a story book gives an empty list: the comic still runs with its
            // text, over plain coloured pictures.
            var shots = GameAssets.Registry.TryGet<StoryBookSO>(restaurantId, out var book) ? book!.shots : [];

            var panel = Ui.Image("IntroPanel", null, ScreenStyle.Ink).Anchor(UiAnchor.Stretch).Stretch();
            // The full-screen panel is itself the button, which is how a click anywhere goes on.
            var next = panel.Get<Button>();
            panel.Object.AddComponent<ModalPanel>().defaultButton = next;
            // IntroShots renders only once, on its first enable with a renderer, so its list must
            // be filled by the loop below before then.
            var shotSource = panel.Object.AddComponent<IntroShots>();
            foreach (var page in IntroComic.Pages)
            {
                intro.storySlides.Add(new IntroSlide { slideObject = page.Select(p => Picture(panel, p, shots, shotSource)).ToArray() });
            }

            panel.Add(Ui.Text("Click or press Enter to go on", 32, "IntroContinue", 1200, 50).Anchor(UiAnchor.Bottom).Pos(0, 40)
                .Align(TextAnchor.MiddleCenter).TextColor(ScreenStyle.Cream).Plain().Localized().RaycastTarget(false));
            var skip = ScreenStyle.BigButton("IntroSkip", "Skip", ScreenStyle.Tomato, intro.SkipIntro, 220, 84)
                .Anchor(UiAnchor.TopRight).Pos(-40, -40);
            // Skip and the hint are siblings of the panel, not children: Skip takes its own press,
            // and the hint can show after the panel is hidden.
            canvas.Add(panel, skip, Hint(intro));

            intro.introPanel = panel.Object;
            intro.nextButton = next;
            intro.skipButon = skip.Object.GetComponent<Button>();
            return intro;
        }
    }

    private static SlidesImages Picture(UiBuilder panel, IntroComic.Picture authored, List<StoryShot> shots, IntroShots shotSource)
    {
        var frame = Ui.Panel("IntroPicture_" + authored.Shot, authored.Width, authored.Height).Anchor(UiAnchor.Center)
            .Pos(authored.X, authored.Y).Color(PictureBack).Rounded(18).Active(false);
        var image = frame.Object.GetComponent<Image>()!;
        // A shot id with no match in the book is simply not recorded, and that picture keeps its
        // plain colour.
        if (shots.Find(s => s.id == authored.Shot) is { } shot)
        {
            shotSource.pictures.Add((image, shot));
        }

        var boxes = authored.Boxes.Select(b => SpeechBox(frame, authored, b)).ToArray();
        panel.Add(frame);
        return new SlidesImages { slideImage = image, textBoxes = boxes };
    }

    private static Transform? SpeechBox(UiBuilder frame, IntroComic.Picture picture, IntroComic.Box authored)
    {
        // Leaves 20 units on each side of a narrow picture and caps the box on a wide one: 420
        // gives 380, while 620 and 1180 both give 560.
        float width = Math.Min(picture.Width - 40, 560);
        var box = Ui.Panel("SpeechBox", width, 130).Anchor(UiAnchor.Center).Pos(authored.X, authored.Y).Color(ScreenStyle.Cream).Rounded(26)
            .Add(Ui.Text(authored.Text, 34, "SpeechText").Anchor(UiAnchor.Stretch).Stretch(22, 10, 22, 10)
                .Align(TextAnchor.MiddleCenter).Bold().TextColor(ScreenStyle.Ink).Plain().Localized())
            .Active(false);
        frame.Add(box);
        return box.Object.Transform;
    }

    private static UiBuilder Hint(GameIntroManager intro)
    {
        // The height of 330 holds the picture and caption with 6 to spare: 16 + 200 + 90 + 18 =
        // 324.
        var card = Ui.Panel("InfiniteLoopPanel", 440, 330).Anchor(UiAnchor.BottomLeft).Pos(40, 170).Color(ScreenStyle.ChipBack).Rounded(28);
        var picture = Ui.Image("InfiniteLoopImage", HintPictures.All[0], Color.White, HintPictures.Width, HintPictures.Height)
            .Anchor(UiAnchor.Top).Pos(0, -16);
        var caption = Ui.Text("Walk with WASD, the arrow keys, the left stick or a mouse drag", 30, "InfiniteLoopCaption", 400, 90)
            .Anchor(UiAnchor.Bottom).Pos(0, 18).Align(TextAnchor.MiddleCenter).Bold().TextColor(ScreenStyle.Cream).Plain().Localized();
        card.Add(picture, caption).RaycastTarget(false).Active(false);
        intro.infiniteLoopPanel = card.Object;
        intro.infiniteLoopImage = picture.Object.GetComponent<Image>();
        // This is the shared array itself, not a copy, so it must only be read.
        intro.infiniteLoopImages = HintPictures.All;
        return card;
    }
}

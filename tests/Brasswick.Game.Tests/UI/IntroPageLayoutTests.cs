/*
 * Checks where the intro comic's pictures and speech boxes land on screen, using a running game
 * rather than fixed numbers. The constructor records the window size, builds a game with the intro
 * on and steps one second. Each test then lays out a page at a time through ShowPage and compares
 * the returned rectangles with Inside and Overlap, which both forgive half a pixel. The chef test
 * also projects the corners of his mesh boxes through each shot's camera pose. Screen.Width and
 * Screen.Height are static, so Dispose puts them back once the fixture is gone.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Content;
using Brasswick.Game.Content.Screens;
using Brasswick.Game.Content.Stories;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.UI;

/// <summary>
/// The intro comic's pages in the first restaurant at the window shapes players use: every picture
/// and speech box stays on screen, and a picture of the chef shows all of him, clear of its boxes.
/// </summary>
public sealed class IntroPageLayoutTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the size is read before the fixture below is
    /// built.
    /// </summary>
    private readonly (int Width, int Height) saved = (Screen.Width, Screen.Height);
    private readonly ScreenFixture screen = new(intro: true);

    public IntroPageLayoutTests() => screen.Test.StepSeconds(1f); // the first picture's fade has ended

    /// <summary>16:9, 4:3 and the smallest window the game opens.</summary>
    public static TheoryData<int, int> WindowSizes => new() { { 1280, 720 }, { 960, 720 }, { 640, 360 } };

    public void Dispose()
    {
        screen.Dispose();
        (Screen.Width, Screen.Height) = saved;
    }

    /// <summary>
    /// Half a pixel of slack on every side absorbs rounding: in a 1280 wide window a right edge at
    /// 1280.4 passes and one at 1280.6 fails.
    /// </summary>
    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Bottom <= outer.Bottom + 0.5f;

    /// <summary>
    /// The shared area must exceed half a pixel in both directions, so neighbours that touch along
    /// an edge count as apart: a cut 0.4 wide and 300 high is no overlap.
    /// </summary>
    private static bool Overlap(RectF a, RectF b)
    {
        var cut = a.Intersect(b);
        return cut.Width > 0.5f && cut.Height > 0.5f;
    }

    /// <summary>Shows one page whole (pictures and boxes), as it stands once its last box is up.</summary>
    private List<(string Shot, RectF Picture, RectF[] Boxes)> ShowPage(int page)
    {
        foreach (var slide in GameIntroManager.instance!.storySlides)
        {
            IntroPicture.HideAll(slide);
        }

        // Single fails the test if a shot has no picture object or more than one. The list is
        // built once, so the same objects are activated and measured.
        var shown = IntroComic.Pages[page].Select(p => screen.Test.World.Objects.Single(o => o.Name == "IntroPicture_" + p.Shot)).ToList();
        foreach (var picture in shown)
        {
            picture.SetActive(true);
            // The scale is forced to one so that the rectangle measured is the full-size picture,
            // not one partway through an animation.
            picture.Transform.LocalScale = Vector3.One;
            foreach (var box in picture.Transform.Children)
            {
                box.GameObject.SetActive(true);
            }
        }

        // Rectangles are read only after two steps, so that layout can take in the window size,
        // activation and scale set before them.
        screen.Test.Step(2);
        // Cutting the prefix off the object's name gives back the shot id, which the chef test
        // looks up in the story book.
        return shown.Select(p => (p.Name["IntroPicture_".Length..], p.GetComponent<RectTransform>()!.ScreenRect,
            p.Transform.Children.Select(b => b.GameObject.GetComponent<RectTransform>()!.ScreenRect).ToArray())).ToList();
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void Every_page_keeps_its_pictures_and_boxes_on_screen_and_apart(int width, int height)
    {
        (Screen.Width, Screen.Height) = (width, height);
        var window = new RectF(0, 0, width, height);
        var skip = screen.Test.World.Objects.Single(o => o.Name == "IntroSkip").GetComponent<RectTransform>()!;
        for (int page = 0; page < IntroComic.Pages.Length; page++)
        {
            var pictures = ShowPage(page);
            foreach (var (shot, picture, boxes) in pictures)
            {
                Assert.True(Inside(picture, window), $"page {page + 1}: {shot} {picture} leaves the {width}x{height} window");
                Assert.False(Overlap(picture, skip.ScreenRect), $"page {page + 1}: {shot} lies under the Skip button at {width}x{height}");
                Assert.All(boxes, b => Assert.True(Inside(b, picture), $"page {page + 1}: a box {b} of {shot} {picture} leaves its picture"));
            }

            // Pairs each picture with the later ones only, so three pictures give (0,1), (0,2) and
            // (1,2), and none is compared with itself.
            foreach (var (a, b) in pictures.SelectMany((a, i) => pictures.Skip(i + 1).Select(b => (a, b))))
            {
                Assert.False(Overlap(a.Picture, b.Picture), $"page {page + 1}: {a.Shot} and {b.Shot} overlap at {width}x{height}");
            }
        }
    }

    [Fact]
    public void A_picture_of_the_chef_shows_him_from_hat_to_shoes_clear_of_its_speech_boxes()
    {
        var book = GameAssets.Registry.Get<StoryBookSO>("Restaurant_1");
        var chef = GameController.instance!.followGameObject!.GameObject;
        // The corners are world positions taken once, so the check relies on the chef keeping his
        // place and pose while ShowPage steps the world.
        var corners = chef.GetComponentsInChildren<MeshRenderer>().Where(r => r.Mesh != null).SelectMany(Corners).ToList();
        Assert.NotEmpty(corners);

        // Distinct keeps a page with two chef shots from being laid out twice, since ShowPage
        // returns both at once.
        var chefPictures = IntroComic.Pages.Select((page, i) => (page, i))
            .SelectMany(p => p.page.Where(pic => book.shots.Single(s => s.id == pic.Shot).target == StoryShotTarget.Chef).Select(_ => p.i))
            .Distinct().ToList();
        // An empty list would skip the loop and let the test pass without looking at a single
        // picture.
        Assert.NotEmpty(chefPictures);
        foreach (int page in chefPictures)
        {
            foreach (var (shotId, picture, boxes) in ShowPage(page).Where(p => book.shots.Single(s => s.id == p.Shot).target == StoryShotTarget.Chef))
            {
                var shot = book.shots.Single(s => s.id == shotId);
                var (position, rotation) = StoryShotFraming.Pose(shot)!.Value;
                var seen = corners.Select(c => Projection.WorldToScreen(c, position, rotation, shot.fieldOfView, picture.Size)).ToList();
                // Depth is checked before X and Y are used, because a point behind the camera has
                // no meaningful place in the picture.
                Assert.All(seen, p => Assert.True(p.Z > 0f, $"part of the chef is behind the {shotId} camera"));
                // The projection is relative to the picture, so its X and Y are added back below.
                // The figure bounds the corners of the mesh boxes, which makes it at least as
                // large as the chef's drawn outline.
                float left = seen.Min(p => p.X), top = seen.Min(p => p.Y);
                var figure = new RectF(picture.X + left, picture.Y + top, seen.Max(p => p.X) - left, seen.Max(p => p.Y) - top);

                Assert.True(Inside(figure, picture), $"the chef {figure} is cut by the frame of {shotId} {picture}");
                Assert.All(boxes, b => Assert.False(Overlap(figure, b), $"a speech box {b} covers the chef {figure} in {shotId}"));
            }
        }
    }

    private static IEnumerable<Vector3> Corners(MeshRenderer renderer)
    {
        var (min, max) = (renderer.Mesh!.BoundsMin, renderer.Mesh.BoundsMax);
        for (int i = 0; i < 8; i++)
        {
            // The three low bits of i choose min or max for X, Y and Z, which gives all eight
            // corners: i = 5 (binary 101) takes max.X, min.Y and max.Z.
            var local = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            yield return renderer.Transform.TransformPoint(local);
        }
    }
}

/*
 * Guards the tracking that lets the UI skip layout for unchanged canvases. Tree builds one scene
 * with several kinds of layout, and Changes lists single edits to it. For each edit the theory
 * takes the rects before, after a normal update, and after LayOutEverything has marked all
 * canvases dirty; the first two must differ and the last two must match. A separate test checks
 * the opposite risk, that canvases are marked for layout when nothing in them changed.
 */
using System.Numerics;
using Brasswick.Engine.UI;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.UI;

/// <summary>
/// Canvases are laid out again only when something in them changed. Each case changes one kind of
/// property and runs two frames; the rects must have moved, and must equal what a full layout of
/// every canvas gives, so a change the layout missed shows as a difference.
/// </summary>
public sealed class LayoutInvalidationTests
{
    /// <summary>A screen with a fitted column (wrapping label, sized box, sprite icon), a corner panel, a grid and a world-space bar.</summary>
    public sealed class Tree : IDisposable
    {
        public Tree()
        {
            Game = new TestGame();
            // The UI system is installed in the world before any canvas is built, and the frames
            // stepped at the end let it lay out the finished tree, so the first snapshot holds
            // settled rects.
            System = UiSystem.Install(Game.World);
            Camera = new GameObject("Camera").AddComponent<Camera>();
            Target = new GameObject("Target");
            // Five metres ahead of a camera left at the origin, and off its axis, so moving,
            // turning or zooming the camera shifts the bar on screen.
            Target.Transform.Position = new Vector3(1, 1, 5);
            // The settings leave room for the edits to show: the column is fitted in height only
            // and does not expand widths, so turning on either has an effect, and the label is
            // long enough to wrap, so text edits alter its height and push the siblings below it.
            Ui.Canvas().Add(
                Ui.Rect("Column", 400, 600).Anchor(UiAnchor.TopLeft).Pos(100, -100).Vertical(5, RectOffset.All(10), expandWidth: false).Fit(false, true).Add(
                    Ui.Text("<b>A line that is long enough to wrap once</b>", 20, "Label").Keep(out Label),
                    Ui.Rect("Box", 100, 30).LayoutSize(100, 50).Keep(out Box),
                    Ui.Image("Icon", null, null, 40, 40).Keep(out Icon)).Keep(out Column),
                Ui.Rect("Panel", 200, 100).Anchor(UiAnchor.BottomRight).Pos(-150, 100).Add(Ui.Rect("Inset").Stretch(5, 5, 5, 5)).Keep(out Panel),
                Ui.Rect("GridBox", 500, 300).Anchor(UiAnchor.TopRight).Pos(-300, -200).Grid(new Vector2(60, 40), new Vector2(4, 4), columns: 3)
                    .Add(Ui.Rect("Cell0"), Ui.Rect("Cell1"), Ui.Rect("Cell2"), Ui.Rect("Cell3")).Keep(out Grid));
            Ui.WorldCanvas("Bar", Target.Transform, new Vector2(120, 20), new Vector3(0, 0.5f, 0)).Add(Ui.Rect("Fill").Stretch(2, 2, 2, 2)).Keep(out Bar);
            Game.Step(3);
        }

        public TestGame Game { get; }

        public UiSystem System { get; }

        public GameObject Target { get; }

        public Camera Camera { get; }

        /// <summary>
        /// The null! initialisers only quiet the compiler: Keep(out ...) assigns these while the
        /// constructor builds the tree, so they are set before a test can read them.
        /// </summary>
        public GameObject Column = null!, Label = null!, Box = null!, Icon = null!, Panel = null!, Grid = null!, Bar = null!;

        public Text LabelText => Label.GetComponent<Text>()!;

        public RectTransform PanelRect => Panel.GetComponent<RectTransform>()!;

        public VerticalLayoutGroup ColumnGroup => Column.GetComponent<VerticalLayoutGroup>()!;

        public LayoutElement BoxElement => Box.GetComponent<LayoutElement>()!;

        public GridLayoutGroup GridGroup => Grid.GetComponent<GridLayoutGroup>()!;

        public Canvas BarCanvas => Bar.GetComponent<Canvas>()!;

        /// <summary>Every live rect's name and screen rect, in creation order.</summary>
        public List<(string, RectF)> Rects() => Game.World.FindObjectsOfType<RectTransform>().Select(r => (r.Name, r.ScreenRect)).ToList();

        /// <summary>Lays every canvas out afresh, as the UI did each frame before it kept track of changes.</summary>
        public void LayOutEverything()
        {
            // Sets the flag by hand on each canvas, which bypasses the change tracking under test.
            // That makes the result a reference independent of whether an edit was noticed.
            foreach (var canvas in System.Canvases)
            {
                canvas.LayoutDirty = true;
            }

            // Any structural change makes cached hierarchy lookups (which canvas is a root) look again.
            Target.SetActive(false);
            Target.SetActive(true);

            // Gives the full layout the same two frames that the edit was given, so the two
            // results are compared at the same stage.
            Game.Step(2);
        }

        /// <summary>
        /// Screen size is static and outlives the game. One case resizes the window to 1600 × 900,
        /// so the size is put back here, or later tests would start from the wrong one.
        /// </summary>
        public void Dispose()
        {
            (Screen.Width, Screen.Height) = (1280, 720);
            Game.Dispose();
        }
    }

    private sealed class WideMeasurer : ITextMeasurer
    {
        public Vector2 Measure(string text, float fontSize, bool bold = false) => new(text.Length * fontSize * 0.8f, fontSize * 1.5f);
    }

    /// <summary>
    /// Pairs a label for failure messages with one edit. An edit must really move, resize, add or
    /// remove a rect, since the theory fails when nothing moved, so a new entry needs a value
    /// different from the one Tree sets. For example, "plain text" works because the label contains
    /// bold tags, whose seven characters then count as visible text. A property that affects layout
    /// but is absent here goes unchecked.
    /// </summary>
    public static TheoryData<string, Action<Tree>> Changes => new()
    {
        { "anchored position", t => t.PanelRect.AnchoredPosition += new Vector2(-30, 0) },
        { "size", t => t.PanelRect.SizeDelta = new Vector2(260, 90) },
        { "anchors", t => t.PanelRect.AnchorMin = new Vector2(0.5f, 0) },
        { "pivot", t => t.PanelRect.Pivot = new Vector2(0, 0) },
        { "scale", t => t.PanelRect.Scale = new Vector2(1.5f, 1.5f) },
        { "rotation", t => t.PanelRect.Rotation = 30 },
        { "offsets", t => t.PanelRect.OffsetMin += new Vector2(-20, -20) },
        { "stretch", t => t.PanelRect.Stretch(10, 10, 10, 10) },
        { "text content", t => t.LabelText.Content = "Short" },
        { "font size", t => t.LabelText.FontSize = 28 },
        { "line spacing", t => t.LabelText.LineSpacing = 1.6f },
        { "wrapping", t => t.LabelText.HorizontalOverflow = HorizontalWrapMode.Overflow },
        { "plain text", t => t.LabelText.PlainText = true },
        { "text disabled", t => t.LabelText.Enabled = false },
        { "layout element size", t => t.BoxElement.PreferredHeight = 80 },
        { "layout element ignores layout", t => t.BoxElement.IgnoreLayout = true },
        { "layout element disabled", t => t.BoxElement.Enabled = false },
        { "layout element removed", t => GameObject.DestroyImmediate(t.BoxElement) },
        { "layout element added", t => t.Label.AddComponent<LayoutElement>().PreferredHeight = 90 },
        { "sprite", t => t.Icon.GetComponent<Image>()!.Sprite = new Sprite(new Texture(64, 24)) },
        { "group padding", t => t.ColumnGroup.Padding = RectOffset.All(30) },
        { "group spacing", t => t.ColumnGroup.Spacing = 25 },
        { "group expansion", t => t.ColumnGroup.ChildForceExpandWidth = true },
        { "group disabled", t => t.ColumnGroup.Enabled = false },
        { "fitter", t => t.Column.GetComponent<ContentSizeFitter>()!.HorizontalFit = FitMode.PreferredSize },
        { "grid cell size", t => t.GridGroup.CellSize = new Vector2(80, 30) },
        { "grid spacing", t => t.GridGroup.Spacing = new Vector2(20, 10) },
        { "grid columns", t => t.GridGroup.ConstraintCount = 2 },
        { "grid alignment", t => t.GridGroup.ChildAlignment = TextAnchor.LowerRight },
        { "child added", t => Ui.Rect("Extra", 50, 50).Under(t.Column.Transform) },
        { "child destroyed at once", t => GameObject.DestroyImmediate(t.Box) },
        { "child destroyed at the end of the frame", t => GameObject.Destroy(t.Box) },
        { "child deactivated", t => t.Box.SetActive(false) },
        { "child moved last", t => t.Box.Transform.SetAsLastSibling() },
        { "child moved to another parent", t => t.Box.Transform.SetParent(t.Grid.Transform, false) },
        { "canvas nested in another canvas", t => t.Bar.Transform.SetParent(t.Panel.Transform, false) },
        { "world anchor moved", t => t.Target.Transform.Position += new Vector3(0.5f, 0.25f, 0) },
        { "world offset", t => t.BarCanvas.WorldOffset = new Vector3(0, 1, 0) },
        { "world scale", t => t.BarCanvas.MetresPerUnit = 0.02f },
        { "world canvas's own rect", t => t.Bar.GetComponent<RectTransform>()!.SizeDelta = new Vector2(200, 30) },
        { "camera moved", t => t.Camera.Transform.Position = new Vector3(0.3f, 0.2f, -1) },
        { "camera turned", t => t.Camera.Transform.EulerAngles = new Vector3(5, 10, 0) },
        { "field of view", t => t.Camera.FieldOfView = 45 },
        { "another camera", t => new GameObject("Close-up") { Transform = { Position = new Vector3(0, 0, 2) } }.AddComponent<Camera>().Priority = 5 },
        { "window resized", t => (Screen.Width, Screen.Height) = (1600, 900) },
        { "another projector", t => t.System.Projector = new FakeProjector(new Vector2(600, 300)) },
        { "reference resolution", t => t.Column.Transform.Parent!.GameObject.GetComponent<Canvas>()!.ReferenceResolution = new Vector2(1280, 720) },
        { "text measurer", t => t.System.Measurer = new WideMeasurer() },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_lays_out_again_exactly_as_a_full_layout_would(string what, Action<Tree> change)
    {
        // Each case gets its own tree, so one edit cannot hide or cause another's effect.
        using var tree = new Tree();
        var before = tree.Rects();

        change(tree);
        tree.Game.Step(2);
        // Must be read before LayOutEverything, which rewrites the rects of this same tree.
        var incremental = tree.Rects();
        tree.LayOutEverything();
        var full = tree.Rects();

        // Keeps the next check meaningful: an edit without effect would leave both layouts equal
        // and pass. Names and count are compared along with rects, so a destroyed or added child
        // counts as a difference.
        Assert.False(before.SequenceEqual(incremental), $"{what}: nothing moved");
        // Compares exactly, without tolerance, because both layouts start from the same state and
        // should do the same arithmetic. The message lists just the pairs that differ.
        Assert.True(full.SequenceEqual(incremental), $"{what}: {string.Join(", ", incremental.Zip(full).Where(p => p.First != p.Second).Select(p => $"{p.First} vs {p.Second}"))}");
    }

    [Fact]
    public void Nothing_changed_means_no_canvas_is_laid_out_and_a_moving_world_anchor_only_remaps_its_canvas()
    {
        using var tree = new Tree();
        var screenCanvas = tree.Column.Transform.Parent!.GameObject.GetComponent<Canvas>()!;

        // The constructor has already run its frames, so nothing is pending and a further frame
        // must leave both canvases unmarked.
        tree.Game.Step();
        Assert.False(screenCanvas.LayoutDirty);
        Assert.False(tree.BarCanvas.LayoutDirty);

        var fill = tree.Bar.Transform.GetChild(0).GameObject.GetComponent<RectTransform>()!;
        // Read before the anchor moves, as ScreenRect reflects the latest frame.
        float before = fill.ScreenRect.Center.X;
        // Half a metre to the right changes where the bar appears but nothing inside it. The flags
        // must stay false while the fill still moves by over 10 px, which shows that mapping to
        // the screen runs apart from layout.
        tree.Target.Transform.Position += new Vector3(0.5f, 0, 0);
        tree.Game.Step();
        Assert.False(screenCanvas.LayoutDirty);
        Assert.False(tree.BarCanvas.LayoutDirty);
        Assert.True(fill.ScreenRect.Center.X > before + 10);
        // Fill is inset by 2 on all four sides, so its centre is also the canvas's centre and must
        // fall where the camera projects the anchor.
        Assert.Equal(tree.Camera.WorldToScreenPoint(tree.BarCanvas.WorldAnchor).X, fill.ScreenRect.Center.X, 0.01f);
    }
}

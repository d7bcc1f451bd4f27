/*
 * Assembles the demo canvas from a backdrop, a title and a row of three cards, with the cut-out
 * overlay on top. Build is the entry point; each column method creates its widgets, connects them
 * with listeners that capture local variables, and returns a finished card based on Card. No state
 * is kept in static fields, so each call to Build gives an independent screen.
 */
namespace Brasswick.Engine.UI;

/// <summary>
/// A screen showing every widget of the toolkit working together (buttons, toggles, slider,
/// dropdown, scroll list, fills, shapes, cut-out, animated panel, rich and Arabic text), for
/// trying the toolkit in the window and for drawing tests.
/// </summary>
public static partial class UiDemoScreen
{
    /// <summary>Builds the demo canvas in the current world and returns its root object.</summary>
    public static GameObject Build()
    {
        var canvas = Ui.Canvas("UI Demo", 10);
        // Earlier children are drawn beneath later ones, so the backdrop comes first; as it is no
        // raycast target, empty areas of the screen do not count as UI under the pointer.
        canvas.Add(
            Ui.Image("Backdrop", color: new Color(0.35f, 0.24f, 0.18f)).Anchor(UiAnchor.Stretch).RaycastTarget(false),
            Ui.Text("<b>Brasswick Chef</b> · <color=#f6c453>UI toolkit</color>", 56, "Title", 1400, 80)
                .Anchor(UiAnchor.Top).Pos(0, -30).Align(TextAnchor.MiddleCenter).TextColor(Color.White),
            Ui.Row("Cards", 40).Stretch(40, 150, 40, 130).Horizontal(40, controlWidth: true, expandWidth: true, expandHeight: true)
                .Add(ControlsColumn(), ListColumn(), GaugesColumn()));
        // Added after the cards so that the dim image covers them.
        AddCutOut(canvas);
        return canvas.Object;
    }

    /// <summary>
    /// The shared base of the three columns: equal layout width and equal flexible weight keep the
    /// row from favouring one card over another.
    /// </summary>
    private static UiBuilder Card(string name) =>
        Ui.Panel(name, 560, 800).LayoutSize(0, -1, flexibleWidth: 1);

    private static UiBuilder ControlsColumn()
    {
        // Captured by the button's closure, so the count lasts as long as that button and starts
        // at zero for each Build. The increment comes before formatting: the first press shows 1.
        int clicks = 0;
        var counter = Ui.Text("Clicked 0 times", 28, "Counter");
        var group = Ui.Column("Difficulty", 8).LayoutSize(-1, 130);
        // Fetched before the toggles exist because both are handed it on creation, which ties
        // "Relaxed" and "Rush hour" together.
        var toggleGroup = group.Get<ToggleGroup>();
        var volume = Ui.Text("Volume 50", 28, "Volume Label");
        var slider = Ui.Slider(0, 100, 50, width: 480);
        slider.Get<Slider>().WholeNumbers = true;
        // The label is written only when the value changes, so its initial "Volume 50" has to
        // match the slider's starting value by hand.
        slider.Get<Slider>().OnValueChanged.AddListener(v => volume.Get<Text>().Content = $"Volume {v:0}");
        var language = Ui.Text("Language: English", 28, "Language Label");
        var dropdown = Ui.Dropdown(["English", "Français", ArabicShaper.Shape("العربية")]);
        // The listener receives an index, not a text. The Arabic option was shaped before it was
        // stored, so the label can show it as it is.
        dropdown.Get<Dropdown>().OnValueChanged.AddListener(i => language.Get<Text>().Content = $"Language: {dropdown.Get<Dropdown>().Options[i]}");

        var column = Card("Controls").Vertical(12, RectOffset.All(28), expandWidth: true).Add(
            Ui.Text("<size=40><b>Controls</b></size>", 32, "Heading"),
            Ui.Button("Click me", () => counter.Get<Text>().Content = $"Clicked {++clicks} times").LayoutSize(-1, 90),
            counter,
            Ui.Button("Can't press", name: "Disabled Button").Interactable(false).LayoutSize(-1, 90),
            group.Add(Ui.Toggle("Relaxed", true, toggleGroup), Ui.Toggle("Rush hour", false, toggleGroup)),
            Ui.Toggle("Music", true, name: "Music Toggle"),
            volume,
            slider.LayoutSize(-1, 40),
            language,
            dropdown.LayoutSize(-1, 70));
        return column;
    }

    private static UiBuilder ListColumn()
    {
        var list = Ui.ScrollView("Orders", 500, 500);
        // Twenty rows of 80 units need at least 1600 in a view 500 high, so the list has to
        // scroll. A drag that starts on an order button also exercises the handover of a press
        // from child to parent.
        for (int i = 1; i <= 20; i++)
        {
            // A for loop has a single variable shared by all closures; without this copy, each
            // button would log 21, the value of i after the loop.
            int n = i;
            list.Add(Ui.Button($"Order #{n}", () => Log.Info("Demo: order {0} picked", n), $"Order {n}").LayoutSize(-1, 80)
                .Color(n % 2 == 0 ? new Color(0.95f, 0.62f, 0.33f) : new Color(0.86f, 0.49f, 0.24f)));
        }

        var arabic = Ui.Text(string.Empty, 40, "Arabic Label", 500, 60).Align(TextAnchor.MiddleRight);
        // The closing digit makes this a mixed-direction sample, since numbers run left to right
        // inside Arabic text.
        arabic.Get<Text>().ShowRightToLeft("مرحبا بكم في المطبخ رقم 1");
        return Card("Lists").Vertical(12, RectOffset.All(28), expandWidth: true).Add(
            Ui.Text("<size=40><b>Orders</b></size>", 32, "Heading"),
            list.LayoutSize(-1, 500),
            arabic);
    }
}

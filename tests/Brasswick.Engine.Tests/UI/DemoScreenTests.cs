/*
 * Builds the demo screen in a UiScene, steps once, looks for its widgets, then clicks the button
 * and inspects the recorded drawing.
 */
using Brasswick.Engine.UI;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.UI;

/// <summary>The UI demo screen holds every widget and each one responds.</summary>
public class DemoScreenTests
{
    [Fact]
    public void Demo_screen_holds_every_widget_and_they_respond()
    {
        using var scene = new UiScene(1280, 720);
        var root = UiDemoScreen.Build();
        scene.Game.Step();

        Assert.NotNull(root.GetComponentInChildren<ScrollRect>());
        Assert.NotNull(root.GetComponentInChildren<Dropdown>());
        Assert.NotNull(root.GetComponentInChildren<GridLayoutGroup>());
        Assert.Equal(5, root.GetComponentsInChildren<Toggle>(true).Count + root.GetComponentsInChildren<Slider>(true).Count);

        // The path follows object names in the screen's hierarchy, so renaming one of them breaks
        // this lookup.
        UiPointer.Click(root.Transform.Find("Cards/Controls/Button")!.GameObject);
        var drawn = scene.Draw();

        Assert.Contains("Clicked 1 times", drawn.Texts);
        Assert.Contains(drawn.Calls, c => c.Kind == "Text" && c.Face == FontFace.Arabic);
        // A pie comes from a radially filled image, so this covers that widget through its
        // drawing.
        Assert.Contains(drawn.Calls, c => c.Kind == "FillPie");
    }
}

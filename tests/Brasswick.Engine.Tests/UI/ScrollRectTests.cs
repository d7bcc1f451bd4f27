/*
 * Drives ScrollRect with simulated drags, wheel turns and clicks, then compares the content's
 * screen rectangle with the viewport's. List builds a scroll view on a canvas, switches inertia
 * off so that a position read after a gesture is not still coasting, and runs a layout pass before
 * returning. After a drag the tests lay out again before reading rectangles. Screen y grows
 * downwards, while a normalized position of 1 is the top of the list and 0 the bottom.
 */
using System.Numerics;
using Brasswick.Engine.UI;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.UI;

/// <summary>Scroll views: dragging to the ends, the wheel, short content, drags over buttons and positions set from code.</summary>
public class ScrollRectTests
{
    // A 500 × 400 list at the screen centre; each item 100 high, 8 spacing and padding.
    private static (UiBuilder View, ScrollRect Scroll) List(UiScene scene, int items)
    {
        var view = Ui.ScrollView("List", 500, 400);
        // Ten items come to 1072 high with their nine gaps, well over the 400 of the view, so they
        // scroll; two come to 208 and fit.
        view.Add(Enumerable.Range(0, items).Select(i => Ui.Rect($"Item{i}").LayoutSize(-1, 100)).ToArray());
        Ui.Canvas().Add(view);
        var scroll = view.Get<ScrollRect>();
        scroll.Inertia = false;
        scene.Ui.UpdateLayout();
        return (view, scroll);
    }

    [Theory]
    [InlineData(2000f, 0f)]
    [InlineData(-2000f, 1f)]
    public void Dragging_past_an_end_stops_at_that_end(float dragUp, float expectedNormalized)
    {
        using var scene = new UiScene();
        var (view, scroll) = List(scene, 10);
        var c = UiPointer.CenterOf(view);

        // A positive dragUp lowers the pointer's y, pulling the content up towards its bottom end.
        // 2000 is more than the list can travel, so the clamp decides where it stops.
        UiPointer.Drag(c, c - new Vector2(0, dragUp), steps: 10);
        scene.Ui.UpdateLayout();

        Assert.Equal(expectedNormalized, scroll.VerticalNormalizedPosition, 0.001f);
        var content = scroll.Content!.ScreenRect;
        var viewport = scroll.Viewport.ScreenRect;
        // The content must still cover the viewport at both edges; an overshoot would leave a gap
        // at one of them.
        Assert.True(content.Y <= viewport.Y + 0.01f && content.Bottom >= viewport.Bottom - 0.01f);
    }

    [Fact]
    public void Wheel_moves_by_the_sensitivity_and_is_clamped()
    {
        using var scene = new UiScene();
        var (view, scroll) = List(scene, 10);
        var c = UiPointer.CenterOf(view);
        float top = scroll.Content!.ScreenRect.Y;

        // Two notches down move the content up by 80, so 40 a notch. Ten notches back would be
        // 400, but only those 80 are left to travel, so the content stops at its starting
        // position.
        UiPointer.Wheel(c, -2);
        Assert.Equal(top - 80, scroll.Content.ScreenRect.Y, 0.01f);

        UiPointer.Wheel(c, 10);
        Assert.Equal(top, scroll.Content.ScreenRect.Y, 0.01f);
    }

    [Fact]
    public void Short_content_stays_at_the_top()
    {
        using var scene = new UiScene();
        var (view, scroll) = List(scene, 2);
        float top = scroll.Viewport.ScreenRect.Y;
        var c = UiPointer.CenterOf(view);

        UiPointer.Drag(c, c + new Vector2(0, 150), steps: 5);
        scene.Ui.UpdateLayout();

        Assert.Equal(top, scroll.Content!.ScreenRect.Y, 0.01f);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void Dragging_a_button_inside_the_list_scrolls_instead_of_clicking()
    {
        using var scene = new UiScene();
        int clicks = 0;
        var view = Ui.ScrollView("List", 500, 400);
        var button = Ui.Button("Buy", () => clicks++).LayoutSize(-1, 100);
        view.Add(button).Add(Enumerable.Range(0, 9).Select(i => Ui.Rect($"Item{i}").LayoutSize(-1, 100)).ToArray());
        Ui.Canvas().Add(view);
        var scroll = view.Get<ScrollRect>();
        scroll.Inertia = false;
        var c = UiPointer.CenterOf(button);

        // The press lands on the button, but the 40 of movement turns it into a drag for the list,
        // so the release must not count as a click. The plain click afterwards shows that the
        // button still responds.
        UiPointer.Drag(c, c - new Vector2(0, 40), steps: 4);
        Assert.Equal(0, clicks);
        Assert.True(scroll.VerticalNormalizedPosition < 1f);

        UiPointer.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Normalized_position_can_be_set_from_code()
    {
        using var scene = new UiScene();
        var (_, scroll) = List(scene, 10);
        var seen = new List<Vector2>();
        scroll.OnValueChanged.AddListener(seen.Add);

        // The second assignment repeats the current value and must stay silent, which leaves one
        // entry in seen. The later call without notification moves the content back to the top and
        // still adds none.
        scroll.VerticalNormalizedPosition = 0f;
        scroll.VerticalNormalizedPosition = 0f;

        var viewport = scroll.Viewport.ScreenRect;
        Assert.Equal(viewport.Bottom, scroll.Content!.ScreenRect.Bottom, 0.01f);
        Assert.Single(seen);

        scroll.SetNormalizedPositionWithoutNotify(new Vector2(0, 1));
        Assert.Equal(viewport.Y, scroll.Content.ScreenRect.Y, 0.01f);
        Assert.Single(seen);
    }
}

/*
 * Exercises Toggle, Slider and Dropdown both from code and through simulated pointer input. Each
 * test builds its widget with the Ui helpers inside a UiScene, fetches the component with Get and
 * records notifications in a list or counter where they matter. Widgets that are clicked or
 * measured are first added to a canvas, while those changed only from code are used without one.
 * RectOf lays out before returning a rectangle, so positions read through it reflect the latest
 * value.
 */
using System.Numerics;
using Brasswick.Engine.UI;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.UI;

/// <summary>Toggles, sliders and dropdowns: groups, values from code with and without notification, ranges and directions.</summary>
public class ValueWidgetTests
{
    [Fact]
    public void Toggles_in_a_group_keep_exactly_one_on()
    {
        using var scene = new UiScene();
        var groupObj = Ui.Column("Options");
        var group = groupObj.Get<ToggleGroup>();
        var a = Ui.Toggle("Easy", true, group);
        var b = Ui.Toggle("Hard", false, group);
        Ui.Canvas().Add(groupObj.Add(a, b));
        // Both listeners write to one list, so it captures the order between the two toggles as
        // well as the values. Turning "Hard" on reports the old choice going off first and the new
        // one coming on second.
        var changes = new List<string>();
        a.Get<Toggle>().OnValueChanged.AddListener(v => changes.Add($"a={v}"));
        b.Get<Toggle>().OnValueChanged.AddListener(v => changes.Add($"b={v}"));

        UiPointer.Click(b);
        Assert.Equal((false, true), (a.Get<Toggle>().IsOn, b.Get<Toggle>().IsOn));
        Assert.Equal(new[] { "a=False", "b=True" }, changes);

        // The only toggle on cannot be clicked off...
        UiPointer.Click(b);
        Assert.True(b.Get<Toggle>().IsOn);

        // ...unless the group allows none.
        group.AllowSwitchOff = true;
        // The same click that was refused a moment ago now turns the toggle off, leaving the group
        // with none on.
        UiPointer.Click(b);
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void Toggle_checkmark_shows_while_on()
    {
        using var scene = new UiScene();
        var t = Ui.Toggle("Music");
        Ui.Canvas().Add(t);
        var toggle = t.Get<Toggle>();

        // The toggle is created without a starting value and begins off, so the checkmark has to
        // be hidden before anything has changed.
        Assert.False(toggle.Checkmark!.Enabled);
        toggle.IsOn = true;
        Assert.True(toggle.Checkmark.Enabled);
    }

    public static TheoryData<string> Widgets => new() { "toggle", "slider", "dropdown" };

    [Theory]
    [MemberData(nameof(Widgets))]
    public void Set_without_notify_never_fires_and_the_plain_setter_fires_only_on_change(string kind)
    {
        using var scene = new UiScene();
        var fired = new List<string>();
        // Every case fills the same three steps, so the assertions below are shared by all
        // widgets. The silent step must leave a value that differs from the plain one (true then
        // false, 4 then 6, 2 then 1); otherwise the plain setter would have no change to report.
        // The third step repeats the second and must add nothing. The argument is ignored.
        Action<object?> withoutNotify, plain, again;
        switch (kind)
        {
            case "toggle":
                var t = Ui.Toggle("T").Get<Toggle>();
                t.OnValueChanged.AddListener(v => fired.Add(v.ToString()));
                withoutNotify = _ => t.SetIsOnWithoutNotify(true);
                plain = _ => t.IsOn = false;
                again = _ => t.IsOn = false;
                break;
            case "slider":
                var s = Ui.Slider(0, 10).Get<Slider>();
                s.OnValueChanged.AddListener(v => fired.Add(v.ToString()));
                withoutNotify = _ => s.SetValueWithoutNotify(4);
                plain = _ => s.Value = 6;
                again = _ => s.Value = 6;
                break;
            default:
                var d = Ui.Dropdown(new[] { "a", "b", "c" }).Get<Dropdown>();
                d.OnValueChanged.AddListener(v => fired.Add(v.ToString()));
                withoutNotify = _ => d.SetValueWithoutNotify(2);
                plain = _ => d.Value = 1;
                again = _ => d.Value = 1;
                break;
        }

        withoutNotify(null);
        Assert.Empty(fired);
        plain(null);
        again(null);
        Assert.Single(fired);
    }

    /// <summary>
    /// Input beyond either end is clamped to it, and with whole numbers 3.6 rounds to 4. A range
    /// with equal ends leaves one possible value, so 9 becomes 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, false, 15f, 10f)]
    [InlineData(0f, 10f, false, -3f, 0f)]
    [InlineData(0f, 10f, true, 3.6f, 4f)]
    [InlineData(5f, 5f, false, 9f, 5f)]
    public void Slider_value_stays_in_range(float min, float max, bool whole, float input, float expected)
    {
        using var scene = new UiScene();
        var s = Ui.Slider(min, max).Get<Slider>();
        s.WholeNumbers = whole;

        s.Value = input;

        Assert.Equal(expected, s.Value, 0.001f);
    }

    [Fact]
    public void Pressing_along_a_slider_sets_the_value_and_stretches_the_fill()
    {
        using var scene = new UiScene();
        var slider = Ui.Slider(0, 100, 0, width: 400);
        Ui.Canvas().Add(slider);
        var s = slider.Get<Slider>();
        var r = scene.RectOf(slider);

        // The press at 100 of 400 would give 25, but the pointer goes on to 300 before release, so
        // the final value is 300 / 400 × 100 = 75.
        UiPointer.Drag(new Vector2(r.X + 100, r.Center.Y), new Vector2(r.X + 300, r.Center.Y), steps: 1);

        Assert.Equal(75f, s.Value, 0.01f);
        // The fill grows by moving its right anchor, which equals the normalized value. The
        // handle's centre sits exactly under the pointer, so the full width of the slider maps to
        // the range.
        Assert.Equal(0.75f, s.FillRect!.AnchorMax.X, 0.001f);
        Assert.Equal(r.X + 300, scene.RectOf(s.HandleRect!.GameObject).Center.X, 0.01f);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, 0.25f)]
    [InlineData(SliderDirection.RightToLeft, 0.75f)]
    [InlineData(SliderDirection.BottomToTop, 0.25f)]
    [InlineData(SliderDirection.TopToBottom, 0.75f)]
    public void SliderDirection_decides_which_end_is_the_minimum(SliderDirection direction, float expected)
    {
        using var scene = new UiScene();
        // The starting value of 0.5 matches neither expected result, so a click that had no effect
        // would fail in every direction.
        var slider = Ui.Slider(0, 1, 0.5f, width: 400, height: 400);
        Ui.Canvas().Add(slider);
        var s = slider.Get<Slider>();
        s.Direction = direction;
        var r = scene.RectOf(slider);
        bool vertical = direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        // A quarter of the way from the left, or a quarter of the way up from the bottom.
        var at = vertical ? new Vector2(r.Center.X, r.Bottom - (r.Height / 4)) : new Vector2(r.X + (r.Width / 4), r.Center.Y);

        UiPointer.Click(at);

        Assert.Equal(expected, s.NormalizedValue, 0.001f);
    }

    [Fact]
    public void Dropdown_opens_a_list_and_choosing_an_item_sets_the_value()
    {
        using var scene = new UiScene();
        var dd = Ui.Dropdown(new[] { "English", "Français", "العربية" });
        Ui.Canvas().Add(dd);
        var d = dd.Get<Dropdown>();
        var chosen = new List<int>();
        d.OnValueChanged.AddListener(chosen.Add);

        UiPointer.Click(dd);
        Assert.True(d.IsExpanded);
        Assert.Equal(3, d.Items.Count);
        // The list opens right under the dropdown.
        Assert.Equal(scene.RectOf(dd).Bottom, scene.RectOf(d.Items[0]).Y, 0.01f);

        // The item is taken from Items while the list is open. Choosing index 2 closes the list,
        // notifies once with that index and copies the option's text to the caption.
        UiPointer.Click(d.Items[2]);

        Assert.False(d.IsExpanded);
        Assert.Equal(new[] { 2 }, chosen);
        Assert.Equal("العربية", d.CaptionText!.Content);
    }

    [Fact]
    public void Clicking_beside_an_open_dropdown_closes_it_without_choosing()
    {
        using var scene = new UiScene();
        var dd = Ui.Dropdown(new[] { "a", "b" });
        Ui.Canvas().Add(dd);
        var d = dd.Get<Dropdown>();
        int changes = 0;
        d.OnValueChanged.AddListener(_ => changes++);

        UiPointer.Click(dd);
        // The point lies near the screen corner, outside both the dropdown and its list. Such a
        // click only closes the list: index 0 stays selected and no listener runs.
        UiPointer.Click(new Vector2(20, 20));

        Assert.False(d.IsExpanded);
        Assert.Equal(0, changes);
        Assert.Equal("a", d.CaptionText!.Content);
    }

    [Fact]
    public void Dropdown_value_is_kept_within_the_options()
    {
        using var scene = new UiScene();
        var d = Ui.Dropdown(new[] { "a", "b" }).Get<Dropdown>();

        // With two options the highest valid index is 1, so 9 is cut down to it. Once the options
        // are cleared there is no valid index left and the value falls back to 0.
        d.Value = 9;
        Assert.Equal(1, d.Value);
        d.ClearOptions();
        Assert.Equal((0, ""), (d.Value, d.CaptionText!.Content));
    }
}

/*
 * Checks how pointer input becomes clicks, tints and handler calls. UiPointer produces whole
 * gestures, while InjectPointer sends single events where a test needs to stop between a press and
 * its release or use several pointer ids. Results are read immediately after the input, from
 * counters, lists filled by listeners, or the component's own state. EventLog is a component that
 * notes each handler call it receives, which lets one test compare the full sequence. UiEvent is
 * also invoked on its own to check what happens when a listener throws.
 */
using System.Numerics;
using Brasswick.Engine.UI;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.UI;

/// <summary>Buttons and pointer events: clicks, listeners, tints, several pointers, drag order and the paused game.</summary>
public class WidgetEventTests
{
    [Theory]
    [InlineData("interactable", 1)]
    [InlineData("not interactable", 0)]
    [InlineData("group not interactable", 0)]
    [InlineData("disabled component", 0)]
    [InlineData("released elsewhere", 0)]
    public void Button_clicks_only_when_interactable_and_released_on_it(string setup, int expectedClicks)
    {
        using var scene = new UiScene();
        int clicks = 0;
        var button = Ui.Button("Go", () => clicks++);
        Ui.Canvas().Add(Ui.Rect("Holder", 400, 400).Add(button));
        var b = button.Get<Button>();
        // "interactable" and "released elsewhere" have no case and leave the button as built; the
        // latter differs only in how the pointer is moved below.
        switch (setup)
        {
            case "not interactable": b.Interactable = false; break;
            // The group goes on the holder, not on the button itself, so this shows that an
            // ancestor's setting reaches the buttons beneath it.
            case "group not interactable": button.Object.Transform.Parent!.GameObject.AddComponent<CanvasGroup>().Interactable = false; break;
            case "disabled component": b.Enabled = false; break;
        }

        if (setup == "released elsewhere")
        {
            var at = UiPointer.CenterOf(button);
            // Press and release share pointer id 0, so they form one gesture, but the release at
            // (5, 5) is far outside the centred holder and must not count as a click.
            scene.Ui.InjectPointer(new PointerInput(0, PointerAction.Down, at));
            scene.Ui.InjectPointer(new PointerInput(0, PointerAction.Up, new Vector2(5, 5)));
        }
        else
        {
            UiPointer.Click(button);
        }

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void Click_listeners_can_be_removed_one_by_one_or_all_at_once()
    {
        using var scene = new UiScene();
        var calls = new List<string>();
        var button = Ui.Button("Go");
        Ui.Canvas().Add(button);
        var onClick = button.Get<Button>().OnClick;
        // The delegate is kept in a variable because RemoveListener needs an equal one to find the
        // entry. The second listener is an inline lambda with no reference kept, so only
        // RemoveAllListeners takes it off. The three clicks therefore give a and b, then b, then
        // nothing.
        Action a = () => calls.Add("a");
        onClick.AddListener(a);
        onClick.AddListener(() => calls.Add("b"));

        UiPointer.Click(button);
        onClick.RemoveListener(a);
        UiPointer.Click(button);
        onClick.RemoveAllListeners();
        UiPointer.Click(button);

        Assert.Equal(new[] { "a", "b", "b" }, calls);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_run()
    {
        using var scene = new UiScene();
        using var log = new LogCapture();
        var calls = new List<string>();
        var e = new UiEvent<int>();
        // The throwing listener is added first on purpose: if its exception escaped Invoke, the
        // second one would never run and the list would stay empty.
        e.AddListener(_ => throw new InvalidOperationException("boom"));
        e.AddListener(v => calls.Add($"got {v}"));

        e.Invoke(3);

        Assert.Equal(new[] { "got 3" }, calls);
        Assert.True(log.Contains("boom", LogLevel.Error));
    }

    [Fact]
    public void Button_tint_follows_hover_press_and_disabled()
    {
        using var scene = new UiScene();
        var button = Ui.Button("Go");
        Ui.Canvas().Add(button);
        var b = button.Get<Button>();
        var image = button.Get<Image>();
        var at = UiPointer.CenterOf(button);

        scene.Ui.InjectPointer(new PointerInput(0, PointerAction.Move, at));
        Assert.Equal((SelectionState.Highlighted, b.Colors.Highlighted), (b.CurrentState, image.Tint));
        scene.Ui.InjectPointer(new PointerInput(0, PointerAction.Down, at));
        Assert.Equal((SelectionState.Pressed, b.Colors.Pressed), (b.CurrentState, image.Tint));
        scene.Ui.InjectPointer(new PointerInput(0, PointerAction.Up, at));
        // Releasing leaves the pointer over the button, so a separate Leave is sent before the
        // state is expected to be Normal again.
        scene.Ui.InjectPointer(new PointerInput(0, PointerAction.Leave, at));
        Assert.Equal(SelectionState.Normal, b.CurrentState);
        // Disabling must change the tint by itself, with no further pointer event.
        b.Interactable = false;
        Assert.Equal(b.Colors.Disabled, image.Tint);
    }

    [Fact]
    public void Two_pointers_press_two_buttons_at_once()
    {
        using var scene = new UiScene();
        var clicks = new List<string>();
        var left = Ui.Button("L", () => clicks.Add("L")).Pos(-400, 0);
        var right = Ui.Button("R", () => clicks.Add("R")).Pos(400, 0);
        Ui.Canvas().Add(left, right);
        var l = UiPointer.CenterOf(left);
        var r = UiPointer.CenterOf(right);

        // The presses overlap: pointer 2 goes down and up while pointer 1 is still held. Each
        // press has to be remembered per pointer id, or the second would replace the first and "L"
        // would be lost. Clicks are reported on release, hence R before L.
        scene.Ui.InjectPointer(new PointerInput(1, PointerAction.Down, l));
        scene.Ui.InjectPointer(new PointerInput(2, PointerAction.Down, r));
        scene.Ui.InjectPointer(new PointerInput(2, PointerAction.Up, r));
        scene.Ui.InjectPointer(new PointerInput(1, PointerAction.Up, l));

        Assert.Equal(new[] { "R", "L" }, clicks);
    }

    [Fact]
    public void Handlers_get_enter_exit_and_drag_in_order()
    {
        using var scene = new UiScene();
        var box = Ui.Image("Box", width: 400, height: 400);
        Ui.Canvas().Add(box);
        var log = box.Get<EventLog>();

        // The box spans x from 760 to 1160, so the whole drag stays inside it and the exit comes
        // only from the later move to (5, 5). Two steps give two "drag" entries. "initdrag"
        // follows the press before any movement, "begindrag" comes once at the first movement, and
        // "up" is delivered before "enddrag".
        UiPointer.Drag(new Vector2(960, 540), new Vector2(1060, 540), steps: 2);
        scene.Ui.InjectPointer(new PointerInput(0, PointerAction.Move, new Vector2(5, 5)));

        Assert.Equal(new[] { "enter", "down", "initdrag", "begindrag", "drag", "drag", "up", "enddrag", "exit" }, log.Calls);
    }

    [Fact]
    public void Events_still_work_when_the_game_is_paused()
    {
        using var scene = new UiScene();
        int clicks = 0;
        var button = Ui.Button("Resume", () => clicks++);
        Ui.Canvas().Add(button);
        Time.TimeScale = 0;

        // The steps run whole frames at time scale 0 before the click, so the button has to answer
        // even though game time stands still.
        scene.Game.Step(3);
        UiPointer.Click(button);

        Assert.Equal(1, clicks);
    }

    /// <summary>Records the pointer calls an object receives.</summary>
    private sealed class EventLog : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
        IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        /// <summary>
        /// All handlers append to this one list, so it holds the order of arrival across the
        /// different interfaces.
        /// </summary>
        public List<string> Calls { get; } = new();

        public void OnPointerEnter(PointerEventData e) => Calls.Add("enter");
        public void OnPointerExit(PointerEventData e) => Calls.Add("exit");
        public void OnPointerDown(PointerEventData e) => Calls.Add("down");
        public void OnPointerUp(PointerEventData e) => Calls.Add("up");
        public void OnInitializePotentialDrag(PointerEventData e) => Calls.Add("initdrag");
        public void OnBeginDrag(PointerEventData e) => Calls.Add("begindrag");
        public void OnDrag(PointerEventData e) => Calls.Add("drag");
        public void OnEndDrag(PointerEventData e) => Calls.Add("enddrag");
    }
}

using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Testing;

/// <summary>Drives the UI event system from tests: clicks, drags and wheel turns at screen points or on objects.</summary>
public static class UiPointer
{
    /// <summary>The screen centre of an object's rect, after bringing layout up to date.</summary>
    public static Vector2 CenterOf(GameObject obj)
    {
        UiSystem.Install(obj.World).UpdateLayout();
        var rt = obj.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{obj.Name}' has no rect.");
        return rt.LocalToScreenPoint(rt.Rect.Center);
    }

    public static void Click(Vector2 at, int pointerId = 0)
    {
        var ui = UiSystem.Current;
        ui.InjectPointer(new PointerInput(pointerId, PointerAction.Move, at));
        ui.InjectPointer(new PointerInput(pointerId, PointerAction.Down, at));
        ui.InjectPointer(new PointerInput(pointerId, PointerAction.Up, at));
    }

    public static void Click(GameObject obj, int pointerId = 0) => Click(CenterOf(obj), pointerId);

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> steps to <paramref name="to"/> and releases.</summary>
    public static void Drag(Vector2 from, Vector2 to, int steps = 5, int pointerId = 0)
    {
        var ui = UiSystem.Current;
        ui.InjectPointer(new PointerInput(pointerId, PointerAction.Move, from));
        ui.InjectPointer(new PointerInput(pointerId, PointerAction.Down, from));
        for (int i = 1; i <= steps; i++)
        {
            ui.InjectPointer(new PointerInput(pointerId, PointerAction.Move, Vector2.Lerp(from, to, i / (float)steps)));
        }

        ui.InjectPointer(new PointerInput(pointerId, PointerAction.Up, to));
    }

    public static void Wheel(Vector2 at, float notches, int pointerId = 0) =>
        UiSystem.Current.InjectPointer(new PointerInput(pointerId, PointerAction.Wheel, at, new Vector2(0, notches)));
}

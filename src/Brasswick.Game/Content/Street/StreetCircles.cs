using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Business;

namespace Brasswick.Game.Content.Street;

/// <summary>The floor circles of the street: a ring, a fill disc, a trigger volume and, for priced circles, a title and the price owed.</summary>
public static class StreetCircles
{
    public static T Build<T>(Transform parent, string name, Vector3 at, float radius, ObjectRelavance purpose, bool withTexts)
        where T : TriggerArea, new()
    {
        var root = new GameObject(name, parent);
        root.Transform.LocalPosition = at;
        var ring = Primitives.Cylinder(root.Transform, radius * 2f, 0.03f, Color.White, new Vector3(0, 0.02f, 0), "Ring");
        Primitives.Cylinder(root.Transform, (radius * 2f) - 0.2f, 0.035f, new Color(0.2f, 0.16f, 0.12f), new Vector3(0, 0.025f, 0), "Inner");

        // The fill grows along the circle's depth, from its near edge inwards: its y scale runs from 0 to
        // the full height kept in its z scale. Tipped back (-90) so it grows into the circle, not out of it.
        var fill = new GameObject("Fill", root.Transform);
        fill.Transform.LocalPosition = new Vector3(0, 0.05f, radius * 0.7f);
        fill.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        fill.Transform.LocalScale = new Vector3(radius * 1.4f, 0f, radius * 1.4f);
        Primitives.Box(fill.Transform, new Vector3(1f, 1f, 0.01f), new Color(0.36f, 0.8f, 0.3f), new Vector3(0, 0.5f, 0), "FillDisc");

        var volume = root.AddComponent<CapsuleCollider>();
        volume.IsTrigger = true;
        volume.Radius = radius;
        volume.Height = 2f;
        volume.Center = new Vector3(0, 1f, 0);
        var circle = root.AddComponent<T>();
        circle.relatedTo = purpose;
        circle.outerCircleImage = ring.GetComponentInChildren<MeshRenderer>();
        circle.cashFillingCircleImage = fill;
        if (withTexts)
        {
            var canvas = Ui.WorldCanvas(name + "Texts", root.Transform, new Vector2(360, 130), new Vector3(0, 1.6f, 0), 0.008f);
            canvas.Object.Transform.SetParent(root.Transform, false);
            canvas.Add(
                Ui.Text("", 40, "Title", 360, 56).Anchor(UiAnchor.Top).Bold().TextColor(Color.White).Align(TextAnchor.MiddleCenter).Plain().Keep(out Text title),
                Ui.Text("", 48, "Owed", 360, 64).Anchor(UiAnchor.Bottom).Bold().TextColor(new Color(0.98f, 0.85f, 0.3f)).Align(TextAnchor.MiddleCenter).Plain().Keep(out Text owed));
            circle.levelText = title;
            circle.cashText = owed;
        }

        return circle;
    }
}

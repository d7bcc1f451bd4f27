/*
 * Builds the object trees for the prep table, plain counter, trash bin, ingredient crate and
 * dining table, which the ByName table offers as templates. The prep table and the counter start
 * from CounterStation and end with CommonParts; the other three start from StationParts.Root with
 * a body size of their own and set their definition, renderers and hold point themselves.
 * Positions are local to the station, with the floor at y = 0 and the chef's side at +Z, except
 * for the dining table, which he uses from −Z.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Stations;

/// <summary>Templates of the counters, the trash bin, the crate and the dining table.</summary>
public static partial class StationTemplates
{
    private static GameObject BuildPrep()
    {
        var t = CounterStation<PrepTable>("Prep Table", "prep_table", KitchenPalette.Wood, KitchenPalette.WoodLight);
        StationParts.HoldPoint(t);
        // The mat is 0.02 thick and centred at 0.905, so its top lies at 0.915, just under the
        // default hold point at 0.92. A thicker mat would rise past that point.
        Primitives.Box(t.Transform, new Vector3(0.9f, 0.02f, 0.6f), KitchenPalette.Board, new Vector3(0, StationParts.CounterHeight + 0.005f, 0), "Mat");
        CommonParts(t);
        return t.GameObject;
    }

    private static GameObject BuildUniversal()
    {
        var t = CounterStation<UniversalTable>("Counter", "universal_counter", KitchenPalette.Tile, KitchenPalette.Counter);
        StationParts.HoldPoint(t);
        CommonParts(t);
        return t.GameObject;
    }

    private static GameObject BuildTrash()
    {
        // The reach of 0.6, against the default 0.8, brings both the trigger and the path point
        // closer to a body only 0.6 deep. CommonParts is not called, so the bin gets no bars,
        // stats button or flames here.
        var t = StationParts.Root<TrashBin>("Trash Bin", StationParts.FrontTrigger, 0.6f, new Vector3(0.6f, 0.8f, 0.6f));
        t.tableDataSO = StationAssets.Definition("trash_bin");
        var model = Primitives.Group(t.Transform, "Model");
        var bin = Primitives.Cylinder(model.Transform, 0.6f, 0.75f, KitchenPalette.TrashGreen, new Vector3(0, 0.375f, 0), "Bin");
        Primitives.Cylinder(model.Transform, 0.66f, 0.06f, KitchenPalette.SteelDark, new Vector3(0, 0.78f, 0), "Lid");
        Primitives.Box(model.Transform, new Vector3(0.2f, 0.05f, 0.05f), KitchenPalette.Steel, new Vector3(0, 0.83f, 0), "Knob");
        // Listing the bin's shell alone leaves the lid and knob out of whatever is applied through
        // visualRenderers.
        t.visualRenderers.Add(bin.GetComponent<MeshRenderer>()!);
        t.holdPoint = Primitives.Group(t.Transform, "HoldPoint", new Vector3(0, 0.85f, 0)).Transform;
        t.tableFocusPoint = t.holdPoint;
        return t.GameObject;
    }

    private static GameObject BuildCrate()
    {
        // Crates stand 0.95 apart instead of 1.2, so their trigger is 0.25 narrower than
        // FrontTrigger; at the default width, neighbouring triggers would overlap.
        var t = StationParts.Root<IngredientCrate>("Crate", StationParts.TriggerFor(StationParts.CrateSpacing), 0.8f, new Vector3(0.9f, 0.75f, 0.8f));
        t.tableDataSO = StationAssets.Definition("crate");
        var model = Primitives.Group(t.Transform, "Model");
        var body = Primitives.Box(model.Transform, new Vector3(0.9f, 0.7f, 0.8f), KitchenPalette.Wood, new Vector3(0, 0.35f, 0), "Crate");
        for (int i = 0; i < 3; i++)
        {
            // Slats sit at heights 0.1, 0.35 and 0.6, and are 0.02 larger than the crate in width
            // and depth, so they stand out 0.01 on each side instead of lying flush with its
            // faces.
            Primitives.Box(model.Transform, new Vector3(0.92f, 0.06f, 0.82f), KitchenPalette.WoodDark, new Vector3(0, 0.1f + (i * 0.25f), 0), "Slat");
        }

        t.visualRenderers.Add(body.GetComponent<MeshRenderer>()!);
        // The group is the hinge: it sits on the crate's back edge (z = −0.4), and the lid is
        // centred 0.39 in front of it, so turning the group about X swings the lid up from the
        // back. Centring the lid on the group would make it spin about its middle.
        var door = Primitives.Group(t.Transform, "Door", new Vector3(0, 0.72f, -0.4f));
        Primitives.Box(door.Transform, new Vector3(0.88f, 0.04f, 0.78f), KitchenPalette.WoodLight, new Vector3(0, 0, 0.39f), "Lid");
        t.crateDoor = door.Transform;
        t.doorOpenAxis = IngredientCrate.DoorOpenAxis.X;
        t.openAngle = -60f;
        t.holdPoint = Primitives.Group(t.Transform, "HoldPoint", new Vector3(0, 0.78f, 0)).Transform;
        t.tableFocusPoint = t.holdPoint;
        var canvas = Ui.WorldCanvas("LabelCanvas", t.Transform, new Vector2(60, 60), new Vector3(0, 1.35f, 0)).Object;
        canvas.Transform.SetParent(t.Transform, false);
        Ui.Image("Label", null, KitchenPalette.Counter, 56, 56).Circle().Under(canvas.Transform).Keep<Image>(out var label);
        t.crateProductImage = label;
        return t.GameObject;
    }

    private static GameObject BuildServing()
    {
        // The chef serves from the kitchen side (−Z of the table); customers sit on the far side.
        var t = StationParts.Root<ServingTable>("Dining Table", new Vector3(1.2f, 1.6f, 0.9f), -0.85f, new Vector3(1.2f, 0.75f, 0.9f));
        // With a reach of −0.85 and a depth of 0.9, the trigger covers z from −1.3 to −0.4,
        // overlapping the body's edge at −0.45 by 0.05. The path point lies at −0.85 too.
        t.tableDataSO = StationAssets.Definition("dining_table");
        var model = Primitives.Group(t.Transform, "Model");
        var top = Primitives.Box(model.Transform, new Vector3(1.2f, 0.06f, 0.9f), KitchenPalette.Wood, new Vector3(0, 0.72f, 0), "Top");
        Primitives.Box(model.Transform, new Vector3(1.0f, 0.01f, 0.7f), KitchenPalette.Tablecloth, new Vector3(0, 0.755f, 0), "Cloth");
        foreach (var (x, z) in new[] { (-0.5f, -0.35f), (0.5f, -0.35f), (-0.5f, 0.35f), (0.5f, 0.35f) })
        {
            Primitives.Cylinder(model.Transform, 0.07f, 0.7f, KitchenPalette.WoodDark, new Vector3(x, 0.35f, z), "Leg");
        }

        Primitives.Cylinder(model.Transform, 0.08f, 0.15f, KitchenPalette.Counter, new Vector3(0.4f, 0.84f, 0.25f), "SaltShaker");
        t.visualRenderers.Add(top.GetComponent<MeshRenderer>()!);
        t.holdPoint = Primitives.Group(t.Transform, "HoldPoint", new Vector3(0, 0.77f, -0.15f)).Transform;
        t.tableFocusPoint = t.holdPoint;
        t.standingPoint = Primitives.Group(t.Transform, "StandingPoint", new Vector3(0.9f, 0, 0.9f)).Transform;
        // The seat is on the far side, beyond the table's edge at z = 0.45, and the half turn
        // about Y makes it face back towards the table.
        var sit = Primitives.Group(t.Transform, "SittingPoint", new Vector3(0, 0.45f, 0.75f));
        sit.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        t.sittingPoint = sit.Transform;
        // These parts are added one by one because CommonParts would also add a progress bar and
        // place the flames at 0.95, too high for a tabletop at 0.75.
        t.fireParticleSystem = Effects.Fire(t.Transform, new Vector3(0, 0.8f, 0));
        StationParts.ExtinguishGauge(t);
        StationParts.StatsButton(t);
        return t.GameObject;
    }
}

/*
 * Maps each station kind's name to a template whose builder assembles that station, and holds the
 * builders for the cutting table, stove, sink, plate rack and plate box. Each of these calls
 * CounterStation first for the root, definition and cabinet, then sets the hold point and adds its
 * own model pieces and links. Most end with CommonParts, which supplies the bars, stats button and
 * flames. Builders read their definitions through StationAssets.Definition, so the game's registry
 * must hold the station assets before a builder runs.
 */
using System.Numerics;
using Brasswick.Engine;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Stations;

/// <summary>
/// The templates of every station kind, by the names the kitchen layout uses. Each builds the
/// station with its model, trigger, hold point, bars, stats button and effects, and its definition
/// asset of that kind; the layout names, places and links them.
/// </summary>
public static partial class StationTemplates
{
    /// <summary>
    /// These strings are the lookup keys, so changing a value breaks any layout that still uses the
    /// old one. A new kind needs a constant, a builder and an entry in ByName.
    /// </summary>
    public const string Cutting = "Cutting";
    public const string Stove = "Stove";
    public const string Sink = "Sink";
    public const string PlateRack = "PlateRack";
    public const string PlateBox = "PlateBox";
    public const string Prep = "Prep";
    public const string Universal = "Universal";
    public const string Trash = "Trash";
    public const string Crate = "Crate";
    public const string Serving = "Serving";

    /// <summary>
    /// Ordinal comparison makes names case-sensitive: "Stove" is found, "stove" is not. Each name
    /// is given both as the key and to the template, and the two must stay the same.
    /// </summary>
    private static readonly Dictionary<string, Template> ByName = new(StringComparer.Ordinal)
    {
        [Cutting] = new(Cutting, BuildCutting),
        [Stove] = new(Stove, BuildStove),
        [Sink] = new(Sink, BuildSink),
        [PlateRack] = new(PlateRack, BuildPlateRack),
        [PlateBox] = new(PlateBox, BuildPlateBox),
        [Prep] = new(Prep, BuildPrep),
        [Universal] = new(Universal, BuildUniversal),
        [Trash] = new(Trash, BuildTrash),
        [Crate] = new(Crate, BuildCrate),
        [Serving] = new(Serving, BuildServing),
    };

    /// <summary>
    /// Reads the keys straight from the table, so each name listed here yields a template from Get.
    /// </summary>
    public static IReadOnlyCollection<string> Names => ByName.Keys;

    /// <summary>The template of a station kind; null for an unknown name.</summary>
    public static Template? Get(string name) => ByName.GetValueOrDefault(name);

    private static GameObject BuildCutting()
    {
        var t = CounterStation<CuttingTable>("Cutting Table", "cutting_table", KitchenPalette.Wood, KitchenPalette.Counter);
        // The board below spans 0.90 to 0.94, so the hold point is raised to 0.95 to clear it; the
        // default of 0.92 would fall inside the wood.
        var hold = StationParts.HoldPoint(t, StationParts.CounterHeight + 0.05f);
        Primitives.Box(t.Transform, new Vector3(0.7f, 0.04f, 0.5f), KitchenPalette.Board, new Vector3(0, StationParts.CounterHeight + 0.02f, 0), "Board");
        // Handle and blade meet at z = −0.04 inside one group, and the table is given the group,
        // so moving it moves both pieces. At x = 0.42 the knife lies beside the board, whose edge
        // is at 0.35.
        var knife = Primitives.Group(t.Transform, "Knife", new Vector3(0.42f, StationParts.CounterHeight + 0.03f, 0));
        Primitives.Box(knife.Transform, new Vector3(0.04f, 0.03f, 0.12f), KitchenPalette.WoodDark, new Vector3(0, 0, -0.1f), "Handle");
        Primitives.Box(knife.Transform, new Vector3(0.06f, 0.01f, 0.2f), KitchenPalette.Steel, new Vector3(0, 0, 0.06f), "Blade");
        t.knife = knife;
        t.cuttingCompleteParticle = Effects.CutSparkle(hold, Vector3.Zero);
        CommonParts(t);
        return t.GameObject;
    }

    private static GameObject BuildStove()
    {
        var t = CounterStation<StoveTable>("Stove", "stove", KitchenPalette.SteelDark, KitchenPalette.Steel);
        var hold = StationParts.HoldPoint(t, StationParts.CounterHeight + 0.03f);
        Primitives.Cylinder(t.Transform, 0.5f, 0.02f, KitchenPalette.Burner, new Vector3(0, StationParts.CounterHeight + 0.01f, 0), "Burner");
        var ring = Primitives.Torus(t.Transform, 0.2f, 0.02f, KitchenPalette.Flame, new Vector3(0, StationParts.CounterHeight + 0.015f, 0), "Ring");
        // The glow needs both links: the stove it belongs to and the renderer of the ring just
        // built.
        var glow = t.GameObject.AddComponent<BurnerGlow>();
        glow.stove = t;
        glow.ring = ring.GetComponent<MeshRenderer>();
        Primitives.Box(t.Transform, new Vector3(0.9f, 0.35f, 0.02f), KitchenPalette.Burner, new Vector3(0, 0.45f, StationParts.Depth / 2f + 0.01f), "OvenDoor");
        for (int i = 0; i < 3; i++)
        {
            // A quarter turn about X points the cylinder's axis along Z, so the knobs show their
            // round faces at the front. They stand at x = −0.3, 0 and 0.3.
            Primitives.Cylinder(t.Transform, 0.06f, 0.03f, KitchenPalette.Counter, new Vector3(-0.3f + (i * 0.3f), 0.8f, StationParts.Depth / 2f + 0.02f), "Knob").Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        }

        // The pot hangs under the hold point, as do steam and smoke, so all three follow if its
        // height changes.
        var pot = Instantiate(ItemTemplates.Pot, hold);
        t.potOnStove = pot.GetComponent<Pot>();
        t.steamEffect = Effects.Steam(hold, new Vector3(0, 0.35f, 0));
        t.smokeEffect = Effects.Smoke(hold, new Vector3(0, 0.4f, 0));
        t.warningImage = StationParts.WarningSign(t);
        CommonParts(t);
        // Must stay after CommonParts, which creates the flames; before that call nothing here has
        // set fireParticleSystem, and reading its GameObject would fail on null.
        t.fireEffect = t.fireParticleSystem!.GameObject;
        return t.GameObject;
    }

    private static GameObject BuildSink()
    {
        var t = CounterStation<SinkTable>("Sink", "sink", KitchenPalette.Steel, KitchenPalette.Steel);
        // The hold point is lowered to 0.80, level with the top of the water box, which spans 0.76
        // to 0.80.
        StationParts.HoldPoint(t, StationParts.CounterHeight - 0.1f);
        Primitives.Box(t.Transform, new Vector3(0.6f, 0.04f, 0.5f), KitchenPalette.Water, new Vector3(-0.1f, StationParts.CounterHeight - 0.12f, 0), "Water");
        Primitives.Box(t.Transform, new Vector3(0.66f, 0.12f, 0.04f), KitchenPalette.SteelDark, new Vector3(-0.1f, StationParts.CounterHeight - 0.05f, 0.27f), "Rim");
        var tap = Primitives.Group(t.Transform, "Tap", new Vector3(-0.1f, StationParts.CounterHeight, -0.33f));
        Primitives.Cylinder(tap.Transform, 0.05f, 0.35f, KitchenPalette.Steel, new Vector3(0, 0.17f, 0), "Pipe");
        Primitives.Box(tap.Transform, new Vector3(0.05f, 0.05f, 0.25f), KitchenPalette.Steel, new Vector3(0, 0.33f, 0.1f), "Spout");
        // Clean plates get a second point, at worktop height and to the right of the water, whose
        // edge is at x = 0.2, apart from the main hold point.
        t.cleanHoldPoint = Primitives.Group(t.Transform, "CleanStack", new Vector3(0.42f, StationParts.CounterHeight + 0.02f, 0)).Transform;
        CommonParts(t);
        return t.GameObject;
    }

    private static GameObject BuildPlateRack()
    {
        var t = CounterStation<PlateTable>("Plate Rack", "plate_rack", KitchenPalette.WoodLight, KitchenPalette.Counter);
        StationParts.HoldPoint(t);
        // Stepping by 2 from −1 gives just i = −1 and 1, so one post stands on each side at x =
        // −0.28 and 0.28.
        for (int i = -1; i <= 1; i += 2)
        {
            Primitives.Cylinder(t.Transform, 0.04f, 0.6f, KitchenPalette.WoodDark, new Vector3(i * 0.28f, StationParts.CounterHeight + 0.3f, -0.2f), "Post");
        }

        CommonParts(t);
        return t.GameObject;
    }

    private static GameObject BuildPlateBox()
    {
        var t = CounterStation<PlateBox>("Plate Box", "plate_box", KitchenPalette.WoodLight, KitchenPalette.Counter);
        StationParts.HoldPoint(t);
        Primitives.Box(t.Transform, new Vector3(0.7f, 0.25f, 0.55f), KitchenPalette.Wood, new Vector3(0, StationParts.CounterHeight + 0.125f, 0), "Box");
        for (int i = 0; i < 4; i++)
        {
            // The box ends at 1.15 and the first plate is centred at 1.17. Steps of 0.035 for
            // plates 0.03 thick leave a gap of 0.005, which keeps their faces from coinciding.
            Primitives.Cylinder(t.Transform, 0.42f, 0.03f, ItemLooks.Plate, new Vector3(0, StationParts.CounterHeight + 0.27f + (i * 0.035f), 0), "BoxPlate");
        }

        // The box carries the plate template on the station itself, whereas the rack's is set on
        // its definition by StationAssets.Connect. CommonParts is not used here: the box has both
        // bars but no stats button or flames.
        t.platePrefab = ItemTemplates.Plate;
        StationParts.ProgressBar(t);
        StationParts.ExtinguishGauge(t);
        return t.GameObject;
    }

    /// <summary>A station built on a counter: its root with the front trigger, its definition and the cabinet with its top.</summary>
    private static T CounterStation<T>(string name, string definition, Color cabinet, Color top) where T : KitchenTable, new()
    {
        var t = StationParts.Root<T>(name, StationParts.FrontTrigger);
        // An unknown id gives null, which is stored without an error here, so the id must match
        // one in the station data.
        t.tableDataSO = StationAssets.Definition(definition);
        // The returned renderer can be dropped, because Counter has already added it to the
        // table's visualRenderers.
        StationParts.Counter(t, cabinet, top);
        return t;
    }

    /// <summary>The parts of a work station: progress bar, extinguishing gauge, stats button and flames.</summary>
    private static void CommonParts(KitchenTable t)
    {
        // Heights keep these apart: the progress bar is at 1.75, the gauge at 2.05, and the button
        // at 1.6 but shifted 0.45 sideways and 0.2 forward.
        StationParts.ProgressBar(t);
        StationParts.ExtinguishGauge(t);
        StationParts.StatsButton(t);
        t.fireParticleSystem = Effects.Fire(t.Transform, new Vector3(0, StationParts.CounterHeight + 0.05f, 0));
    }

    private static GameObject Instantiate(Template template, Transform parent) => GameObject.Instantiate(template, parent);
}

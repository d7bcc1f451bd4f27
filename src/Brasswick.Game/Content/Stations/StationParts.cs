using System.Numerics;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Content.Chef;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.UI;

namespace Brasswick.Game.Content.Stations;

/// <summary>
/// The parts every station template shares: the root with its proximity trigger in front, the solid
/// body the chef walks round, the hold point, the outline, and the world-space progress bar,
/// extinguishing gauge and stats button floating above it.
/// </summary>
public static class StationParts
{
    public const float CounterHeight = 0.9f;
    public const float Width = 1.1f;
    public const float Depth = 0.85f;

    /// <summary>The station root: the component, its trigger in front (+Z) with the point where the chef stands, and the solid body.</summary>
    public static T Root<T>(string name, Vector3 triggerSize, float triggerReach = 0.8f, Vector3? bodySize = null) where T : KitchenTable, new()
    {
        var root = new GameObject(name);
        var table = root.AddComponent<T>();
        table.tableName = name;
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = triggerSize;
        trigger.Center = new Vector3(0, triggerSize.Y / 2f, triggerReach);
        var size = bodySize ?? new Vector3(Width, CounterHeight, Depth);
        var solid = new GameObject("Body", root.Transform).AddComponent<BoxCollider>();
        solid.Size = size;
        solid.Center = new Vector3(0, size.Y / 2f, 0);
        var outline = root.AddComponent<Outline>();
        outline.Color = KitchenPalette.Outline;
        outline.Enabled = false;
        table.outline = outline;
        // Where the chef stands to use it: the guided path leads there.
        table.pathDrawPoint = Primitives.Group(root.Transform, "PathPoint", new Vector3(0, 0, triggerReach)).Transform;
        return table;
    }

    /// <summary>How far apart the kitchen's layouts set counters along a row, centre to centre.</summary>
    public const float StationSpacing = 1.2f;

    /// <summary>How far apart the layouts set ingredient crates along their wall.</summary>
    public const float CrateSpacing = 0.95f;

    /// <summary>The default trigger, 0.9 m deep in front of the counter; see <see cref="TriggerFor"/> for its width.</summary>
    public static Vector3 FrontTrigger => TriggerFor(StationSpacing);

    /// <summary>
    /// A front trigger for stations set <paramref name="spacing"/> apart. The chef counts as inside
    /// while his capsule touches it, so a trigger narrower than the spacing by his diameter holds
    /// him exactly while he is nearer this station than either neighbour: neighbouring triggers
    /// only meet, and the station he stops in front of is the one that becomes active.
    /// </summary>
    public static Vector3 TriggerFor(float spacing) => new(spacing - (2f * ChefTemplate.Radius), 1.6f, 0.9f);

    public static Transform HoldPoint(KitchenTable table, float height = CounterHeight + 0.02f)
    {
        var hold = Primitives.Group(table.Transform, "HoldPoint", new Vector3(0, height, 0)).Transform;
        table.holdPoint = hold;
        table.tableFocusPoint = hold;
        return hold;
    }

    /// <summary>A plain counter: cabinet, worktop and a kick plate; returns the cabinet (it takes the tier material).</summary>
    public static MeshRenderer Counter(KitchenTable table, Color cabinet, Color top)
    {
        var model = Primitives.Group(table.Transform, "Model");
        var body = Primitives.Box(model.Transform, new Vector3(Width, CounterHeight - 0.06f, Depth), cabinet, new Vector3(0, (CounterHeight - 0.06f) / 2f, 0), "Cabinet");
        Primitives.Box(model.Transform, new Vector3(Width + 0.04f, 0.06f, Depth + 0.04f), top, new Vector3(0, CounterHeight - 0.03f, 0), "Worktop");
        Primitives.Box(model.Transform, new Vector3(Width - 0.1f, 0.08f, 0.02f), KitchenPalette.WoodDark, new Vector3(0, 0.04f, Depth / 2f + 0.005f), "Kick");
        Primitives.Box(model.Transform, new Vector3(0.3f, 0.04f, 0.03f), KitchenPalette.SteelDark, new Vector3(0, CounterHeight - 0.2f, Depth / 2f + 0.01f), "Handle");
        var renderer = body.GetComponent<MeshRenderer>()!;
        table.visualRenderers.Add(renderer);
        return renderer;
    }

    /// <summary>The progress bar above the station: a dark rounded track with a green horizontal fill.</summary>
    public static Image ProgressBar(KitchenTable table, float height = 1.75f, Color? fill = null)
    {
        var canvas = WorldCanvas(table, "ProgressCanvas", new Vector2(120, 22), height);
        Ui.Image("Bar", null, KitchenPalette.BarBack, 120, 22).Rounded(10).Under(canvas.Transform).Keep(out var bar);
        Ui.Image("Fill", null, fill ?? KitchenPalette.BarFill, 112, 14).Rounded(7).Fill(FillMethod.Horizontal, 0f).Under(bar.Transform).Keep<Image>(out var image);
        bar.SetActive(false);
        table.fillBarImage = image;
        return image;
    }

    /// <summary>The extinguishing gauge: a blue bar a little higher than the progress bar.</summary>
    public static void ExtinguishGauge(KitchenTable table)
    {
        var canvas = WorldCanvas(table, "ExtinguishCanvas", new Vector2(120, 22), 2.05f);
        Ui.Image("Gauge", null, KitchenPalette.BarBack, 120, 22).Rounded(10).Under(canvas.Transform).Keep(out var gauge);
        Ui.Image("Fill", null, KitchenPalette.Water, 112, 14).Rounded(7).Fill(FillMethod.Horizontal, 0f).Under(gauge.Transform).Keep<Image>(out var image);
        gauge.SetActive(false);
        table.extinguishFillImage = image;
    }

    /// <summary>The round stats-upgrade button above the station, hidden until the chef may upgrade; a badge names its key.</summary>
    public static void StatsButton(KitchenTable table)
    {
        var canvas = WorldCanvas(table, "StatsButtonCanvas", new Vector2(60, 60), 1.6f, new Vector3(0.45f, 0, 0.2f));
        var button = canvas.AddComponent<TableStatsUpgradeButton>();
        var key = Ui.Panel("KeyBadge", 30, 30).Anchor(UiAnchor.BottomRight).Pos(10, -8).Color(KitchenPalette.BarBack).Circle()
            .Add(Ui.Text(StatsUpgradeKey.UpgradeKey.ToString(), 21, "Key").Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Bold());
        Ui.Image("UpgradeButton", null, KitchenPalette.Gold, 56, 56).Circle()
            .With<Button>(_ => { })
            .OnClick(button.OnUpgradeButtonClicked)
            .Add(Ui.Text("+", 40).Align(TextAnchor.MiddleCenter).TextColor(KitchenPalette.BarBack).Bold(), key)
            .Under(canvas.Transform).Keep<Button>(out var upgrade);
        upgrade.GameObject.SetActive(false);
        button.upgradeButton = upgrade;
        button.relatedTable = table;
        table.tableStatsUpgradeButton = button;
    }

    /// <summary>A warning sign ("!") above the station, hidden at start.</summary>
    public static Image WarningSign(KitchenTable table)
    {
        var canvas = WorldCanvas(table, "WarningCanvas", new Vector2(50, 50), 2.0f);
        Ui.Image("Warning", null, KitchenPalette.Warning, 46, 46).Circle()
            .Add(Ui.Text("!", 36).Align(TextAnchor.MiddleCenter).TextColor(KitchenPalette.BarBack).Bold())
            .Under(canvas.Transform).Keep<Image>(out var image);
        image.GameObject.SetActive(false);
        return image;
    }

    private static GameObject WorldCanvas(KitchenTable table, string name, Vector2 size, float height, Vector3 extra = default)
    {
        var canvas = Ui.WorldCanvas(name, table.Transform, size, new Vector3(0, height, 0) + extra).Object;
        canvas.Transform.SetParent(table.Transform, false);
        return canvas;
    }
}

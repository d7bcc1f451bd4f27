using Brasswick.Engine;
using Brasswick.Game.Content.Kitchen;
using Brasswick.Game.Restaurant.Kitchen;

namespace Brasswick.Game.Content.Stations;

/// <summary>Lights a stove's burner ring while the stove is heating food, and dims it when the stove is idle.</summary>
public sealed class BurnerGlow : Component
{
    private static readonly Color Idle = Color.Lerp(KitchenPalette.Burner, KitchenPalette.Flame, 0.2f);

    public StoveTable? stove;
    public MeshRenderer? ring;

    protected override void LateUpdate()
    {
        if (stove == null || ring?.Material == null)
        {
            return;
        }

        bool hot = stove.isCooking || stove.isCooked || stove.isSmoking || stove.isBurnt;
        ring.Material.Color = hot ? KitchenPalette.Flame : Idle;
        ring.Material.Emission = hot ? KitchenPalette.Flame * 0.6f : Color.Black;
    }
}

namespace Brasswick.Engine.UI;

/// <summary>
/// Base of everything the UI draws (images, texts). A graphic with <see cref="RaycastTarget"/> set is
/// what pointer hit-tests find; selectables tint their target graphic through <see cref="Tint"/>; its
/// material (and the modifiers beside it) can make it a cut-out.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>The graphic's colour, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointer hit-tests can find this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Cut-out role (see <see cref="StencilMode"/>).</summary>
    public StencilMode Stencil { get; set; }

    /// <summary>The graphic's own material; none draws with <see cref="UiMaterial.Default"/>.</summary>
    public UiMaterial? Material { get; set; }

    /// <summary>The material the graphic draws with: its own, passed through each enabled <see cref="IMaterialModifier"/> on its object in order.</summary>
    public UiMaterial MaterialForRendering
    {
        get
        {
            var material = Material ?? UiMaterial.Default;
            var components = GameObject.ComponentList;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is IMaterialModifier modifier and Component { Enabled: true, IsDestroyed: false })
                {
                    material = modifier.GetModifiedMaterial(material);
                }
            }

            return material;
        }
    }

    /// <summary>The cut-out role in force: <see cref="Stencil"/> when set, else the one its material asks for.</summary>
    public StencilMode StencilInForce => Stencil != StencilMode.None ? Stencil : MaterialForRendering.StencilRole;

    /// <summary>Multiplier applied by a button or toggle for its hover, press and disabled states.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The rect, added on first use.</summary>
    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    protected internal override void Awake() => _ = RectTransform;

    /// <summary>The colour to paint with: own colour × tint, alpha × the canvas groups' alpha.</summary>
    protected Color DrawColor(UiDrawContext ctx)
    {
        var c = Color * Tint;
        return c with { A = c.A * ctx.Alpha };
    }

    /// <summary>Draws this graphic at its rect's current screen placement (frame step 9).</summary>
    protected internal abstract void OnDraw(UiDrawContext ctx);
}

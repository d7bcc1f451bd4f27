namespace Brasswick.Engine.UI;

/// <summary>
/// How a UI graphic is drawn beyond its colour: the stencil test and write that make cut-outs. The
/// canvas keeps one stencil per canvas; a material that writes (<see cref="StencilOperation.Replace"/>)
/// marks its graphic's rect, one that compares <see cref="StencilCompare.Equal"/> draws only inside
/// marked rects and one that compares <see cref="StencilCompare.NotEqual"/> everywhere else.
/// </summary>
public sealed class UiMaterial
{
    public UiMaterial()
    {
    }

    /// <summary>A copy of <paramref name="source"/>, to change without touching the original.</summary>
    public UiMaterial(UiMaterial source)
    {
        Name = source.Name;
        StencilReference = source.StencilReference;
        StencilCompare = source.StencilCompare;
        StencilOperation = source.StencilOperation;
    }

    /// <summary>The material every graphic without its own draws with; never change it, copy it.</summary>
    public static UiMaterial Default { get; } = new() { Name = "Default UI" };

    public string Name { get; set; } = "";

    public int StencilReference { get; set; }

    public StencilCompare StencilCompare { get; set; }

    public StencilOperation StencilOperation { get; set; }

    /// <summary>The canvas's cut-out role this material asks for.</summary>
    public StencilMode StencilRole => (StencilOperation, StencilCompare) switch
    {
        (StencilOperation.Replace, _) when StencilReference != 0 => StencilMode.WriteMask,
        (_, StencilCompare.Equal) when StencilReference != 0 => StencilMode.InsideMask,
        (_, StencilCompare.NotEqual) when StencilReference != 0 => StencilMode.OutsideMask,
        _ => StencilMode.None,
    };
}

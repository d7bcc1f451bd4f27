namespace Brasswick.Engine.UI;

/// <summary>
/// Overrides the sizes a layout group or size fitter reads for this rect. Negative values mean
/// "not set" (the content's own size is used); <see cref="IgnoreLayout"/> leaves the rect where it is.
/// </summary>
public sealed class LayoutElement : Component
{
    private bool ignoreLayout;
    private float minWidth = -1;
    private float minHeight = -1;
    private float preferredWidth = -1;
    private float preferredHeight = -1;
    private float flexibleWidth = -1;
    private float flexibleHeight = -1;

    /// <summary>The parent's layout group leaves this rect alone.</summary>
    public bool IgnoreLayout { get => ignoreLayout; set => LayoutDirt.Set(ref ignoreLayout, value, this); }

    /// <summary>Width the child keeps when a row is too short.</summary>
    public float MinWidth { get => minWidth; set => LayoutDirt.Set(ref minWidth, value, this); }

    /// <summary>Height the child keeps when a column is too short.</summary>
    public float MinHeight { get => minHeight; set => LayoutDirt.Set(ref minHeight, value, this); }

    /// <summary>Width the group gives before sharing spare room.</summary>
    public float PreferredWidth { get => preferredWidth; set => LayoutDirt.Set(ref preferredWidth, value, this); }

    /// <summary>Height the group gives before sharing spare room.</summary>
    public float PreferredHeight { get => preferredHeight; set => LayoutDirt.Set(ref preferredHeight, value, this); }

    /// <summary>Share of a group's spare width this child takes (0 = none).</summary>
    public float FlexibleWidth { get => flexibleWidth; set => LayoutDirt.Set(ref flexibleWidth, value, this); }

    /// <summary>Share of a group's spare height this child takes (0 = none).</summary>
    public float FlexibleHeight { get => flexibleHeight; set => LayoutDirt.Set(ref flexibleHeight, value, this); }
}

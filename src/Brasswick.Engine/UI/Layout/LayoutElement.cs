namespace Brasswick.Engine.UI;

/// <summary>
/// Overrides the sizes a layout group or size fitter reads for this rect. Negative values mean
/// "not set" (the content's own size is used); <see cref="IgnoreLayout"/> leaves the rect where it is.
/// </summary>
public sealed class LayoutElement : Component
{
    /// <summary>The parent's layout group leaves this rect alone.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Width the child keeps when a row is too short.</summary>
    public float MinWidth { get; set; } = -1;

    /// <summary>Height the child keeps when a column is too short.</summary>
    public float MinHeight { get; set; } = -1;

    /// <summary>Width the group gives before sharing spare room.</summary>
    public float PreferredWidth { get; set; } = -1;

    /// <summary>Height the group gives before sharing spare room.</summary>
    public float PreferredHeight { get; set; } = -1;

    /// <summary>Share of a group's spare width this child takes (0 = none).</summary>
    public float FlexibleWidth { get; set; } = -1;

    /// <summary>Share of a group's spare height this child takes (0 = none).</summary>
    public float FlexibleHeight { get; set; } = -1;
}

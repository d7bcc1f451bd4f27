namespace Brasswick.Engine.UI;

/// <summary>
/// Overrides the sizes a layout group or size fitter reads for this rect. Negative values mean
/// "not set" (the content's own size is used); <see cref="IgnoreLayout"/> leaves the rect where it is.
/// </summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }

    public float MinWidth { get; set; } = -1;

    public float MinHeight { get; set; } = -1;

    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    /// <summary>Share of a group's spare width this child takes (0 = none).</summary>
    public float FlexibleWidth { get; set; } = -1;

    public float FlexibleHeight { get; set; } = -1;
}

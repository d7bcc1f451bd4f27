namespace Brasswick.Engine.UI;

/// <summary>
/// Cut-out drawing within one canvas. A <see cref="WriteMask"/> graphic draws and marks its rect;
/// graphics drawn after it with <see cref="InsideMask"/> show only inside marked rects, and with
/// <see cref="OutsideMask"/> everywhere but there (a dimmed overlay with a hole over a highlighted button).
/// </summary>
public enum StencilMode
{
    None,
    WriteMask,
    InsideMask,
    OutsideMask,
}

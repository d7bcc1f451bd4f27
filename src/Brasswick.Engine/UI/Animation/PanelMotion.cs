namespace Brasswick.Engine.UI;

/// <summary>What a panel animator changes while a panel comes in or goes out; combine freely.</summary>
[Flags]
public enum PanelMotion
{
    None = 0,
    Slide = 1,
    Fade = 2,
    Scale = 4,
}

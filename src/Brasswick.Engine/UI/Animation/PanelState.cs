namespace Brasswick.Engine.UI;

/// <summary>Where a panel is in its show/hide cycle; the names are the ones screens play by name.</summary>
public enum PanelState
{
    OffScreen,
    ComingIn,
    OnScreen,
    GoingOut,
}

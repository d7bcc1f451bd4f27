using System.Runtime.CompilerServices;
using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>
/// Marks a full-screen panel that sits over the game (day panels, pause, recipe book). Its card
/// pops in each time the panel opens, its default button is what the keyboard's Enter presses, its
/// close button, when it has one, is what Escape presses, and a shortcut key presses its button.
/// A panel may also close when the dim around its card is clicked.
/// </summary>
public sealed class ModalPanel : Component, IPointerClickHandler
{
    // The panels open in each world, so asking for the top one each frame does not search every object.
    private static readonly ConditionalWeakTable<World, List<ModalPanel>> OpenPanels = new();

    public Button? defaultButton;

    /// <summary>The button that closes the panel (Back, Close, Resume); null for a panel that must be answered.</summary>
    public Button? closeButton;

    /// <summary>Keys that press a button of the panel while it is on top ("U" for Upgrades).</summary>
    public readonly List<(Key key, Button button)> shortcuts = new();

    /// <summary>A click on the dim outside the card presses the close button.</summary>
    public bool closeOnOutsideClick;

    /// <summary>The open modal panel drawn on top, or null when none is open.</summary>
    public static ModalPanel? Top(World world)
    {
        if (!OpenPanels.TryGetValue(world, out var open))
        {
            return null;
        }

        ModalPanel? top = null;
        foreach (var panel in open)
        {
            if (panel.IsActiveAndEnabled && (top == null || IsDrawnAfter(panel, top)))
            {
                top = panel;
            }
        }

        return top;
    }

    /// <summary>True when the card of the top open panel (its first child) overlaps <paramref name="rect"/> on screen.</summary>
    public static bool TopCardOverlaps(World world, RectTransform? rect)
    {
        if (rect == null || Top(world) is not { } top || top.Transform.ChildCount == 0
            || top.Transform.GetChild(0).GameObject.GetComponent<RectTransform>() is not { } card)
        {
            return false;
        }

        var cut = card.ScreenRect.Intersect(rect.ScreenRect);
        return cut.Width > 0.5f && cut.Height > 0.5f;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        // Clicks on the card reach here too, on their way up; only the dim itself closes.
        if (closeOnOutsideClick && ReferenceEquals(eventData.PointerEnter, GameObject) && closeButton.IsAlive() && closeButton.IsInteractable())
        {
            closeButton.OnClick.Invoke();
        }
    }

    protected override void OnEnable()
    {
        OpenPanels.GetOrCreateValue(World).Add(this);
        var card = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<UiPanelAnimator>() : null;
        if (card != null)
        {
            card.Snap(false);
            card.Show();
        }
    }

    protected override void OnDisable()
    {
        if (OpenPanels.TryGetValue(World, out var open))
        {
            open.Remove(this);
        }
    }

    // A canvas sorted higher draws over a lower one (the kept settings canvas over the restaurant's
    // screen, though made before it); within one, later siblings draw over earlier ones, and panels
    // of different canvases follow creation order.
    private static bool IsDrawnAfter(ModalPanel a, ModalPanel b)
    {
        int sortA = a.GetComponentInParent<Canvas>()?.SortOrder ?? 0;
        int sortB = b.GetComponentInParent<Canvas>()?.SortOrder ?? 0;
        if (sortA != sortB)
        {
            return sortA > sortB;
        }

        var (ta, tb) = (a.Transform, b.Transform);
        return ta.Parent != null && ReferenceEquals(ta.Parent, tb.Parent) ? ta.GetSiblingIndex() > tb.GetSiblingIndex() : ta.GameObject.Id > tb.GameObject.Id;
    }
}

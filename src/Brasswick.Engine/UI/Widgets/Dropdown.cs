using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>
/// A choice among text options: shows the chosen one in <see cref="CaptionText"/>; a click opens a
/// list over the canvas (with a blocker behind it that closes the list on a click elsewhere), and
/// choosing an item sets <see cref="Value"/>. The plain setter notifies only on a change;
/// <see cref="SetValueWithoutNotify"/> never does.
/// </summary>
public sealed partial class Dropdown : Selectable, IPointerClickHandler
{
    private int value;
    private GameObject? list;
    private GameObject? blocker;

    /// <summary>The option texts; call <see cref="RefreshShownValue"/> after editing the list directly.</summary>
    public List<string> Options { get; } = new();

    /// <summary>Raised with the new index when the value changes through the plain setter or a choice.</summary>
    public UiEvent<int> OnValueChanged { get; } = new();

    /// <summary>The label showing the chosen option.</summary>
    public Text? CaptionText { get; set; }

    /// <summary>Index of the chosen option, kept within the options.</summary>
    public int Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The option list is open.</summary>
    public bool IsExpanded => list != null && !list.IsDestroyed;

    /// <summary>Height of one item of the open list, canvas units.</summary>
    public float ItemHeight { get; set; } = 56f;

    /// <summary>Font size of the list items.</summary>
    public float ItemFontSize { get; set; } = 28f;

    /// <summary>Background of the open list.</summary>
    public Color ListColor { get; set; } = new(0.97f, 0.95f, 0.9f);

    /// <summary>Background of an item.</summary>
    public Color ItemColor { get; set; } = new(1f, 1f, 1f, 0f);

    /// <summary>Background of the chosen item.</summary>
    public Color SelectedItemColor { get; set; } = new(0.95f, 0.8f, 0.55f);

    /// <summary>Text colour of the items.</summary>
    public Color ItemTextColor { get; set; } = new(0.2f, 0.15f, 0.1f);

    /// <summary>The open list's item objects, in option order (empty while closed).</summary>
    public List<GameObject> Items { get; } = new();

    /// <summary>Sets the value (clamped to the options) without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(int input) => Set(input, false);

    /// <summary>Appends options and refreshes the caption.</summary>
    public void AddOptions(IEnumerable<string> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    /// <summary>Removes every option; the value goes back to 0 without notifying.</summary>
    public void ClearOptions()
    {
        Options.Clear();
        value = 0;
        RefreshShownValue();
    }

    /// <summary>Writes the chosen option into the caption.</summary>
    public void RefreshShownValue()
    {
        if (CaptionText != null)
        {
            CaptionText.Content = value < Options.Count ? Options[value] : string.Empty;
        }
    }

    /// <summary>Called by the event system on a click: opens or closes the list.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        if (IsExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <summary>Closes the list, if open.</summary>
    public void Hide()
    {
        foreach (var obj in new[] { list, blocker })
        {
            if (obj != null && !obj.IsDestroyed)
            {
                obj.SetActive(false);
                GameObject.Destroy(obj);
            }
        }

        list = null;
        blocker = null;
        Items.Clear();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        RefreshShownValue();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    private void Set(int input, bool notify)
    {
        int v = Options.Count == 0 ? 0 : Math.Clamp(input, 0, Options.Count - 1);
        if (v == value)
        {
            return;
        }

        value = v;
        RefreshShownValue();
        if (notify)
        {
            OnValueChanged.Invoke(v);
        }
    }

    private void Choose(int index)
    {
        Value = index;
        Hide();
    }

    /// <summary>Where the list goes in the root's space: under the dropdown, or above it when there is no room below.</summary>
    private (Vector2 Position, Vector2 Pivot) ListPlacement(RectTransform root, float height)
    {
        var screen = RectTransform.ScreenRect;
        root.ScreenToLocalPoint(new Vector2(screen.X, screen.Bottom), out var below);
        if (below.Y - height >= root.Rect.Y)
        {
            return (below, new Vector2(0, 1));
        }

        root.ScreenToLocalPoint(new Vector2(screen.X, screen.Y), out var above);
        return (above, new Vector2(0, 0));
    }
}

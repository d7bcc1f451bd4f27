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

    public List<string> Options { get; } = new();

    public UiEvent<int> OnValueChanged { get; } = new();

    public Text? CaptionText { get; set; }

    /// <summary>Index of the chosen option, kept within the options.</summary>
    public int Value
    {
        get => value;
        set => Set(value, true);
    }

    public bool IsExpanded => list != null && !list.IsDestroyed;

    public float ItemHeight { get; set; } = 56f;

    public float ItemFontSize { get; set; } = 28f;

    public Color ListColor { get; set; } = new(0.97f, 0.95f, 0.9f);

    public Color ItemColor { get; set; } = new(1f, 1f, 1f, 0f);

    public Color SelectedItemColor { get; set; } = new(0.95f, 0.8f, 0.55f);

    public Color ItemTextColor { get; set; } = new(0.2f, 0.15f, 0.1f);

    /// <summary>The open list's item objects, in option order (empty while closed).</summary>
    public List<GameObject> Items { get; } = new();

    public void SetValueWithoutNotify(int input) => Set(input, false);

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

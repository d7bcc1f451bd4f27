/*
 * Builds the open list of a dropdown as temporary objects directly under the canvas root. Show
 * puts down a full-size blocker first, then a list placed by ListPlacement, and fills Items
 * through BuildItem, one per option. A click on an item goes to Choose, which sets Value and then
 * calls Hide; a click on the blocker calls Hide alone. Hide destroys both objects and clears
 * Items, so the next Show builds from the current Options.
 */
using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>Building the open list of a dropdown.</summary>
public sealed partial class Dropdown
{
    /// <summary>Opens the list of options over everything else on this canvas.</summary>
    public void Show()
    {
        var canvas = GetComponentInParent<Canvas>();
        if (IsExpanded || Options.Count == 0 || canvas == null)
        {
            return;
        }

        var root = canvas.RectTransform;
        blocker = new GameObject("Dropdown Blocker", root.Transform);
        blocker.AddComponent<RectTransform>().Stretch();
        blocker.AddComponent<LayoutElement>().IgnoreLayout = true;
        // Fully transparent, yet still a raycast target by default, so the blocker catches clicks
        // without being seen.
        blocker.AddComponent<Image>().Color = Color.Clear;
        blocker.AddComponent<Button>().OnClick.AddListener(Hide);

        float height = ItemHeight * Options.Count;
        var (position, pivot) = ListPlacement(root, height);
        list = new GameObject("Dropdown List", root.Transform);
        var rect = list.AddComponent<RectTransform>();
        list.AddComponent<LayoutElement>().IgnoreLayout = true;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        // ScreenRect is in screen pixels, so the width is divided by the scale: 400 pixels at
        // scale 2 gives 200 canvas units. The floor avoids dividing by zero.
        rect.SizeDelta = new Vector2(RectTransform.ScreenRect.Width / MathF.Max(1e-6f, canvas.ScaleFactor), height);
        var background = list.AddComponent<Image>();
        background.Color = ListColor;
        background.Shape = ImageShape.RoundedRectangle;
        background.CornerRadius = 8f;
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.ChildForceExpandWidth = true;
        for (int i = 0; i < Options.Count; i++)
        {
            Items.Add(BuildItem(list.Transform, i));
        }
    }

    private GameObject BuildItem(Transform parent, int index)
    {
        var item = new GameObject($"Item {index}: {Options[index]}", parent);
        item.AddComponent<RectTransform>();
        item.AddComponent<LayoutElement>().PreferredHeight = ItemHeight;
        item.AddComponent<Image>().Color = index == value ? SelectedItemColor : ItemColor;
        // The lambda captures this call's own index parameter, so each item keeps its own number;
        // capturing the loop variable in Show would give them all the final count.
        item.AddComponent<Button>().OnClick.AddListener(() => Choose(index));

        var label = new GameObject("Item Label", item.Transform);
        label.AddComponent<RectTransform>().Stretch(16, 0, 16, 0);
        var text = label.AddComponent<Text>();
        text.Content = Options[index];
        // Option text is shown verbatim, so an option containing "<b>" keeps those characters.
        text.PlainText = true;
        text.FontSize = ItemFontSize;
        text.Color = ItemTextColor;
        text.Alignment = TextAnchor.MiddleLeft;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        if (CaptionText != null)
        {
            text.Face = CaptionText.Face;
        }

        return item;
    }
}

using Brasswick.Engine;

namespace Brasswick.Game.UI;

/// <summary>
/// The icon inside an item's floating label. It keeps the sprite it was told to show; the UI
/// toolkit's image takes this place when the label is drawn.
/// </summary>
public sealed class IconWidget : Component
{
    public Sprite? sprite;
}

using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Content.Street;

/// <summary>The pictures of the shop's items, rendered from their models when a card first shows them.</summary>
public static class ShopItemSprites
{
    public const int Size = 128;

    public static Sprite? For(ItemData item)
    {
        var template = ShopItemModels.Get(item.itemTemplate);
        return template == null ? null : IconRenderer.Render(template, Size);
    }
}

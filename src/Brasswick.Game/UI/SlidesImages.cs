using Brasswick.Engine;
using Brasswick.Engine.UI;

namespace Brasswick.Game.UI;

/// <summary>One picture of an intro page and its speech boxes, in the order they appear.</summary>
public sealed class SlidesImages
{
    public Image? slideImage;
    public Transform?[] textBoxes = [];
}

using System.Numerics;

namespace Brasswick.Engine.UI;

/// <summary>A component whose content has a natural size (a text's lines, an image's sprite).</summary>
public interface ILayoutSource
{
    /// <summary>Preferred size in canvas units; <paramref name="width"/> is the width the content will get, when known.</summary>
    Vector2 GetPreferredSize(float? width);
}

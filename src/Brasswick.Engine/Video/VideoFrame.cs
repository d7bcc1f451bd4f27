namespace Brasswick.Engine;

/// <summary>One picture of a storyboard, shown from <see cref="time"/> until the next frame: an image, a rendered scene, or a colour.</summary>
public sealed class VideoFrame
{
    public float time;

    /// <summary>A content image name, resolved by the player's image source; empty for none.</summary>
    public string image = "";

    /// <summary>A rendered-scene id, resolved by the player's image source like an image; empty for none.</summary>
    public string scene = "";

    /// <summary>Shown where there is no picture (and behind one).</summary>
    public Color color = Color.Black;
}

using System.Numerics;
using System.Text;

namespace Brasswick.Engine;

/// <summary>What a storyboard camera move changes.</summary>
public enum VideoMoveKind
{
    /// <summary>Scales the picture from from.x to to.x (1 = fit).</summary>
    Zoom = 0,

    /// <summary>Shifts the picture from (from.x, from.y) to (to.x, to.y), in screen fractions.</summary>
    Pan = 1,

    /// <summary>Blends to black from from.x to to.x (0 = clear, 1 = black).</summary>
    Fade = 2,
}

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

/// <summary>A caption shown from <see cref="start"/> to <see cref="end"/> seconds.</summary>
public sealed class VideoCaption
{
    public float start;
    public float end;
    public string text = "";
}

/// <summary>A simple camera or fade move eased linearly from <see cref="start"/> to <see cref="end"/> seconds.</summary>
public sealed class VideoMove
{
    public float start;
    public float end;
    public VideoMoveKind kind;
    public Vector3 from;
    public Vector3 to;
}

/// <summary>
/// A story clip: a storyboard of timed frames, captions and moves lasting <see cref="duration"/>
/// seconds, authored as JSON.
/// </summary>
public sealed class VideoClip
{
    public string name = "";
    public float duration;
    public List<VideoFrame> frames = [];
    public List<VideoCaption> captions = [];
    public List<VideoMove> moves = [];

    /// <summary>Parses a storyboard; throws <see cref="JsonMappingException"/> for a bad one (no positive duration, non-finite times).</summary>
    public static VideoClip Parse(string json)
    {
        var clip = JsonMapper.Default.Deserialize<VideoClip>(json) ?? throw new JsonMappingException("$", "no storyboard");
        if (!float.IsFinite(clip.duration) || clip.duration <= 0)
        {
            throw new JsonMappingException("$.duration", "a clip needs a positive duration");
        }

        if (clip.frames.Any(f => f == null || !float.IsFinite(f.time)) || clip.captions.Any(c => c == null) || clip.moves.Any(m => m == null || !(m.end >= m.start)))
        {
            throw new JsonMappingException("$", "frames, captions and moves need finite times (a move's end not before its start)");
        }

        clip.frames.Sort((a, b) => a.time.CompareTo(b.time));
        return clip;
    }

    /// <summary>Loads a storyboard from the content folder (e.g. "Stories/intro.json").</summary>
    public static VideoClip Load(string contentPath) => Parse(File.ReadAllText(ContentFolder.Resolve(contentPath), Encoding.UTF8));

    /// <summary>The frame on screen at <paramref name="t"/> seconds, or null before the first.</summary>
    public VideoFrame? FrameAt(float t) => frames.LastOrDefault(f => f.time <= t);

    public string? CaptionAt(float t) => captions.FirstOrDefault(c => t >= c.start && t < c.end)?.text;
}

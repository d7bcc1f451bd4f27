namespace Brasswick.Engine;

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
    public static VideoClip Parse(string json) =>
        Check(JsonMapper.Default.Deserialize<VideoClip>(json) ?? throw new JsonMappingException("$", "no storyboard"));

    /// <summary>
    /// Checks a storyboard read some other way (inside a data file) as <see cref="Parse"/> does, and
    /// sorts its frames by time; throws <see cref="JsonMappingException"/> with the path inside the clip.
    /// </summary>
    public static VideoClip Check(VideoClip clip)
    {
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

    /// <summary>Loads a storyboard from the content folder (e.g. "Stories/intro.json"); one over <see cref="BoundedFile.ContentMaxBytes"/> is refused with <see cref="FileTooLargeException"/>.</summary>
    public static VideoClip Load(string contentPath) => Parse(BoundedFile.ReadAllText(ContentFolder.Resolve(contentPath), BoundedFile.ContentMaxBytes));

    /// <summary>The frame on screen at <paramref name="t"/> seconds, or null before the first.</summary>
    public VideoFrame? FrameAt(float t) => frames.LastOrDefault(f => f.time <= t);

    public string? CaptionAt(float t) => captions.FirstOrDefault(c => t >= c.start && t < c.end)?.text;
}

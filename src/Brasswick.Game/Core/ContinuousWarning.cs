using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The overheating warning. A stove asks for it every frame; it sounds as one loop that starts with
/// the first ask and, once a frame passes without one, ends with its current cycle (so a single ask
/// gives one whole warning). Asks made while the game is paused do not hold it, since the heat stands
/// still then. A stop ends it at once.
/// </summary>
internal sealed class ContinuousWarning
{
    private int lastAsk = -1;

    public void Ask(AudioSource source, AudioClip clip)
    {
        if (Time.TimeScale <= 0f)
        {
            return;
        }

        lastAsk = Time.FrameCount;
        source.Loop = true;
        if (source.Clip != clip || !source.IsPlaying)
        {
            source.Clip = clip;
            source.Play();
        }
    }

    /// <summary>After every update of the frame: without an ask this frame, the loop plays out its cycle.</summary>
    public void LateTick(AudioSource source, AudioClip clip)
    {
        if (source.Loop && source.Clip == clip && lastAsk != Time.FrameCount)
        {
            source.Loop = false;
        }
    }
}

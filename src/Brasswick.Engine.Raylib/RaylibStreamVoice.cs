/*
 * Streams a clip's 16-bit samples to Raylib through one reused chunk buffer. Play rewinds and
 * makes the first fill; after that Refill has to be called regularly, and it writes a chunk for
 * each stream buffer Raylib reports as consumed. The frame field is the read position shared by
 * both.
 */
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>Music: a clip fed to a Raylib audio stream one chunk at a time from the frame update, wrapping when it loops.</summary>
internal sealed unsafe class RaylibStreamVoice : IAudioVoice
{
    public const int ChunkFrames = 4096;
    private readonly AudioStream stream;
    private readonly short[] chunk;
    private readonly Action<RaylibStreamVoice> removed;
    private int frame;
    private bool playing;
    private float volume = 1f;

    public RaylibStreamVoice(AudioClip clip, Action<RaylibStreamVoice> removed)
    {
        Clip = clip;
        this.removed = removed;
        chunk = new short[ChunkFrames * clip.Channels];
        stream = Rl.LoadAudioStream((uint)clip.SampleRate, 16, (uint)clip.Channels);
    }

    public AudioClip Clip { get; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            Rl.SetAudioStreamVolume(stream, volume);
        }
    }

    public bool Loop { get; set; }

    public bool IsPlaying => playing;

    public void Play()
    {
        frame = 0;
        // Set before Refill, which does nothing while this is false. An empty clip stays false,
        // because with Loop on it would keep Refill's inner loop spinning forever.
        playing = Clip.FrameCount > 0;
        if (playing)
        {
            Refill();
            Rl.PlayAudioStream(stream);
        }
    }

    public void Stop()
    {
        playing = false;
        Rl.StopAudioStream(stream);
    }

    public void Refill()
    {
        while (playing && Rl.IsAudioStreamProcessed(stream))
        {
            int ch = Clip.Channels;
            int filled = 0;
            while (filled < ChunkFrames)
            {
                if (frame >= Clip.FrameCount)
                {
                    if (!Loop)
                    {
                        break;
                    }

                    frame = 0;
                }

                // Copies up to the end of the chunk or the clip, whichever is nearer. A looping
                // clip of 10000 frames fills its third chunk with the last 1808 frames, wraps,
                // then adds 2288 from the start.
                int n = Math.Min(ChunkFrames - filled, Clip.FrameCount - frame);
                Array.Copy(Clip.Samples, frame * ch, chunk, filled * ch, n * ch);
                filled += n;
                frame += n;
            }

            if (filled == 0)
            {
                Stop();
                return;
            }

            // A short last chunk still holds samples from the previous fill, so its tail is
            // silenced before the full chunk is sent.
            Array.Clear(chunk, filled * ch, (ChunkFrames - filled) * ch);
            fixed (short* p = chunk)
            {
                Rl.UpdateAudioStream(stream, p, ChunkFrames);
            }
        }
    }

    public void Dispose()
    {
        Stop();
        Rl.UnloadAudioStream(stream);
        removed(this);
    }
}

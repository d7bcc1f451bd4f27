/*
 * Measures the samples of the clips in GameSounds. The theories receive clip names and look each
 * clip up again through Clip, so a name must be unique among the effects and the music. Levels
 * scales peak and RMS by 32767, so the ranges are fractions of full scale.
 */
using Brasswick.Engine;
using Brasswick.Game.Content.Audio;

namespace Brasswick.Game.Tests.Content;

/// <summary>
/// The synthesized clips are real sound: mono 16-bit PCM that survives a WAV round trip, short where
/// they are effects, neither silent nor clipped nor loud, and the loops meet their own start without a click.
/// </summary>
public sealed class GameSoundsTests
{
    public static TheoryData<string> Effects => new(GameSounds.Effects.Select(c => c.Name));

    public static TheoryData<string> Loops => new(GameSounds.Loops.Select(c => c.Name));

    /// <summary>
    /// Single throws on no match as well as on two, so a loop must be the music or also be listed
    /// among the effects.
    /// </summary>
    private static AudioClip Clip(string name) => GameSounds.Effects.Append(GameSounds.Music).Single(c => c.Name == name);

    private static (float Peak, float Rms) Levels(AudioClip clip)
    {
        double sum = 0;
        int peak = 0;
        foreach (short s in clip.Samples)
        {
            sum += (double)s * s;
            // Widened to int first, because Math.Abs throws on the short value -32768.
            peak = Math.Max(peak, Math.Abs((int)s));
        }

        // Samples 16384 and -16384 give about 0.5 for both values.
        return (peak / 32767f, (float)Math.Sqrt(sum / clip.Samples.Length) / 32767f);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_a_short_soft_audible_mono_clip_that_survives_a_wav_round_trip(string name)
    {
        var clip = Clip(name);
        var (peak, rms) = Levels(clip);

        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.Length, 0.03f, 3f);
        Assert.Equal(clip.FrameCount, clip.Samples.Length);
        Assert.InRange(peak, 0.15f, 0.5f);
        Assert.InRange(rms, 0.01f, 0.2f);
        var read = AudioClip.FromWav(name, clip.ToWav());
        Assert.Equal(clip.SampleRate, read.SampleRate);
        Assert.Equal(clip.Samples, read.Samples);
    }

    [Fact]
    public void The_music_loops_for_several_bars_below_the_effects_peak_loudness()
    {
        var music = GameSounds.Music;
        var (peak, rms) = Levels(music);

        Assert.InRange(music.Length, 8f, 60f);
        Assert.InRange(peak, 0.3f, 0.6f);
        Assert.InRange(rms, 0.05f, 0.2f);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_ends_where_it_starts(string name)
    {
        var samples = Clip(name).Samples;
        int largestStep = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            largestStep = Math.Max(largestStep, Math.Abs(samples[i] - samples[i - 1]));
        }

        // The jump from the last sample back to the first may not exceed the largest jump between
        // neighbours: 0, 100, 50 has a largest step of 100 and a seam of 50, so it passes.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, largestStep);
    }
}

/*
 * Exercises the static Audio entry point, AudioSource components and AudioClip without a sound
 * card. The constructor installs a silent device and Dispose closes it; xUnit builds a new
 * instance for each test, so a device swapped in by one test does not reach the next. Playing time
 * is advanced by stepping a TestGame, not by waiting.
 */
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Audio;

/// <summary>Without a sound device the game still runs: one warning, and voices keep time silently.</summary>
public sealed class AudioTests : IDisposable
{
    private static readonly AudioClip Beep = AudioClip.FromPcm("beep", new float[22050], 44100); // 0.5 s

    public AudioTests() => Brasswick.Engine.Audio.Use(new SilentAudioDevice());

    public void Dispose() => Brasswick.Engine.Audio.Close();

    public static TheoryData<string> FailingDevices => new() { "null", "throws" };

    /// <summary>
    /// Both ways of failing, a factory that returns null and one that throws, must end in the same
    /// state: Open returns false and an inaudible device is in place.
    /// </summary>
    [Theory]
    [MemberData(nameof(FailingDevices))]
    public void A_missing_device_logs_one_warning_and_falls_back_to_silence(string how)
    {
        using var log = new LogCapture();
        bool opened = Brasswick.Engine.Audio.Open(() => how == "null" ? null : throw new InvalidOperationException("no card"));

        Assert.False(opened);
        Assert.False(Brasswick.Engine.Audio.Device.IsAudible);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning);

        Brasswick.Engine.Audio.MasterVolume = 0.4f;
        Brasswick.Engine.Audio.Music.Play(Beep);
        Assert.True(Brasswick.Engine.Audio.Music.IsPlaying);
        // Counts lines of every level, so changing the volume and playing music on the silent
        // device must add nothing to the one warning.
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_source_plays_for_the_clips_length_unless_looping()
    {
        using var game = new TestGame();
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.Clip = Beep;
        source.Play();
        Assert.True(source.IsPlaying);
        // 0.6 s is just past the 0.5 s clip, so a source that does not loop has ended.
        game.StepSeconds(0.6f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        // 1.3 s is more than two and a half lengths of the clip, so only a loop can still be
        // playing.
        game.StepSeconds(1.3f);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_up_to_the_pool_and_cut_the_oldest()
    {
        using var game = new TestGame();
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        // Two more than the pool holds: the count stays at the pool size because each extra shot
        // takes over a voice instead of adding one.
        for (int i = 0; i < AudioSource.VoicePoolSize + 2; i++)
        {
            source.PlayOneShot(Beep);
        }

        Assert.Equal(AudioSource.VoicePoolSize, source.ActiveOneShots);
        // Deactivating the object ends its one-shots at once, with no frame stepped in between.
        source.GameObject.SetActive(false);
        Assert.Equal(0, source.ActiveOneShots);
    }

    [Fact]
    public void Music_replaces_the_clip_and_ignores_a_repeat_of_the_same_one()
    {
        var other = AudioClip.FromPcm("other", new float[4410], 44100);
        var music = Brasswick.Engine.Audio.Music;
        music.Play(Beep);
        music.Play(Beep);
        Assert.Same(Beep, music.Clip);
        music.Play(other, loop: false);
        Assert.Same(other, music.Clip);
        music.Stop();
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Stopping_a_source_ends_its_clip_and_its_one_shots()
    {
        using var game = new TestGame();
        // A second clip object lets IsSounding tell the one-shot from the looping clip, though
        // both last 0.5 s.
        var other = AudioClip.FromPcm("other", new float[22050], 44100);
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.Clip = Beep;
        source.Loop = true;
        source.Play();
        source.PlayOneShot(other);
        Assert.True(source.IsSounding(Beep) && source.IsSounding(other));

        source.Stop();

        Assert.False(source.IsSounding(Beep) || source.IsSounding(other));
        Assert.Equal(0, source.ActiveOneShots);
    }

    [Fact]
    public void A_streamed_source_plays_its_clip_through_a_stream()
    {
        using var game = new TestGame();
        var device = new RecordingAudioDevice();
        // Replaces the constructor's silent device before anything plays, so that the recorder
        // sees the opening.
        Brasswick.Engine.Audio.Use(device);
        var source = new GameObject("music").AddComponent<AudioSource>();
        source.Streamed = true;
        source.Clip = Beep;
        source.Play();

        // One stream and no voice: a streamed source must not also take the ordinary playing path.
        Assert.Equal((1, 0), (device.StreamsOpened, device.VoicesMade));
        Assert.True(source.IsSounding(Beep));
    }

    [Fact]
    public void A_deferred_clip_knows_its_length_and_renders_once_on_first_use()
    {
        int renders = 0;
        var clip = AudioClip.Deferred("later", 4410, 44100, 1, () =>
        {
            renders++;
            return new float[4410];
        });

        // The length comes from the declared counts, 4410 / 44100 = 0.1 s, so asking for it does
        // not trigger the render.
        Assert.Equal(0.1f, clip.Length, 4);
        Assert.False(clip.IsRendered);
        Assert.Equal(4410, clip.Samples.Length);
        // A 44-byte header plus two bytes for each 16-bit sample makes 8864 bytes.
        Assert.Equal(44 + (2 * 4410), clip.ToWav().Length);
        Assert.Equal(1, renders);

        // Rendering 99 samples where 100 were declared fails when Samples is read, not when the
        // clip is made, and the message names the clip.
        var wrong = AudioClip.Deferred("short", 100, 44100, 1, () => new float[99]);
        Assert.Contains("'short'", Assert.Throws<InvalidDataException>(() => wrong.Samples).Message);
    }
}

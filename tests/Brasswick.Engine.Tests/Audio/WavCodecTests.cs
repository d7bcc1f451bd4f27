/*
 * Builds small WAV files byte by byte and reads them with AudioClip.FromWav, so the decoder is
 * tested against a layout it did not write itself. The good files carry the same two values in
 * four sample formats. The round trip uses the codec's own ToWav, and the broken files each spoil
 * one thing.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brasswick.Engine.Tests.Audio;

/// <summary>WAV files in the common sample formats decode to the same 16-bit samples; broken files fail with a reason.</summary>
public class WavCodecTests
{
    /// <summary>
    /// Leaving out the data chunk or giving dataSizeField makes a broken file; otherwise the size
    /// field matches the data.
    /// </summary>
    private static byte[] Wav(int format, int bits, int channels, byte[] data, bool withData = true, int? dataSizeField = null)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size stays zero even in the files that must decode, so the reader may not
        // depend on it.
        w.Write(0);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)format);
        w.Write((short)channels);
        w.Write(8000);
        w.Write(8000 * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        w.Write(Encoding.ASCII.GetBytes("LIST"));
        w.Write(2);
        w.Write((short)0); // an unrelated chunk the reader must skip
        if (withData)
        {
            w.Write(Encoding.ASCII.GetBytes("data"));
            w.Write(dataSizeField ?? data.Length);
            w.Write(data);
        }

        return ms.ToArray();
    }

    public static TheoryData<string, int, int, byte[]> Formats()
    {
        var f32 = new byte[8];
        BinaryPrimitives.WriteSingleLittleEndian(f32, 0.5f);
        BinaryPrimitives.WriteSingleLittleEndian(f32.AsSpan(4), -1f);
        // Each entry holds 0.5 and then -1. 8-bit samples are unsigned around 128, so 192 is (192
        // - 128) / 128 = 0.5 and 0 is -1; the wider integers are signed and little-endian, so 00
        // 40 is 0x4000 = 16384.
        return new()
        {
            { "8-bit", 1, 8, new byte[] { 192, 0 } },
            { "16-bit", 1, 16, new byte[] { 0x00, 0x40, 0x00, 0x80 } },
            { "24-bit", 1, 24, new byte[] { 0, 0x00, 0x40, 0, 0x00, 0x80 } },
            { "float", 3, 32, f32 },
        };
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void Common_sample_formats_decode_to_half_and_full_negative(string name, int format, int bits, byte[] data)
    {
        var clip = AudioClip.FromWav(name, Wav(format, bits, 1, data));
        Assert.Equal(8000, clip.SampleRate);
        Assert.Equal(2, clip.Samples.Length);
        // The range admits scaling by 32767 or by 32768, which differ by one step at most.
        Assert.InRange(clip.Samples[0], 16383, 16384);
        Assert.InRange(clip.Samples[1], -32768, -32767);
    }

    [Fact]
    public void Clips_round_trip_through_wav()
    {
        // Six interleaved values over two channels make three frames; the last, 2, lies outside
        // the range on purpose.
        var clip = AudioClip.FromPcm("tone", [0f, 0.25f, -0.5f, 1f, -1f, 2f], 22050, 2);
        var back = AudioClip.FromWav("tone", clip.ToWav());
        Assert.Equal(clip.Samples, back.Samples);
        Assert.Equal(2, back.Channels);
        Assert.Equal(3, back.FrameCount);
        Assert.Equal(short.MaxValue, back.Samples[5]); // clipped, not wrapped
    }

    public static TheoryData<string, byte[]> Broken => new()
    {
        { "not a WAV", Encoding.ASCII.GetBytes("hello world, not audio") },
        { "no data chunk", Wav(1, 16, 1, [], withData: false) },
        { "data runs past the end", Wav(1, 16, 1, [1, 2], dataSizeField: 1000) },
        { "unsupported format", Wav(2, 4, 1, [1, 2]) },
        { "five channels", Wav(1, 16, 5, [1, 2]) },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Broken_files_are_rejected_with_a_reason(string name, byte[] data)
    {
        // Two exception types are allowed, so the exception is recorded and checked by hand; its
        // message must contain the clip's name.
        var ex = Record.Exception(() => AudioClip.FromWav(name, data));
        Assert.True(ex is InvalidDataException or ArgumentOutOfRangeException, $"{name}: {ex?.GetType().Name}");
        Assert.Contains(name, ex!.Message);
    }
}

/*
 * Converts between WAV bytes and the interleaved 16-bit samples an AudioClip holds. Read walks the
 * chunks in file order, remembers the format fields and hands the first data chunk to Decode, so
 * the format chunk has to come earlier. Write goes the other way and emits one fixed layout,
 * 16-bit PCM, whatever depth the clip was read from. The class keeps no state between calls.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brasswick.Engine;

/// <summary>Reads and writes RIFF/WAVE data; malformed files raise <see cref="InvalidDataException"/> naming the fault.</summary>
public static class WavCodec
{
    public static AudioClip Read(string name, byte[] data)
    {
        // The length test comes first because Tag needs four bytes at offset 8. The RIFF size at
        // offset 4 is not checked.
        if (data.Length < 12 || Tag(data, 0) != "RIFF" || Tag(data, 8) != "WAVE")
        {
            throw new InvalidDataException($"'{name}' is not a WAV file.");
        }

        int format = 0, channels = 0, rate = 0, bits = 0;
        int pos = 12;
        while (pos + 8 <= data.Length)
        {
            string id = Tag(data, pos);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(pos + 4));
            int body = pos + 8;
            // Since size is unsigned and compared as a long, huge values fail here, and the int
            // casts below cannot overflow.
            if (size > data.Length - body)
            {
                throw new InvalidDataException($"'{name}': chunk '{id}' runs past the end of the file.");
            }

            if (id == "fmt " && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(body));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(body + 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(body + 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(body + 14));
                // 0xFFFE marks the extensible layout, whose real format code opens the sub-format
                // field at offset 24. A shorter chunk keeps 0xFFFE, which Decode rejects.
                if (format == 0xFFFE && size >= 26)
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(body + 24));
                }
            }
            else if (id == "data")
            {
                if (channels == 0)
                {
                    throw new InvalidDataException($"'{name}': the data chunk comes before the format chunk.");
                }

                // Sample rate and channel count are validated by the AudioClip constructor, which
                // throws ArgumentOutOfRangeException.
                return new AudioClip(name, Decode(name, data.AsSpan(body, (int)size), format, bits), rate, channels);
            }

            // Chunks are padded to even length: a 5-byte body at 20 puts the next chunk at 26, not
            // 25.
            pos = body + (int)size + (int)(size & 1);
        }

        throw new InvalidDataException($"'{name}' has no data chunk.");
    }

    private static short[] Decode(string name, ReadOnlySpan<byte> d, int format, int bits)
    {
        int step = bits / 8;
        if (step == 0 || !(format == 1 && bits is 8 or 16 or 24 or 32) && !(format == 3 && bits == 32))
        {
            throw new InvalidDataException($"'{name}': WAV format {format} with {bits}-bit samples is not supported.");
        }

        // Integer division drops a trailing partial sample.
        var pcm = new short[d.Length / step];
        for (int i = 0; i < pcm.Length; i++)
        {
            var s = d.Slice(i * step, step);
            // Wider integers keep their top 16 bits. 8-bit samples are unsigned around 128, so 0
            // becomes -32768 and 255 becomes 32512. Floats beyond ±1 are clamped.
            pcm[i] = (format, bits) switch
            {
                (1, 8) => (short)((s[0] - 128) << 8),
                (1, 16) => BinaryPrimitives.ReadInt16LittleEndian(s),
                (1, 24) => (short)(((s[2] << 24) | (s[1] << 16)) >> 16),
                (1, 32) => (short)(BinaryPrimitives.ReadInt32LittleEndian(s) >> 16),
                _ => (short)Math.Clamp(MathF.Round(BinaryPrimitives.ReadSingleLittleEndian(s) * short.MaxValue), short.MinValue, short.MaxValue),
            };
        }

        return pcm;
    }

    public static byte[] Write(AudioClip clip)
    {
        // Reading Samples renders a deferred clip. 100 stereo frames give 200 samples, 400 data
        // bytes and a 444-byte file.
        int dataSize = clip.Samples.Length * 2;
        var b = new byte[44 + dataSize];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(b, 0);
        // The RIFF size leaves out its own 8-byte header, hence 36 rather than 44.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 36 + dataSize);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(b, 8);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(22), (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(32), (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(34), 16);
        Encoding.ASCII.GetBytes("data").CopyTo(b, 36);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(40), dataSize);
        for (int i = 0; i < clip.Samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(44 + (i * 2)), clip.Samples[i]);
        }

        return b;
    }

    private static string Tag(byte[] data, int at) => Encoding.ASCII.GetString(data, at, 4);
}

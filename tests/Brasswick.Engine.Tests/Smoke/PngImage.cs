/*
 * Decodes a screenshot into plain pixel bytes so that a test can check its size and how many
 * colours it holds. Read walks the file's chunks, takes the layout from IHDR, joins the IDAT data
 * and decompresses it. Unfilter then undoes the per-row prediction, with Paeth choosing the
 * neighbour for filter 4, and the result is stored in Pixels for DistinctColours to scan.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Brasswick.Engine.Tests.Smoke;

/// <summary>Just enough of a PNG reader to look at the game's screenshots: 8-bit RGB or RGBA, not interlaced.</summary>
public sealed class PngImage
{
    private PngImage(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        Channels = channels;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public int Channels { get; }

    /// <summary>Unfiltered rows, top first.</summary>
    public byte[] Pixels { get; }

    public static PngImage Read(string path)
    {
        var data = File.ReadAllBytes(path);
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }))
        {
            throw new InvalidDataException("Not a PNG file.");
        }

        int width = 0, height = 0, channels = 0;
        // The compressed stream may be split over several IDAT chunks at any byte, so the pieces
        // are joined before decompression.
        using var idat = new MemoryStream();
        for (int pos = 8; pos + 8 <= data.Length;)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            string type = Encoding.ASCII.GetString(data, pos + 4, 4);
            var body = data.AsSpan(pos + 8, len);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                // Byte 8 is the bit depth, 9 the colour type (2 is RGB, 6 is RGBA) and 12 the
                // interlace method.
                if (body[8] != 8 || body[12] != 0 || (body[9] != 2 && body[9] != 6))
                {
                    throw new InvalidDataException($"Unsupported PNG: depth {body[8]}, colour type {body[9]}, interlace {body[12]}.");
                }

                channels = body[9] == 6 ? 4 : 3;
            }
            else if (type == "IDAT")
            {
                idat.Write(body);
            }

            // The 12 covers the length, type and checksum fields, four bytes each; the checksum is
            // stepped over, not verified.
            pos += 12 + len;
        }

        // Writing left the position at the end, so decompression would find no data without this.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        return new PngImage(width, height, channels, Unfilter(raw.ToArray(), width, height, channels));
    }

    /// <summary>Distinct colours, counting up to <paramref name="enough"/>.</summary>
    public int DistinctColours(int enough = 1000)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i + 2 < Pixels.Length && seen.Count < enough; i += Channels)
        {
            // Packs red, green and blue into one number, so (1, 2, 3) becomes 197121. Alpha is
            // left out: pixels differing only there count as one colour.
            seen.Add(Pixels[i] | (Pixels[i + 1] << 8) | (Pixels[i + 2] << 16));
        }

        return seen.Count;
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        int stride = width * bpp;
        var outp = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            // Each raw row starts with its filter byte, so rows are stride + 1 apart. With a
            // stride of 6, row 1 has its filter at 7 and its pixels from 8.
            byte filter = raw[y * (stride + 1)];
            int src = (y * (stride + 1)) + 1;
            int dst = y * stride;
            for (int x = 0; x < stride; x++)
            {
                // The left, upper and upper-left neighbours come from finished output, so rows and
                // bytes must be handled in this order. Neighbours outside the image count as 0.
                int a = x >= bpp ? outp[dst + x - bpp] : 0;
                int b = y > 0 ? outp[dst + x - stride] : 0;
                int c = x >= bpp && y > 0 ? outp[dst + x - stride - bpp] : 0;
                int predictor = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"Unknown PNG filter {filter}."),
                };
                // The sum wraps modulo 256, as the format requires: 200 + 100 is stored as 44.
                outp[dst + x] = (byte)(raw[src + x] + predictor);
            }
        }

        return outp;
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Ties go to a, then b, then c, and changing that order would corrupt pixels. For a=10,
        // b=20, c=10, p is 20 and the distances are 10, 0 and 10, so b is chosen.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}

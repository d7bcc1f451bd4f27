using System.Text;
using Brasswick.Engine;

namespace Brasswick.Bench;

/// <summary>
/// Damages a save file the ways files get damaged, from a seeded random source: flipped bits,
/// deleted, inserted or cut-off bytes in the file, and in its JSON text repeated members (the same
/// or another value), values of another type and nulls, re-encoded as a proper save file.
/// </summary>
public static class SaveMutator
{
    /// <summary>The mutation kinds, in the order a case number picks them.</summary>
    public static readonly string[] Kinds = ["bit flip", "byte deletion", "byte insertion", "truncation", "repeated member", "type change", "null"];

    private static readonly string[] OtherValues = ["\"x\"", "7", "-1", "1.5", "true", "[]", "{}", "[1]", "{\"a\":1}"];

    /// <summary>A damaged copy of <paramref name="file"/> and the kind of damage done.</summary>
    public static (byte[] Bytes, string Kind) Mutate(byte[] file, Random random)
    {
        string kind = Kinds[random.Next(Kinds.Length)];
        byte[] bytes = kind switch
        {
            "bit flip" => FlipBits(file, random),
            "byte deletion" => Splice(file, random.Next(file.Length), random.Next(1, 5), []),
            "byte insertion" => Splice(file, random.Next(file.Length + 1), 0, RandomBytes(random)),
            "truncation" => file[..random.Next(file.Length)],
            _ => MutateText(file, kind, random),
        };
        return (bytes, kind);
    }

    private static byte[] FlipBits(byte[] file, Random random)
    {
        var copy = (byte[])file.Clone();
        for (int i = random.Next(1, 4); i > 0; i--)
        {
            copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
        }

        return copy;
    }

    private static byte[] RandomBytes(Random random)
    {
        var bytes = new byte[random.Next(1, 5)];
        random.NextBytes(bytes);
        return bytes;
    }

    private static byte[] Splice(byte[] data, int at, int remove, byte[] insert)
    {
        remove = Math.Min(remove, data.Length - at);
        return [.. data[..at], .. insert, .. data[(at + remove)..]];
    }

    private static byte[] MutateText(byte[] file, string kind, Random random)
    {
        byte[] json = Encoding.UTF8.GetBytes(NrbfReader.ReadString(file));
        var members = JsonMember.Find(json);
        var m = members[random.Next(members.Count)];
        byte[] changed = kind switch
        {
            "repeated member" => Repeat(json, m, members[random.Next(members.Count)], random),
            "type change" => Splice(json, m.ValueStart, m.ValueEnd - m.ValueStart, Encoding.UTF8.GetBytes(OtherValue(json[m.ValueStart], random))),
            _ => Splice(json, m.ValueStart, m.ValueEnd - m.ValueStart, "null"u8.ToArray()),
        };
        return NrbfWriter.WriteString(Encoding.UTF8.GetString(changed));
    }

    // The copy goes right after the member: with the same value, or with another member's value.
    private static byte[] Repeat(byte[] json, JsonMember m, JsonMember other, Random random)
    {
        byte[] name = json[m.NameStart..m.ValueStart];
        byte[] value = random.Next(2) == 0 ? json[m.ValueStart..m.ValueEnd] : json[other.ValueStart..other.ValueEnd];
        return Splice(json, m.ValueEnd, 0, [(byte)',', .. name, .. value]);
    }

    private static string OtherValue(byte first, Random random)
    {
        while (true)
        {
            string candidate = OtherValues[random.Next(OtherValues.Length)];
            if (Kind(candidate[0]) != Kind((char)first))
            {
                return candidate;
            }
        }
    }

    private static char Kind(char c) => c switch
    {
        '-' or (>= '0' and <= '9') => '0',
        't' or 'f' => 'b',
        _ => c,
    };
}

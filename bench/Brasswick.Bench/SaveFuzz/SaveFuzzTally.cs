using System.Globalization;

namespace Brasswick.Bench;

/// <summary>The fuzzer's counts, and the one result line it ends with.</summary>
public sealed class SaveFuzzTally
{
    public int cases;
    public bool digest;

    /// <summary>Loads that ended in another state than the saved one while the player was not told.</summary>
    public int wrongSilent;
    public int hangs;

    /// <summary>Cases in which an exception reached a last-resort guard or escaped the frame.</summary>
    public int exceptions;

    /// <summary>Start-ups that did not finish within the frame budget.</summary>
    public int unfinished;

    /// <summary>Cases that left a damaged file kept beside the save.</summary>
    public int kept;

    /// <summary>Loads that told the player of a fallback.</summary>
    public int noticed;

    /// <summary>A few failing cases, for the report.</summary>
    public readonly List<string> samples = new();

    public string ResultLine() => string.Format(
        CultureInfo.InvariantCulture,
        "RESULT savefuzz n={0} digest={1} wrong_silent={2} hangs={3} exceptions={4} unfinished={5} kept={6}",
        cases, digest ? "yes" : "no", wrongSilent, hangs, exceptions, unfinished, kept);

    public void Sample(string line)
    {
        if (samples.Count < 12)
        {
            samples.Add(line);
        }
    }
}

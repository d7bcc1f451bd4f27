using Brasswick.Bench;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core;

/// <summary>A slice of the save fuzzer: damaged saves through the real launch never hang, throw or stick, and the damaged file is kept.</summary>
public sealed class SaveFuzzTests
{
    [Fact]
    public void A_hundred_damaged_saves_all_finish_their_start_up_and_keep_what_they_could_not_use()
    {
        string root = TempFolder.NewPath();
        try
        {
            var tally = new SaveFuzzer(root, keepDigest: true).Run(100, seed: 20261226);

            Assert.True((tally.hangs, tally.exceptions, tally.unfinished) == (0, 0, 0), string.Join("\n", tally.samples));
            Assert.True(tally.kept >= tally.noticed, tally.ResultLine());
            if (tally.digest)
            {
                // With a digest beside the save no damage can pass for a whole save.
                Assert.True(tally.wrongSilent == 0, string.Join("\n", tally.samples));
            }
        }
        finally
        {
            TempFolder.Delete(root);
        }
    }
}

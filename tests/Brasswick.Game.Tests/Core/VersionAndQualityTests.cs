/*
 * Covers three decisions made from plain values. Version comparison and the device tier are tables
 * of inputs and results for a single call. The update prompt needs objects, so UpdatePromptFixture
 * builds a panel, a later button and the check that controls them. Those tests set the version,
 * and the address where it matters, before calling Decide, then read both the decision and what is
 * visible.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;

namespace Brasswick.Game.Tests.Core;

/// <summary>Version comparison, the device quality tier and the update prompt.</summary>
public class VersionAndQualityTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.10 is above 1.9 although it sorts lower as text. A missing
    /// part counts as zero, which makes 1.2 equal to 1.2.0. If either side has a part that is not a
    /// plain non-negative number, the result is null and not an order.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.9", "1.10", -1)]
    [InlineData("2.0.1", "2.0", 1)]
    [InlineData("0.1.0", "0.1.1", -1)]
    [InlineData("nan", "1.2", null)]
    [InlineData("1.2", "nan", null)]
    [InlineData("1.2", "", null)]
    [InlineData("1.-2", "1.2", null)]
    public void Versions_compare_part_by_part(string a, string b, int? expected) => Assert.Equal(expected, VersionComparer.Compare(a, b));

    /// <summary>
    /// The rows sit on the limits. Graphics memory of 512 MB or less, or gles2, gives tier 1
    /// however much system memory there is. Otherwise below 2000 MB is tier 1, 2000 to 3999 is tier
    /// 2, and 4000 upwards is tier 3.
    /// </summary>
    [Theory]
    [InlineData(1999, 4096, false, 1)]
    [InlineData(8000, 512, false, 1)]
    [InlineData(8000, 513, false, 3)]
    [InlineData(8000, 4096, true, 1)]
    [InlineData(2000, 1024, false, 2)]
    [InlineData(3999, 1024, false, 2)]
    [InlineData(4000, 1024, false, 3)]
    public void The_device_tier_follows_memory_and_graphics(int systemMb, int graphicsMb, bool gles2, int tier) =>
        Assert.Equal(tier, QualityTiers.Decide(systemMb, graphicsMb, gles2));

    /// <summary>
    /// In the third row 1.0 is below the required 1.1, yet the prompt stays optional because these
    /// cases set no updateUrl. Versions that cannot be read, as in the last row, bring up no
    /// prompt.
    /// </summary>
    public static TheoryData<string, string, string, UpdatePrompt, bool> Prompts => new()
    {
        // current, required, latest, prompt, later button shown
        { "1.0", "1.0", "1.0", UpdatePrompt.None, false },
        { "1.0", "1.0", "1.1", UpdatePrompt.Optional, true },
        { "1.0", "1.1", "1.1", UpdatePrompt.Optional, true },
        { "1.0", "nan", "nan", UpdatePrompt.None, false },
    };

    [Theory]
    [MemberData(nameof(Prompts))]
    public void The_update_prompt_never_locks_a_player_out_without_a_download_address(string current, string required, string latest, UpdatePrompt prompt, bool later)
    {
        using var fixture = new UpdatePromptFixture();
        fixture.Check.currentVersion = current;
        fixture.Check.Decide(required, latest);
        Assert.Equal(prompt, fixture.Check.decidedPrompt);
        Assert.Equal(prompt != UpdatePrompt.None, fixture.Panel.ActiveSelf);
        Assert.Equal(later, fixture.Later.ActiveSelf);
    }

    [Fact]
    public void A_required_update_is_enforced_only_with_a_real_download_address()
    {
        using var fixture = new UpdatePromptFixture();
        fixture.Check.currentVersion = "1.0";
        fixture.Check.updateUrl = "https://example.invalid/brasswick";
        fixture.Check.Decide("2.0", "2.0");
        Assert.Equal(UpdatePrompt.Required, fixture.Check.decidedPrompt);
        Assert.False(fixture.Later.ActiveSelf);

        // The same check decides again, so the second call has to undo the first: a file address
        // does not count as a download, the prompt drops to optional and the later button returns.
        fixture.Check.updateUrl = "file:///tmp/update";
        fixture.Check.Decide("2.0", "2.0");
        Assert.Equal(UpdatePrompt.Optional, fixture.Check.decidedPrompt);
        Assert.True(fixture.Later.ActiveSelf);
    }

    /// <summary>A headless update prompt panel with the update check behind it.</summary>
    private sealed class UpdatePromptFixture : IDisposable
    {
        /// <summary>
        /// A field initialiser runs before the constructor body, so the game exists by the time the
        /// objects below are created.
        /// </summary>
        private readonly Brasswick.Testing.TestGame game = new();

        public UpdatePromptFixture()
        {
            Panel = new GameObject("UpdatePanel");
            Later = new GameObject("Later", Panel.Transform);
            // Hidden from the start, so a panel found active after Decide was opened by that call.
            Panel.SetActive(false);
            Check = new GameObject("Check").AddComponent<Checkforupdate>();
            Check.updateRequiredPanel = Panel;
            Check.laterButton = Later;
        }

        public Checkforupdate Check { get; }

        public GameObject Panel { get; }

        public GameObject Later { get; }

        public void Dispose() => game.Dispose();
    }
}

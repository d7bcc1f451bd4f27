/*
 * Checks how a quality choice from the dropdown or the first-run panel becomes a stored and
 * applied tier. Dropdown indexes count from 0 and tiers from 1, and the device's own tier caps the
 * result. The tests set deviceQltyIndex first, then make the choice and compare the profile, the
 * renderer, the dropdown and the analytics.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Tests.Core.Services;

namespace Brasswick.Game.Tests.Core;

/// <summary>The player's quality choice, capped by the device's tier, and what each tier lets the renderer spend.</summary>
public sealed class QualityChoiceTests
{
    /// <summary>
    /// The wanted tier is index + 1, held within 1 to 3 and then capped by the device: index 2 on a
    /// tier 1 device gives 1, index 9 gives 3 and index -4 gives 1. A device tier of 0 sets no cap.
    /// The choice is reported only when the tier taken differs from the one before, as the third
    /// row shows.
    /// </summary>
    public static TheoryData<int, int, int, int, bool> Choices => new()
    {
        // device tier, dropdown index, tier stored before → tier stored (and applied), reported
        { 1, 2, 3, 1, true },
        { 1, 0, 3, 1, true },
        { 1, 2, 1, 1, false },
        { 2, 2, 1, 2, true },
        { 3, 0, 3, 1, true },
        { 3, 1, 3, 2, true },
        { 3, 2, 1, 3, true },
        { 0, 2, 1, 3, true },
        { 3, 9, 1, 3, true },
        { 3, -4, 3, 1, true },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_choice_above_the_devices_tier_takes_the_devices_and_the_dropdown_shows_what_was_taken(
        int device, int index, int before, int taken, bool reported)
    {
        using var f = new ServicesFixture();
        f.StartAnalytics();
        var profile = PlayerDataManager.instance!.playerData;
        // The old tier is both stored and applied before the choice, so the profile and the
        // renderer start out in agreement.
        profile.selectedQualitySettings = before;
        f.Manager.SetGameQuality(before);
        f.Manager.deviceQltyIndex = device;

        f.Manager.UpdateQualitySettings(index);

        Assert.Equal(taken, profile.selectedQualitySettings);
        Assert.Equal(taken, f.Manager.appliedQualityLevel);
        Assert.Equal(QualityTiers.Rendering(taken), RenderScene.For(f.Game.World).Quality);
        // The dropdown must show the tier taken and not the one clicked: on a tier 1 device a
        // click on index 2 moves it back to 0.
        Assert.Equal(taken - 1, f.Manager.avlQualityStngs!.Value);
        Assert.Equal(reported, f.Analytics.Names.Contains("PlyrQlty_" + taken));
    }

    /// <summary>
    /// The note shows when the window's smoothing differs from what the tier wants. Tier 3 wants
    /// multisampling and tiers 1 and 2 do not, so a window without it shows the note at 3, and a
    /// window with it shows the note at 2.
    /// </summary>
    [Theory]
    [InlineData(false, 3, true)]
    [InlineData(false, 1, false)]
    [InlineData(true, 3, false)]
    [InlineData(true, 2, true)]
    public void The_panel_says_edge_smoothing_waits_for_the_next_start_while_the_window_has_other_smoothing(bool windowSmooths, int tier, bool note)
    {
        using var f = new ServicesFixture();
        RenderScene.For(f.Game.World).MultisamplingInUse = windowSmooths;
        f.Manager.deviceQltyIndex = 3;
        f.Manager.UpdateQualitySettings(tier - 1);
        Assert.Equal(note, f.Manager.qualityRestartNote!.ActiveSelf);
    }

    [Fact]
    public void The_first_run_quality_panel_takes_its_choice_through_the_same_cap()
    {
        using var f = new ServicesFixture();
        f.Manager.deviceQltyIndex = 1;
        // Index 2 asks for tier 3, the device allows 1, and the dropdown on the settings panel
        // follows to index 0.
        f.Manager.OnChangeQualityFromInitialPanel(2);
        Assert.Equal(1, PlayerDataManager.instance!.playerData.selectedQualitySettings);
        Assert.Equal(0, f.Manager.avlQualityStngs!.Value);
    }
}

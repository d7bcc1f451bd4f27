/*
 * Damages one spot in a played save's text, starts the game from it and checks that the rest of
 * the save survives. Each row of DamagedParts gives a pattern, its replacement and the figures
 * expected after the load. The test then follows the consequences in order: loaded values, notice,
 * log, kept copy and the next save. Two further tests cover a whole save, which must cause none of
 * this, and a second start in the same launch.
 */
using System.Text.RegularExpressions;
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core;

/// <summary>
/// A played save with one damaged part: the start-up finishes, only the damaged part starts from its
/// default, the player is told once, the file is kept as a copy and the next save lacks no record.
/// </summary>
public sealed class SaveDamageTests
{
    /// <summary>
    /// A value that cannot be read falls back to its default: 0 for restaurant cash, 100 for
    /// profile cash. Of a repeated profile member the last one counts, hence 260. A misspelt record
    /// name loses both restaurant figures but leaves the profile alone, while a wrong restaurant
    /// key still loads its 30 XP and 510 cash.
    /// </summary>
    public static TheoryData<string, string, string, int, int, int> DamagedParts => new()
    {
        // case, pattern in the played save, its replacement, restaurant XP, cash, profile cash
        { "cash of the wrong type", "\"inRunCash\":510", "\"inRunCash\":\"510\"", 30, 0, 250 },
        { "profile cash of the wrong type", "\"playerCash\":250", "\"playerCash\":[250]", 30, 510, 100 },
        { "damaged member name", "\"inRunCash\"", "\"inRunCesh\"", 30, 0, 250 },
        { "null recipe list", "\"recipeProgression\":\\[[^\\]]*\\]", "\"recipeProgression\":null", 30, 510, 250 },
        { "null station list", "\"tableDataList\":\\[[^\\]]*\\]", "\"tableDataList\":null", 30, 510, 250 },
        { "repeated profile member", "\"playerCash\":250", "\"playerCash\":250,\"playerCash\":260", 30, 510, 260 },
        { "repeated record", "\"UserID\":", "\"_AllRestaurants_\":{\"restaurants\":{}},\"UserID\":", 30, 510, 250 },
        { "damaged restaurant key", "\"restaurants\":{\"Restaurant_1\"", "\"restaurants\":{\"Restaurant_3\"", 30, 510, 250 },
        { "damaged record name", "\"_AllRestaurants_\"", "\"_AllRestaurantq_\"", 0, 0, 250 },
        { "null record", "\"UserID\":\\{[^}]*\\}", "\"UserID\":null", 30, 510, 250 },
    };

    [Theory]
    [MemberData(nameof(DamagedParts))]
    public void Only_the_damaged_part_starts_from_its_default_and_the_player_is_told(string what, string pattern, string replacement, int xp, int cash, int profileCash)
    {
        // Replaces the first match only, so a row damages a single place even if its pattern
        // occurs again later in the save.
        string text = new Regex(pattern).Replace(GameFixture.PlayedSaveText(), replacement, 1);
        byte[] damaged = NrbfWriter.WriteString(text);
        // Takes the record names from the damaged text, not the played one, so a misspelt or null
        // record is also expected in the next save. The list of misfits lets the parser note
        // problems and carry on.
        var keysAtLoad = JsonMapper.Parse(text, new List<JsonMisfit>())!.AsObject().Select(p => p.Key).Distinct().ToList();
        using var log = new LogCapture();
        using var f = new GameFixture(dataDir: GameFixture.DataDirWithSave(damaged));

        f.StartGame();

        var r = RestaurantManager.instance!;
        Assert.True((xp, cash, profileCash) == (r.restuarantXP, r.inGameCash, PlayerDataManager.instance!.playerData.playerCash), what);
        // The name sits in the same profile as the damaged cash, so this shows that one bad member
        // does not reset its neighbours.
        Assert.Equal("Ada", PlayerDataManager.instance.playerData.playerName);
        Assert.Equal(SaveLoadReport.PartNotice, GameFixture.Toast);
        Assert.True(log.Contains("The save's ", LogLevel.Warning), what);
        // Exactly one copy is expected, byte for byte what was on disk before the load.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(f.KeptFiles())));

        // Saves over the damaged file and reads the result back, to show that no record present at
        // the load is dropped by the first save after it.
        f.Controller.SaveData(true);
        var saved = JsonMapper.Parse(f.ReadSaveText())!.AsObject();
        Assert.All(keysAtLoad, k => Assert.True(saved.ContainsKey(k), $"{what}: the next save lost '{k}'"));
    }

    [Fact]
    public void A_whole_save_loads_without_a_notice_or_a_copy()
    {
        byte[] played = NrbfWriter.WriteString(GameFixture.PlayedSaveText());
        using var log = new LogCapture();
        using var f = new GameFixture(dataDir: GameFixture.DataDirWithSave(played));

        f.StartGame();
        f.Game.Step();

        Assert.Equal((30, 510), (RestaurantManager.instance!.restuarantXP, RestaurantManager.instance.inGameCash));
        Assert.Equal(SaveLoadReport.Fallback.None, PlayServicesManager.instance!.loadReport.fallback);
        Assert.Empty(f.KeptFiles());
        // Even one warning would mean that a sound save had been treated as partly damaged.
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_notice_shows_once_per_launch()
    {
        string text = GameFixture.PlayedSaveText().Replace("\"inRunCash\":510", "\"inRunCash\":true", StringComparison.Ordinal);
        using var f = new GameFixture(dataDir: GameFixture.DataDirWithSave(NrbfWriter.WriteString(text)));
        f.StartGame();
        Assert.Equal(SaveLoadReport.PartNotice, GameFixture.Toast);

        // Gives the first notice time to disappear before the scene loads again; otherwise the
        // check for an empty toast below would still see it.
        f.Game.StepSeconds(3.5f);
        f.Game.World.Scenes.LoadNow(Brasswick.Game.Content.Scenes.RestaurantScene.Restaurant1);
        f.StartGame();
        f.Game.Step();

        Assert.True(string.IsNullOrEmpty(GameFixture.Toast));
        // The second start must not add another copy of the same damaged save either.
        Assert.Single(f.KeptFiles());
    }
}

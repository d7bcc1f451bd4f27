/*
 * Checks what happens on disk when the save, its backup or an older profile file is good, damaged
 * or of the wrong kind. Most tests write the files first and then start a GameFixture on that
 * folder, because the load happens at the start. Different XP or cash values in the files show
 * which one was loaded. The tests then look at the notice, the log and the copies kept beside the
 * save. Others check the order of save and backup, the byte layout and the older files with one
 * record each.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core;

/// <summary>The save file on disk: damaged or foreign content is set aside and the backup is used.</summary>
public sealed class SaveFileTests
{
    /// <summary>
    /// Creates the save's subfolder too, so that a test can write into it before a game has run.
    /// </summary>
    private static string NewDataDir()
    {
        string dir = TempFolder.NewPath();
        Directory.CreateDirectory(Path.Combine(dir, "BrasswickChef"));
        return dir;
    }

    /// <summary>
    /// A small save whose only varying figure is the XP, which serves as a mark: 33 or 44 after the
    /// load means that the backup was read.
    /// </summary>
    private static string SaveText(int xp) =>
        "{\"_AllRestaurants_\":{\"restaurants\":{\"Restaurant_1\":{\"restaurantID\":\"Restaurant_1\",\"xp\":" + xp + ",\"day\":2,\"restuarantLevel\":2}}}}";

    /// <summary>
    /// Each row fails at a different stage. The 20 bytes of the first end before any of the text,
    /// which starts at offset 23 or later in this layout. The second is a well-formed record that
    /// holds an object and not a string. The third holds a string that is not complete JSON, the
    /// fourth is valid JSON without an object at the top, and the last is no record at all.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "truncated", NrbfWriter.WriteString(SaveText(55))[..20] },
        { "not a string", NrbfWriter.WriteObject(new NrbfObject("System.IO.FileInfo", "mscorlib").Add("OriginalPath", "/etc/passwd")) },
        { "damaged text", NrbfWriter.WriteString("{\"_AllRestaurants_\":{\"restaurants\":") },
        { "top-level array", NrbfWriter.WriteString("[1,2]") },
        { "garbage", [1, 2, 3, 4, 5, 6, 7] },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_save_is_set_aside_and_the_backup_loads(string what, byte[] damaged)
    {
        string dir = GameFixture.DataDirWithSave(damaged);
        string save = GameFixture.SaveFileIn(dir);
        // The backup has to be in place before the fixture starts, since the start-up chooses
        // between the two files.
        File.WriteAllBytes(save + ".bak", NrbfWriter.WriteString(SaveText(33)));
        using var log = new LogCapture();
        using var f = new GameFixture(dataDir: dir);
        f.StartGame();

        Assert.Equal(33, RestaurantManager.instance!.restuarantXP);
        var aside = Directory.GetFiles(Path.Combine(dir, "BrasswickChef"), "AllGameData.meta.damaged-*");
        Assert.True(aside.Length == 1, what);
        // The damaged bytes must be moved unchanged, so that the file can still be examined or
        // rescued.
        Assert.Equal(damaged, File.ReadAllBytes(aside[0]));
        Assert.Equal(SaveLoadReport.BackupNotice, GameFixture.Toast);
    }

    [Fact]
    public void A_damaged_save_without_backup_starts_fresh_and_the_next_save_keeps_it_aside()
    {
        string dir = GameFixture.DataDirWithSave(NrbfWriter.WriteString("{\"broken"));
        using var log = new LogCapture();
        using var f = new GameFixture(dataDir: dir);
        f.StartGame();
        Assert.True(log.Contains("Failed to parse JSON string: "));
        Assert.True(log.Contains("Failed to load Data", LogLevel.Error));

        Assert.Equal(SaveLoadReport.FreshStartNotice, GameFixture.Toast);

        // The fresh game now writes its own file. The damaged one must still be there exactly
        // once, neither overwritten nor copied again.
        f.Controller.SaveData(false);
        Assert.Single(Directory.GetFiles(Path.Combine(dir, "BrasswickChef"), "AllGameData.meta.damaged-*"));
        Assert.StartsWith("{\"_gameData\"", f.ReadSaveText());
    }

    [Fact]
    public void With_the_save_and_its_backup_damaged_both_are_kept_before_the_fresh_game_saves()
    {
        byte[] main = NrbfWriter.WriteString("{\"broken");
        // Differs from the main file's bytes, so the two kept copies can be told apart.
        byte[] backup = [9, 9, 9];
        string dir = GameFixture.DataDirWithSave(main);
        File.WriteAllBytes(GameFixture.SaveFileIn(dir) + ".bak", backup);
        using var log = new LogCapture();
        using var f = new GameFixture(dataDir: dir);
        f.StartGame();
        // Each save turns the previous file into the backup. After two saves both the main file
        // and the backup hold the fresh game, so the damaged bytes can survive only in the kept
        // copies.
        f.Controller.SaveData(true);
        f.Controller.SaveData(true);

        var kept = f.KeptFiles().Select(File.ReadAllBytes).ToList();
        Assert.Contains(kept, k => k.SequenceEqual(main));
        Assert.Contains(kept, k => k.SequenceEqual(backup));
        Assert.Equal(SaveLoadReport.FreshStartNotice, GameFixture.Toast);
    }

    [Fact]
    public void A_copy_that_cannot_be_kept_leaves_the_rest_of_the_load_standing()
    {
        string text = GameFixture.PlayedSaveText().Replace("\"inRunCash\":510", "\"inRunCash\":\"x\"", StringComparison.Ordinal);
        using var log = new LogCapture();
        // Makes the copy fail as a full disk would. The load must log the failure and go on: XP is
        // still 30, and only the damaged cash is lost.
        DamagedSaveKeeper.BeforeCopy = _ => throw new IOException("disk full");
        try
        {
            using var f = new GameFixture(dataDir: GameFixture.DataDirWithSave(NrbfWriter.WriteString(text)));
            f.StartGame();

            Assert.Equal(30, RestaurantManager.instance!.restuarantXP);
            Assert.True(log.Contains("Could not keep a copy", LogLevel.Error));
            Assert.Equal(SaveLoadReport.PartNotice, GameFixture.Toast);
        }
        finally
        {
            // The hook is static and would make copies fail in later tests if it stayed set.
            DamagedSaveKeeper.BeforeCopy = null;
        }
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_set_aside_still_lets_the_backup_load()
    {
        string dir = GameFixture.DataDirWithSave([1, 2, 3]);
        string save = GameFixture.SaveFileIn(dir);
        File.WriteAllBytes(save + ".bak", NrbfWriter.WriteString(SaveText(44)));

        // Folders under every name the set-aside could take in the next seconds make the move fail.
        for (int s = 0; s < 20; s++)
        {
            // The time is UTC and the format must match the names the set-aside uses, or the
            // folders would block nothing. Twenty stamps, one per second, leave the start-up time
            // to reach its load.
            string stamp = DateTime.UtcNow.AddSeconds(s).ToString("yyyyMMdd'T'HHmmss", System.Globalization.CultureInfo.InvariantCulture);
            Directory.CreateDirectory(save + ".damaged-" + stamp);
        }

        using var log = new LogCapture();
        using var f = new GameFixture(dataDir: dir);
        f.StartGame();

        // The bad file could not be moved away, yet 44 shows that the backup was read all the
        // same.
        Assert.Equal(44, RestaurantManager.instance!.restuarantXP);
        Assert.Equal(SaveLoadReport.BackupNotice, GameFixture.Toast);
    }

    [Fact]
    public void Every_save_keeps_the_previous_one_as_backup()
    {
        using var f = new GameFixture();
        f.StartGame();
        RestaurantManager.instance!.AddCash(5);
        f.Controller.SaveData(false);
        // Completes the first save before the cash changes again, so the second save finds a whole
        // file to turn into the backup. The backup then holds 5 and the new file 5 + 6 = 11.
        f.FinishSave();
        RestaurantManager.instance.AddCash(6);
        f.Controller.SaveData(false);

        string backup = SaveCodec.DecodeString(File.ReadAllBytes(f.SavePath + ".bak"));
        Assert.Contains("\"inRunCash\":5", backup);
        Assert.Contains("\"inRunCash\":11", f.ReadSaveText());
    }

    [Fact]
    public void The_save_file_is_one_string_record_in_the_documented_layout()
    {
        byte[] bytes = SaveCodec.EncodeString("{}");
        // The bytes are spelt out here and not built with a writer, so any change to the encoding
        // shows up, even one that the decoder would follow.
        byte[] expected = [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0, 2, (byte)'{', (byte)'}', 11];
        Assert.Equal(expected, bytes);
    }

    [Fact]
    public void Older_per_record_files_round_trip_and_refuse_other_record_types()
    {
        using var f = new GameFixture(loadRestaurant: false);
        var profile = new PlayerData { playerCash = 321, playerPosition = new System.Numerics.Vector3(1, 2, 3), playerName = "Ada" };
        SerializationManager.Save(profile, "Player");
        var back = SerializationManager.LoadFile<PlayerData>("Player")!;
        Assert.Equal((321, "Ada", 2f), (back.playerCash, back.playerName, back.playerPosition.Y));

        // The file is sound but holds a GameData. Asking for a PlayerData must give null and a
        // logged error, not an exception or a half-filled profile.
        SerializationManager.Save(new GameData { currentDay = 4 }, "Other");
        using var log = new LogCapture();
        Assert.Null(SerializationManager.LoadFile<PlayerData>("Other"));
        Assert.True(log.Contains("Failed to load Data", LogLevel.Error));
    }

    /// <summary>
    /// A whole older file supplies its cash of 7. A cut one cannot be read, so the profile starts
    /// with the 100 of a new one and the player gets the notice.
    /// </summary>
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 100)]
    public void The_profile_falls_back_to_the_older_file_beside_the_data_folder_and_never_touches_it(bool whole, int cash)
    {
        string dir = NewDataDir();
        // Set before the save below, so that Player.meta is written under this test's folder and
        // can be moved from there.
        Application.PersistentDataPath = dir;
        SerializationManager.Save(new PlayerData { playerCash = 7 }, "Player");
        // There is no separator between the two parts, so the file lies beside the data folder and
        // its name begins with the folder's name.
        string older = dir + "Player.meta";
        File.Move(Path.Combine(dir, "BrasswickChef", "Player.meta"), older);
        if (!whole)
        {
            File.WriteAllBytes(older, File.ReadAllBytes(older)[..30]);
        }

        byte[] before = File.ReadAllBytes(older);
        // Lists the files whose names begin with the folder's name. A backup, copy or renamed file
        // left next to the older one would change this list.
        var besideBefore = Directory.GetFiles(Path.GetDirectoryName(dir)!, Path.GetFileName(dir) + "*");
        try
        {
            using var f = new GameFixture(dataDir: dir);
            f.StartGame();
            // Saves once before the checks, so they cover writing as well as loading.
            f.Controller.SaveData(true);

            Assert.Equal(cash, PlayerDataManager.instance!.playerData.playerCash);
            Assert.Equal(whole ? "" : SaveLoadReport.PartNotice, GameFixture.Toast ?? "");
            Assert.Equal(before, File.ReadAllBytes(older));
            Assert.Equal(besideBefore, Directory.GetFiles(Path.GetDirectoryName(dir)!, Path.GetFileName(dir) + "*"));
        }
        finally
        {
            // The older file lies outside the data folder, so removing that folder would not
            // remove it.
            File.Delete(older);
        }
    }
}

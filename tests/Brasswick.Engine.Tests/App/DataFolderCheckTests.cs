/*
 * Runs DataFolderCheck.Prepare on real temporary folders that are usable, blocked by a file or
 * read-only, and checks the returned problem, the log and what DurableFile can still do there. The
 * last test follows a problem on to the StorageNotice drawn and clicked through ScreenOverlays.
 * The log file and the overlays are static state, so the class sits in the serial collection and
 * its tests close or remove what they opened.
 */
using System.Numerics;
using System.Text;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.App;

/// <summary>The data folder at start-up: leftovers removed, a folder the game cannot write reported to the player, never a crash.</summary>
[Collection(SerialCollection.Name)]
public sealed class DataFolderCheckTests
{
    private const UnixFileMode ReadAndList = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    [Fact]
    public void A_usable_folder_loses_its_leftover_temporary_files_and_gets_a_log()
    {
        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("config"));
        // Leftovers are recognisable by shape: a dot, the target file's name, 32 hex digits and
        // .tmp. One lies in a subfolder to show that the clean-up goes below the top level.
        File.WriteAllText(dir.File(".preferences.json.0123456789abcdef0123456789abcdef.tmp"), "half");
        File.WriteAllText(dir.File("config/.preferences.json.fedcba9876543210fedcba9876543210.tmp"), "half");
        try
        {
            Assert.Null(DataFolderCheck.Prepare(dir.Path));
            Assert.True(Log.HasFile);
        }
        finally
        {
            Log.CloseFile();
        }

        Assert.Equal([DataFolderCheck.LogFileName], Directory.GetFiles(dir.Path).Select(Path.GetFileName));
        Assert.Empty(Directory.GetFiles(dir.File("config")));
    }

    /// <summary>
    /// Combining with an empty string gives the file's own path; "inner" gives a folder whose
    /// parent is a file, which fails with a different message.
    /// </summary>
    [Theory]
    [InlineData("", "is a file, not a folder")]
    [InlineData("inner", "cannot be used")]
    public void A_data_folder_that_is_a_file_is_reported_and_the_game_carries_on(string below, string expected)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("data"), "");
        string folder = Path.Combine(dir.File("data"), below);
        using var log = new LogCapture();

        string? problem = DataFolderCheck.Prepare(folder);

        Assert.Contains(expected, problem);
        Assert.Contains(folder.TrimEnd('/'), problem);
        Assert.True(log.Contains(expected, LogLevel.Error));
        Assert.False(Log.HasFile);
        Assert.ThrowsAny<IOException>(() => DurableFile.WriteAllText(Path.Combine(folder, "save.meta"), "x"));
    }

    [ReadOnlyFolderFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_folder_is_reported_and_its_damaged_files_still_give_way_to_the_backup()
    {
        using var dir = new TempFolder();
        string path = dir.File("save.meta");
        // The second write turns the first content into the backup, which is why ok:1 is expected
        // below.
        DurableFile.WriteAllText(path, "ok:1");
        DurableFile.WriteAllText(path, "ok:2");
        // Writing around DurableFile damages the main copy and leaves the backup alone.
        File.WriteAllText(path, "ok:2 edited");
        File.SetUnixFileMode(dir.Path, ReadAndList);
        try
        {
            Assert.Contains("is read-only", DataFolderCheck.Prepare(dir.Path));

            var read = DurableFile.Read(path, b => Encoding.UTF8.GetString(b));

            Assert.Equal(("ok:1", DurableSource.Backup), (read.Value, read.Source));
            Assert.Equal([path], read.Failed);
            // Nothing is set aside, as moving a file needs write permission on its folder.
            Assert.Empty(read.SetAside);
        }
        finally
        {
            // Write permission must be back before the TempFolder is disposed, or its files could
            // not be deleted.
            File.SetUnixFileMode(dir.Path, ReadAndList | UnixFileMode.UserWrite);
        }
    }

    [Fact]
    public void The_problem_shows_over_the_screen_until_the_player_clicks_it_away()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("data"), "");
        // ShowIfNeeded receives only the world, so Prepare has to run first for there to be a
        // problem to show.
        DataFolderCheck.Prepare(dir.File("data"));
        using var game = new TestGame();
        var notice = StorageNotice.ShowIfNeeded(game.World)!;
        var painter = new RecordingPainter(1280, 720);
        var screen = painter.ScreenSize;

        ScreenOverlays.DrawAll(painter);
        Assert.Contains("not a folder.", string.Join(" ", painter.Texts));
        // A click near the bottom misses the notice and is not consumed; one at y = 30 hits it.
        Assert.False(ScreenOverlays.HandleClick(new Vector2(640, 700), screen));
        Assert.True(ScreenOverlays.HandleClick(new Vector2(640, 30), screen));
        Assert.False(notice.IsVisible);
        ScreenOverlays.Remove(notice);
    }
}

/*
 * Checks the log through real files in temporary folders, mostly by running a body between
 * Log.OpenFile and Log.CloseFile and then reading the lines back. Log is static, so its open file
 * and size limit are shared by all callers; the class therefore joins the serial collection, and
 * Run puts the limit back after each body. The last test instead covers a path that can't be
 * opened and a device that refuses writes.
 */
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Diagnostics;

/// <summary>The log file: one previous run kept, a limit per run, runs of one line counted, and no write that can stop the game.</summary>
[Collection(SerialCollection.Name)]
public sealed class LogTests
{
    /// <summary>
    /// Drops each line's prefix up to and including the first "] ", which leaves the message text
    /// to compare.
    /// </summary>
    private static string[] Texts(string path) => File.ReadAllLines(path).Select(l => l[(l.IndexOf("] ", StringComparison.Ordinal) + 2)..]).ToArray();

    private static void Run(string path, Action body)
    {
        Assert.True(Log.OpenFile(path));
        try
        {
            body();
        }
        finally
        {
            // Closes before the caller reads the file. Closing also writes a pending repeat count,
            // which the repeated-line test relies on for its last line.
            Log.CloseFile();
            Log.MaxFileBytes = Log.DefaultMaxFileBytes;
        }
    }

    [Fact]
    public void Each_run_starts_a_fresh_file_and_keeps_only_the_previous_one()
    {
        using var dir = new TempFolder();
        string path = dir.File("game.log");
        // Three runs are the fewest that can show the oldest being dropped: run 2 moves run 1 to
        // game.prev.log, and run 3 replaces it there with run 2.
        foreach (int run in new[] { 1, 2, 3 })
        {
            Run(path, () => Log.Info("run {0}", run));
        }

        Assert.Equal(["run 3"], Texts(path));
        Assert.Equal(["run 2"], Texts(dir.File("game.prev.log")));
        Assert.Equal(["game.log", "game.prev.log"], Directory.GetFiles(dir.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_run_stops_writing_the_file_at_its_limit_with_one_closing_line()
    {
        using var dir = new TempFolder();
        string path = dir.File("game.log");
        using var capture = new LogCapture();
        // Set before Run opens the file; the finally block in Run restores the default.
        Log.MaxFileBytes = 2000;

        Run(path, () =>
        {
            for (int i = 0; i < 200; i++)
            {
                Log.Warning("line {0}", i);
            }

            // Checked inside the body, before Run calls CloseFile, so it is the limit that closed
            // the file.
            Assert.False(Log.HasFile);
        });

        string[] texts = Texts(path);
        // The upper bound lies above 2000 because the closing line may go past the limit.
        Assert.InRange(new FileInfo(path).Length, 1500, 2200);
        Assert.StartsWith("The log reached its limit of 2000 bytes", texts[^1]);
        // All lines but the last are ordinary ones, so the closing line appears exactly once.
        Assert.Equal(texts.Length - 1, texts.Count(t => t.StartsWith("line ", StringComparison.Ordinal)));
        // The limit applies to the file alone: the capture still receives all 200 warnings.
        Assert.Equal(200, capture.Lines.Count(l => l.Text.StartsWith("line ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_line_repeated_in_a_row_is_written_a_few_times_then_counted()
    {
        using var dir = new TempFolder();
        string path = dir.File("game.log");

        Run(path, () =>
        {
            for (int i = 0; i < 1000; i++)
            {
                Log.Warning("No save store; nothing was saved.");
            }

            Log.Info("Resumed.");
            for (int i = 0; i < 8; i++)
            {
                Log.Warning("No save store; nothing was saved.");
            }
        });

        // Five copies are written in full and the rest counted: 1000 gives 5 + 995, and 8 gives 5
        // + 3. "Resumed." ends the first series and closing the file ends the second.
        string[] five = Enumerable.Repeat("No save store; nothing was saved.", 5).ToArray();
        Assert.Equal([.. five, "(the line above repeated 995 more times)", "Resumed.", .. five, "(the line above repeated 3 more times)"], Texts(path));
    }

    [Fact]
    public void Without_a_writable_file_the_game_logs_to_stderr_only_and_never_throws()
    {
        using var dir = new TempFolder();
        // A plain file stands where the log's folder would have to be, so the path below it can't
        // be opened.
        File.WriteAllText(dir.File("not-a-folder"), "");

        Assert.False(Log.OpenFile(dir.File("not-a-folder/game.log")));
        Log.Error("still logging");
        Assert.False(Log.HasFile);

        // This device refuses writes as a full disk would; where it doesn't exist, this part is
        // skipped.
        if (File.Exists("/dev/full"))
        {
            // A disk that fills up during the run: the first refused write closes the file quietly.
            using var full = LogFile.Over(new FileStream("/dev/full", FileMode.Open, FileAccess.Write), Log.DefaultMaxFileBytes);
            full.WriteLine("first");
            full.WriteLine("second");
            Assert.False(full.IsOpen);
        }
    }
}

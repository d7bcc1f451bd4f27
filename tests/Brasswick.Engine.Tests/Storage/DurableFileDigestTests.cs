/*
 * Prepares a main file, its backup and its digest through DurableFile, then changes one of them
 * with plain File calls and checks what Read, CheckDigest and the next write make of it. ParseText
 * is borrowed from DurableFileTests and accepts any text starting with "ok:", so an edit that
 * keeps this prefix can be caught by the digest but not by the parser. The kill test also sets the
 * static hook DurableFile.BeforeReplace, which has to be null again before other writes run.
 */
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Storage;

/// <summary>
/// The digest beside durable files: text changed on disk is caught even when it still parses, both
/// unusable copies are set aside, files without a digest are trusted, and no state a kill can leave
/// makes a whole file look damaged.
/// </summary>
public sealed class DurableFileDigestTests
{
    private static string? ParseText(byte[] b) => DurableFileTests.ParseText(b);

    /// <summary>
    /// Each version goes through DurableFile, so the digest matches and the versions rotate: with
    /// two of them the last is the main file and the one before it is the backup.
    /// </summary>
    private static string Write(TempFolder dir, params string[] versions)
    {
        string path = dir.File("save.meta");
        foreach (string v in versions)
        {
            DurableFile.WriteAllText(path, v);
        }

        return path;
    }

    [Fact]
    public void Any_change_to_a_byte_of_the_file_loads_the_backup_instead()
    {
        using var dir = new TempFolder();
        const string current = "ok:cash=1250;xp=300;day=7";
        // Flipping the lowest bit keeps the length and gives another plausible text: the final '7'
        // becomes '6', which still parses. A change in the first three bytes breaks the "ok:"
        // prefix as well; from byte 3 on the digest alone can notice.
        for (int i = 0; i < current.Length; i++)
        {
            string path = Write(dir, "ok:cash=1000;xp=250;day=6", current);
            byte[] bytes = File.ReadAllBytes(path);
            bytes[i] ^= 0x01;
            File.WriteAllBytes(path, bytes);

            var read = DurableFile.Read(path, ParseText);

            Assert.True(read.Source == DurableSource.Backup, $"byte {i}: read {read.Value}");
            Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(read.SetAside)));
            // The rounds share one folder. Removing the copy lets the next round start without it,
            // and its two writes rebuild both the main file and the backup.
            File.Delete(read.SetAside[0]);
        }
    }

    [Fact]
    public void When_both_copies_fail_both_are_set_aside_and_later_writes_leave_them_alone()
    {
        using var dir = new TempFolder();
        string path = Write(dir, "ok:1", "ok:2");
        // This text still parses, so its rejection must come from the digest, while "garbage" in
        // the backup would fail the parser too.
        File.WriteAllText(path, "ok:2 edited");
        File.WriteAllText(path + ".bak", "garbage");

        var read = DurableFile.Read(path, ParseText);
        // Three writes are enough for new text to pass through both the main file and the backup.
        // The set-aside texts are read after them, which proves that rotation did not touch those
        // copies.
        DurableFile.WriteAllText(path, "ok:3");
        DurableFile.WriteAllText(path, "ok:4");
        DurableFile.WriteAllText(path, "ok:5");

        Assert.Equal((null, DurableSource.None), (read.Value, read.Source));
        Assert.Equal([path, path + ".bak"], read.Failed);
        Assert.Equal(["garbage", "ok:2 edited"], read.SetAside.Select(File.ReadAllText).Order());
        Assert.Equal(2, Directory.GetFiles(dir.Path, "*.damaged-*").Length);
    }

    [Fact]
    public void A_file_damaged_after_it_was_read_is_set_aside_by_the_next_write_so_the_good_backup_survives()
    {
        using var dir = new TempFolder();
        string path = Write(dir, "ok:1", "ok:2");
        // There is no Read before the next write, so the write itself has to see that the main
        // file no longer matches. Plain rotation would put this text over "ok:1" and lose the last
        // good version.
        File.WriteAllText(path, "ok:2 edited");

        DurableFile.WriteAllText(path, "ok:3");

        Assert.Equal("ok:1", File.ReadAllText(path + ".bak"));
        Assert.Equal("ok:2 edited", File.ReadAllText(Assert.Single(Directory.GetFiles(dir.Path, "save.meta.damaged-*"))));
        Assert.Equal((DigestCheck.Listed, DigestCheck.Listed), DurableFile.CheckDigest(path));
    }

    /// <summary>
    /// The first value only labels a failure. A null digest means that no digest file is created,
    /// while an empty one creates a file with nothing in it.
    /// </summary>
    public static TheoryData<string, string?> FilesWithoutADigest => new()
    {
        { "no digest", null },
        { "foreign digest", "md5 0123\n" },
        { "damaged digest", "sha256 not-a-hash\n" },
        { "empty digest", "" },
    };

    [Theory]
    [MemberData(nameof(FilesWithoutADigest))]
    public void Files_without_a_usable_digest_are_taken_as_they_are_and_the_next_write_lists_them(string what, string? digest)
    {
        using var dir = new TempFolder();
        string path = dir.File("save.meta");
        File.WriteAllText(path, "ok:older tool");
        File.WriteAllText(path + ".bak", "ok:older backup");
        if (digest != null)
        {
            File.WriteAllText(path + ".digest", digest);
        }

        Assert.True(DurableFile.Read(path, ParseText).Value == "ok:older tool", what);
        DurableFile.WriteAllText(path, "ok:new");

        // The old main file became the backup in this write, so the digest now also covers a file
        // that had none when it arrived.
        Assert.Equal((DigestCheck.Listed, DigestCheck.Listed), DurableFile.CheckDigest(path));
        Assert.Equal("ok:older tool", File.ReadAllText(path + ".bak"));
        Assert.Empty(Directory.GetFiles(dir.Path, "*.damaged-*"));
    }

    /// <summary>The states a kill inside a write can leave: the new digest is on disk, the file not yet replaced (File.Replace unlinks the backup, links the file as backup, renames the new file in).</summary>
    public static TheoryData<string> KillStates => new() { "digest written", "backup unlinked", "backup linked", "write finished" };

    [Theory]
    [MemberData(nameof(KillStates))]
    public void No_state_a_kill_can_leave_makes_a_whole_file_look_damaged(string state)
    {
        using var dir = new TempFolder();
        string path = Write(dir, "ok:1", "ok:2");
        try
        {
            // The exception stands in for the kill: it stops the write at the hook, before the
            // file is replaced. "write finished" installs no hook, so that write runs to its end.
            DurableFile.BeforeReplace = state == "write finished" ? null : _ => throw new IOException("killed");
            try
            {
                DurableFile.WriteAllText(path, "ok:3");
            }
            catch (IOException)
            {
            }
        }
        finally
        {
            DurableFile.BeforeReplace = null;
        }

        // The later steps of the replacement are imitated by hand. Deleting the backup gives the
        // unlinked state; copying the main file over it gives the linked state, in which both
        // files hold "ok:2".
        if (state == "backup unlinked")
        {
            File.Delete(path + ".bak");
        }
        else if (state == "backup linked")
        {
            File.Copy(path, path + ".bak", overwrite: true);
        }

        var (file, backup) = DurableFile.CheckDigest(path);
        var read = DurableFile.Read(path, ParseText);
        // In the stopped states the main file is still "ok:2" although the digest for "ok:3" is
        // already on disk, so the digest has to list the outgoing version beside the new one.
        Assert.Equal(DigestCheck.Listed, file);
        // The backup is absent in one state, so the check rules out a mismatch and does not demand
        // a listed file.
        Assert.NotEqual(DigestCheck.NotListed, backup);
        Assert.Equal(DurableSource.Main, read.Source);
        Assert.Equal(state == "write finished" ? "ok:3" : "ok:2", read.Value);
        Assert.False(read.HadProblem);
    }

    [Fact]
    public void A_file_over_the_size_limit_is_refused_unread_and_set_aside()
    {
        using var dir = new TempFolder();
        string path = Write(dir, "ok:1");
        // The text is 2003 bytes against a limit of 1000. It would fail the digest as well, so the
        // log message below is what shows that size was the reason. A single version was written,
        // so there is no backup to fall back on.
        File.WriteAllText(path, "ok:" + new string('x', 2000));
        using var log = new LogCapture();

        var read = DurableFile.Read(path, ParseText, maxBytes: 1000);

        Assert.Equal(DurableSource.None, read.Source);
        Assert.Single(read.SetAside);
        Assert.True(log.Contains("larger than the 1000 bytes", LogLevel.Warning));
    }
}

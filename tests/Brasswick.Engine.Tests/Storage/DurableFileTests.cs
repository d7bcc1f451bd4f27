/*
 * Runs DurableFile and StorageFolders against real files in a temporary folder. Most tests write
 * through DurableFile, disturb the result with plain File calls or a thrown exception, and then
 * compare file contents and the folder listing. ParseText is the parser passed to the reads and is
 * shared with DurableFileDigestTests. Two pieces of static state, DurableFile.BeforeReplace and
 * Application.PersistentDataPath, are changed along the way and put back in finally blocks,
 * because they would otherwise affect later tests.
 */
using System.Text;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Storage;

/// <summary>Durable file writes: backups, interrupted writes, files set aside or copied, leftover temporary files and names that would leave the data folder.</summary>
public sealed class DurableFileTests
{
    /// <summary>Accepts any "ok:" text, as a lenient save parser accepts most edits of a JSON text.</summary>
    internal static string? ParseText(byte[] b)
    {
        string s = Encoding.UTF8.GetString(b);
        // Throwing is how the parser reports damage to the read: "garbage" throws, whereas "ok:2
        // edited" is returned unchanged.
        return s.StartsWith("ok:", StringComparison.Ordinal) ? s : throw new FormatException("damaged");
    }

    [Fact]
    public void Rewrite_keeps_the_previous_version_as_backup()
    {
        using var dir = new TempFolder();
        string path = dir.File("save/AllGameData.meta");

        DurableFile.WriteAllText(path, "ok:1");
        DurableFile.WriteAllText(path, "ok:2");

        Assert.Equal("ok:2", File.ReadAllText(path));
        Assert.Equal("ok:1", File.ReadAllText(path + ".bak"));
        // The exact listing also proves that no temporary file stays behind. Directory order is
        // not guaranteed, hence the sorting.
        Assert.Equal(["AllGameData.meta", "AllGameData.meta.bak", "AllGameData.meta.digest"], Directory.GetFiles(dir.File("save")).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interrupted_write_leaves_the_previous_file_readable(bool failInBody)
    {
        using var dir = new TempFolder();
        string path = dir.File("prefs.json");
        DurableFile.WriteAllText(path, "ok:old");
        try
        {
            // There are two points of failure: inside the callback with part of the text written,
            // or in the hook once the callback has finished but the file has not been replaced.
            if (!failInBody)
            {
                DurableFile.BeforeReplace = _ => throw new IOException("power cut");
            }

            Assert.Throws<IOException>(() => DurableFile.Write(path, s =>
            {
                // The partial text still starts with "ok:", so if it ever reached the real path,
                // Read would return "ok:ne" and the comparison below would catch it.
                s.Write("ok:ne"u8);
                if (failInBody)
                {
                    throw new IOException("disk full");
                }
            }));
        }
        finally
        {
            // The hook is static; left in place it would make later writes throw.
            DurableFile.BeforeReplace = null;
        }

        var read = DurableFile.Read(path, ParseText);
        Assert.Equal(("ok:old", DurableSource.Main), (read.Value, read.Source));
        Assert.False(read.HadProblem);
        // No backup is expected, because the one completed write had no earlier version to rotate.
        Assert.Equal(["prefs.json", "prefs.json.digest"], Directory.GetFiles(dir.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_backup_read()
    {
        using var dir = new TempFolder();
        string path = dir.File("data.meta");
        DurableFile.WriteAllText(path, "ok:1");
        DurableFile.WriteAllText(path, "ok:2");
        // A plain write bypasses DurableFile, so the digest still describes "ok:2" and the text
        // fails the parser as well.
        File.WriteAllText(path, "garbage");

        Assert.Equal("ok:1", DurableFile.ReadWithFallback(path, ParseText, out bool fromBackup));
        Assert.True(fromBackup);
        string aside = Assert.Single(Directory.GetFiles(dir.Path, "data.meta.damaged-*"));
        Assert.Equal("garbage", File.ReadAllText(aside));

        // The next write must not rotate the damaged text over the good backup.
        DurableFile.WriteAllText(path, "ok:3");
        Assert.Equal("ok:1", File.ReadAllText(path + ".bak"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Files_kept_aside_never_overwrite_an_earlier_one(bool move)
    {
        using var dir = new TempFolder();
        string path = dir.File("x.json");
        // Both methods return the path of the kept file. SetAside moves the file away and marks it
        // ".damaged-"; CopyAside leaves the file in place and marks the copy ".kept-".
        Func<string, string?> keep = move ? DurableFile.SetAside : DurableFile.CopyAside;
        File.WriteAllText(path, "a");
        string first = keep(path)!;
        File.WriteAllText(path, "b");
        string second = keep(path)!;

        Assert.NotEqual(first, second);
        Assert.Equal(("a", "b"), (File.ReadAllText(first), File.ReadAllText(second)));
        Assert.Contains(move ? ".damaged-" : ".kept-", Path.GetFileName(second));
        Assert.Equal(!move, File.Exists(path));
        // Two more writes force a rotation at the original path, which must not reach the files
        // kept aside.
        DurableFile.WriteAllText(path, "c");
        DurableFile.WriteAllText(path, "d");
        Assert.Equal(("a", "b"), (File.ReadAllText(first), File.ReadAllText(second)));
        File.Delete(path);
        // With nothing at the path there is nothing to keep, and the result is null instead of an
        // exception.
        Assert.Null(keep(path));
    }

    [Fact]
    public void The_next_start_removes_the_temporary_files_of_interrupted_writes_and_nothing_else()
    {
        using var dir = new TempFolder();
        // These are near misses: no leading dot, no identifier, or an identifier of 32 characters
        // that ends in 'g' and so is not hexadecimal. The names to be removed carry 32 hexadecimal
        // digits between the file name and ".tmp", and one of them belongs to a digest file.
        string[] kept = [".hidden", "notes.tmp", ".save.meta.tmp", ".save.meta.0123456789abcdef0123456789abcdeg.tmp", "save.meta"];
        string[] left = [".save.meta.0123456789abcdef0123456789abcdef.tmp", ".save.meta.digest.fedcba9876543210fedcba9876543210.tmp"];
        foreach (string name in kept.Concat(left))
        {
            File.WriteAllText(dir.File(name), "x");
        }

        Assert.Equal(left.Length, DurableFile.CleanTempFiles(dir.Path));
        Assert.Equal(kept.Order(), Directory.GetFiles(dir.Path).Select(Path.GetFileName).Order());
        // A folder that does not exist counts as zero files removed.
        Assert.Equal(0, DurableFile.CleanTempFiles(dir.File("missing")));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("a/../../escape")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void Combine_refuses_names_that_leave_the_folder(string relative)
    {
        using var dir = new TempFolder();

        // In "a/../../escape" the first ".." only cancels "a" and the second leaves the folder, so
        // the whole path has to be resolved before it is judged. A rooted path and an empty name
        // are refused too.
        Assert.Throws<ArgumentException>(() => StorageFolders.Combine(dir.Path, relative));
    }

    [Fact]
    public void Delete_refuses_the_data_path_itself_and_folders_outside_it()
    {
        using var dir = new TempFolder();
        string saved = Application.PersistentDataPath;
        try
        {
            Application.PersistentDataPath = dir.File("data");
            Directory.CreateDirectory(dir.File("data/BrasswickChef"));

            // The data path and its parent are both refused; a folder below the data path is
            // deleted while the data path itself stays.
            Assert.Throws<ArgumentException>(() => StorageFolders.DeleteUnderDataPath(dir.File("data")));
            Assert.Throws<ArgumentException>(() => StorageFolders.DeleteUnderDataPath(dir.Path));
            Assert.True(StorageFolders.DeleteUnderDataPath(dir.File("data/BrasswickChef")));
            Assert.True(Directory.Exists(dir.File("data")));
        }
        finally
        {
            Application.PersistentDataPath = saved;
        }
    }
}

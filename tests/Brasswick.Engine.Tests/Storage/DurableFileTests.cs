using System.Text;
using Brasswick.Engine;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests;

/// <summary>Durable file writes: backups, interrupted writes, damaged files set aside and names that would leave the data folder.</summary>
public sealed class DurableFileTests
{
    private static string? ParseText(byte[] b)
    {
        string s = Encoding.UTF8.GetString(b);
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
        Assert.Equal(["AllGameData.meta", "AllGameData.meta.bak"], Directory.GetFiles(dir.File("save")).Select(Path.GetFileName).Order());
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
            if (!failInBody)
            {
                DurableFile.BeforeReplace = _ => throw new IOException("power cut");
            }

            Assert.Throws<IOException>(() => DurableFile.Write(path, s =>
            {
                s.Write("ok:ne"u8);
                if (failInBody)
                {
                    throw new IOException("disk full");
                }
            }));
        }
        finally
        {
            DurableFile.BeforeReplace = null;
        }

        Assert.Equal("ok:old", DurableFile.ReadWithFallback(path, ParseText, out bool fromBackup));
        Assert.False(fromBackup);
        Assert.Single(Directory.GetFiles(dir.Path));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_backup_read()
    {
        using var dir = new TempFolder();
        string path = dir.File("data.meta");
        DurableFile.WriteAllText(path, "ok:1");
        DurableFile.WriteAllText(path, "ok:2");
        File.WriteAllText(path, "garbage");

        Assert.Equal("ok:1", DurableFile.ReadWithFallback(path, ParseText, out bool fromBackup));
        Assert.True(fromBackup);
        string aside = Assert.Single(Directory.GetFiles(dir.Path, "data.meta.damaged-*"));
        Assert.Equal("garbage", File.ReadAllText(aside));

        // The next write must not rotate the damaged text over the good backup.
        DurableFile.WriteAllText(path, "ok:3");
        Assert.Equal("ok:1", File.ReadAllText(path + ".bak"));
    }

    [Fact]
    public void Set_aside_never_overwrites_an_earlier_damaged_copy()
    {
        using var dir = new TempFolder();
        string path = dir.File("x.json");
        File.WriteAllText(path, "a");
        string first = DurableFile.SetAside(path)!;
        File.WriteAllText(path, "b");
        string second = DurableFile.SetAside(path)!;

        Assert.NotEqual(first, second);
        Assert.Equal("a", File.ReadAllText(first));
        Assert.Equal("b", File.ReadAllText(second));
        Assert.Null(DurableFile.SetAside(path));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("a/../../escape")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void Combine_refuses_names_that_leave_the_folder(string relative)
    {
        using var dir = new TempFolder();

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

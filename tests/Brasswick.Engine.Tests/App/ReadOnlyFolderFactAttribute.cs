/*
 * Finds out by experiment whether folder modes bind the current user: it takes write permission
 * off a scratch folder, tries to create a file there, and skips the marked test if that succeeds.
 */
namespace Brasswick.Engine.Tests.App;

/// <summary>A test that needs a folder the test cannot write to: skipped on Windows and for an administrator, whom folder modes do not stop.</summary>
public sealed class ReadOnlyFolderFactAttribute : FactAttribute
{
    /// <summary>
    /// Static, so the disk is probed once per process however many tests carry the attribute.
    /// </summary>
    private static readonly bool Enforced = CheckEnforced();

    public ReadOnlyFolderFactAttribute()
    {
        if (!Enforced)
        {
            Skip = "Folder modes do not stop this user (Windows, or running as root): a read-only folder cannot be made.";
        }
    }

    private static bool CheckEnforced()
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        string dir = Path.Combine(Path.GetTempPath(), "brasswick-tests", "ro-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            File.WriteAllText(Path.Combine(dir, "probe"), "");
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        finally
        {
            // Deleting the probe file needs write permission on the folder, so the mode is
            // restored first.
            File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(dir, recursive: true);
        }
    }
}

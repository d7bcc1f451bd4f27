using System.Runtime.InteropServices;

namespace Brasswick.Engine;

/// <summary>
/// Flushes a folder's entry list to the disk after a rename, so the rename itself survives a power
/// cut and not only the renamed file's content. .NET cannot open a folder as a stream, so on Linux
/// this calls the C library's open and fsync; elsewhere (and if the call is unavailable) it does
/// nothing: Windows commits renames through its own journal.
/// </summary>
internal static class DirectorySync
{
    private const int ReadOnlyCloseOnExec = 0x80000; // O_RDONLY | O_CLOEXEC, the same on every Linux architecture

    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Flushes the entries of <paramref name="folder"/>; best effort, never throws.</summary>
    public static void Flush(string folder)
    {
        if (unavailable)
        {
            return;
        }

        try
        {
            int fd = Open(folder, ReadOnlyCloseOnExec);
            if (fd >= 0)
            {
                _ = Fsync(fd);
                _ = Close(fd);
            }
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or MarshalDirectiveException)
        {
            unavailable = true;
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int fd);
}

using Rl = Raylib_cs.Raylib;

namespace Brasswick.Engine.Raylib;

/// <summary>
/// Raylib answers F12 (and Ctrl+F12) by itself, writing screenshot000.png (screenrec000.gif) into
/// the working directory it saw when the window opened and counting from 0 on every run, so it
/// overwrote files of those names wherever the game was started from. The window is opened from a
/// private temporary folder instead (the process's working directory is put back at once), and that
/// folder is deleted on exit; the game's own F12 screenshot goes to the data folder as before.
/// </summary>
internal sealed class RaylibScratchFolder : IDisposable
{
    private string? path;

    public void OpenWindow(int width, int height, string title)
    {
        string cwd = Directory.GetCurrentDirectory();
        bool moved = false;
        try
        {
            // A fresh folder with an unguessable name: nothing else can own it or its contents.
            path = Directory.CreateTempSubdirectory("brasswick-chef-").FullName;
            Directory.SetCurrentDirectory(path);
            moved = true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning("No scratch folder for the window ({0}); F12 may also leave a copy where the game was started.", ex.Message);
        }

        try
        {
            Rl.InitWindow(width, height, title);
        }
        finally
        {
            if (moved)
            {
                Directory.SetCurrentDirectory(cwd);
            }
        }
    }

    public void Dispose()
    {
        try
        {
            if (path != null && Directory.Exists(path))
            {
                Directory.Delete(path, recursive: true);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The scratch folder {0} could not be removed: {1}", path, ex.Message);
        }
    }
}

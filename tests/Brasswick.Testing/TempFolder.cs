namespace Brasswick.Testing;

/// <summary>A fresh folder under the temp path, removed when the test ends.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder() => Path = NewPath();

    public string Path { get; }

    /// <summary>Creates a fresh, empty folder under the tests' temp root and returns its path; the caller removes it.</summary>
    public static string NewPath()
    {
        string path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "brasswick-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>Deletes a folder and everything in it; a file still held open leaves it behind rather than failing the test.</summary>
    public static void Delete(string path)
    {
        try
        {
            Directory.Delete(path, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Delete(Path);
}

namespace Brasswick.Testing;

/// <summary>The checkout the tests were built from: the folder holding BrasswickChef.slnx, above the test assembly.</summary>
public static class RepositoryFolder
{
    public static string Root
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "BrasswickChef.slnx")))
            {
                dir = dir.Parent;
            }

            return dir?.FullName ?? throw new InvalidOperationException("The repository root (BrasswickChef.slnx) was not found above the test assembly.");
        }
    }
}

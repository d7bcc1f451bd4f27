namespace Brasswick.Engine;

/// <summary>
/// The read-only content shipped with the game (Data/*.json and the like), beside the executable
/// unless the host points elsewhere. Reached by relative names, or by "bundle://" addresses through
/// <see cref="Http.Get"/>.
/// </summary>
public static class ContentFolder
{
    public const string BundleScheme = "bundle";

    /// <summary>The folder the content lives in; set by the host at start-up, tests point it at fixtures.</summary>
    public static string Root
    {
        get => RootSlot.Value;
        set => RootSlot.Value = value;
    }

    private static readonly WorldStatic<string> RootSlot = new(() => AppContext.BaseDirectory);

    /// <summary>The full path of a content file; throws <see cref="ArgumentException"/> for names that leave the folder.</summary>
    public static string Resolve(string relative) => StorageFolders.Combine(Root, relative);
}

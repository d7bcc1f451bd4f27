using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The catalogue's resource folder: "DataLoad/Reception" is the file Data/DataLoad/Reception.json,
/// a JSON array of items. A missing file is an empty folder; a damaged one is logged and read as empty.
/// </summary>
public static class CatalogueResources
{
    /// <summary>The folder holding "DataLoad/…"; the game's Data folder beside the executable unless a test points elsewhere.</summary>
    public static string Root
    {
        get => RootSlot.Value;
        set => RootSlot.Value = value;
    }

    private static readonly WorldStatic<string> RootSlot = new(() => Path.Combine(AppContext.BaseDirectory, "Data"));

    /// <summary>The items at a resource path, in file order; empty when there are none or the file is unreadable.</summary>
    public static List<ItemData> LoadItems(string resourcePath) => LoadList<ItemData>(resourcePath);

    /// <summary>The authored display data of every category (Data/DataLoad/CategoriesUIData.json).</summary>
    public static List<CategoryUIData> LoadCategoriesUIData() => LoadList<CategoryUIData>("DataLoad/CategoriesUIData");

    private static List<T> LoadList<T>(string resourcePath)
    {
        string file = Path.Combine(Root, resourcePath.Replace('/', Path.DirectorySeparatorChar) + ".json");
        if (!File.Exists(file))
        {
            return new List<T>();
        }

        try
        {
            var items = JsonMapper.Default.Deserialize<List<T>>(BoundedFile.ReadAllText(file, BoundedFile.ContentMaxBytes));
            return items?.Where(i => i != null).ToList() ?? new List<T>();
        }
        catch (Exception ex) when (ex is JsonMappingException or IOException or UnauthorizedAccessException)
        {
            Log.Error("Could not read {0}: {1}", resourcePath, ex.Message);
            return new List<T>();
        }
    }
}

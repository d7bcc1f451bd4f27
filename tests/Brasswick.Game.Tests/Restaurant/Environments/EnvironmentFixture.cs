using System.Globalization;
using Brasswick.Engine;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Core;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Restaurant.Environments;

/// <summary>
/// The kept services and the environment handler the menu creates, over a data folder prepared
/// with a save text and files of the save folder, the list loaded as the start-up loads it. Entries
/// are written and read in a short form: "Restaurant_2 3 open current" (id, level, flags).
/// </summary>
public sealed class EnvironmentFixture : IDisposable
{
    public EnvironmentFixture(string? saveText = null, IReadOnlyDictionary<string, byte[]>? files = null, bool load = true, string? dataDir = null)
    {
        DataDir = dataDir ?? TempFolder.NewPath();
        string folder = Path.Combine(DataDir, "BrasswickChef");
        Directory.CreateDirectory(folder);
        if (saveText != null)
        {
            File.WriteAllBytes(Path.Combine(folder, "AllGameData.meta"), NrbfWriter.WriteString(saveText));
        }

        foreach (var (name, bytes) in files ?? new Dictionary<string, byte[]>())
        {
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }

        Game = new GameFixture(loadRestaurant: false, dataDir: DataDir);
        KeptServices.Ensure();
        Handler = new GameObject("RestaurantEnvironments").AddComponent<RestaurantEnvironmentHandler>();
        Game.Game.Step();
        if (load)
        {
            Handler.LoadProgressionData();
        }
    }

    public GameFixture Game { get; }

    public string DataDir { get; }

    public RestaurantEnvironmentHandler Handler { get; }

    public PlayServicesManager Store => PlayServicesManager.instance!;

    /// <summary>The handler's list in the short form.</summary>
    public string Entries => Format(Handler.restaurantEnvironmentsData);

    public static string Format(IEnumerable<RestaurantEnvironmentSaveData> entries) =>
        string.Join(", ", entries.Select(e => $"{e.restaurantID} {e.environmentLevel}{(e.isUnlocked ? " open" : "")}{(e.isCurrentEnvironment ? " current" : "")}"));

    public static List<RestaurantEnvironmentSaveData> Parse(string entries) =>
        entries.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(e => e.Split(' ')).Select(p =>
            new RestaurantEnvironmentSaveData(p[0], int.Parse(p[1], CultureInfo.InvariantCulture), 0, p.Contains("open"), p.Contains("current"))).ToList();

    /// <summary>The list as the save text holds it.</summary>
    public static string ListJson(string entries) =>
        "[" + string.Join(",", Parse(entries).Select(e =>
            $"{{\"restaurantID\":\"{e.restaurantID}\",\"environmentLevel\":{e.environmentLevel},\"totalEnvVisualUpgradeCount\":0," +
            $"\"isUnlocked\":{Json(e.isUnlocked)},\"isCurrentEnvironment\":{Json(e.isCurrentEnvironment)}}}")) + "]";

    /// <summary>A restaurant record with each restaurant at its level ("Restaurant_1 3, Restaurant_2 1").</summary>
    public static string RestaurantsJson(string levels) =>
        "{\"restaurants\":{" + string.Join(",", Parse(levels).Select(e =>
            $"\"{e.restaurantID}\":{{\"restaurantID\":\"{e.restaurantID}\",\"xp\":{RestaurantManager.XPRequiredForLevel(e.environmentLevel)},\"day\":3,\"restuarantLevel\":{e.environmentLevel}}}")) + "}}";

    /// <summary>A save text of records by key.</summary>
    public static string SaveText(params (string Key, string Json)[] records) => "{" + string.Join(",", records.Select(r => $"\"{r.Key}\":{r.Json}")) + "}";

    /// <summary>The list's own file holding the entries.</summary>
    public static byte[] OwnFile(string entries) => SaveCodec.EncodeRecord(Parse(entries));

    /// <summary>The environment list in the save file on disk now, as a kill at this moment would leave it.</summary>
    public static string ListInSaveFile(string dataDir)
    {
        string text = SaveCodec.DecodeString(File.ReadAllBytes(GameFixture.SaveFileIn(dataDir)));
        var list = JsonMapper.Default.FromNode<List<RestaurantEnvironmentSaveData>>(JsonMapper.Parse(text)![RestaurantEnvironmentHandler.SaveKey]!);
        return Format(list!);
    }

    /// <summary>The environment list in its own file on disk now.</summary>
    public static string ListInOwnFile(string dataDir) =>
        Format(SaveCodec.DecodeRecord<List<RestaurantEnvironmentSaveData>>(File.ReadAllBytes(Path.Combine(dataDir, "BrasswickChef", "_RestaurantEnviroment_.meta")))!);

    public static byte[] OlderRestaurantFile(string name) =>
        File.ReadAllBytes(Path.Combine(RepositoryFolder.Root, "tests", "Fixtures", "OlderSaves", "AllRestaurants." + name + ".meta"));

    public void Dispose() => Game.Dispose();

    private static string Json(bool value) => value ? "true" : "false";
}

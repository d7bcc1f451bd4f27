using System.Text.Json;
using System.Text.Json.Nodes;
using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// The quality tier the window opens with, decided before anything is loaded: the tier the player
/// chose, read straight from the profile in the save (or its backup), else the device's. The read
/// only looks: a missing, damaged or odd save just means no choice, and nothing is moved aside.
/// </summary>
public static class StartupQuality
{
    public static int Tier(string dataPath, DeviceFigures device)
    {
        int stored = StoredTier(dataPath);
        return stored != 0 ? stored : QualityTiers.Decide(device.SystemMemoryMb, device.GraphicsMemoryMb, device.IsOpenGles2);
    }

    /// <summary>The profile's chosen tier in the save under <paramref name="dataPath"/>; 0 when there is none to trust.</summary>
    public static int StoredTier(string dataPath)
    {
        string path = dataPath + SerializationManager.projectName + "/" + PlayServicesManager.SaveFileName + SerializationManager.Extension;
        int tier = TierIn(path);
        return tier != 0 ? tier : TierIn(DurableFile.BackupPathOf(path));
    }

    private static int TierIn(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return 0;
            }

            string text = SaveCodec.DecodeString(File.ReadAllBytes(path));
            if (JsonMapper.Parse(text) is not JsonObject root || root[PlayerDataManager.SaveKey] is not { } player)
            {
                return 0;
            }

            var profile = player is JsonValue v && v.GetValueKind() == JsonValueKind.String
                ? JsonMapper.Default.Deserialize<PlayerData>(v.GetValue<string>())
                : JsonMapper.Default.FromNode<PlayerData>(player);
            int tier = profile?.selectedQualitySettings ?? 0;
            return QualityTiers.IsTier(tier) ? tier : 0;
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // Whatever is wrong with the file, the game's own load reports it; here it only means no choice.
            return 0;
        }
    }
}

/*
 * Checks which quality tier StartupQuality.Tier returns for a data folder and a device's figures.
 * One test lets a running game write the save, which holds the reader to the real format. The
 * other has Write build a small save by hand for each named case, then compares the answer with
 * the expected tier.
 */
using Brasswick.Game.Core;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core;

/// <summary>The tier the window opens with, read from the save before the game has loaded anything.</summary>
public sealed class StartupQualityTests
{
    /// <summary>
    /// 1000 MB of system memory gives tier 1, so an expected 1 below stands for the device's own
    /// tier, while a 2 or 3 can only have come from a save.
    /// </summary>
    private static readonly DeviceFigures LowDevice = new(1000, 2048, false);

    [Fact]
    public void The_tier_the_player_chose_is_read_from_a_real_save()
    {
        using var f = new GameFixture();
        f.StartGame();
        PlayerDataManager.instance!.playerData.selectedQualitySettings = QualityTiers.Medium;
        f.Controller.SaveData(false);
        // Steps the game until isSavingData clears, so the file is complete before the tier is
        // read from it.
        f.FinishSave();

        Assert.Equal(QualityTiers.Medium, StartupQuality.Tier(f.DataDir, LowDevice));
    }

    [Theory]
    [InlineData("no save", 1)]
    [InlineData("no tier chosen", 1)]
    [InlineData("chose high", 3)]
    [InlineData("profile kept as text", 3)]
    [InlineData("tier out of range", 1)]
    [InlineData("no profile", 1)]
    [InlineData("not a save", 1)]
    [InlineData("damaged save, good backup", 2)]
    public void A_missing_damaged_or_odd_save_means_the_device_tier(string save, int expected)
    {
        string dir = TempFolder.NewPath();
        try
        {
            Write(dir, save);
            Assert.Equal(expected, StartupQuality.Tier(dir, LowDevice));
            if (save.StartsWith("damaged", StringComparison.Ordinal))
            {
                // The game's own load sets a damaged file aside; a look before the window must not.
                Assert.True(File.Exists(GameFixture.SaveFileIn(dir)));
            }
        }
        finally
        {
            TempFolder.Delete(dir);
        }
    }

    private static void Write(string dir, string save)
    {
        string path = GameFixture.SaveFileIn(dir);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        void Text(string file, string text) => File.WriteAllBytes(file, SaveCodec.EncodeString(text));
        // "no save" matches no case on purpose: the folder is made but stays without a save file.
        switch (save)
        {
            case "no tier chosen": Text(path, """{"Player":{"selectedQualitySettings":0}}"""); break;
            case "chose high": Text(path, """{"Player":{"playerName":"Ann","selectedQualitySettings":3}}"""); break;
            // Here Player is a string that itself holds JSON, so the tier is found only by parsing
            // a second time.
            case "profile kept as text": Text(path, """{"Player":"{\"selectedQualitySettings\":3}"}"""); break;
            case "tier out of range": Text(path, """{"Player":{"selectedQualitySettings":9}}"""); break;
            case "no profile": Text(path, """{"_gameData":{}}"""); break;
            case "not a save": File.WriteAllBytes(path, [1, 2, 3, 4]); break;
            case "damaged save, good backup":
                // The encoding is whole but the JSON inside breaks off in a property name. The
                // backup holds 2, not the device's 1, so the result shows which source was used.
                File.WriteAllBytes(path, SaveCodec.EncodeString("{\"Player\":{\"selectedQu"));
                Text(path + ".bak", """{"Player":{"selectedQualitySettings":2}}""");
                break;
        }
    }
}

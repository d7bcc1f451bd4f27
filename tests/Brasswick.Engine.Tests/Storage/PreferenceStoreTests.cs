/*
 * Saves preferences with one PreferenceStore and reads them with a second one on the same path, so
 * the values checked must have come from the file. The damage test writes the file by hand before
 * the store is constructed, since loading and setting aside happen in the constructor.
 */
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Storage;

/// <summary>The preference file: values round trip, and a damaged file is set aside for the defaults.</summary>
public sealed class PreferenceStoreTests
{
    [Fact]
    public void Values_round_trip_through_the_file()
    {
        using var dir = new TempFolder();
        string path = dir.File("config/preferences.json");
        var prefs = new PreferenceStore(path);
        prefs.SetInt("Sound", 1);
        prefs.SetFloat("SoundVolume", 0.35f);
        prefs.SetFloat("Sensitivity", 1f);
        prefs.SetString("Name", "Zoë \"chef\"");
        // The key is set and deleted before saving, so it must not reach the file.
        prefs.SetInt("Temp", 5);
        prefs.DeleteKey("Temp");
        Assert.True(prefs.Save());

        var back = new PreferenceStore(path);

        Assert.Equal(1, back.GetInt("Sound"));
        Assert.Equal(0.35f, back.GetFloat("SoundVolume"));
        Assert.Equal(1f, back.GetFloat("Sensitivity"));
        // Types are stored apart: a key saved as a float is unknown as an int and gives the
        // default 0.
        Assert.Equal(0, back.GetInt("Sensitivity"));
        Assert.Equal("Zoë \"chef\"", back.GetString("Name"));
        Assert.False(back.HasKey("Temp"));
        Assert.Equal(7, back.GetInt("Missing", 7));
    }

    [Theory]
    [InlineData("{\"int\":{\"Sound\":1},\"float\":{}")]
    [InlineData("[1,2]")]
    [InlineData("{\"int\":{\"Sound\":\"loud\"},\"float\":{},\"string\":{}}")]
    [InlineData("{\"int\":{\"Sound\":1}}")]
    [InlineData("\u0000\u0001binary")]
    [InlineData("{\"int\":{\"Sound\":1},\"float\":{},\"string\":{\"pad\":\"\"}}", 1 << 20)]
    public void A_damaged_or_oversized_file_is_set_aside_and_defaults_used(string text, int padding = 0)
    {
        using var dir = new TempFolder();
        string path = dir.File("preferences.json");
        // The text changes in the padded case alone. There 1 << 20 characters (1,048,576) plus the
        // surrounding JSON exceed 1 MiB, although the JSON itself is valid.
        text = text.Replace("\"pad\":\"\"", $"\"pad\":\"{new string('x', padding)}\"", StringComparison.Ordinal);
        File.WriteAllText(path, text);
        using var log = new LogCapture();

        var prefs = new PreferenceStore(path);

        // Several of the texts hold a readable Sound value, yet nothing is salvaged from a
        // rejected file.
        Assert.False(prefs.HasKey("Sound"));
        Assert.False(File.Exists(path));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(dir.Path, "preferences.json.damaged-*"))));
        Assert.True(log.Contains(padding > 0 ? "larger than the 1 MiB" : "damaged", LogLevel.Warning));
        prefs.SetInt("Sound", 0);
        Assert.True(prefs.Save());
        // The default passed is 1, so a result of 0 proves that the new file was written and read.
        Assert.Equal(0, new PreferenceStore(path).GetInt("Sound", 1));
    }
}

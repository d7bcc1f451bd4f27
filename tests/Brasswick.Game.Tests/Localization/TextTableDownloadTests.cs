using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Localization;

/// <summary>
/// The table fetched from its address: one that keeps the shipped languages replaces the texts
/// (the shipped rows filling its gaps) and is kept as "Localization" in the save folder; a failed
/// or unusable one never replaces the shipped table or its language list.
/// </summary>
public sealed class TextTableDownloadTests : IDisposable
{
    private readonly TempFolder content = new();
    private LocalizationFixture? fixture;

    public TextTableDownloadTests() => ContentFolder.Root = content.Path;

    private LocalizationFixture F => fixture ??= new LocalizationFixture();

    public void Dispose()
    {
        fixture?.Dispose();
        content.Dispose();
    }

    [Fact]
    public void A_fetched_table_with_the_shipped_languages_replaces_the_texts_and_is_kept_in_the_save_folder()
    {
        string text = "English\tالعربية -1\tFrançais\tDeutsch\nPlay\tالعب\tLancer\tSpielen\n";
        var label = F.Label();
        int listChanges = 0;
        F.Manager.RegisterUIUpdateCallback(() => listChanges++);
        F.Manager.OnUpdateLocalization(2, false);
        F.Step(2);

        Fetch(text);

        Assert.Equal("Lancer", label.Content);
        Assert.Equal("Fermer", F.Manager.LocalizeText("Close"));
        Assert.Equal(["English", "العربية", "Français", "Deutsch"], F.Manager.GetLanguagesList());
        Assert.Equal(2, listChanges);
        Assert.Equal(text, SaveCodec.DecodeString(File.ReadAllBytes(SerializationManager.RecordPath(TextTableDownload.StoredName))));
    }

    public static TheoryData<string, string?> Unusable => new()
    {
        { "languages in another order", "English\tFrançais\tالعربية -1\nPlay\tLancer\tالعب\n" },
        { "a language fewer", "English\tالعربية -1\nPlay\tالعب\n" },
        { "names only", "English\tالعربية -1\tFrançais" },
        { "an empty language name", "English\t\tFrançais\nPlay\tX\tLancer\n" },
        { "no such file", null },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_failed_or_unusable_table_changes_neither_the_texts_nor_the_languages(string name, string? text)
    {
        using var log = new LogCapture();
        var label = F.Label();
        bool failed = false;
        F.Manager.RegisterFailedCallback(() => failed = true);
        F.Manager.OnUpdateLocalization(2, false);
        F.Step(2);

        Fetch(text);

        Assert.Equal("Jouer", label.Content);
        Assert.Equal(["English", "العربية", "Français"], F.Manager.GetLanguagesList());
        Assert.True(F.Manager.IsLocalizationDataFethced());
        Assert.False(failed);
        Assert.False(File.Exists(SerializationManager.RecordPath(TextTableDownload.StoredName)));
        Assert.True(log.Contains("is not used", LogLevel.Warning), name);
    }

    [Fact]
    public void The_table_is_fetched_once()
    {
        Fetch("English\tالعربية -1\tFrançais\nPlay\tالعب\tLancer\n");
        File.WriteAllText(content.File("table.tsv"), "English\tالعربية -1\tFrançais\nPlay\tالعب\tDémarrer\n");

        F.Manager.InitializeLocalization();
        Thread.Sleep(50);
        F.Step(3);
        F.Manager.OnUpdateLocalization(2, false);

        Assert.Equal(TextTableDownload.State.Done, F.Manager.DownloadState);
        Assert.Equal("Lancer", F.Manager.LocalizeText("Play"));
    }

    [Fact]
    public void Without_any_table_a_failed_fetch_says_so_to_the_failure_hook_also_when_it_registers_late()
    {
        // No table shipped and no address: that is a failure already, which a hook learns of as it registers.
        using var bare = new LocalizationFixture("");
        Assert.False(bare.Manager.IsLocalizationDataFethced());
        int early = 0;
        int late = 0;
        bare.Manager.RegisterFailedCallback(() => early++);
        bare.Manager.localizationDataUrl = "bundle://missing.tsv";

        bare.Manager.InitializeLocalization();
        Assert.Equal(LocalizationManager.LocalizationDataStatus.fetching, bare.Manager.dataStatus);
        WaitFor(bare, () => bare.Manager.DownloadState == TextTableDownload.State.Failed);
        bare.Manager.RegisterFailedCallback(() => late++);

        Assert.Equal((2, 1), (early, late));
        Assert.Null(bare.Manager.GetLanguagesList());
        Assert.Equal("Play", bare.Label().Content);
    }

    // The fetch goes through the HTTP service; a bundled file stands in for the https address.
    private void Fetch(string? text)
    {
        if (text != null)
        {
            File.WriteAllText(content.File("table.tsv"), text);
        }

        F.Manager.localizationDataUrl = "bundle://table.tsv";
        F.Manager.InitializeLocalization();
        WaitFor(F, () => F.Manager.DownloadState is TextTableDownload.State.Done or TextTableDownload.State.Failed && !F.Manager.isUpdatingTexts);
    }

    // The file is read off the main thread, so the wait is for wall time, not game time.
    private static void WaitFor(LocalizationFixture game, Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            game.Step();
            Thread.Sleep(1);
        }

        Assert.True(done(), "the fetch never ended");
    }
}

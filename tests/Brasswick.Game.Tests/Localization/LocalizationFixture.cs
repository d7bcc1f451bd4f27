using Brasswick.Engine.UI;
using Brasswick.Game.Content;
using Brasswick.Game.Content.Scenes;
using Brasswick.Game.Content.Screens;
using Brasswick.Game.Core;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Localization;

/// <summary>
/// The kept services (localisation manager and loading screen included) over a small text table
/// shipped in a data folder of the test's own (or over the game's own table), with helpers to make
/// translated labels.
/// </summary>
internal sealed class LocalizationFixture : IDisposable
{
    /// <summary>English, Arabic (right to left) and French.</summary>
    public const string ThreeLanguages =
        "English\tالعربية -1\tFrançais\n" +
        "Play\tالعب\tJouer\n" +
        "Close\tإغلاق\tFermer\n" +
        "Take {0}\tخذ {0}\tPrenez {0}\n" +
        "Tomato\tطماطم\tTomate\n" +
        "Day {0}\tاليوم {0}\tJour {0}\n";

    private readonly string folder = TempFolder.NewPath();
    private readonly IDisposable? data;
    private UiBuilder? canvas;

    /// <summary>Over <paramref name="table"/>, or over the game's own table when it is null.</summary>
    public LocalizationFixture(string? table = ThreeLanguages)
    {
        if (table != null)
        {
            File.WriteAllText(Path.Combine(folder, ShippedTextTable.FileName), table);
            data = GameAssets.ReadFromForTests(folder);
        }

        Game = new GameFixture(loadRestaurant: false);
        KeptServices.Ensure();
        Step();
    }

    public GameFixture Game { get; }

    public TestGame Test => Game.Game;

    public LocalizationManager Manager => LocalizationManager.instance!;

    public void Step(int frames = 1) => Test.Step(frames);

    /// <summary>A translated screen label showing <paramref name="text"/>, with tags read as tags unless <paramref name="plain"/>.</summary>
    public Text Label(string text = "Play", bool plain = true)
    {
        canvas ??= ScreenStyle.Canvas("Labels", 0);
        var label = Ui.Text(text, 32, "Label", 400, 60).Plain(plain).Localized();
        canvas.Add(label);
        return label.Object.GetComponent<Text>()!;
    }

    public static LocalizedLabel Localized(Text label) => label.GetComponent<LocalizedLabel>()!;

    public void Dispose()
    {
        Game.Dispose();
        data?.Dispose();
        TempFolder.Delete(folder);
    }
}

using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.UI;

namespace Brasswick.Game.Tests.UI;

/// <summary>Every button of the in-game screen clicks through the sound controller's button sound.</summary>
public sealed class ButtonSoundTests : IDisposable
{
    // These leave the scene or cover it with a loading screen, after which the others would rightly
    // stay quiet (pause is refused under a loading screen): they go last, the immediate reload last of all.
    private static readonly string[] SceneChanging = ["BusinessStreetButton", "HomeButton", "NextDayButton", "StartAgainButton"];

    private readonly ScreenFixture screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Every_button_of_the_in_game_screen_plays_the_button_sound()
    {
        var sounds = SoundController.instance!;

        // The looks cards and the stats panel bind their buttons when they open, as a player meets them;
        // the floor card clicks once its look is bought, so the restaurant can pay for it.
        screen.Restaurant.chefStars = 1000;
        var screenPart = UIController.instance!;
        screenPart.OnClickUpgradeButton();
        screenPart.EnableStatsUpgradePanel(screen.Test.FindAll<Brasswick.Game.Restaurant.Kitchen.CuttingTable>().First());
        screen.Test.Step();
        var buttons = UIController.instance!.GetComponentsInChildren<Button>(includeInactive: true)
            .OrderBy(b => Array.IndexOf(SceneChanging, b.Name))
            .ToList();
        Assert.True(buttons.Count >= 10, $"only {buttons.Count} buttons found");

        var silent = new List<string>();
        foreach (var button in buttons)
        {
            screen.Test.Step(); // one click a frame: the same sound twice in a frame starts once
            sounds.interactionSoundPlayer!.Stop();
            button.OnClick.Invoke();
            if (!sounds.interactionSoundPlayer.IsSounding(sounds.buttonSound!))
            {
                silent.Add(button.Name);
            }
        }

        Assert.True(silent.Count == 0, string.Join(", ", silent));
    }
}

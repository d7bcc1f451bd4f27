/*
 * Runs the game clock with a one-minute day and checks what follows from it: the time of day, the
 * scene's lighting, the glow of a material, the HUD text and the day count. The constructor wires
 * GameController, UIController and EnvironmentManager together with one day look and one night
 * look. The clock stands still until StartEnvironmentCycle is called, so tests choose when time
 * begins.
 */
using Brasswick.Engine;
using Brasswick.Game.Core;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Player.World;

/// <summary>The game clock and the day/night switch: rollover into the next day, the look following the clock, and the HUD time.</summary>
public sealed class LightingClockTests : IDisposable
{
    /// <summary>
    /// The two looks are told apart by reference with Assert.Same, so each must stay a single
    /// shared object.
    /// </summary>
    private static readonly LightingProfile Day = new(Color.White, 1f, Color.White, Color.White);
    private static readonly LightingProfile Night = new(Color.Black, 0.5f, Color.Black, Color.Black);
    private readonly TestGame game = new();
    private EnvironmentManager environment = null!;
    private GameController controller = null!;
    private UIController screen = null!;
    private readonly Material glow = new();

    public LightingClockTests() => game.LoadScene("Clock", () =>
    {
        controller = new GameObject("Controller").AddComponent<GameController>();
        controller.dayCycleMinutes = 1;
        controller.gameData = new GameData { currentTime = 0f, currentDay = 1 };
        screen = new GameObject("Screen").AddComponent<UIController>();
        screen.timeDisplay = new GameObject("Time", new GameObject("Chip").Transform).AddComponent<Brasswick.Engine.UI.Text>();
        environment = new GameObject("Environment").AddComponent<EnvironmentManager>();
        environment.envObjectMaterials = [glow];
        // Day comes first and night second. Each look lists one emission colour for the one
        // material in envObjectMaterials: black by day, white by night.
        environment.lightingData =
        [
            new EnvLightingData { lighting = Day, objectsEmissionColor = [new ObjectMaterials("Lamp", Color.Black)] },
            new EnvLightingData { lighting = Night, objectsEmissionColor = [new ObjectMaterials("Lamp", Color.White)] },
        ];
    });

    public void Dispose()
    {
        game.DestroyAll();
        game.Dispose();
    }

    [Fact]
    public void The_clock_waits_for_its_start_then_turns_to_night_half_way_and_rolls_over_into_a_new_day()
    {
        // Two seconds pass before the cycle starts and must not count, so the sums below begin at
        // zero.
        game.StepSeconds(2f);
        Assert.Equal(0f, controller.gameData!.currentTime);

        environment.StartEnvironmentCycle();
        Assert.Equal(60f, environment.CycleSeconds);
        Assert.Same(Day, RenderScene.For(game.World).Lighting);
        game.StepSeconds(20.5f);
        // With a 60-second cycle, 20.5 seconds on the clock read as 20 minutes past twelve.
        Assert.Equal("12:20 AM", screen.timeDisplay!.Content);
        Assert.Equal(EnvironmentManager.CurrentTimeSpan.Day, environment.timeSpan);

        // This brings the clock to 35 seconds, past the half-way mark at 30 where night begins.
        game.StepSeconds(14.5f);
        Assert.Equal(EnvironmentManager.CurrentTimeSpan.Night, environment.timeSpan);
        Assert.Same(Night, RenderScene.For(game.World).Lighting);
        Assert.Equal(Color.White, glow.Emission);

        // 61 seconds in all, one past the end of the cycle: the day goes from 1 to 2, and the time
        // starts again near zero instead of running on.
        game.StepSeconds(26f);
        Assert.Equal(2, controller.gameData.currentDay);
        Assert.InRange(controller.gameData.currentTime, 0f, 1f);
        Assert.Same(Day, RenderScene.For(game.World).Lighting);
    }

    [Fact]
    public void Asking_for_the_look_already_in_force_changes_nothing()
    {
        game.Step();
        // Clearing the lighting works as a marker. If asking for Day again reapplied the look, it
        // would no longer be null.
        RenderScene.For(game.World).Lighting = null;
        environment.UpdateTimeSpan(EnvironmentManager.CurrentTimeSpan.Day);
        Assert.Null(RenderScene.For(game.World).Lighting);
        environment.UpdateTimeSpan(EnvironmentManager.CurrentTimeSpan.Night);
        Assert.Same(Night, RenderScene.For(game.World).Lighting);
    }
}

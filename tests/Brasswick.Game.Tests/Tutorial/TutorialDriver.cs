using Brasswick.Engine;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Kitchen;
using Brasswick.Game.Restaurant.Progression;
using Brasswick.Game.Restaurant.Tutorial;
using Brasswick.Game.Tests.Autoplay;
using Brasswick.Game.Tests.Kitchen;

namespace Brasswick.Game.Tests.Tutorial;

/// <summary>
/// A test player who knows nothing of recipes: he starts the day with Enter, walks (with the
/// autoplay chef's legs) to the station the arrow hangs over (or, while the arrow is away, where
/// the floor path leads), stands there, waits while the hint says "Waiting…" (at the board, when
/// it is cutting he waits for, as the board cuts only while he stands at it), and presses the use
/// key when standing at the target changes nothing. He fails the test when the tutorial stands
/// still, so a soft-lock shows as a failure that names the step, the target and the hint.
/// </summary>
public sealed class TutorialDriver(KitchenFixture kitchen)
{
    /// <summary>Game seconds the tutorial may show the same state (step, target, hint, hands) before it counts as stuck.</summary>
    public const float StandstillSeconds = 40f;

    private const float PatienceAtTarget = 1f;

    private readonly AutoplayChef legs = new(kitchen);

    private TutorialManager Tutorial => TutorialManager.instance!;

    /// <summary>Every hint shown, in order, once per change.</summary>
    public List<string> Hints { get; } = new();

    /// <summary>The hint above the chef now ("" while hidden).</summary>
    public static string Hint =>
        ControlsManagerTopDown.instance is { isInstructionDisplayed: true } controls ? controls.Instruction : "";

    /// <summary>The station the guidance points at: the arrow's station, else the path's destination.</summary>
    public static KitchenTable? PointedStation()
    {
        var tutorial = TutorialManager.instance;
        if (tutorial?.arrow is { } arrow && arrow.ActiveSelf && arrow.Transform.Parent is { } parent)
        {
            return parent.GameObject.GetComponentInParent<KitchenTable>();
        }

        var destination = NavmeshPathDraw.Instance?.destination;
        return destination.IsAlive() ? destination.GameObject.GetComponentInParent<KitchenTable>() : null;
    }

    /// <summary>Presses Enter until the day runs (the day-start panel, then the dish-unlocked panel's claim).</summary>
    public void StartDay()
    {
        Assert.True(kitchen.Test.StepUntil(() => DayManager.instance.IsAlive() && DayManager.instance.currentDayData != null, 5f), "the day was never planned");
        for (int i = 0; i < 4 && !DayManager.instance!.isDayRunning; i++)
        {
            kitchen.Input.Hold(Key.Enter);
            kitchen.Step();
            kitchen.Input.Release(Key.Enter);
            kitchen.Step(3);
        }

        Assert.True(DayManager.instance!.isDayRunning, "Enter never started the day");
    }

    /// <summary>Plays the running tutorial to its end; fails on a standstill or after <paramref name="maxSeconds"/>.</summary>
    public void PlayToEnd(float maxSeconds = 400f)
    {
        Assert.True(Tutorial.IsTutorialActive, "no tutorial runs");
        double until = Time.GameTime + maxSeconds;
        string last = "";
        double since = Time.GameTime;
        while (Tutorial.IsTutorialActive)
        {
            string state = State();
            if (state != last)
            {
                if (Hints.Count == 0 || Hints[^1] != Hint)
                {
                    Hints.Add(Hint);
                }

                last = state;
                since = Time.GameTime;
            }

            Assert.True(Time.GameTime - since < StandstillSeconds, $"The tutorial stood still for {StandstillSeconds} s: {state}; hints so far: {string.Join(" | ", Hints)}");
            Assert.True(Time.GameTime < until, $"The tutorial did not end within {maxSeconds} s: {state}");
            Act();
        }

        kitchen.ReleaseStick();
    }

    private void Act()
    {
        var target = PointedStation();
        bool waiting = Hint.StartsWith("Waiting", StringComparison.Ordinal);
        if (target == null || (waiting && !NeedsMeThere()))
        {
            kitchen.StepSeconds(0.25f);
            return;
        }

        if (!ReferenceEquals(KitchenTable.GetActiveTable(), target))
        {
            legs.WalkTo(target);
            return;
        }

        if (waiting)
        {
            kitchen.StepSeconds(0.25f);
            return;
        }

        string before = State();
        if (!kitchen.Test.StepUntil(() => State() != before || !Tutorial.IsTutorialActive, PatienceAtTarget))
        {
            legs.Tap();
        }
    }

    // A board cuts only while the chef stands at it; a pot cooks on its own.
    private static bool NeedsMeThere() => Hint.StartsWith("Waiting for Cutting", StringComparison.Ordinal);

    private string State()
    {
        var held = kitchen.Hands.GetHeldItem();
        return $"step {Tutorial.currentStep} (ingredient {Tutorial.currentIngredientIndex}), target {PointedStation()?.Name ?? "none"}, "
            + $"hint \"{Hint}\", holding {held?.Name ?? "nothing"}";
    }
}

/*
 * Small components write each hook call to Recorder.Journal, and the tests compare the journal
 * with the exact order expected. Scenes are built inside LoadScene, and the journal is cleared
 * before the frame under test so that set-up calls do not count. Changes are made from inside a
 * running Update or Start, because what matters is which calls of the same pass they still affect.
 * The journal is static, so it is also cleared before each test.
 */
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Core;

/// <summary>
/// The frame visits only the components whose type overrides a hook, from lists kept as components
/// come and go; the order of calls and the effect of changes made during a pass stay as documented.
/// </summary>
public sealed class FramePassTests
{
    public FramePassTests() => Recorder.Journal.Clear();

    /// <summary>
    /// Left unsealed so that InheritsUpdate can derive from it and show that an override found on a
    /// base type counts.
    /// </summary>
    private class UpdateOnly : Component
    {
        protected internal override void Update() => Recorder.Journal.Add(Name + ".Update");
    }

    /// <summary>Overrides nothing itself: the Update it inherits still runs.</summary>
    private sealed class InheritsUpdate : UpdateOnly;

    /// <summary>
    /// Has Start and LateUpdate but no Update, so it must be missing from the Update pass and
    /// present in the other two.
    /// </summary>
    private sealed class LateOnly : Component
    {
        protected internal override void Start() => Recorder.Journal.Add(Name + ".Start");

        protected internal override void LateUpdate() => Recorder.Journal.Add(Name + ".LateUpdate");
    }

    private sealed class FixedOnly : Component
    {
        protected internal override void FixedUpdate() => Recorder.Journal.Add(Name + ".FixedUpdate");
    }

    /// <summary>
    /// Unlike the components above, a Recorder logs all the hooks these tests look at, including
    /// Awake, OnEnable, OnDisable and OnDestroy.
    /// </summary>
    private static Recorder Make(string label, Transform? parent = null, bool active = true) => Recorder.Make(label, parent, active);

    [Fact]
    public void Each_hook_reaches_the_components_that_override_it_in_creation_order_inherited_overrides_included()
    {
        using var game = new TestGame(0.02f);
        game.LoadScene("s", () =>
        {
            Make("A");
            new GameObject("B").AddComponent<LateOnly>();
            new GameObject("C").AddComponent<InheritsUpdate>();
            new GameObject("D").AddComponent<FixedOnly>();
            Make("E");
        });
        // Drops the Awake and OnEnable calls made while loading; the Start calls are still to come
        // in the step.
        Recorder.Journal.Clear();

        game.Step();

        // Each pass finishes for all objects before the next begins, and inside a pass creation
        // order holds. C shows up only under Update and D only under FixedUpdate, as their types
        // override nothing else.
        Assert.Equal(
            ["A.Start", "B.Start", "E.Start", "A.FixedUpdate", "D.FixedUpdate", "E.FixedUpdate", "A.Update", "C.Update", "E.Update",
             "A.LateUpdate", "B.LateUpdate", "E.LateUpdate"],
            Recorder.Journal);
    }

    /// <summary>What A's Update does to the others (X before A; B and its child C after it), and the journal of that frame and the next.</summary>
    public static TheoryData<string, Action<Dictionary<string, Component>>, string[], string[]> ChangesDuringUpdate => new()
    {
        {
            "a later component disabled", r => r["C"].Enabled = false,
            ["X.Update", "A.Update", "C.OnDisable", "B.Update", "X.LateUpdate", "A.LateUpdate", "B.LateUpdate"],
            ["X.Update", "A.Update", "B.Update", "X.LateUpdate", "A.LateUpdate", "B.LateUpdate"]
        },
        {
            "a later component disabled and enabled again", r => { r["C"].Enabled = false; r["C"].Enabled = true; },
            ["X.Update", "A.Update", "C.OnDisable", "C.OnEnable", "B.Update", "C.Update", "X.LateUpdate", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate"],
            ["X.Update", "A.Update", "B.Update", "C.Update", "X.LateUpdate", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate"]
        },
        {
            "a later object deactivated with its child", r => r["B"].GameObject.SetActive(false),
            ["X.Update", "A.Update", "B.OnDisable", "C.OnDisable", "X.LateUpdate", "A.LateUpdate"],
            ["X.Update", "A.Update", "X.LateUpdate", "A.LateUpdate"]
        },
        {
            "an earlier object destroyed at once", r => GameObject.DestroyImmediate(r["X"].GameObject),
            ["X.Update", "A.Update", "X.OnDisable", "X.OnDestroy", "B.Update", "C.Update", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate"],
            ["A.Update", "B.Update", "C.Update", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate"]
        },
        {
            "a later component destroyed at once", r => GameObject.DestroyImmediate(r["C"]),
            ["X.Update", "A.Update", "C.OnDisable", "C.OnDestroy", "B.Update", "X.LateUpdate", "A.LateUpdate", "B.LateUpdate"],
            ["X.Update", "A.Update", "B.Update", "X.LateUpdate", "A.LateUpdate", "B.LateUpdate"]
        },
        {
            "a later object queued for destruction", r => GameObject.Destroy(r["B"].GameObject),
            ["X.Update", "A.Update", "B.Update", "C.Update", "X.LateUpdate", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate",
             "B.OnDisable", "B.OnDestroy", "C.OnDisable", "C.OnDestroy"],
            ["X.Update", "A.Update", "X.LateUpdate", "A.LateUpdate"]
        },
        {
            "a component added to an earlier object", r => r["X"].GameObject.AddComponent<Recorder>(),
            ["X.Update", "A.Update", "X.Awake", "X.OnEnable", "B.Update", "C.Update", "X.LateUpdate", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate"],
            ["X.Start", "X.Update", "A.Update", "B.Update", "C.Update", "X.Update", "X.LateUpdate", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate", "X.LateUpdate"]
        },
        {
            "an earlier object destroyed at once and a new one made", r => { GameObject.DestroyImmediate(r["X"].GameObject); Make("N"); },
            ["X.Update", "A.Update", "X.OnDisable", "X.OnDestroy", "N.Awake", "N.OnEnable", "B.Update", "C.Update", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate"],
            ["N.Start", "A.Update", "B.Update", "C.Update", "N.Update", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate", "N.LateUpdate"]
        },
    };

    /// <summary>
    /// Disabling or destroying at once writes its hooks in the middle of A's Update, so C.OnDisable
    /// stands before B.Update and C gets no more calls. Destroy only queues: B and its child C
    /// still get Update and LateUpdate, and their OnDisable and OnDestroy close the frame. A
    /// component added during Update gets Awake and OnEnable immediately, but Start and its first
    /// Update wait for the next frame. There it runs after C, even on the older object X, because
    /// order follows the component's creation and not its object's.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChangesDuringUpdate))]
    public void Changes_made_during_Update_take_effect_as_documented(string what, Action<Dictionary<string, Component>> change, string[] thisFrame, string[] nextFrame)
    {
        using var game = new TestGame();
        var r = new Dictionary<string, Component>();
        game.LoadScene("s", () =>
        {
            // The creation order X, A, B, C is what the tables rely on: X has already been updated
            // when A makes its change, B and C have not.
            r["X"] = Make("X");
            r["A"] = Make("A");
            r["B"] = Make("B");
            r["C"] = Make("C", r["B"].Transform);
        });
        // This frame uses up the first Start calls, so that a Start in the compared frames can
        // only come from a component made by the change.
        game.Step();
        // A's Update runs again in the second compared frame; the flag keeps the change from being
        // applied twice, so that frame shows only its lasting effect.
        bool done = false;
        ((Recorder)r["A"]).OnUpdate = _ =>
        {
            if (!done)
            {
                done = true;
                change(r);
            }
        };

        // Cleared before each of the two steps, so each list covers exactly one frame.
        Recorder.Journal.Clear();
        game.Step();
        Assert.True(thisFrame.SequenceEqual(WithoutFixed()), $"{what}, that frame: {string.Join(", ", Recorder.Journal)}");

        Recorder.Journal.Clear();
        game.Step();
        Assert.True(nextFrame.SequenceEqual(WithoutFixed()), $"{what}, next frame: {string.Join(", ", Recorder.Journal)}");
    }

    [Fact]
    public void A_Start_that_wakes_objects_starts_the_later_made_ones_in_the_same_pass_and_the_earlier_made_ones_in_the_next()
    {
        using var game = new TestGame(0.02f);
        game.LoadScene("s", () =>
        {
            // Made inactive, E and L get no Awake until S wakes them, so their Awake and OnEnable
            // appear after S.Start.
            var early = Make("E", active: false);
            var starter = Make("S");
            var late = Make("L", active: false);
            starter.OnStart = _ =>
            {
                early.GameObject.SetActive(true);
                late.GameObject.SetActive(true);
                Make("M");
            };
        });
        Recorder.Journal.Clear();

        game.Step();

        // The Start pass has reached S when the others wake. L lies further on in creation order
        // and is started in the same pass; E lies behind, and M did not exist when the pass began,
        // so both wait. A second Start pass follows FixedUpdate in the same frame, so E and M miss
        // this FixedUpdate but have started before their first Update. From there on all four run
        // in creation order, E first.
        Assert.Equal(
            ["S.Start", "E.Awake", "E.OnEnable", "L.Awake", "L.OnEnable", "M.Awake", "M.OnEnable", "L.Start",
             "S.FixedUpdate", "L.FixedUpdate",
             "E.Start", "M.Start",
             "E.Update", "S.Update", "L.Update", "M.Update",
             "E.LateUpdate", "S.LateUpdate", "L.LateUpdate", "M.LateUpdate"],
            Recorder.Journal);
    }

    [Fact]
    public void A_component_woken_long_after_it_was_made_starts_and_updates_in_its_creation_place()
    {
        using var game = new TestGame();
        Recorder sleeper = null!;
        game.LoadScene("s", () =>
        {
            sleeper = Make("Z", active: false);
            Make("A");
            Make("B");
        });
        // Lets A and B start and run for three frames while Z sleeps, so that Z joins passes
        // already in use.
        game.Step(3);

        sleeper.GameObject.SetActive(true);
        // Clearing after SetActive leaves out Z's Awake and OnEnable, which run during that call.
        Recorder.Journal.Clear();
        game.Step();

        // Z comes before A and B although it woke last: its place was fixed when it was made.
        // Adding it at the end on waking would give A, B, Z.
        Assert.Equal(["Z.Start", "Z.Update", "A.Update", "B.Update", "Z.LateUpdate", "A.LateUpdate", "B.LateUpdate"], WithoutFixed());
    }

    /// <summary>
    /// Removes the FixedUpdate entries, so the expected lists do not depend on how many fixed steps
    /// fall in a frame. Entries such as X.Update stay, since the whole word FixedUpdate has to
    /// match.
    /// </summary>
    private static List<string> WithoutFixed() => Recorder.Journal.Where(l => !l.EndsWith("FixedUpdate", StringComparison.Ordinal)).ToList();
}

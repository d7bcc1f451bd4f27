/*
 * Compares the ActiveInHierarchy flag with Walk, a plain climb through the parents that serves as
 * the reference. One test applies random changes to a small set of objects and compares all of
 * them after every step; the other reads the flags from inside OnEnable and OnDisable, while a
 * switch is still under way.
 */
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Core;

/// <summary>The cached active-in-hierarchy flag always equals the walk up the parents it stands for.</summary>
public sealed class ActiveInHierarchyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void After_any_mix_of_activation_reparenting_and_destruction_the_flag_matches_the_parent_chain(int seed)
    {
        using var game = new TestGame();
        // A fixed seed repeats the same sequence, so the step in a failure message can be reached
        // again.
        var random = new Random(seed);
        var objects = Enumerable.Range(0, 10).Select(i => new GameObject("O" + i)).ToList();

        for (int step = 0; step < 400; step++)
        {
            var o = objects[random.Next(objects.Count)];
            // Out of eight, three draws toggle an object, three reparent it, one detaches it and
            // one destroys it.
            switch (random.Next(8))
            {
                case 0 or 1 or 2:
                    o.SetActive(!o.ActiveSelf);
                    break;
                case 3 or 4 or 5:
                    Reparent(o, objects[random.Next(objects.Count)], random.Next(2) == 0);
                    break;
                case 6:
                    o.Transform.SetParent(null);
                    break;
                default:
                    GameObject.DestroyImmediate(o);
                    // Destroying an object takes its children along, so several entries may go
                    // while one is added. The list may be empty for a moment, hence the count
                    // check before objects[0], but never when the next step draws from it.
                    objects.RemoveAll(x => x.IsDestroyed);
                    objects.Add(new GameObject("N" + step, objects.Count > 0 && random.Next(2) == 0 ? objects[0].Transform : null));
                    break;
            }

            foreach (var x in objects)
            {
                Assert.True(Walk(x) == x.ActiveInHierarchy, $"step {step}: {x.Name}");
            }
        }
    }

    [Fact]
    public void Hooks_run_by_an_activation_see_the_whole_subtree_already_switched()
    {
        using var game = new TestGame();
        var root = new GameObject("Root");
        var mid = new GameObject("Mid", root.Transform);
        var leaf = new GameObject("Leaf", mid.Transform);
        var seen = new List<string>();
        // Seen is set after AddComponent returns, so an OnEnable run while adding records nothing.
        leaf.AddComponent<Probe>().Seen = () => seen.Add($"{root.ActiveInHierarchy}/{mid.ActiveInHierarchy}/{leaf.ActiveInHierarchy}");
        mid.AddComponent<Probe>().Seen = () => seen.Add($"{root.ActiveInHierarchy}/{mid.ActiveInHierarchy}/{leaf.ActiveInHierarchy}");

        root.SetActive(false);
        root.SetActive(true);

        // Two entries for switching off, then two for switching on. A mixed entry such as
        // True/False/False would mean that a hook ran before the flags below were updated.
        Assert.Equal(["False/False/False", "False/False/False", "True/True/True", "True/True/True"], seen);
    }

    private sealed class Probe : Component
    {
        public Action? Seen { get; set; }

        protected internal override void OnEnable() => Seen?.Invoke();

        protected internal override void OnDisable() => Seen?.Invoke();
    }

    private static void Reparent(GameObject o, GameObject parent, bool keepWorld)
    {
        // Putting an object under its own descendant would close a loop, and Walk would never
        // reach a null parent.
        if (!parent.Transform.IsChildOf(o.Transform))
        {
            o.Transform.SetParent(parent.Transform, keepWorld);
        }
    }

    private static bool Walk(GameObject o)
    {
        // Starts at the object itself, so its own switch counts as well as those above it.
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            if (!t.GameObject.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }
}

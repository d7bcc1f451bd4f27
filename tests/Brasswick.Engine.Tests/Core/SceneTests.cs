/*
 * Loads scenes made of small private components and checks which objects outlive the change.
 * FirstWins and NewestWins claim a static instance field in Awake and release it in OnDestroy,
 * while Witness notes whether its partner is still alive as it is destroyed. LoadNow acts at once,
 * whereas a SceneManager.LoadScene request is followed by a Step before its result is checked.
 */
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Core;

/// <summary>Scene loading: kept objects survive, the rest tear down with the scene intact; singletons; unknown names.</summary>
public sealed class SceneTests
{
    /// <summary>A manager that keeps the first instance.</summary>
    private sealed class FirstWins : Component
    {
        /// <summary>
        /// An ordinary static shared by the tests of this class, not part of a game's world, so
        /// each test that uses it sets it to null first.
        /// </summary>
        public static FirstWins? instance;

        protected internal override void Awake()
        {
            // Only the instance that wins the claim is marked to survive scene loads; a later copy
            // is not, and the test finds a single FirstWins in the world afterwards.
            if (Singleton.ClaimFirst(ref instance, this))
            {
                World.DontDestroyOnLoad(GameObject);
            }
        }

        /// <summary>
        /// A losing copy comes through here too, and the winner's claim has to survive that.
        /// </summary>
        protected internal override void OnDestroy() => Singleton.Release(ref instance, this);
    }

    /// <summary>A scene manager that takes the newest instance.</summary>
    private sealed class NewestWins : Component
    {
        public static NewestWins? instance;

        protected internal override void Awake() => Singleton.ClaimNewest(ref instance, this);

        protected internal override void OnDestroy() => Singleton.Release(ref instance, this);
    }

    /// <summary>Records what it can still see of its scene when it is destroyed.</summary>
    private sealed class Witness : Component
    {
        public static List<string> Seen { get; } = new();

        public GameObject? Other { get; set; }

        protected internal override void OnDestroy() => Seen.Add($"{Name} sees {Other?.Name}:{Other.IsAlive()}");
    }

    [Fact]
    public void Loading_a_scene_keeps_kept_objects_and_tears_down_the_rest_with_it_intact()
    {
        Witness.Seen.Clear();
        using var game = new TestGame();
        FirstWins.instance = null;
        NewestWins.instance = null;
        // Registration order gives the build index: "menu" is 0 and "level" is 1, which is what
        // LoadScene(1) relies on.
        game.World.Scenes.Register("menu", () => new GameObject("Kept").AddComponent<FirstWins>());
        game.World.Scenes.Register("level", () =>
        {
            new GameObject("Copy").AddComponent<FirstWins>();
            new GameObject("LevelManager").AddComponent<NewestWins>();
            var a = new GameObject("A").AddComponent<Witness>();
            var b = new GameObject("B").AddComponent<Witness>();
            a.Other = b.GameObject;
            b.Other = a.GameObject;
        });

        game.World.Scenes.LoadNow("menu");
        var kept = FirstWins.instance;
        SceneManager.LoadScene(1);
        game.Step();
        var firstLevelManager = NewestWins.instance;
        // Loading the same level again destroys the first level's manager and witnesses and builds
        // new ones.
        SceneManager.LoadScene("level");
        game.Step();
        game.Step();

        Assert.Same(kept, FirstWins.instance);
        Assert.True(kept.IsAlive());
        Assert.Single(game.World.FindObjectsOfType<FirstWins>());
        Assert.NotSame(firstLevelManager, NewestWins.instance);
        Assert.True(NewestWins.instance.IsAlive());
        // Two entries, both from the first level's pair, since the second pair is still alive.
        // Each saw the other alive, so no object of the old scene is marked dead until all have
        // had OnDestroy, whichever goes first.
        Assert.Equal(["A sees B:True", "B sees A:True"], Witness.Seen);
        Assert.Equal("level", SceneManager.ActiveSceneName);
        Assert.Equal(1, SceneManager.ActiveSceneIndex);
    }

    [Fact]
    public void A_destroyed_first_instance_counts_as_none()
    {
        using var game = new TestGame();
        FirstWins.instance = null;
        game.LoadScene("s", () => new GameObject("One").AddComponent<FirstWins>());
        GameObject.Destroy(FirstWins.instance!.GameObject);
        game.Step();

        // Created outside a build batch, so Awake and its claim have run by the time AddComponent
        // returns.
        var second = new GameObject("Two").AddComponent<FirstWins>();

        Assert.Same(second, FirstWins.instance);
    }

    [Fact]
    public void Unknown_scene_is_logged_not_loaded()
    {
        using var game = new TestGame();
        using var log = new LogCapture();
        game.LoadScene("s", () => { });

        // An unknown name does not throw; it shows up only as an error in the log, and the active
        // scene stays as it was.
        SceneManager.LoadScene("nowhere");
        game.Step();

        Assert.Equal("s", SceneManager.ActiveSceneName);
        Assert.True(log.Contains("nowhere", LogLevel.Error));
    }
}

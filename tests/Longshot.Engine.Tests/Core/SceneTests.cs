/*
 * Covers switching scenes: a builder delegate is registered under a name, LoadScene or
 * LoadSceneAsync requests it, and the switch happens at the end of a frame run by Host.Step. The
 * tests look at the world on both sides of that moment to see which objects die, which survive,
 * and when new ones wake and start. A name has to be registered before it is requested; otherwise
 * the request is logged as an error and the active scene stays as it was.
 */
using System.Collections;
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Core;

public class SceneTests : HostTest
{
    /// <summary>
    /// Only stores the builders; their objects do not exist until a switch to that scene runs them.
    /// </summary>
    private static void RegisterScenes()
    {
        SceneManager.Register("first", () =>
        {
            new GameObject("first-object").AddComponent<Recorder>();
        });
        SceneManager.Register("second", () =>
        {
            var root = new GameObject("second-object");
            var child = new GameObject("second-child");
            child.transform.SetParent(root.transform);
            var wired = child.AddComponent<WiredInScene>();
            wired.target = root; // wired after AddComponent: Awake must still see it
        });
    }

    [Fact]
    public void LoadScene_switches_at_the_end_of_the_frame_and_the_new_objects_start_next_frame()
    {
        RegisterScenes();
        SceneManager.LoadScene("first");
        // The call only files a request, so no scene is active until a frame has ended.
        Assert.Equal(string.Empty, SceneManager.activeSceneName);

        Host.Step(1);
        Assert.Equal("first", SceneManager.GetActiveScene().name);
        // Built at the end of the frame, the object wakes but misses that frame's Start and
        // updates.
        Assert.Equal(new[] { "first-object:Awake", "first-object:OnEnable" }, Events);

        Host.Step(1);
        Assert.Equal("first-object:Start", Events[2]);
    }

    [Fact]
    public void Builder_wiring_is_in_place_before_awake()
    {
        RegisterScenes();
        SceneManager.LoadScene("second");
        Host.Step(1);
        var wired = EngineObject.FindObjectOfType<WiredInScene>()!;
        // Null here would mean that Awake ran inside AddComponent, as it does for objects made
        // during play, before the builder had set target.
        Assert.Equal("second-object", wired.SeenInAwake);
    }

    [Fact]
    public void LoadSceneAsync_holds_at_exactly_0_9_until_allowed_then_replaces_the_scene_at_the_end_of_that_frame()
    {
        RegisterScenes();
        SceneManager.LoadScene("first");
        Host.Step(1);
        var survivor = new GameObject("survivor").AddComponent<Recorder>();
        // Passing a component keeps the whole object it sits on.
        EngineObject.DontDestroyOnLoad(survivor);
        var doomed = GameObject.Find("first-object")!;
        // Made by the test and not by the builder, it still belongs to the active scene and is
        // destroyed with it.
        var sceneObject = new GameObject("made-in-first");

        var op = SceneManager.LoadSceneAsync("second");
        // Set before any frame runs, so the load cannot switch scenes by itself once it is ready.
        op.allowSceneActivation = false;
        Assert.Equal(0f, op.progress);
        var progress = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            Host.Step(1);
            progress.Add(op.progress);
        }

        Assert.Equal(0.9f, progress[^1]); // exactly
        // Each frame adds 0.45, so the hold is reached on the second step, and the other four
        // steps show that it does not move on.
        Assert.Equal(new[] { 0.45f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f }, progress);
        Assert.False(op.isDone);
        Assert.Equal("first", SceneManager.activeSceneName);
        Assert.True(EngineObject.Alive(doomed));

        // Allowed from inside a frame: the switch happens at the end of that same frame.
        var observedInFrame = new List<string>();
        survivor.OnUpdate = s =>
        {
            // Once the flag is set, later calls return here, so just one observation is recorded.
            if (s.name != "survivor" || op.allowSceneActivation) return;
            op.allowSceneActivation = true;
            // Read after the flag is set but in the same Update: the old scene is still active and
            // its object alive, so the switch has yet to come.
            observedInFrame.Add(SceneManager.activeSceneName + " " + EngineObject.Alive(doomed));
        };
        Host.Step(1);

        Assert.Equal(new[] { "first True" }, observedInFrame);
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal("second", SceneManager.activeSceneName);
        Assert.False(EngineObject.Alive(doomed));
        Assert.False(EngineObject.Alive(sceneObject));
        Assert.True(EngineObject.Alive(survivor));
        Assert.NotNull(GameObject.Find("second-object"));
        Assert.Contains("first-object:OnDestroy", Events);
        Assert.DoesNotContain("survivor:OnDestroy", Events);
    }

    [Fact]
    public void Survivor_children_and_routines_carry_over()
    {
        RegisterScenes();
        var keeper = RoutineOwner.Create("keeper");
        var child = new GameObject("kept-child");
        child.transform.SetParent(keeper.transform);
        EngineObject.DontDestroyOnLoad(child); // a child: its root is what survives
        var ticks = 0;
        IEnumerator Tick()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        keeper.StartCoroutine(Tick());

        SceneManager.LoadScene("first");
        Host.Step(3);

        Assert.True(EngineObject.Alive(keeper));
        Assert.True(EngineObject.Alive(child));
        Assert.Equal("DontDestroyOnLoad", keeper.gameObject.scene.name);
        // One tick inside StartCoroutine, which runs to the first yield at once, then one in each
        // of the three frames. The scene switch among them does not stop the routine.
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void Unknown_scene_is_an_error_and_changes_nothing()
    {
        SceneManager.LoadScene("nowhere");
        var op = SceneManager.LoadSceneAsync("nowhere");
        Host.Step(2);
        // A load that cannot succeed still ends as done, so code waiting on isDone is not left
        // hanging.
        Assert.True(op.isDone);
        Assert.Equal(string.Empty, SceneManager.activeSceneName);
        // One error for each of the two calls.
        Assert.Equal(2, Errors.Count);
    }

    [Fact]
    public void Throwing_builder_is_logged_and_keeps_what_it_built()
    {
        SceneManager.Register("broken", () =>
        {
            new GameObject("built-before-throw");
            throw new InvalidOperationException("builder boom");
        });
        SceneManager.LoadScene("broken");
        Host.Step(1);
        // The switch still counts although the builder threw, and the object made before the throw
        // stays in the scene.
        Assert.Equal("broken", SceneManager.activeSceneName);
        Assert.NotNull(GameObject.Find("built-before-throw"));
        Assert.Single(Errors, e => e.Contains("builder boom", StringComparison.Ordinal));
    }

    private sealed class WiredInScene : Behaviour
    {
        public GameObject? target;
        public string? SeenInAwake;

        /// <summary>
        /// Stores the name at wake time, so wiring that came later would not show in the result.
        /// </summary>
        protected override void Awake() => SeenInAwake = target?.name;
    }
}

/*
 * Pins the order and timing of behaviour callbacks: on creation, within a frame, on switching on
 * and off, on destruction, after an exception, and on pause and quit. A test builds objects, moves
 * Host on by whole frames and then compares the strings gathered in the shared Events list, which
 * Of narrows to one object. Recorder writes those strings as "name:Callback" and calls its
 * OnUpdate hook during Update, which lets a test act in the middle of a frame.
 */
using Longshot.Engine.Core;
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Core;

public class LifecycleTests : HostTest
{
    /// <summary>
    /// A frame of this length gives exactly one FixedUpdate, so the expected lists hold one for
    /// each Update.
    /// </summary>
    private const float OneFixedStep = 0.02f;

    /// <summary>
    /// Matching on the name plus a colon keeps "a" from picking up longer names that start with it.
    /// The bare "spawned" marker passes for every name, as it places the spawner's action among the
    /// child's events.
    /// </summary>
    private static string[] Of(string name) =>
        Events.Where(e => e.StartsWith(name + ":", StringComparison.Ordinal) || e == "spawned").ToArray();

    [Fact]
    public void Object_created_inside_update_wakes_at_once_and_starts_before_its_first_update_next_frame()
    {
        var spawner = new GameObject("spawner").AddComponent<Recorder>();
        spawner.OnUpdate = s =>
        {
            // The hook runs each frame; this guard makes the child appear once, in frame 2, and
            // leaves frame 3 to show its first Start.
            if (Time.frameCount != 2) return;
            new GameObject("child").AddComponent<Recorder>();
            // Added once AddComponent has returned, so Awake and OnEnable standing before it in
            // the list ran inside that call.
            Events.Add("spawned");
        };

        Host.Step(3, OneFixedStep);

        Assert.Equal(
            new[]
            {
                "child:Awake", "child:OnEnable", "spawned", // frame 2, inside the spawner's Update; no LateUpdate yet
                "child:Start", "child:FixedUpdate", "child:Update", "child:LateUpdate", // frame 3
            },
            Of("child"));
    }

    [Fact]
    public void Frame_runs_start_fixed_update_late_in_that_order()
    {
        new GameObject("a").AddComponent<Recorder>();
        // Two frames, to show that Start comes in the first one only.
        Host.Step(2, OneFixedStep);
        Assert.Equal(
            new[]
            {
                "a:Awake", "a:OnEnable",
                "a:Start", "a:FixedUpdate", "a:Update", "a:LateUpdate",
                "a:FixedUpdate", "a:Update", "a:LateUpdate",
            },
            Of("a"));
    }

    [Fact]
    public void Inactive_objects_get_no_callbacks_until_activated_and_awake_only_once()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        go.AddComponent<Recorder>();
        Host.Step(2, OneFixedStep);
        Assert.Empty(Of("a"));

        // On, off and on again before any frame runs: Awake appears once but OnEnable twice, and
        // Start waits for the frame that follows.
        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(true);
        Host.Step(1, OneFixedStep);

        Assert.Equal(
            new[] { "a:Awake", "a:OnEnable", "a:OnDisable", "a:OnEnable", "a:Start", "a:FixedUpdate", "a:Update", "a:LateUpdate" },
            Of("a"));
    }

    [Fact]
    public void Child_under_inactive_parent_wakes_when_the_parent_is_activated()
    {
        var holder = new GameObject("holder");
        holder.SetActive(false);
        var child = new GameObject("child");
        child.transform.SetParent(holder.transform);
        // The child's own flag is still on; the inactive parent alone is enough to hold back Awake
        // when the component is added.
        child.AddComponent<Recorder>();
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);
        Assert.Empty(Of("child"));

        holder.SetActive(true);

        Assert.Equal(new[] { "child:Awake", "child:OnEnable" }, Of("child"));
    }

    [Fact]
    public void Disabled_behaviour_gets_awake_but_not_enable_or_updates()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        // Must come while the object is inactive: on an active one, AddComponent would already
        // have run OnEnable.
        r.enabled = false;
        go.SetActive(true);
        Host.Step(1, OneFixedStep);
        Assert.Equal(new[] { "a:Awake" }, Of("a"));

        // Enabling brings OnEnable and, in the next frame, the first Start; Awake is not repeated.
        r.enabled = true;
        Host.Step(1, OneFixedStep);
        Assert.Equal(new[] { "a:Awake", "a:OnEnable", "a:Start", "a:FixedUpdate", "a:Update", "a:LateUpdate" }, Of("a"));
    }

    [Fact]
    public void Destroy_runs_disable_then_destroy_at_the_end_of_the_frame()
    {
        var r = new GameObject("a").AddComponent<Recorder>();
        Host.Step(1, OneFixedStep);
        Events.Clear();
        r.OnUpdate = self =>
        {
            // Destruction waits for the end of the frame, so the component still counts as alive
            // on the next line and still gets its LateUpdate. The second stepped frame then adds
            // nothing to the list.
            EngineObject.Destroy(self.gameObject);
            Events.Add("a:after-destroy-call alive=" + EngineObject.Alive(self));
        };

        Host.Step(2, OneFixedStep);

        Assert.Equal(
            new[] { "a:FixedUpdate", "a:Update", "a:after-destroy-call alive=True", "a:LateUpdate", "a:OnDisable", "a:OnDestroy" },
            Of("a"));
    }

    [Fact]
    public void Throwing_component_is_logged_and_the_others_run_on()
    {
        var bad = new GameObject("bad").AddComponent<Thrower>();
        var good = new GameObject("good").AddComponent<Recorder>();

        Host.Step(3, OneFixedStep);

        Assert.Equal(3, Of("good").Count(e => e == "good:Update"));
        // Three calls in three frames: neither the exception from Start nor those from Update
        // switch the component off.
        Assert.Equal(3, bad.Updates);
        Assert.Contains(Errors, e => e.Contains("Thrower.Update", StringComparison.Ordinal) && e.Contains("boom", StringComparison.Ordinal));
        Assert.Contains(Errors, e => e.Contains("Thrower.Start", StringComparison.Ordinal));
    }

    [Fact]
    public void Application_pause_and_quit_reach_live_behaviours()
    {
        new GameObject("a").AddComponent<Recorder>();
        Host.Step(1);
        var paused = 0;
        var resumed = 0;
        Host.Paused += () => paused++;
        Host.Resumed += () => resumed++;

        Host.SetApplicationPaused(true);
        var frame = Time.frameCount;
        // While paused, RunFrame returns false and does not advance frameCount. After Quit it
        // returns false as well.
        Assert.False(Host.RunFrame(0.1f));
        Assert.Equal(frame, Time.frameCount);
        Host.SetApplicationPaused(false);
        Host.Quit();

        Assert.Equal(new[] { "a:OnApplicationPause(True)", "a:OnApplicationPause(False)", "a:OnApplicationQuit" },
            Of("a").Where(e => e.Contains("Application", StringComparison.Ordinal)));
        Assert.Equal((1, 1), (paused, resumed));
        Assert.True(Host.IsQuitting);
        Assert.False(Host.RunFrame(0.1f));
    }

    private sealed class Thrower : Behaviour
    {
        public int Updates;

        protected override void Start() => throw new InvalidOperationException("start boom");

        protected override void Update()
        {
            // Counted before the throw, so each call leaves a trace although it ends in an
            // exception.
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }
}

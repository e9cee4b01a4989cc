/*
 * Covers the life of destroyed objects: when they stop being alive, which callbacks run and what
 * look-ups still find. Destroy only marks its target, so tests call Host.Step to reach the end of
 * a frame, while DestroyImmediate needs no step. Recorder components write entries such as
 * "a:OnDestroy" to Events, and refused calls show up in Errors.
 */
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Core;

public class DestroyTests : HostTest
{
    [Fact]
    public void Destroy_twice_is_safe_and_callbacks_run_once()
    {
        var r = new GameObject("a").AddComponent<Recorder>();
        Host.Step(1);

        EngineObject.Destroy(r.gameObject);
        EngineObject.Destroy(r.gameObject);
        // The component is already due to go with its object, so this third request must not run
        // its callbacks again.
        EngineObject.Destroy(r);
        Host.Step(1);
        // From here the object is already gone, and both ways of destroying it must pass without a
        // callback or an error.
        EngineObject.Destroy(r.gameObject);
        EngineObject.DestroyImmediate(r.gameObject);
        Host.Step(1);

        Assert.Equal(1, Events.Count(e => e == "a:OnDestroy"));
        Assert.Equal(1, Events.Count(e => e == "a:OnDisable"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Alive_is_true_until_the_end_of_the_frame_then_false_for_the_object_its_components_and_children()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        var childBehaviour = child.AddComponent<Recorder>();

        EngineObject.Destroy(parent);
        Assert.True(EngineObject.Alive(parent));
        Host.Step(1);

        Assert.False(EngineObject.Alive(parent));
        Assert.False(EngineObject.Alive(child));
        Assert.False(EngineObject.Alive(childBehaviour));
        Assert.False(EngineObject.Alive(parent.transform));
        Assert.True(parent.IsDestroyed);
        Assert.False(EngineObject.Alive(null));
    }

    [Fact]
    public void Look_ups_skip_destroyed_objects_and_components()
    {
        // Both objects share name and tag, and the one destroyed is the older, so a look-up that
        // did not skip it could return it first.
        var a = new GameObject("same") { tag = "Player" };
        a.AddComponent<Recorder>();
        var b = new GameObject("same") { tag = "Player" };
        var bRecorder = b.AddComponent<Recorder>();
        EngineObject.DestroyImmediate(a);

        Assert.Same(b, GameObject.Find("same"));
        Assert.Same(b, GameObject.FindWithTag("Player"));
        Assert.Same(bRecorder, EngineObject.FindObjectOfType<Recorder>());
        Assert.Single(EngineObject.FindObjectsOfType<Recorder>());

        EngineObject.DestroyImmediate(bRecorder);
        Assert.Null(b.GetComponent<Recorder>());
        Assert.Null(EngineObject.FindObjectOfType<Recorder>());
    }

    [Fact]
    public void Destroy_with_delay_waits_scaled_seconds()
    {
        var go = new GameObject("a");
        EngineObject.Destroy(go, 0.1f);
        // Four frames make 0.08 s, short of the 0.1 s delay. The ten at time scale 0 add nothing,
        // and one more at normal speed completes it.
        Host.Step(4, 0.02f);
        Assert.True(EngineObject.Alive(go));
        Time.timeScale = 0f;
        Host.Step(10, 0.02f);
        Assert.True(EngineObject.Alive(go));
        Time.timeScale = 1f;
        Host.Step(1, 0.02f);
        Assert.False(EngineObject.Alive(go));
    }

    [Fact]
    public void Destroying_a_component_leaves_the_object()
    {
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        EngineObject.Destroy(r);
        Host.Step(1);
        Assert.True(EngineObject.Alive(go));
        Assert.False(EngineObject.Alive(r));
        Assert.Null(go.GetComponent<Recorder>());
        Assert.Contains("a:OnDestroy", Events);
    }

    [Fact]
    public void Destroying_a_transform_is_refused()
    {
        var go = new GameObject("a");
        EngineObject.Destroy(go.transform);
        Host.Step(1);
        Assert.True(EngineObject.Alive(go));
        // The refusal leaves the object alive and reports exactly one error.
        Assert.Single(Errors);
    }

    [Fact]
    public void Objects_destroyed_in_on_destroy_go_in_the_same_pass()
    {
        var other = new GameObject("other");
        var chain = new GameObject("chain").AddComponent<DestroysOnDestroy>();
        chain.Other = other;
        EngineObject.Destroy(chain.gameObject);
        // A single step has to be enough: the second Destroy is called while the first object is
        // being destroyed, and its target must not wait for another frame.
        Host.Step(1);
        Assert.False(EngineObject.Alive(other));
    }

    private sealed class DestroysOnDestroy : Behaviour
    {
        /// <summary>
        /// Set by the test before the owner is destroyed, since OnDestroy reads it only then.
        /// </summary>
        public GameObject? Other;

        protected override void OnDestroy() => Destroy(Other);
    }
}

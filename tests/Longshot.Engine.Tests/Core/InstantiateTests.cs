/*
 * Checks what EngineObject.Instantiate copies, shares and repoints. Template builds an object tree
 * under an inactive holder, with a Wiring component whose fields point inside the tree, outside it
 * and at itself, and most tests copy that tree and compare the copy with the source. Since the
 * holder is inactive, Awake does not run on the source, so SeenInAwake on a copy shows what its
 * fields held when it woke. The test for disabled behaviours uses a live object with a Recorder
 * instead.
 */
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Core;

public class InstantiateTests : HostTest
{
    /// <summary>
    /// A plain serializable class, not a component: the copy gets its own instance, and the
    /// reference inside it is repointed as well.
    /// </summary>
    [Serializable]
    public sealed class Slot
    {
        public GameObject? target;
        public int count;
    }

    public sealed class Wiring : Behaviour
    {
        public GameObject? innerObject;
        public Transform? innerTransform;
        public Wiring? innerComponent;
        public Wiring? self;
        public GameObject? outerObject;
        public GameObject[] objects = Array.Empty<GameObject>();
        public List<Transform> transforms = new();
        public List<int> numbers = new();
        public Slot slot = new();
        /// <summary>
        /// The copy holds the same dictionary instance as the source, unlike the lists, so a change
        /// made through one shows through the other.
        /// </summary>
        public Dictionary<string, int> shared = new();
        public Action? callback;
        /// <summary>
        /// Left out of the copy: the source is set to 99, yet the copy still has the 7 of this
        /// initializer.
        /// </summary>
        [NonSerialized] public int notCopied = 7;
        /// <summary>
        /// Private and without an attribute, yet its value is carried over: 5 in the source gives 5
        /// in the copy.
        /// </summary>
        private int privateState;
        public string? SeenInAwake;

        public int PrivateState
        {
            get => privateState;
            set => privateState = value;
        }

        /// <summary>
        /// Appends, so on a woken component the suffix follows the value from Awake, and on one
        /// that never woke it turns null into "+mark".
        /// </summary>
        public void Mark() => SeenInAwake += "+mark";

        /// <summary>
        /// Reads innerObject at wake time. On a copied root, "(none)" would mean that Awake ran
        /// before the copied fields were set.
        /// </summary>
        protected override void Awake() => SeenInAwake = innerObject?.name ?? "(none)";
    }

    /// <summary>
    /// Builds holder &gt; root &gt; (child, hidden), with outer as a separate top-level object. The
    /// holder is switched off and root parented to it before components are added; otherwise
    /// AddComponent would wake them at once.
    /// </summary>
    private static (GameObject Root, GameObject Child, Wiring Wiring, GameObject Outer) Template()
    {
        var holder = new GameObject("templates");
        holder.SetActive(false);
        var outer = new GameObject("outer");
        var root = new GameObject("root") { tag = "Target", layer = 8 };
        root.transform.SetParent(holder.transform);
        root.transform.localPosition = new Vector3(1, 2, 3);
        var child = new GameObject("child");
        child.transform.SetParent(root.transform, false);
        child.transform.localPosition = new Vector3(0, 1, 0);
        var hidden = new GameObject("hidden");
        hidden.transform.SetParent(root.transform, false);
        hidden.SetActive(false);
        var w = root.AddComponent<Wiring>();
        var childWiring = child.AddComponent<Wiring>();
        w.innerObject = child;
        w.innerTransform = child.transform;
        w.innerComponent = childWiring;
        w.self = w;
        w.outerObject = outer;
        // One element inside the tree, one outside and the root itself, so each must be decided on
        // its own: { child, outer, root } becomes { copyChild, outer, copy }.
        w.objects = new[] { child, outer, root };
        w.transforms = new List<Transform> { child.transform, outer.transform };
        w.numbers = new List<int> { 1, 2 };
        w.slot = new Slot { target = child, count = 3 };
        w.shared["k"] = 1;
        w.callback = w.Mark;
        w.notCopied = 99;
        w.PrivateState = 5;
        return (root, child, w, outer);
    }

    [Fact]
    public void Copy_repoints_inner_references_and_leaves_outer_ones()
    {
        var (root, child, w, outer) = Template();

        var copy = EngineObject.Instantiate(root);
        var cw = copy.GetComponent<Wiring>()!;
        var copyChild = copy.transform.Find("child")!.gameObject;

        Assert.NotSame(root, copy);
        Assert.Equal("root(Clone)", copy.name);
        Assert.Equal("child", copyChild.name);
        Assert.Same(copyChild, cw.innerObject);
        Assert.Same(copyChild.transform, cw.innerTransform);
        Assert.Same(copyChild.GetComponent<Wiring>(), cw.innerComponent);
        Assert.Same(cw, cw.self);
        Assert.Same(outer, cw.outerObject);
        Assert.Equal(new[] { copyChild, outer, copy }, cw.objects);
        Assert.NotSame(w.objects, cw.objects);
        Assert.Equal(new[] { copyChild.transform, outer.transform }, cw.transforms);
        Assert.NotSame(w.transforms, cw.transforms);
        Assert.NotSame(w.numbers, cw.numbers);
        Assert.Equal(new[] { 1, 2 }, cw.numbers);
        Assert.NotSame(w.slot, cw.slot);
        Assert.Same(copyChild, cw.slot.target);
        Assert.Equal(3, cw.slot.count);
        Assert.Same(w.shared, cw.shared);
        Assert.Equal(7, cw.notCopied);
        Assert.Equal(5, cw.PrivateState);
        // The original is untouched.
        Assert.Same(child, w.innerObject);
        Assert.Same(child, w.slot.target);
    }

    [Fact]
    public void Delegates_aimed_at_a_copied_component_follow_the_copy()
    {
        var (root, _, w, _) = Template();
        var cw = EngineObject.Instantiate(root).GetComponent<Wiring>()!;
        // The delegate was made from the source's Mark, but its target has been switched to the
        // copy, whose SeenInAwake goes from "child" to "child+mark".
        cw.callback!();
        Assert.EndsWith("+mark", cw.SeenInAwake, StringComparison.Ordinal);
        Assert.Null(w.SeenInAwake);
    }

    [Fact]
    public void Copy_of_a_template_is_active_and_wakes_after_its_fields_are_in_place()
    {
        var (root, _, w, _) = Template();
        Assert.Null(w.SeenInAwake); // under the inactive holder: never woke

        var copy = EngineObject.Instantiate(root);

        // Without a parent argument the copy goes to the top level, so the inactive holder no
        // longer holds it back.
        Assert.True(copy.activeInHierarchy);
        Assert.Null(copy.transform.parent);
        Assert.Equal("child", copy.GetComponent<Wiring>()!.SeenInAwake);
        Assert.False(copy.transform.Find("hidden")!.gameObject.activeSelf);
        Assert.Equal("Target", copy.tag);
        Assert.Equal(8, copy.layer);
        // At the top level local and world position agree, so root lands at (1, 2, 3) and its
        // child, one unit up, at (1, 3, 3).
        Assert.Equal(new Vector3(1, 2, 3), copy.transform.position);
        Assert.Equal(new Vector3(1, 3, 3), copy.transform.Find("child")!.position);
    }

    [Fact]
    public void Copy_placed_at_position_and_rotation_under_a_parent()
    {
        var (root, _, _, _) = Template();
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(10, 0, 0);

        // The position is a world position: the parent stands at x = 10, yet the copy ends at (0,
        // 0, 5).
        var copy = EngineObject.Instantiate(root, new Vector3(0, 0, 5), Quat.Euler(0, 90, 0), parent.transform);
        // With only a parent, the template's local position is kept under it: (10, 0, 0) + (1, 2,
        // 3) = (11, 2, 3).
        var local = EngineObject.Instantiate(root, parent.transform);

        Assert.Same(parent.transform, copy.transform.parent);
        AssertClose(new Vector3(0, 0, 5), copy.transform.position);
        AssertClose(Vec3.right, copy.transform.forward);
        AssertClose(new Vector3(11, 2, 3), local.transform.position);
    }

    [Fact]
    public void Copy_of_a_component_returns_the_copied_component()
    {
        var (_, _, w, _) = Template();
        // Given a component, Instantiate copies the whole object it sits on and returns the
        // matching component of the copy.
        var cw = EngineObject.Instantiate(w);
        Assert.NotSame(w, cw);
        Assert.Equal("root(Clone)", cw.gameObject.name);
    }

    [Fact]
    public void Copy_keeps_disabled_behaviours_disabled()
    {
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        r.enabled = false;
        // The source woke and was enabled when the Recorder was added; dropping those events
        // leaves only what the copy causes.
        Events.Clear();
        var copy = EngineObject.Instantiate(go).GetComponent<Recorder>()!;
        Host.Step(1);
        Assert.False(copy.enabled);
        // A disabled component still gets Awake, but no OnEnable, Start or update, even after a
        // frame has run.
        Assert.Equal(new[] { "a(Clone):Awake" }, Events);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}

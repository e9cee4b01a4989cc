/*
 * Covers finding objects by name, path and tag, finding components among children and parents, and
 * building an object from component types. Each test builds a small tree and queries it at once,
 * without running a frame. What the cases mainly settle is whether inactive objects count and
 * whether a search includes the object it starts from.
 */
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Core;

public class LookupTests : HostTest
{
    /// <summary>
    /// Has no members, as it only shows that components can be looked up by an interface they
    /// implement.
    /// </summary>
    private interface IMarker
    {
    }

    private sealed class Marked : Behaviour, IMarker
    {
    }

    [Fact]
    public void Find_by_name_and_path_sees_only_active_objects()
    {
        var root = new GameObject("Root");
        var child = new GameObject("Child");
        child.transform.SetParent(root.transform);
        var hidden = new GameObject("Hidden");
        hidden.transform.SetParent(root.transform);
        hidden.SetActive(false);

        Assert.Same(child, GameObject.Find("Child"));
        Assert.Same(child, GameObject.Find("Root/Child"));
        Assert.Same(child, GameObject.Find("/Root/Child"));
        // A leading slash anchors the path at the top level, so "/Root/Child" matches while
        // "/Child" does not, as Child sits below Root.
        Assert.Null(GameObject.Find("/Child"));
        Assert.Null(GameObject.Find("Hidden"));
        Assert.Null(GameObject.Find("Root/Hidden"));
        // Transform.Find does see inactive children, unlike GameObject.Find above.
        Assert.NotNull(root.transform.Find("Hidden"));
    }

    /// <summary>
    /// root, a and off carry one Marked each, and off is inactive: 2 without it, 3 with it.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void Components_in_children_with_or_without_inactive(bool includeInactive, int expected)
    {
        var root = new GameObject("root");
        root.AddComponent<Marked>();
        var a = new GameObject("a");
        a.transform.SetParent(root.transform);
        a.AddComponent<Marked>();
        var off = new GameObject("off");
        off.transform.SetParent(root.transform);
        off.AddComponent<Marked>();
        off.SetActive(false);

        Assert.Equal(expected, root.GetComponentsInChildren<IMarker>(includeInactive).Length);
        // The search begins at the object itself, so root's own component is returned, not the one
        // on a.
        Assert.Same(root.GetComponent<Marked>(), root.GetComponentInChildren<Marked>(includeInactive));
    }

    [Fact]
    public void Component_in_parent_walks_up()
    {
        var root = new GameObject("root");
        var marked = root.AddComponent<Marked>();
        var leaf = new GameObject("leaf");
        leaf.transform.SetParent(root.transform);
        Assert.Same(marked, leaf.GetComponentInParent<Marked>());
        Assert.Null(leaf.GetComponentInParent<Recorder>());
    }

    [Fact]
    public void Tags_default_to_untagged()
    {
        var go = new GameObject("a");
        Assert.Equal("Untagged", go.tag);
        go.tag = "MainCamera";
        Assert.True(go.CompareTag("MainCamera"));
        // A transform answers with the tag of the object it belongs to.
        Assert.True(go.transform.CompareTag("MainCamera"));
        Assert.Single(GameObject.FindGameObjectsWithTag("MainCamera"));
    }

    [Fact]
    public void Constructor_with_component_types()
    {
        var go = new GameObject("a", typeof(Marked), typeof(Recorder));
        Assert.NotNull(go.GetComponent<Marked>());
        Assert.NotNull(go.GetComponent<Recorder>());
        // Three, because the object's Transform counts as a component beside the two passed in.
        Assert.Equal(3, go.GetComponents<Component>().Length);
    }
}

/*
 * Checks the tree searches, layer changes, attaching and small conversions of FMUtil and
 * ClientUtil against one small object tree. The constructor starts a new GameHost and builds that
 * tree through Make; xUnit constructs the class again for each test, so a test may change the tree
 * freely. Tests reach nodes through the root field or by name with GameObject.Find. Names joins a
 * result list into one string, so a single comparison covers content, order and duplicates.
 */
using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class ObjectTreeTests
{
    public sealed class Marker : Behaviour
    {
    }

    /// <summary>
    /// Sits only on A2, so a search for Marker has to pass over A2, and a search for Other upwards
    /// from A1 finds nothing.
    /// </summary>
    public sealed class Other : Behaviour
    {
    }

    private readonly GameObject root;

    // root(Marker)
    //   A(Marker)
    //     A1(Marker, Marker)
    //     A2
    //   B (inactive)
    //     B1(Marker)
    //     Ab
    public ObjectTreeTests()
    {
        // Created before the first GameObject; the destroy test later steps the host through
        // GameHost.Current.
        _ = new GameHost();
        root = Make("root", null, typeof(Marker));
        var a = Make("A", root, typeof(Marker));
        Make("A1", a, typeof(Marker), typeof(Marker));
        Make("A2", a, typeof(Other));
        var b = Make("B", root);
        Make("B1", b, typeof(Marker));
        Make("Ab", b);
        // Only B itself is switched off, after its children are attached. B1 and Ab stay in the
        // expected lists, which pins that the searches enter inactive branches.
        b.SetActive(false);
    }

    /// <summary>
    /// A null parent leaves the object at the top level. A type listed twice gives two components,
    /// which A1 relies on.
    /// </summary>
    private static GameObject Make(string name, GameObject? parent, params Type[] components)
    {
        var go = new GameObject(name, components);
        if (parent is not null) go.transform.SetParent(parent.transform, false);
        return go;
    }

    private static string Names(IEnumerable<GameObject> objects) => string.Join(",", objects.Select(o => o.name));

    [Fact]
    public void ByTypeDeeperFirstOncePerComponent()
    {
        var found = new List<GameObject>();
        FMUtil.GetAllChilds(found, root, typeof(Marker));
        // A1 is listed once for each of its two Markers and comes before its parent A. The root
        // carries a Marker too but is left out, as the start of the search.
        Assert.Equal("A1,A1,A,B1", Names(found));
    }

    [Fact]
    public void ByTypeOnlyAppendsAndSkipsTheStart()
    {
        var found = new List<GameObject> { root };
        FMUtil.GetAllChilds(found, GameObject.Find("A2"), typeof(Marker));   // no children
        FMUtil.GetAllChilds(found, (GameObject?)null, typeof(Marker));
        Assert.Equal("root", Names(found));
    }

    [Fact]
    public void ByNameEachBeforeItsChildren()
    {
        var all = new List<GameObject>();
        // The cast picks the overload that takes a name rather than a Type. A null name lets every
        // descendant through, so the list shows the bare visiting order.
        FMUtil.GetAllChilds(all, root, (string?)null);
        Assert.Equal("A,A1,A2,B,B1,Ab", Names(all));

        var named = new List<GameObject>();
        FMUtil.GetAllChilds(named, root, "B1");
        Assert.Equal("B1", Names(named));
    }

    [Fact]
    public void ChildFromNameMatchesPartOfTheName()
    {
        Assert.Equal("A", FMUtil.GetChildFromName(root.transform, "A")!.name);
        Assert.Equal("A1", FMUtil.GetChildFromName(root.transform, "1")!.name); // A's children before B's
        // The match is case-sensitive: B and B1 hold only a capital B, so Ab is the first name
        // that contains "b".
        Assert.Equal("Ab", FMUtil.GetChildFromName(root.transform, "b")!.name);
        Assert.Null(FMUtil.GetChildFromName(root.transform, "root"));
        Assert.Null(FMUtil.GetChildFromName(null, "A"));
    }

    [Fact]
    public void ChildByNameIncludesTheStart()
    {
        Assert.Same(root.transform, ClientUtil.FindChildByName("root", root.transform));
        Assert.Equal("B1", ClientUtil.FindChildByName("B1", root.transform)!.name);
        Assert.Null(ClientUtil.FindChildByName("B", null));
        Assert.Null(ClientUtil.FindChildByName("none", root.transform));
    }

    [Fact]
    public void ParentsByTypePrefersTheObjectItself()
    {
        var a1 = GameObject.Find("A1")!.transform;
        var a2 = GameObject.Find("A2")!.transform;

        Assert.Same(a1.GetComponent<Marker>(), ClientUtil.FindParentsByType<Marker>(a1));
        // A2 has no Marker of its own, so the search climbs one step and returns the one on A.
        Assert.Same(a2.parent!.GetComponent<Marker>(), ClientUtil.FindParentsByType<Marker>(a2));
        // Neither A1 nor its ancestors A and root carry Other; the sibling A2 does, but siblings
        // are not looked at.
        Assert.Null(ClientUtil.FindParentsByType<Other>(a1));
        Assert.Null(ClientUtil.FindParentsByType<Marker>(null));
    }

    [Fact]
    public void LayerChangeLeavesTheStartAlone()
    {
        // The layer is changed by name below, so the name must first be tied to number 8.
        LayerMask.Register(8, "Target");
        FMUtil.GetAllChildsChangeLayerAllChild(root, "Target");

        Assert.Equal(0, root.layer);
        Assert.All(FMUtil.Descendants(root.transform), t => Assert.Equal(8, t.gameObject.layer));

        // Starts at A, which keeps the 8 from the call above while its child A1 moves to 5.
        FMUtil.ChangeLayerAllChild(5, GameObject.Find("A"));
        Assert.Equal(8, GameObject.Find("A")!.layer);
        Assert.Equal(5, GameObject.Find("A1")!.layer);
    }

    [Fact]
    public void AttachResetsOnlyWhenAsked()
    {
        var parent = Make("parent", null);
        parent.transform.position = new Vector3(10, 0, 0);
        var kept = Make("kept", null);
        kept.transform.position = new Vector3(1, 2, 3);
        var reset = Make("reset", null);
        reset.transform.position = new Vector3(1, 2, 3);
        reset.transform.localScale = new Vector3(2, 2, 2);

        ClientUtil.AttachToParent(kept.transform, parent.transform, false);
        ClientUtil.AttachToParent(reset.transform, parent.transform, true);
        ClientUtil.AttachToParent(null, parent.transform, true);

        Assert.Same(parent.transform, kept.transform.parent);
        // Without the reset the world position stays at (1, 2, 3) even though the parent stands at
        // x = 10.
        Assert.Equal(new Vector3(1, 2, 3), kept.transform.position);
        // With the reset the object lands exactly on its parent, and its scale goes from 2 back to
        // 1.
        Assert.Equal(new Vector3(10, 0, 0), reset.transform.position);
        Assert.Equal(Vector3.One, reset.transform.localScale);
    }

    [Fact]
    public void RotationFromVectorsTurnsAboutTheVerticalAxis()
    {
        var q = ClientUtil.GetRotFromVectors(Vector3.Zero, new Vector3(1, 0, 0));
        // The dot product of two unit quaternions is 1 when they are equal; the threshold leaves
        // room for float rounding. A step along +X must give a turn of -90 degrees about Y.
        Assert.True(Quaternion.Dot(Quat.Euler(0, -90, 0), q) > 0.9999f);
    }

    [Fact]
    public void ShowHideAndDestroyObjectsSkipMissingOnes()
    {
        var a = Make("x", null);
        var b = Make("y", null);
        ClientUtil.SetActiveObjects([a, null, b], false);
        Assert.False(a.activeSelf);
        Assert.False(b.activeSelf);

        ClientUtil.DestroyObjects([a, null]);
        ClientUtil.DestroyObjects(null);
        // Destruction is checked only after the host has run a step. Object y was hidden but not
        // passed to DestroyObjects, so it must survive.
        GameHost.Current!.Step();
        Assert.True(a.IsDestroyed);
        Assert.False(b.IsDestroyed);
    }

    [Fact]
    public void ColourFromByteChannels()
    {
        var c = FMUtil.ColorPercentFromBinary(0, 192, 255, 210);
        // Channels are divided by 255 in the order given, so 255 becomes 1 and 192 about 0.753.
        Assert.Equal(new Color(0f, 192f / 255f, 1f, 210f / 255f), c);
    }
}

using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Core;

public class TransformTests : HostTest
{
    [Theory]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)] // a positive angle about x tilts the aim down
    [InlineData(-90f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)] // about y turns it to the right
    [InlineData(0f, 0f, 90f, 0f, 0f, 1f)] // roll leaves forward alone
    public void Euler_angles_turn_forward_the_engine_way(float x, float y, float z, float fx, float fy, float fz)
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(x, y, z);
        Approx.Equal(new Vector3(fx, fy, fz), t.forward);
    }

    [Fact]
    public void Euler_order_is_z_then_x_then_y()
    {
        var q = Quat.Euler(30f, 45f, 60f);
        var composed = Quat.AngleAxis(45f, Vec3.up) * Quat.AngleAxis(30f, Vec3.right) * Quat.AngleAxis(60f, Vec3.forward);
        Approx.Same(composed, q);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 270f, 5f)]
    [InlineData(89f, 0f, 0f)]
    [InlineData(0f, 180f, 0f)]
    [InlineData(45f, 135f, 300f)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z)
    {
        var back = Quat.ToEuler(Quat.Euler(x, y, z));
        Approx.Same(Quat.Euler(x, y, z), Quat.Euler(back));
        Assert.All(new[] { back.X, back.Y, back.Z }, a => Assert.InRange(a, 0f, 360f));
        Approx.Equal(x, back.X, 1e-2f);
    }

    [Fact]
    public void Looking_straight_down_reads_back_as_90_about_x()
    {
        var back = Quat.ToEuler(Quat.Euler(90f, 30f, 0f));
        Approx.Equal(90f, back.X, 1e-2f);
        Approx.Same(Quat.Euler(90f, 30f, 0f), Quat.Euler(back), 0.05f);
    }

    [Fact]
    public void World_values_follow_the_parent_chain_and_back()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.eulerAngles = new Vector3(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(0, 0, 1);

        Approx.Equal(new Vector3(12, 0, 0), child.position);
        Approx.Equal(Vec3.right, child.forward);
        Approx.Equal(new Vector3(2, 2, 2), child.lossyScale);
        Approx.Equal(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.position));
        Approx.Equal(child.position, Vector3.Transform(Vector3.Zero, child.localToWorldMatrix));

        child.position = new Vector3(10, 4, 0);
        Approx.Equal(new Vector3(0, 2, 0), child.localPosition);
        child.rotation = Quaternion.Identity;
        Approx.Same(Quat.Euler(0, -90, 0), child.localRotation);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParent_keeps_the_world_placement_or_the_local_values(bool worldPositionStays)
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(0, 5, 0);
        parent.eulerAngles = new Vector3(0, 90, 0);
        var child = new GameObject("c").transform;
        child.position = new Vector3(1, 1, 1);

        child.SetParent(parent, worldPositionStays);

        if (worldPositionStays)
        {
            Approx.Equal(new Vector3(1, 1, 1), child.position);
            Approx.Same(Quaternion.Identity, child.rotation);
        }
        else
        {
            Approx.Equal(new Vector3(1, 1, 1), child.localPosition);
            Approx.Equal(parent.TransformPoint(new Vector3(1, 1, 1)), child.position);
        }
    }

    [Fact]
    public void Children_keep_order_find_by_path_and_sibling_moves()
    {
        var root = new GameObject("root").transform;
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        var leaf = new GameObject("leaf").transform;
        a.SetParent(root);
        b.SetParent(root);
        leaf.SetParent(b);

        Assert.Equal(new[] { a, b }, root.Cast<Transform>());
        Assert.Same(leaf, root.Find("b/leaf"));
        Assert.Null(root.Find("a/leaf"));
        Assert.Same(root, leaf.root);
        Assert.True(leaf.IsChildOf(root));

        b.SetAsFirstSibling();
        Assert.Equal(0, b.GetSiblingIndex());
        Assert.Same(b, root.GetChild(0));
        b.SetAsLastSibling();
        Assert.Same(b, root.GetChild(1));
    }

    [Fact]
    public void A_parent_cannot_become_its_own_child()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        b.SetParent(a);
        a.SetParent(b);
        Assert.Null(a.parent);
        Assert.Single(Errors);
    }

    [Fact]
    public void Reparenting_under_an_inactive_object_disables_and_back_enables()
    {
        var inactive = new GameObject("off");
        inactive.SetActive(false);
        var r = new GameObject("r").AddComponent<Recorder>();
        Events.Clear();

        r.transform.SetParent(inactive.transform);
        Assert.False(r.gameObject.activeInHierarchy);
        r.transform.SetParent(null);

        Assert.Equal(new[] { "r:OnDisable", "r:OnEnable" }, Events);
    }

    [Fact]
    public void LookAt_Rotate_and_Translate()
    {
        var t = new GameObject("t").transform;
        t.LookAt(new Vector3(5, 0, 0));
        Approx.Equal(Vec3.right, t.forward);
        Approx.Equal(Vec3.up, t.up);

        t.rotation = Quaternion.Identity;
        t.Rotate(new Vector3(0, 90, 0));
        t.Translate(new Vector3(0, 0, 2));
        Approx.Equal(new Vector3(2, 0, 0), t.position);
        t.Translate(new Vector3(0, 0, 2), Space.World);
        Approx.Equal(new Vector3(2, 0, 2), t.position);

        t.rotation = Quat.Euler(90, 0, 0); // facing down
        t.Rotate(new Vector3(0, 90, 0), Space.World);
        Approx.Equal(new Vector3(0, -1, 0), t.forward);
        Approx.Equal(Vec3.right, t.up);
    }
}

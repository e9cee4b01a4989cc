/*
 * Builds cameras in a headless engine world and checks the geometry drawing relies on: which
 * spheres a ViewVolume sees, how large they appear in pixels, which screen rectangle encloses
 * them, and how many segments a round shape gets. SceneRenderer.WorldSphere, which turns a placed
 * box into a sphere, is tested here too. The constructor creates the GameHost before any test
 * makes its camera. Expected values are worked out from a 540 × 960 view, with the eye at the
 * origin looking along +Z unless turned.
 */
using System.Numerics;
using Longshot.Desktop.Rendering;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;

namespace Longshot.Desktop.Tests.Rendering;

public class ViewVolumeTests
{
    // A fresh headless world for the cameras each test makes.
    public ViewVolumeTests() => _ = new GameHost(new HostBackends());

    private static ViewVolume View(float yaw = 0f, bool orthographic = false) => new(Eye(yaw, orthographic), 540, 960);

    // The test camera: 60° wide, near 0.3, far 100, turned by yaw degrees about the vertical.
    private static Camera Eye(float yaw, bool orthographic)
    {
        var go = new GameObject("Eye");
        go.transform.eulerAngles = new Vector3(0, yaw, 0);
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = 60f;
        cam.nearClipPlane = 0.3f;
        cam.farClipPlane = 100f;
        cam.orthographic = orthographic;
        cam.orthographicSize = 5f;
        return cam;
    }

    // At 10 units ahead the 540 × 960 view of a 60° camera is 11.55 high and 6.50 wide (half: 5.77, 3.25).
    public static TheoryData<string, Vector3, float, bool> Spheres => new()
    {
        { "straight ahead", new Vector3(0, 0, 10), 1f, true },
        { "behind the eye", new Vector3(0, 0, -5), 1f, false },
        { "behind, reaching past the near plane", new Vector3(0, 0, -0.5f), 1f, true },
        { "beyond the far plane", new Vector3(0, 0, 102), 1f, false },
        { "reaching back over the far plane", new Vector3(0, 0, 100.5f), 1f, true },
        { "just past the right edge, overlapping it", new Vector3(3.9f, 0, 10), 1f, true },
        { "wholly right of the view", new Vector3(4.6f, 0, 10), 1f, false },
        { "wholly left of the view", new Vector3(-4.6f, 0, 10), 1f, false },
        { "above the view", new Vector3(0, 7.0f, 10), 1f, false },
        { "below the top edge", new Vector3(0, 6.0f, 10), 1f, true },
    };

    [Theory]
    [MemberData(nameof(Spheres))]
    public void ASphereIsSeenWhenAnyPartOfItIsInTheView(string where, Vector3 centre, float radius, bool seen)
    {
        // The test is on the distance from the centre to the slanted side planes, not on the
        // offset at that depth. At x = 3.9 the centre is 0.65 past the edge, which is 0.62 from
        // the plane and within the radius of 1; at x = 4.6 it is 1.29 away and unseen. At y = 7.0
        // the distance to the top plane is 1.06, so that sphere just misses.
        Assert.True(View().Sees(centre, radius) == seen, where);
    }

    [Fact]
    public void TheViewTurnsWithTheCamera()
    {
        // A yaw of 90° turns forward from +Z to +X, so the two spheres below swap between seen and
        // unseen.
        var right = View(yaw: 90f);

        Assert.True(right.Sees(new Vector3(10, 0, 0), 1f));
        Assert.False(right.Sees(new Vector3(0, 0, 10), 1f));
    }

    [Fact]
    public void AnOrthographicViewIsABox()
    {
        // The half height is 5 at any depth: a sphere at 5.5 reaches down to 4.5 and is seen, one
        // at 6.5 only to 5.5 and is not.
        var box = View(orthographic: true);

        Assert.True(box.Sees(new Vector3(0, 5.5f, 50), 1f));
        Assert.False(box.Sees(new Vector3(0, 6.5f, 50), 1f));
        Assert.False(box.Sees(new Vector3(4.0f, 0, 50), 1f)); // half width 5 × 540 / 960 = 2.81
    }

    [Fact]
    public void APixelRadiusShrinksWithDistance()
    {
        var view = View();
        // 480 pixels span tan 30° at unit distance.
        Assert.Equal(1f / 10f * 480f / MathF.Tan(MathF.PI / 6), view.PixelRadius(new Vector3(0, 0, 10), 1f), 2);
        Assert.Equal(view.PixelRadius(new Vector3(0, 0, 10), 1f) / 4f, view.PixelRadius(new Vector3(0, 0, 40), 1f), 2);
        // This sphere reaches from z = -0.5 to 1.5 and so holds the eye, where no finite size
        // applies; the largest float stands for that, and SegmentsFor must accept it.
        Assert.Equal(float.MaxValue, view.PixelRadius(new Vector3(0, 0, 0.5f), 1f));
    }

    [Theory]
    [InlineData(0f, 8)]
    [InlineData(5f, 8)]
    [InlineData(10f, 12)]
    [InlineData(25f, 16)]
    [InlineData(50f, 24)]
    [InlineData(80f, 32)]
    [InlineData(float.MaxValue, 32)]
    public void ARoundShapeGetsTheSegmentsItsSizeOnScreenNeeds(float pixels, int segments)
    {
        // The counts stay between 8 and 32: size 0 still gets a drawable shape, and
        // float.MaxValue, which PixelRadius can return, gets no more than 80 pixels does.
        Assert.Equal(segments, ViewVolume.SegmentsFor(pixels));
    }

    [Fact]
    public void TheWorldSphereHoldsTheScaledTurnedBox()
    {
        var bounds = new Bounds { center = new Vector3(0, 1, 0), size = new Vector3(1, 2, 1) };
        var world = Matrix4x4.CreateScale(2f, 3f, 2f) * Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(5, 0, 0);

        // The half size (0.5, 1, 0.5) scales to (1, 3, 1), which gives the radius √11 ≈ 3.32 and
        // the half axis 3. The centre's height of 1 scales to 3, the turn about Y leaves it alone,
        // and the move puts it at (5, 3, 0).
        var (centre, radius, halfAxis) = SceneRenderer.WorldSphere(bounds, world);

        Assert.Equal(new Vector3(5, 3, 0), centre);
        Assert.Equal(MathF.Sqrt(1f + 9f + 1f), radius, 3);
        Assert.Equal(3f, halfAxis, 3);
        // Every corner of the box, placed, lies within the sphere.
        for (int i = 0; i < 8; i++)
        {
            // The three low bits of i choose the side on each axis: i = 5 gives (0.5, 0, 0.5). Y
            // runs from 0 to 2 because the box is centred at height 1.
            var corner = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? 0f : 2f, (i & 4) == 0 ? -0.5f : 0.5f);
            // The corners lie exactly on the sphere, so rounding needs the small allowance.
            Assert.True(Vector3.Distance(Vector3.Transform(corner, world), centre) <= radius + 1e-3f);
        }
    }

    public static TheoryData<string, float, bool, Vector3, float> Placed => new()
    {
        { "straight ahead", 0f, false, new Vector3(0, 0, 10), 1f },
        { "up and to the left, near", 0f, false, new Vector3(-2f, 1.5f, 3f), 1f },
        { "far to the right, low", 0f, false, new Vector3(3f, -4f, 20f), 2f },
        { "ahead of a turned eye", 40f, false, new Vector3(6f, 0.5f, 8f), 1.5f },
        { "orthographic", 0f, true, new Vector3(1.5f, -2f, 10f), 1f },
    };

    [Theory]
    [MemberData(nameof(Placed))]
    public void ScreenBoundsHoldEveryPointOfTheSphere(string where, float yaw, bool orthographic, Vector3 centre, float radius)
    {
        var cam = Eye(yaw, orthographic);
        // The rectangle may reach outside the screen: the near sphere at x = -2, z = 3 has its
        // centre about 284 pixels left of the edge, and its points must still be enclosed.
        Assert.True(new ViewVolume(cam, 540, 960).ScreenBounds(centre, radius, out var b), where);
        for (int i = 0; i <= 12; i++)
        for (int j = 0; j < 24; j++)
        {
            // Thirteen latitudes from pole to pole by 24 longitudes sample the surface; i = 6 is
            // the equator.
            float lat = MathF.PI * i / 12 - MathF.PI / 2, lon = MathF.Tau * j / 24;
            var p = centre + radius * new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));
            // Viewport coordinates are only scaled to pixels, with no flip of y, so the bounds
            // must use the viewport's y direction.
            var v = cam.WorldToViewportPoint(p);
            float x = v.X * 540, y = v.Y * 960;
            Assert.True(x >= b.xMin - 0.01f && x <= b.xMax + 0.01f && y >= b.yMin - 0.01f && y <= b.yMax + 0.01f,
                $"{where}: ({x}, {y}) outside {b}");
        }
    }

    [Fact]
    public void ASphereReachingThePlaneOfTheEyeHasNoScreenBounds()
    {
        var cam = new GameObject("Eye").AddComponent<Camera>();
        cam.fieldOfView = 60f;
        cam.nearClipPlane = 0.3f;
        // The sphere spans z = 0.2 to 1.8. Its nearest point is still ahead of the eye but closer
        // than the near plane at 0.3, and that is enough to get false.
        Assert.False(new ViewVolume(cam, 540, 960).ScreenBounds(new Vector3(0, 0, 1f), 0.8f, out _));
    }
}

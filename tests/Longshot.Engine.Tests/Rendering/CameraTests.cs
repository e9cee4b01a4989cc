/*
 * Checks how a Camera maps between world and screen, and how cameras are listed, tagged and
 * masked. The screen is 540 by 960 with its origin at the bottom left, and the Z of a screen point
 * is the depth along the view direction. MakeCamera places a camera on a new object, and the
 * expected pixels follow from simple geometry. The listing tests rely on the host to start with no
 * other cameras.
 */
using Longshot.Engine.Rendering;
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Rendering;

public class CameraTests : HostTest
{
    private static Camera MakeCamera(Vector3 position, Vector3 euler, string name = "cam")
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.eulerAngles = euler;
        return go.AddComponent<Camera>();
    }

    /// <summary>
    /// The columns run x, y, yaw, z: the yaw stands between the point's coordinates.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 10f, 270f, 480f)]      // straight ahead: the middle of the 540×960 screen
    [InlineData(0f, 2f, 0f, 10f, 270f, 0f)]        // up: above the middle (origin bottom left)
    [InlineData(10f, 0f, 90f, 0f, 270f, 480f)]     // turned right by a positive turn about y: +x is ahead
    [InlineData(0f, -3f, 0f, 10f, 270f, 0f)]       // below
    public void WorldPointsLandWhereTheCameraLooks(float x, float y, float yaw, float z, float sx, float syMinimum)
    {
        var cam = MakeCamera(Vector3.Zero, new Vector3(0, yaw, 0));
        var p = cam.WorldToScreenPoint(new Vector3(x, y, z));

        Assert.Equal(sx, p.X, 2);
        if (y > 0) Assert.True(p.Y > 480f);
        else if (y < 0) Assert.True(p.Y < 480f);
        else Assert.Equal(480f, p.Y, 2);
        // Only a loose lower bound: for points off the middle it merely keeps them on or above the
        // bottom edge.
        Assert.True(p.Y >= syMinimum);
        Assert.Equal(10f, p.Z, 3);
    }

    [Fact]
    public void APositiveTurnAboutXTiltsTheViewDown()
    {
        var cam = MakeCamera(Vector3.Zero, new Vector3(30, 0, 0));
        // This point lies 30 degrees below the horizon, so a camera tilted down by 30 degrees must
        // see it in the middle.
        var below = new Vector3(0, -MathF.Tan(30 * MathF.PI / 180) * 10, 10);

        var p = cam.WorldToScreenPoint(below);
        Assert.Equal(270f, p.X, 2);
        Assert.Equal(480f, p.Y, 1);
    }

    [Fact]
    public void TheTopEdgeOfTheViewIsHalfTheFieldOfViewUp()
    {
        var cam = MakeCamera(Vector3.Zero, Vector3.Zero);
        cam.fieldOfView = 60;
        // With a 60 degree vertical field the top edge is 30 degrees up, which at depth 5 is a
        // height of tan(30°) × 5.
        var edge = new Vector3(0, MathF.Tan(30 * MathF.PI / 180) * 5, 5);

        Assert.Equal(960f, cam.WorldToScreenPoint(edge).Y, 1);
    }

    [Theory]
    [InlineData(270f, 480f)]
    [InlineData(0f, 0f)]
    [InlineData(540f, 960f)]
    [InlineData(100f, 800f)]
    public void ARayThroughAPixelPassesThroughThePointsDrawnThere(float sx, float sy)
    {
        var cam = MakeCamera(new Vector3(1, 2, -3), new Vector3(10, 20, 0));
        var ray = cam.ScreenPointToRay(new Vector3(sx, sy, 0));
        var onRay = ray.GetPoint(25f);

        var back = cam.WorldToScreenPoint(onRay);
        Assert.Equal(sx, back.X, 1);
        Assert.Equal(sy, back.Y, 1);
        // The depth is taken from back.Z and not from 25, because distance along a slanted ray is
        // longer than depth along the view direction.
        var world = cam.ScreenToWorldPoint(new Vector3(sx, sy, back.Z));
        Assert.True(Vector3.Distance(world, onRay) < 0.01f);
    }

    [Fact]
    public void AViewportRectangleMapsIntoItsPartOfTheScreen()
    {
        var cam = MakeCamera(Vector3.Zero, Vector3.Zero);
        // The right half and lower half of the screen: x runs from 270 to 540 and y from 0 to 480,
        // so the centre is (405, 240).
        cam.rect = new Rect(0.5f, 0f, 0.5f, 0.5f);

        var p = cam.WorldToScreenPoint(new Vector3(0, 0, 10));
        Assert.Equal(405f, p.X, 2);
        Assert.Equal(240f, p.Y, 2);
        Assert.Equal(new Rect(270, 0, 270, 480), cam.pixelRect);
    }

    [Fact]
    public void MainIsTheEnabledCameraTaggedMainAndCamerasDrawByDepth()
    {
        var front = MakeCamera(Vector3.Zero, Vector3.Zero, "front");
        front.depth = 5;
        var back = MakeCamera(Vector3.Zero, Vector3.Zero, "back");
        back.depth = -1;
        back.gameObject.tag = "MainCamera";
        Host.Step();

        Assert.Same(back, Camera.main);
        Assert.Equal(new[] { "back", "front" }, Camera.ByDepth().ToArray().Select(c => c.name));

        back.enabled = false;
        // The front camera is still enabled but lacks the tag, so it does not step in as main.
        Assert.Null(Camera.main);
        front.gameObject.SetActive(false);
        Assert.Empty(Camera.ByDepth().ToArray());
    }

    [Fact]
    public void DestroyedCamerasAreGone()
    {
        var cam = MakeCamera(Vector3.Zero, Vector3.Zero);
        EngineObject.Destroy(cam.gameObject);
        Host.Step();

        Assert.Empty(Camera.allCameras);
    }

    [Fact]
    public void TheCullingMaskSelectsLayers()
    {
        var cam = MakeCamera(Vector3.Zero, Vector3.Zero);
        cam.cullingMask = (1 << 5) | (1 << 8);

        Assert.True(cam.Sees(5));
        Assert.True(cam.Sees(8));
        Assert.False(cam.Sees(0));
        // C# takes an int shift count modulo 32, so 1 << 40 equals 1 << 8, a bit set in this mask;
        // a layer beyond 31 must still be refused.
        Assert.False(cam.Sees(40));
    }
}

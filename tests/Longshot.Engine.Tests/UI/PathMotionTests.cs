/*
 * Moves game objects along paths frame by frame and checks position, callbacks and whether the
 * motion is still attached. Each test starts a motion with PathMotion.MoveAlong, then steps the
 * host by a fixed frame time so that positions can be worked out by hand. Most use the line from
 * Line on the object from Board, whose receiver records the completion callback.
 */
using Longshot.Engine.Tests.Support;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class PathMotionTests : HostTest
{
    private const float Frame = 0.05f;

    /// <summary>
    /// The receiver sits on the moving object itself, because the settings give only a method name
    /// and no target for it.
    /// </summary>
    private static (GameObject Mover, ClickReceiver Receiver) Board()
    {
        var go = new GameObject("board");
        return (go, go.AddComponent<ClickReceiver>());
    }

    /// <summary>
    /// Ten units at speed 10 take one second, which is 20 frames of 0.05 s.
    /// </summary>
    private static PathMotionSettings Line(PathLoopType loop) => new()
    {
        points = new[] { Vector3.Zero, new Vector3(10, 0, 0) },
        speed = 10f,
        loopType = loop,
        onComplete = "OnPathDone",
    };

    [Fact]
    public void PingPongTurnsBackAtTheEndAndCallsBackEachLap()
    {
        var (go, receiver) = Board();
        var mover = PathMotion.MoveAlong(go, Line(PathLoopType.PingPong))!;
        Host.Step(20, Frame);
        Assert.Equal(10f, go.transform.position.X, 1);
        // Four more frames are 0.2 s or 2 units, now on the way back: 10 - 2 = 8.
        Host.Step(4, Frame);
        Assert.Equal(8f, go.transform.position.X, 1);
        Assert.False(mover.isMovingForward);
        Assert.Single(receiver.Calls);
        // That makes 44 frames: the return lap ended at frame 40, giving the second callback, and
        // the object is moving forward again.
        Host.Step(20, Frame);
        Assert.Equal(2, receiver.Calls.Count);
        Assert.True(mover.isMovingForward);
        Assert.True(PathMotion.HasPath(go));
    }

    [Fact]
    public void OneShotPathCallsBackOnceAndRemovesItself()
    {
        var (go, receiver) = Board();
        PathMotion.MoveAlong(go, Line(PathLoopType.None));
        // Three times the frames needed, so a second callback or any movement past the end would
        // show.
        Host.Step(60, Frame);
        Assert.Equal(new[] { "OnPathDone" }, receiver.Calls);
        Assert.Equal(new Vector3(10, 0, 0), go.transform.position);
        Assert.False(PathMotion.HasPath(go));
    }

    [Fact]
    public void PauseHoldsItAndResumeGoesOn()
    {
        var (go, _) = Board();
        var settings = Line(PathLoopType.Loop);
        // Half a second is ten frames, during which the object stays at the start; the next five
        // cover 2.5 units.
        settings.delay = 0.5f;
        PathMotion.MoveAlong(go, settings);
        Host.Step(10, Frame);
        Assert.Equal(0f, go.transform.position.X, 3);
        Host.Step(5, Frame);
        Assert.Equal(2.5f, go.transform.position.X, 1);
        PathMotion.Pause(go);
        Host.Step(10, Frame);
        Assert.Equal(2.5f, go.transform.position.X, 1);
        PathMotion.Resume(go);
        Host.Step(5, Frame);
        Assert.Equal(5f, go.transform.position.X, 1);
        // Stopping leaves the object where it is and detaches the motion. With a looping path it
        // would not have ended by itself.
        PathMotion.Stop(go);
        Host.Step(5, Frame);
        Assert.Equal(5f, go.transform.position.X, 1);
        Assert.False(PathMotion.HasPath(go));
    }

    [Fact]
    public void LocalPathFollowsPointObjectsInTheParentsSpaceAndFacesAlong()
    {
        var container = new GameObject("container");
        container.transform.position = new Vector3(100, 0, 50);
        var pivot = new GameObject("pivot");
        pivot.transform.SetParent(container.transform, false);
        var points = new List<Transform>();
        foreach (var z in new[] { 0f, 20f })
        {
            var p = new GameObject("p");
            p.transform.SetParent(container.transform, false);
            p.transform.localPosition = new Vector3(0, 0, z);
            points.Add(p.transform);
        }
        // Time is given here in place of speed: 20 frames are one of the two seconds, so half of
        // the 20 units.
        PathMotion.MoveAlong(pivot, new PathMotionSettings { pointTransforms = points, time = 2f, isLocal = true, orientToPath = true });
        Host.Step(20, Frame);
        Assert.Equal(10f, pivot.transform.localPosition.Z, 1);
        // X comes from the container alone. The points share the pivot's parent, so their local
        // positions can be used for it directly.
        Assert.Equal(100f, pivot.transform.position.X, 3);
        Assert.Equal(1f, pivot.transform.forward.Z, 3);
    }
}

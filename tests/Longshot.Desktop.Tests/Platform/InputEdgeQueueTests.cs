/*
 * Feeds pointer and key states into a queue as polling would, then takes the changes out frame by
 * frame. A press and release seen between two frames must come out on separate frames, and a
 * repeated state must add nothing.
 */
using System.Numerics;
using Longshot.Desktop.Platform;

namespace Longshot.Desktop.Tests.Platform;

public class InputEdgeQueueTests
{
    [Fact]
    public void AClickBetweenTwoFramesIsAPressThenAReleaseOnTheNextFrame()
    {
        var q = new InputEdgeQueue();
        q.ObservePointer(true, new Vector2(10, 20));
        q.ObservePointer(false, new Vector2(10, 20));

        Assert.True(q.TakePointerEdge());
        Assert.False(q.TakePointerEdge());
        Assert.Null(q.TakePointerEdge());
    }

    [Fact]
    public void ARepeatedStateIsNoChange()
    {
        var q = new InputEdgeQueue();
        q.ObservePointer(true, Vector2.Zero);
        q.ObservePointer(true, new Vector2(3, 4));

        Assert.True(q.TakePointerEdge());
        Assert.Null(q.TakePointerEdge());
        Assert.True(q.PointerDownForGame);
        Assert.Equal(new Vector2(3, 4), q.Position);
    }

    [Fact]
    public void KeysChangeOncePerFrameEach()
    {
        var q = new InputEdgeQueue();
        q.ObserveKeyTap(27);        // Escape pressed and released between polls
        q.ObserveKey(32, true);     // Space held

        // Frame one gives both presses, sorted because their order is not promised. Frame two
        // gives only the release of 27, as 32 is still held.
        Assert.Equal(new[] { (27, true), (32, true) }, q.TakeKeyEdges().OrderBy(e => e.Key));
        Assert.Equal(new[] { (27, false) }, q.TakeKeyEdges());
        Assert.Empty(q.TakeKeyEdges());
    }
}

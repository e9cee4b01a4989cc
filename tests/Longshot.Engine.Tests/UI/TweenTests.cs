/*
 * Runs tween components frame by frame and checks the value they write, when they stop and how
 * often they report a finish. Slide() gives most tests a one-second move from x = 0 to 100 that
 * starts without a play call, so at 0.05 s a frame each step is worth 5 px and the run takes 20
 * steps.
 */
using Longshot.Engine.Tests.Support;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class TweenTests : HostTest
{
    private const float Frame = 0.05f;

    private TweenPosition Slide(out List<string> finished)
    {
        var go = new GameObject("label");
        var tween = go.AddComponent<TweenPosition>();
        tween.from = Vector3.Zero;
        tween.to = new Vector3(100, 0, 0);
        tween.duration = 1f;
        // A lambda can't capture an out parameter, so the handler writes to a local list that the
        // caller then shares.
        var log = new List<string>();
        EventDelegate.Add(tween.onFinished, () => log.Add("finished"));
        finished = log;
        return tween;
    }

    private static float X(Component c) => c.transform.localPosition.X;

    [Fact]
    public void DisablingPausesAndEnablingGoesOn()
    {
        var tween = Slide(out var finished);
        Host.Step(10, Frame);
        Assert.Equal(50f, X(tween), 1);
        tween.enabled = false;
        Host.Step(10, Frame);
        Assert.Equal(50f, X(tween), 1);
        tween.enabled = true;
        Host.Step(10, Frame);
        Assert.Equal(100f, X(tween), 3);
        // A tween switches itself off when it finishes, which is why the tests enable it again to
        // go on.
        Assert.False(tween.enabled);
        Assert.Equal(new[] { "finished" }, finished);
    }

    [Fact]
    public void FinishedTweenStaysAtItsEndWhenEnabledAndReplaysAfterReset()
    {
        var tween = Slide(out var finished);
        // 25 frames are 1.25 s, past the end, so the tween must hold at 100.
        Host.Step(25, Frame);
        Assert.Equal(100f, X(tween), 3);

        tween.enabled = true;           // no replay, no second finish
        Host.Step(5, Frame);
        Assert.Equal(100f, X(tween), 3);
        Assert.False(tween.enabled);
        Assert.Single(finished);

        // Enabling alone leaves a finished tween at its end, as shown above; the reset is what
        // takes it back to 0.
        tween.enabled = true;           // what ResetForwardTweener does: enable, reset, play forward
        tween.ResetToBeginning();
        tween.PlayForward();
        Assert.Equal(0f, X(tween), 3);
        Host.Step(4, Frame);
        Assert.Equal(20f, X(tween), 1);
        // With the four steps before, this makes 1.2 s, enough for a second finish.
        Host.Step(20, Frame);
        Assert.Equal(2, finished.Count);
    }

    [Fact]
    public void DelayWaitsAgainAfterResetAndCurveShapesTheWay()
    {
        var tween = Slide(out _);
        tween.delay = 0.5f;
        tween.curve = f => f * f;
        // These ten frames use up the 0.5 s delay, so nothing has moved yet.
        Host.Step(10, Frame);
        Assert.Equal(0f, X(tween), 3);
        Host.Step(10, Frame);
        Assert.Equal(25f, X(tween), 1);   // half-way in time, a quarter of the way
        // The reset also restores the delay: ten more frames pass and the label is still at 0.
        tween.ResetToBeginning();
        Host.Step(10, Frame);
        Assert.Equal(0f, X(tween), 3);
    }

    [Fact]
    public void ReversePlaysBackFromWhereItStands()
    {
        var tween = Slide(out var finished);
        Host.Step(10, Frame);
        tween.PlayReverse();
        // From 50, four frames back at 5 px each leave 30.
        Host.Step(4, Frame);
        Assert.Equal(30f, X(tween), 1);
        Host.Step(10, Frame);
        Assert.Equal(0f, X(tween), 3);
        // The forward run was turned round before its end, so the only finish is the one at the
        // start point.
        Assert.Single(finished);
    }

    [Fact]
    public void PingPongRunsOnRealTimeWhileTheGameIsPaused()
    {
        var go = new GameObject("gauge");
        var panel = go.AddComponent<UIPanel>();
        var tween = go.AddComponent<TweenAlpha>();
        tween.from = 0f;
        tween.to = 1f;
        tween.style = TweenStyle.PingPong;
        // The time scale is global, so the finally block must restore it even when a check fails,
        // or later tests would run with time stopped.
        Time.timeScale = 0f;
        try
        {
            Host.Step(30, Frame);
            Assert.Equal(0.5f, panel.alpha, 2);  // up in 1 s, half-way down after 1.5 s
            Assert.True(tween.enabled);
        }
        finally { Time.timeScale = 1f; }
    }
}

/*
 * Runs a small state machine through an Animator and checks its transitions, the pose its clips
 * give and the events they fire. Container builds a fresh controller for each test, with short
 * clips so that a few steps cross a state. A trigger set on the animator is acted on in the next
 * Host.Step, while Play changes the state without one.
 */
using Longshot.Engine.Rendering;
using Longshot.Engine.Tests.Support;
using Longshot.Engine.Tests.UI;

namespace Longshot.Engine.Tests.Rendering;

public class AnimatorTests : HostTest
{
    private const float Frame = 0.05f;

    // The target container's set-up: Ready, Open on a trigger, Close on a trigger, back to Ready when closed.
    private static AnimatorController Container()
    {
        var c = new AnimatorController { defaultState = "Ready" };
        c.AddState("Ready", loop: true, length: 1f);
        var open = new AnimationClip("Open", 0.5f).SetCurve("", AnimatedProperty.LocalEulerAngles, (0f, new Vector3(-90, 0, 0)), (0.5f, Vector3.Zero));
        c.AddState("Open", open);
        c.AddState("Close", new AnimationClip("Close", 0.5f).AddEvent(new AnimationEvent(0.25f, "OnEvent", "half-closed")));
        c.AddTrigger("Ready", "Open", "Spawn");
        // A null source lets the trigger act from whichever state is current; the test below fires
        // it from Ready.
        c.AddTrigger(null, "Close", "Destroy");
        c.AddExit("Close", "Ready");
        return c;
    }

    [Fact]
    public void TriggerMovesToTheNamedStateAndTheClipPosesTheObject()
    {
        var go = new GameObject("target");
        var animator = go.AddComponent<Animator>();
        animator.controller = Container();
        Host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Ready"));

        animator.SetTrigger("Spawn");
        Host.Step(1, Frame);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Open"));
        Assert.False(animator.GetTrigger("Spawn"));     // used up
        // The step that took the trigger entered Open at its start, so these five add 0.25 s, half
        // of the clip: -90 has turned to -45.
        Host.Step(5, Frame);
        // The angle may come back as 315 instead of -45, so values above 180 are brought down by a
        // full turn before comparing.
        Assert.Equal(-45f, Quat.ToEuler(go.transform.localRotation).X is var x && x > 180 ? x - 360 : x, 0);
    }

    [Fact]
    public void AnyStateTriggerFiresTheClipEventThenReturnsByExitTime()
    {
        var go = new GameObject("target");
        var receiver = go.AddComponent<ClickReceiver>();
        var animator = go.AddComponent<Animator>();
        animator.controller = Container();
        Host.Step();
        animator.SetTrigger("Destroy");
        Host.Step(1, Frame);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Close"));
        // 0.3 s into Close is past the event at 0.25 s but before the end at 0.5 s; the next six
        // steps pass that end and take the exit.
        Host.Step(6, Frame);
        Assert.Equal(new[] { "OnEvent:half-closed" }, receiver.Calls);
        Host.Step(6, Frame);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Ready"));
    }

    [Fact]
    public void SpeedZeroFreezesAndPlaySwitchesAtOnce()
    {
        var go = new GameObject("target");
        var animator = go.AddComponent<Animator>();
        animator.controller = Container();
        animator.Play("Close");
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Close"));
        animator.speed = 0f;
        // 2 s would be far more than Close needs to end, so staying at time 0 shows that speed
        // scales the state's clock.
        Host.Step(40, Frame);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Close"));
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        animator.speed = 1f;
        Host.Step(12, Frame);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Ready"));
    }
}

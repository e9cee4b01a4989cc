/*
 * Checks delayed and repeating calls by stepping the host through frames of known length and
 * counting what fired. RoutineOwner.Ping serves as the target for calls by name, and lambdas for
 * calls by action.
 */
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Timing;

public class InvokeTests : HostTest
{
    [Fact]
    public void Invoke_by_name_and_by_action_fire_once_after_their_delay()
    {
        var owner = RoutineOwner.Create();
        // Frame numbers are not negative, so -1 means not fired.
        var actionAt = -1;
        owner.Invoke(nameof(RoutineOwner.Ping), 0.1f);
        owner.Invoke(() => actionAt = Time.frameCount, 0.05f);
        Assert.True(owner.IsInvoking(nameof(RoutineOwner.Ping)));

        Host.Step(10, 0.02f);

        Assert.Equal(1, owner.Calls);
        Assert.Equal(3, actionAt); // 0.06 s >= 0.05 s
        Assert.False(owner.IsInvoking());
    }

    [Fact]
    public void Zero_delay_fires_in_the_next_frame_not_the_current_one()
    {
        var owner = RoutineOwner.Create();
        Host.Step(1);
        owner.Invoke(nameof(RoutineOwner.Ping), 0f);
        // Even with no delay the call is queued and does not run inside Invoke.
        Assert.Equal(0, owner.Calls);
        Host.Step(1);
        Assert.Equal(1, owner.Calls);
    }

    [Fact]
    public void Repeating_cancelled_and_destroyed_owner_invokes()
    {
        var repeating = RoutineOwner.Create("r");
        var cancelled = RoutineOwner.Create("c");
        var destroyed = RoutineOwner.Create("d");
        repeating.InvokeRepeating(nameof(RoutineOwner.Ping), 0.1f, 0.1f);
        cancelled.Invoke(nameof(RoutineOwner.Ping), 0.1f);
        destroyed.Invoke(nameof(RoutineOwner.Ping), 0.1f);

        cancelled.CancelInvoke(nameof(RoutineOwner.Ping));
        // Destruction takes effect at the end of the first frame, at 0.02 s, well before the call
        // is due at 0.1 s.
        EngineObject.Destroy(destroyed.gameObject);
        Host.Step(25, 0.02f); // 0.5 s

        // Due at 0.1, 0.2, 0.3, 0.4 and 0.5 s, the last just at the end of the 25 frames.
        Assert.Equal(5, repeating.Calls);
        Assert.Equal(0, cancelled.Calls);
        Assert.Equal(0, destroyed.Calls);
    }

    [Fact]
    public void Missing_method_is_an_error_and_a_throwing_call_does_not_stop_others()
    {
        var owner = RoutineOwner.Create();
        // The two failing calls are queued first, so Ping shows that the queue goes on after them.
        owner.Invoke("NoSuchMethod", 0f);
        owner.Invoke(() => throw new InvalidOperationException("invoke boom"), 0f);
        owner.Invoke(nameof(RoutineOwner.Ping), 0f);

        Host.Step(2);

        Assert.Equal(1, owner.Calls);
        // One for the unknown name and one for the exception.
        Assert.Equal(2, Errors.Count);
    }
}

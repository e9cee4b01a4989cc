/*
 * Checks the FMUtil coroutines that wait for an Animation, using clips of known length and a host
 * that advances time in steps. The Waiter component runs the routine under test and raises Done
 * once it has ended, so each test steps the host and compares Done and the playing clip with the
 * time elapsed.
 */
using System.Collections;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class AnimationWaitTests
{
    public sealed class Waiter : Behaviour
    {
        public bool Done;

        /// <summary>
        /// Wrapping the routine is what makes its end visible: Done is set only after the nested
        /// routine has run out.
        /// </summary>
        public void Run(IEnumerator routine) => StartCoroutine(Wrap(routine));

        private IEnumerator Wrap(IEnumerator routine)
        {
            yield return routine;
            Done = true;
        }
    }

    /// <summary>
    /// Field initialisers run in written order, so the host exists before the waiter's game object
    /// is created. Keep this order.
    /// </summary>
    private readonly GameHost host = new();
    private readonly Waiter waiter = new GameObject("waiter").AddComponent<Waiter>();

    /// <summary>
    /// Automatic play is off, so a clip plays only when a test or the routine starts it. The times
    /// used below rest on 0.5 seconds for equip and 1 second for idle.
    /// </summary>
    private static Animation Model(GameObject go)
    {
        var animation = go.AddComponent<Animation>();
        animation.playAutomatically = false;
        animation.AddClip(new AnimationClip("equip", 0.5f));
        animation.AddClip(new AnimationClip("idle", 1f));
        return animation;
    }

    [Fact]
    public void WaitsWhileAOnceClipPlays()
    {
        var animation = Model(new GameObject("gun"));
        animation.wrapMode = WrapMode.Once;
        animation.Play("equip");

        waiter.Run(FMUtil.WaitForAnimation(animation));
        // At 0.3 seconds the 0.5 second clip is still running; the next step brings the total to
        // 0.7, past its end.
        host.StepSeconds(0.3f);
        Assert.False(waiter.Done);
        host.StepSeconds(0.4f);
        Assert.True(waiter.Done);
    }

    [Fact]
    public void ALoopingClipIsNotWaitedFor()
    {
        var animation = Model(new GameObject("gun"));
        animation.wrapMode = WrapMode.Loop;
        animation.Play("idle");

        waiter.Run(FMUtil.WaitForAnimation(animation));
        // A looping clip has no end to wait for, so the routine must finish within a single frame.
        host.Step();
        Assert.True(waiter.Done);
    }

    [Fact]
    public void PlaysTheFirstClipOnceThenLoopsTheSecond()
    {
        var model = new GameObject("arm");
        var animation = Model(model);

        waiter.Run(FMUtil.AutoPlayAtEndAnimation(model, "equip", "idle"));
        // No frame has run yet, so the first clip must start inside the StartCoroutine call
        // itself.
        Assert.True(animation.IsPlaying("equip"));
        host.StepSeconds(0.3f);
        Assert.False(waiter.Done);

        host.StepSeconds(0.4f);
        Assert.True(waiter.Done);
        Assert.True(animation.IsPlaying("idle"));
        Assert.Equal(WrapMode.Loop, animation.wrapMode);
        // This is more than two lengths of idle, so a clip that played only once would have
        // stopped by now.
        host.StepSeconds(2.5f);
        Assert.True(animation.IsPlaying("idle"));
    }

    [Fact]
    public void StopsQuietlyWhenTheModelIsGone()
    {
        var model = new GameObject("arm");
        var animation = Model(model);
        waiter.Run(FMUtil.AutoPlayAtEndAnimation(model, "equip", "idle"));

        // Destroyed while equip is still due to play: the routine must end without an exception
        // and without starting idle on the lost model.
        EngineObject.Destroy(model);
        host.StepSeconds(1f);

        Assert.True(waiter.Done);
        Assert.False(animation.IsPlaying("idle"));
    }
}

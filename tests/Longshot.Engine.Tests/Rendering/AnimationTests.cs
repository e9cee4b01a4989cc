/*
 * Plays clips on an Animation component and checks timing, events and which clip is running. Rifle
 * builds a fresh object for each test, and time then moves only through Host.Step, so clip time is
 * steps times Frame times speed. The ClickReceiver on the same object records each event as method
 * name and argument.
 */
using Longshot.Engine.Rendering;
using Longshot.Engine.Tests.Support;
using Longshot.Engine.Tests.UI;

namespace Longshot.Engine.Tests.Rendering;

public class AnimationTests : HostTest
{
    private const float Frame = 0.05f;

    private static (Animation Player, ClickReceiver Receiver) Rifle()
    {
        var go = new GameObject("rifle");
        var receiver = go.AddComponent<ClickReceiver>();
        var player = go.AddComponent<Animation>();
        player.playAutomatically = false;
        var reload = new AnimationClip("Reload", 1f)
            .SetCurve("", AnimatedProperty.LocalPosition, (0f, Vector3.Zero), (1f, new Vector3(0, 1, 0)))
            .AddEvent(new AnimationEvent(0.5f, "OnEvent", "clip in"));
        player.AddClip(reload);
        player.AddClip(new AnimationClip("Store", 2f) { wrapMode = WrapMode.Loop });
        return (player, receiver);
    }

    [Fact]
    public void SpeedShortensTheClipAndOnceStopsAtTheEnd()
    {
        var (player, receiver) = Rifle();
        player["Reload"]!.speed = 2f;
        Assert.Equal(1f, player["Reload"]!.length);
        Assert.True(player.Play());         // the default clip is the first added
        // Four steps of 0.05 s at speed 2 give 0.4 s of clip time, short of the event at 0.5; the
        // fifth step reaches it.
        Host.Step(4, Frame);
        Assert.True(player.IsPlaying("Reload"));
        Assert.Equal(0.4f, player.transform.localPosition.Y, 3);
        Assert.Empty(receiver.Calls);
        Host.Step(1, Frame);
        Assert.Equal(new[] { "OnEvent:clip in" }, receiver.Calls);
        // Eight more steps run past the 1 s end, and the object must keep the clip's last pose
        // after playing stops.
        Host.Step(8, Frame);
        Assert.False(player.isPlaying);
        Assert.Equal(1f, player.transform.localPosition.Y, 3);
        Assert.Single(receiver.Calls);
    }

    [Fact]
    public void PlayingAnotherClipStopsTheFirstAndLoopsKeepPlaying()
    {
        var (player, _) = Rifle();
        player.Play("Reload");
        player.CrossFade("Store");
        Assert.False(player.IsPlaying("Reload"));
        // 5 s is two and a half rounds of the 2 s clip.
        Host.Step(100, Frame);
        Assert.True(player.IsPlaying("Store"));
        Assert.False(player.Play("NoSuchClip"));
        player.Stop();
        Assert.False(player.isPlaying);
    }
}

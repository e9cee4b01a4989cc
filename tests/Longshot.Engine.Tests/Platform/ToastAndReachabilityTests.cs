using Longshot.Engine.Platform;

namespace Longshot.Engine.Tests.Platform;

public sealed class ToastAndReachabilityTests : IDisposable
{
    public void Dispose()
    {
        Reachability.NetworkReachable = true;
        Clock.Provider = TimeProvider.System;
        Toast.Clear();
    }

    [Fact]
    public void ReachabilityIsASetting()
    {
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, Reachability.internetReachability);
        Reachability.NetworkReachable = false;
        Assert.Equal(NetworkReachability.NotReachable, Reachability.internetReachability);
    }

    [Fact]
    public void AToastShowsForItsTimeAndANewOneReplacesIt()
    {
        var clock = new ManualClock(DateTimeOffset.UnixEpoch);
        Clock.Provider = clock;

        Toast.Show("Sorry,video is not ready ,please wait !");
        clock.Advance(TimeSpan.FromSeconds(3));
        Assert.Equal("Sorry,video is not ready ,please wait !", Toast.Current);
        Toast.Show("second", Toast.ShortDuration);
        clock.Advance(TimeSpan.FromSeconds(1.9));
        Assert.Equal("second", Toast.Current);
        clock.Advance(TimeSpan.FromSeconds(0.2));
        Assert.Null(Toast.Current);
    }
}

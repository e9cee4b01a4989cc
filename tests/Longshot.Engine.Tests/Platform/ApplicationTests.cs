using Longshot.Engine.Platform;
using Longshot.Engine.Storage;

namespace Longshot.Engine.Tests.Platform;

public sealed class ApplicationTests : IDisposable
{
    private readonly IPreferenceStore savedStore = PlayerPrefs.Store;

    public void Dispose()
    {
        PlayerPrefs.Store = savedStore;
        Application.ResetForHost();
        Application.NetworkReachable = true;
        Clock.Provider = TimeProvider.System;
        Toast.Clear();
    }

    [Fact]
    public void QuittingPutsThePreferencesOnTheDiskBeforeTheLoopStops()
    {
        using var folder = new TempFolder();
        var store = new FilePreferenceStore(folder.Path);
        PlayerPrefs.Store = store;
        Directory.CreateDirectory(store.FilePath + DurableFile.TempSuffix);
        PlayerPrefs.SetInt("gold", 500); // this write fails and stays pending
        Directory.Delete(store.FilePath + DurableFile.TempSuffix);

        var storedWhenStopped = -1;
        Application.QuitHandler = () => storedWhenStopped = new FilePreferenceStore(folder.Path).TryGet("gold", out _, out var v) ? (int)v : 0;
        EngineLogQuiet(Application.Quit);

        Assert.Equal(500, storedWhenStopped);
        Assert.True(Application.isQuitting);
    }

    [Fact]
    public void ReachabilityIsASetting()
    {
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, Application.internetReachability);
        Application.NetworkReachable = false;
        Assert.Equal(NetworkReachability.NotReachable, Application.internetReachability);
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

    private static void EngineLogQuiet(Action action)
    {
        var stderr = Longshot.Engine.Core.EngineLog.WriteToStderr;
        Longshot.Engine.Core.EngineLog.WriteToStderr = false;
        try { action(); }
        finally { Longshot.Engine.Core.EngineLog.WriteToStderr = stderr; }
    }
}

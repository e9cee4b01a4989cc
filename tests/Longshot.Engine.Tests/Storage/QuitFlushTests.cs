/*
 * Checks that quitting writes pending preferences, and those set during OnApplicationQuit, before
 * Host.Quitting is raised. One write is made to fail so that it stays pending, then a behaviour
 * quits from Update and sets a second value while shutting down. The Quitting handler opens a new
 * store on the folder to see what has reached the disk by then.
 */
using Longshot.Engine.Storage;
using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Storage;

public sealed class QuitFlushTests : HostTest, IDisposable
{
    private readonly TempFolder folder = new();
    private readonly IPreferenceStore saved = PlayerPrefs.Store;

    /// <summary>
    /// HostTest.Dispose is not virtual, so naming IDisposable again routes the interface call here;
    /// base.Dispose must then be called to remove the log writer.
    /// </summary>
    void IDisposable.Dispose()
    {
        PlayerPrefs.Store = saved;
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void QuittingPutsEveryPreferenceOnTheDiskBeforeTheLoopIsTold()
    {
        var store = new FilePreferenceStore(folder.Path);
        PlayerPrefs.Store = store;
        var blocker = store.FilePath + DurableFile.TempSuffix;
        Directory.CreateDirectory(blocker);
        PlayerPrefs.SetInt("gold", 500); // the disk refuses this write: it stays pending
        Directory.Delete(blocker);
        new GameObject("profile").AddComponent<SavesOnQuit>();
        Host.Step(1);
        int? goldWhenStopped = null, levelWhenStopped = null;
        Host.Quitting += () =>
        {
            var onDisk = new FilePreferenceStore(folder.Path);
            goldWhenStopped = onDisk.TryGet("gold", out _, out var gold) ? (int)gold : null;
            levelWhenStopped = onDisk.TryGet("level", out _, out var level) ? (int)level : null;
        };

        SavesOnQuit.QuitFromUpdate = true;
        Host.Step(1);

        Assert.True(Host.IsQuitting);
        Assert.Equal(500, goldWhenStopped);
        Assert.Equal(7, levelWhenStopped);
    }

    private sealed class SavesOnQuit : Behaviour
    {
        public static bool QuitFromUpdate;

        protected override void Update()
        {
            if (!QuitFromUpdate) return;
            // Cleared first, so a later Update does not ask to quit again.
            QuitFromUpdate = false;
            Application.Quit();
        }

        protected override void OnApplicationQuit() => PlayerPrefs.SetInt("level", 7);
    }
}

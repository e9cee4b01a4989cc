using Longshot.Engine.Storage;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

/// <summary>An empty in-memory device store and a new process's preference state for each test.</summary>
public abstract class FreshPrefs
{
    protected FreshPrefs()
    {
        Store = new MemoryPreferenceStore();
        PlayerPrefs.Store = Store;
        Prefs.ResetProcessState();
        Prefs.LocalNow = () => new DateTime(2024, 3, 9, 10, 0, 0, DateTimeKind.Local);
        Prefs.Initialize();
    }

    protected MemoryPreferenceStore Store { get; }
}

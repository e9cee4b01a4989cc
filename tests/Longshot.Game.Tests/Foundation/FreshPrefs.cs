using Longshot.Engine.Platform;
using Longshot.Engine.Storage;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

/// <summary>An empty in-memory device store and a new process's preference state for each test.</summary>
public abstract class FreshPrefs : IDisposable
{
    protected FreshPrefs()
    {
        Store = new MemoryPreferenceStore();
        PlayerPrefs.Store = Store;
        Prefs.ResetProcessState();
        Clock.Provider = new ManualClock(new DateTimeOffset(2024, 3, 9, 10, 0, 0, TimeSpan.Zero));
        Prefs.Initialize();
    }

    protected MemoryPreferenceStore Store { get; }

    public virtual void Dispose()
    {
        Clock.Provider = TimeProvider.System;
        GC.SuppressFinalize(this);
    }
}

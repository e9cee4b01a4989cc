using System.Runtime;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Gives memory back once a scene has settled. Loading a scene leaves the managed heap holding the load's garbage
/// and room to allocate more (about 10 MB after a match's load), which steady frames, allocating almost nothing,
/// never use. Twenty frames after each scene change, as the scene's load settles, one full compacting collection
/// hands it back to the system. The window runs it after a frame's work, in the wait for the next frame (it takes
/// about 9 ms, once a load).
/// </summary>
internal sealed class HeapTrim
{
    /// <summary>Frames a scene runs before its trim (under 0.6 s at 35 frames a second).</summary>
    public const int SettleFrames = 20;

    private readonly Action collect;
    private int scene = -1;
    private int frames;

    public HeapTrim(Action? collect = null) => this.collect = collect ?? Collect;

    /// <summary>Call once a frame with the active scene's handle (a fresh one each load); true on the frame the trim ran.</summary>
    public bool AfterFrame(int activeScene)
    {
        if (activeScene != scene)
        {
            scene = activeScene;
            frames = 0;
        }
        if (++frames != SettleFrames) return false;
        collect();
        return true;
    }

    private static void Collect()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}

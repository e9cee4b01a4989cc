using Longshot.Desktop.Hosting;

namespace Longshot.Desktop.Tests.Hosting;

/// <summary>The heap is trimmed once a scene has run its settling frames, once a load, and again after the next load.</summary>
public sealed class HeapTrimTests
{
    [Fact]
    public void EachLoadedSceneIsTrimmedOnceAfterItsSettlingFrames()
    {
        var trims = new List<int>();
        int frame = 0, scene = 7;
        var trim = new HeapTrim(() => trims.Add(frame));
        for (frame = 1; frame <= 300; frame++)
        {
            if (frame == 100) scene = 8;      // a load after the first trim
            if (frame == 110) scene = 9;      // and one before the second scene settled
            trim.AfterFrame(scene);
        }
        Assert.Equal(new[] { HeapTrim.SettleFrames, 110 + HeapTrim.SettleFrames - 1 }, trims);
    }

    [Fact]
    public void TheRealTrimCollectsAndLeavesTheHeapWorking()
    {
        var trim = new HeapTrim();
        var garbage = new List<byte[]>();
        for (int i = 0; i < 64; i++) garbage.Add(new byte[100_000]);
        garbage.Clear();
        int collections = GC.CollectionCount(2);
        for (int f = 0; f < HeapTrim.SettleFrames; f++) trim.AfterFrame(1);
        Assert.True(GC.CollectionCount(2) > collections);
    }
}

/*
 * Times three workloads with plain Stopwatch loops and prints one summary line for each: engine
 * frames, ray-cast batches and preference writes, in that order. The first two worlds come from
 * the BenchmarkDotNet classes, so both ways of measuring run the same scenes. Each loop stores one
 * iteration's milliseconds per array slot, then sorts the array to read the median and the 95th
 * percentile by index.
 */
using System.Diagnostics;
using System.Globalization;

namespace Longshot.Benchmarks;

/// <summary>A short timing of the frame benchmark without BenchmarkDotNet, for a quick look.</summary>
internal static class QuickRun
{
    public static void Run()
    {
        var host = FrameBenchmark.BuildWorld();
        // Untimed frames come first, so that JIT compilation and first-use costs mostly fall
        // outside the measured ones.
        for (var i = 0; i < 200; i++) host.RunFrame(1f / 35f);
        var times = new double[500];
        // Read after the times array exists, so the array is not counted; the counter covers this
        // thread's allocations only.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.RunFrame(1f / 35f);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // With 500 sorted times the median is slot 250 and p95 is slot 475.
        Array.Sort(times);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{FrameBenchmark.ObjectCount} objects: median {times[times.Length / 2]:0.000} ms, p95 {times[(int)(times.Length * 0.95)]:0.000} ms, {allocated / times.Length} bytes a frame"));
        Raycasts();
        PreferenceWrites();
    }

    private static void PreferenceWrites()
    {
        var folder = Path.Combine(Path.GetTempPath(), "longshot-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var store = new Longshot.Engine.Storage.FilePreferenceStore(folder);
            // These 40 entries and "gold" make the 41 in the printed line; the first timed write
            // adds "gold", the later ones replace its value.
            for (var i = 0; i < 40; i++) store.Set("key" + i, Longshot.Engine.Storage.PreferenceKind.Text, new string('x', 100));
            var times = new double[200];
            for (var i = 0; i < times.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                store.Set("gold", Longshot.Engine.Storage.PreferenceKind.Int, i);
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            Array.Sort(times);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"durable preference write (41 entries, {folder}): median {times[times.Length / 2]:0.000} ms, p95 {times[(int)(times.Length * 0.95)]:0.000} ms"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Raycasts()
    {
        var (origins, directions) = RaycastBenchmark.BuildWorld();
        var hits = 0;
        // Rays and colliders stay the same, so the count from the last warm-up batch also holds
        // for the timed ones.
        for (var i = 0; i < 20; i++) hits = RaycastBenchmark.CastAll(origins, directions);
        var times = new double[200];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            RaycastBenchmark.CastAll(origins, directions);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{RaycastBenchmark.RayCount} raycasts against {RaycastBenchmark.ColliderCount} colliders ({hits} hit): median {times[times.Length / 2]:0.000} ms, p95 {times[(int)(times.Length * 0.95)]:0.000} ms, {allocated / times.Length} bytes a batch"));
    }
}

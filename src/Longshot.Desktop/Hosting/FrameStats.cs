using System.Globalization;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Figures of a run: the mean time spent updating and drawing, the 95th percentile and the longest of whole
/// frames, the mean triangles and draw calls a frame, and the mean bytes the main thread allocated a frame over
/// the run's last half (the steady frames, once the scene has loaded).
/// </summary>
internal sealed class FrameStats
{
    private readonly List<double> frameMs = new();
    private readonly List<long> allocBytes = new();
    private double updateTotal;
    private double drawTotal;
    private long triangleTotal;
    private long drawCallTotal;

    public int Count => frameMs.Count;

    public void Add(double updateMs, double drawMs, double frameMsTotal, int triangles = 0, int drawCalls = 0, long allocatedBytes = 0)
    {
        updateTotal += updateMs;
        drawTotal += drawMs;
        triangleTotal += triangles;
        drawCallTotal += drawCalls;
        frameMs.Add(frameMsTotal);
        allocBytes.Add(allocatedBytes);
    }

    public double MeanUpdateMs => Count == 0 ? 0 : updateTotal / Count;
    public double MeanDrawMs => Count == 0 ? 0 : drawTotal / Count;
    public double MeanTriangles => Count == 0 ? 0 : (double)triangleTotal / Count;
    public double MeanDrawCalls => Count == 0 ? 0 : (double)drawCallTotal / Count;
    public double MaxFrameMs => Count == 0 ? 0 : frameMs.Max();

    /// <summary>Mean kilobytes (1,024 bytes) allocated a frame over the last half of the frames.</summary>
    public double SteadyAllocKb
    {
        get
        {
            if (Count == 0) return 0;
            int from = Count / 2;
            long sum = 0;
            for (int i = from; i < Count; i++) sum += allocBytes[i];
            return sum / 1024.0 / (Count - from);
        }
    }

    /// <summary>The frame time that 95 % of frames stay within (nearest rank).</summary>
    public double P95FrameMs
    {
        get
        {
            if (Count == 0) return 0;
            var sorted = frameMs.OrderBy(x => x).ToList();
            int rank = (int)Math.Ceiling(0.95 * sorted.Count);
            return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
        }
    }

    /// <summary>The one line a --frames run prints.</summary>
    public string Summary(int frames, string scene) => string.Create(CultureInfo.InvariantCulture,
        $"frames={frames} scene={scene} update_ms={MeanUpdateMs:0.000} draw_ms={MeanDrawMs:0.000} p95_frame_ms={P95FrameMs:0.000} " +
        $"tris={MeanTriangles:0} draws={MeanDrawCalls:0} alloc_kb={SteadyAllocKb:0.000} max_frame_ms={MaxFrameMs:0.000}");
}

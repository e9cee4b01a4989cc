using System.Globalization;

namespace Longshot.Desktop.Hosting;

/// <summary>Frame timings of a run: the mean time spent updating and drawing, and the 95th percentile of whole frames.</summary>
internal sealed class FrameStats
{
    private readonly List<double> frameMs = new();
    private double updateTotal;
    private double drawTotal;

    public int Count => frameMs.Count;

    public void Add(double updateMs, double drawMs, double frameMsTotal)
    {
        updateTotal += updateMs;
        drawTotal += drawMs;
        frameMs.Add(frameMsTotal);
    }

    public double MeanUpdateMs => Count == 0 ? 0 : updateTotal / Count;
    public double MeanDrawMs => Count == 0 ? 0 : drawTotal / Count;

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
        $"frames={frames} scene={scene} update_ms={MeanUpdateMs:0.000} draw_ms={MeanDrawMs:0.000} p95_frame_ms={P95FrameMs:0.000}");
}

using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Longshot.Benchmarks.Shared;

/// <summary>Times one frame of drawing with the GPU's work for it included (the batch flushed, then glFinish).</summary>
internal static class GpuFrameTimer
{
    public static double Time(Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        Rlgl.DrawRenderBatchActive();
        GlFinish(); // the GPU work of this frame counts in this frame
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    [DllImport("libGL.so.1", EntryPoint = "glFinish")]
    private static extern void GlFinish();
}

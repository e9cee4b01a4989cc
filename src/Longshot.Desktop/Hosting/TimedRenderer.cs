using System.Diagnostics;
using Longshot.Engine.Rendering;

namespace Longshot.Desktop.Hosting;

/// <summary>Measures how long the wrapped renderer takes to draw each frame.</summary>
internal sealed class TimedRenderer : IRenderer
{
    private readonly IRenderer inner;

    public TimedRenderer(IRenderer inner) => this.inner = inner;

    public double LastDrawMs { get; private set; }

    public void Draw()
    {
        long start = Stopwatch.GetTimestamp();
        inner.Draw();
        LastDrawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

using BenchmarkDotNet.Attributes;
using Longshot.Engine.Core;

namespace Longshot.Benchmarks;

/// <summary>One headless frame of 10,000 objects, each with one behaviour and one running routine.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class FrameBenchmark
{
    public const int ObjectCount = 10_000;

    private GameHost host = null!;

    public static GameHost BuildWorld()
    {
        EngineLog.WriteToStderr = false;
        var host = new GameHost();
        for (var i = 0; i < ObjectCount; i++) new GameObject("o" + i).AddComponent<Spinner>();
        host.Step(3); // every Start (and its routine) has run
        return host;
    }

    [GlobalSetup]
    public void Setup() => host = BuildWorld();

    [Benchmark]
    public void Frame() => host.RunFrame(GameHost.DefaultFrameTime);
}

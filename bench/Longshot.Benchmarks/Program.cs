using BenchmarkDotNet.Running;

namespace Longshot.Benchmarks;

public static class Program
{
    // dotnet run -c Release --project bench/Longshot.Benchmarks            (all benchmarks)
    // dotnet run -c Release --project bench/Longshot.Benchmarks -- --quick (one short timing run, no BenchmarkDotNet)
    public static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "--quick")
        {
            QuickRun.Run();
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}

using Longshot.Desktop.Hosting;

namespace Longshot.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // The game's code compiles in the background while the start-up sets up and waits.
        MethodWarmup.Start();
        var options = HostOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(HostOptions.Usage);
            return 0;
        }
        return options.Headless ? HeadlessRun.Run(options) : WindowRun.Run(options);
    }
}

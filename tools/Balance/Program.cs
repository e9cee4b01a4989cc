using System.Globalization;
using Longshot.Game.Foundation;
using Longshot.Tools.DataGen;

namespace Longshot.Tools.Balance;

/// <summary>
/// Balance checks over the shipped data file. "wind" prints the wind table and the rules it breaks; "economy"
/// runs the economy simulator and prints its report and the rules it breaks. Exit code 1 when a rule breaks.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var mode = args.FirstOrDefault() ?? "";
        var repo = RepoPaths.FindRoot(Environment.CurrentDirectory) ?? RepoPaths.FindRoot(AppContext.BaseDirectory);
        if (repo == null)
        {
            Console.Error.WriteLine("Cannot find the repository (Longshot.sln).");
            return 2;
        }
        var at = Array.IndexOf(args, "--data");
        var data = ShippedData.Load(at >= 0 && at + 1 < args.Length ? args[at + 1] : RepoPaths.DataFile(repo));

        IReadOnlyList<string> faults;
        switch (mode)
        {
            case "wind":
                var rows = WindTable.Measure(data);
                Console.Write(WindTable.Print(rows, Stages(args)));
                Console.Write(ModeWind.Print(ModeWind.Measure(data)));
                faults = WindBand.Faults(rows).Concat(ModeWind.Faults(ModeWind.Measure(data))).ToList();
                break;
            case "economy":
                var report = new EconomySim(data).Run();
                Console.Write(EconomyRules.Print(report));
                faults = EconomyRules.Faults(report);
                break;
            default:
                Console.Error.WriteLine("usage: dotnet run --project tools/Balance -- wind [--stages 1,10,150] | economy [--data other/data.json]");
                return 2;
        }
        foreach (var f in faults) Console.WriteLine("RULE BROKEN: " + f);
        Console.WriteLine(faults.Count == 0 ? "Every rule holds." : faults.Count + " rules broken.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>The stages after "--stages" (1-based), or null for all.</summary>
    private static IEnumerable<int>? Stages(string[] args)
    {
        var at = Array.IndexOf(args, "--stages");
        if (at < 0 || at + 1 >= args.Length) return null;
        return args[at + 1].Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture));
    }
}

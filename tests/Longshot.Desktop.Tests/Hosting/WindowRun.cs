using System.Diagnostics;

namespace Longshot.Desktop.Tests.Hosting;

/// <summary>The game's real window started under a virtual X server (xvfb-run) for the window tests.</summary>
internal static class WindowRun
{
    /// <summary>Whether xvfb-run is installed.</summary>
    public static bool Available => OnPath("xvfb-run");

    /// <summary>
    /// Reports the calling test skipped, with the reason, when there is no virtual X server to run the window in.
    /// Under CI (CI=true), which installs one, a missing xvfb-run fails the test instead: there a window test
    /// that did not run is a fault of the machine's set-up, not a skip.
    /// </summary>
    public static void RequireDisplay()
    {
        if (Available) return;
        const string reason = "xvfb-run is not installed, so the real window cannot be started on this machine";
        Assert.False(string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase),
            "CI must run the window tests: " + reason);
        Skip.If(true, reason);
    }

    /// <summary>
    /// Runs the game with <paramref name="arguments"/> in <paramref name="workingDirectory"/> and returns what it
    /// printed; fails the test when the run does not end within two minutes or ends with an error.
    /// </summary>
    public static string Run(IEnumerable<string> arguments, string workingDirectory,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Longshot.dll");
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingDirectory,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", Environment.ProcessPath ?? "dotnet", dll }
                     .Concat(arguments))
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(120_000), "the window run did not end");
        Assert.True(p.ExitCode == 0, "window run failed: " + errors.Result + output.Result);
        return output.Result;
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, tool)));
}

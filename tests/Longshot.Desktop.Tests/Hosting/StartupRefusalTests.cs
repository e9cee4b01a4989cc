using System.Diagnostics;
using Longshot.Desktop.Hosting;

namespace Longshot.Desktop.Tests.Hosting;

/// <summary>
/// Starts that cannot go anywhere end at once with one line that says why, a non-zero exit and no stack trace:
/// a data folder that is not a folder, and a window with no display to open on.
/// </summary>
public sealed class StartupRefusalTests : IDisposable
{
    private readonly Longshot.TestSupport.TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A name starting with a slash is passed as it stands; the others are placed under the
    /// temporary folder. In "file/saves" the obstacle is the parent, not the last part.
    /// </summary>
    public static TheoryData<string, string> Folders => new()
    {
        { "/dev/null", "it is a file, not a folder" },
        { "file", "it is a file, not a folder" },
        { "file/saves", " is a file, not a folder" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void AHeadlessRunOnAFolderItCannotUseSaysSoInOneLine(string dataDir, string reason)
    {
        // Written for each row, so that "file" exists as a file and "file/saves" has a file where
        // a folder is needed.
        File.WriteAllText(folder.File("file"), "x");
        var dir = dataDir.StartsWith('/') ? dataDir : folder.File(dataDir);

        var (exit, output, errors) = Run(new[] { "--headless", "--frames", "60", "--data-dir", dir });

        Assert.Equal(1, exit);
        Assert.Equal("", output);
        // Dropping empty entries removes the one after the final newline, so Single proves that
        // exactly one line was printed.
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Cannot use the data folder " + dir + ": ", line);
        Assert.Contains(reason, line);
    }

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":97", "no X server answers at DISPLAY=:97")]
    public void AWindowWithNoDisplayEndsWithOneLine(string? display, string reason)
    {
        if (!OperatingSystem.IsLinux()) return; // the check is for X11
        // A null value removes the variable from the child's environment. WAYLAND_DISPLAY is
        // removed in both cases, so a desktop session running the tests cannot offer the child
        // another display.
        var (exit, output, errors) = Run(new[] { "--frames", "10", "--data-dir", folder.Path },
            new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(1, exit);
        Assert.Equal("", output);
        Assert.Equal("Could not open a window (no display): " + reason + "; try --headless", errors.Trim());
    }

    [Fact]
    public void TheDisplayCheckAsksTheServerOnlyWhenDisplayIsSet()
    {
        if (!OperatingSystem.IsLinux()) return;
        var asked = 0;
        bool Answers() { asked++; return true; }

        // The counter shows whether the server was asked: still 0 after the first call, 1 after
        // the second.
        Assert.NotNull(DisplayCheck.Problem(_ => "", Answers));
        Assert.Equal(0, asked);
        Assert.Null(DisplayCheck.Problem(_ => ":0", Answers));
        Assert.Equal(1, asked);
    }

    [Fact]
    public void WhatOpeningTheStoreFindsReachesTheLogAndARecoveryIsNotFoundAgain()
    {
        var first = Run(new[] { "--headless", "--frames", "30", "--data-dir", folder.Path });
        Assert.Equal(0, first.Exit);
        var main = folder.File("preferences.dat");
        Assert.True(File.Exists(main + ".bak"));
        // Only the main file is damaged. The backup left by the first run stays intact, so the
        // second run has something to recover from.
        File.WriteAllText(main, "damaged");

        var second = Run(new[] { "--headless", "--frames", "30", "--data-dir", folder.Path });
        // Read before the third run, because the last assertion needs a log without the second
        // run's "preference" lines.
        var log = File.ReadAllText(folder.File("longshot.log"));
        var third = Run(new[] { "--headless", "--frames", "30", "--data-dir", folder.Path });

        Assert.Equal(0, second.Exit);
        Assert.Contains("[Error] the preference file " + main + " is damaged", log);
        Assert.Contains("[Error] preferences were read from the backup", log);
        Assert.Equal(0, third.Exit);
        Assert.DoesNotContain("preference", third.Errors);
        Assert.DoesNotContain("preference", File.ReadAllText(folder.File("longshot.log")));
    }

    private static (int Exit, string Output, string Errors) Run(IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The dotnet host takes the program to run as its first argument, so the game's own
        // arguments must follow it.
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Longshot.dll"));
        foreach (var a in arguments) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        using var p = Process.Start(start)!;
        // Both pipes are drained while the child runs; waiting first could hang once a full pipe
        // blocked its writing.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(60_000), "the run did not end");
        return (p.ExitCode, output.Result, errors.Result);
    }
}

using Longshot.Engine.Core;

namespace Longshot.Engine.Rendering;

/// <summary>
/// Screen captures the game asks for. A request waits until the host has drawn the frame; the host then takes
/// the pending names and writes each picture. A host that cannot capture (headless) drops them with a log line.
/// </summary>
public static class ScreenCapture
{
    private static readonly List<string> Pending = new();

    static ScreenCapture() => EngineLoop.WorldReset += () => Pending.Clear();

    /// <summary>Set by a host that draws real frames and can write them to files.</summary>
    public static bool HostCanCapture { get; set; }

    /// <summary>Asks for the next drawn frame in <paramref name="filename"/> (a PNG; relative to the working folder).</summary>
    public static void CaptureScreenshot(string filename)
    {
        if (string.IsNullOrWhiteSpace(filename)) return;
        if (!HostCanCapture)
        {
            EngineLog.Info("No screen to capture: " + filename);
            return;
        }
        Pending.Add(filename);
    }

    /// <summary>The host takes the requests made so far (and the list empties).</summary>
    public static IReadOnlyList<string> TakePending()
    {
        if (Pending.Count == 0) return Array.Empty<string>();
        var taken = Pending.ToArray();
        Pending.Clear();
        return taken;
    }
}

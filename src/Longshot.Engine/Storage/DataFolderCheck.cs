namespace Longshot.Engine.Storage;

/// <summary>
/// Checks, before anything is saved, that the saved-state folder can be used: it exists or can be made, it is
/// a folder, and a file can be written in it. The host runs it once at start; the game reads
/// <see cref="Problem"/> to tell the player why nothing can be saved.
/// </summary>
public static class DataFolderCheck
{
    /// <summary>Name of the small file written and removed again to prove the folder takes writes.</summary>
    public const string ProbeFileName = ".write-check";

    /// <summary>Test seam: runs in place of writing the probe file, so a test can make the write fail.</summary>
    internal static Action<string>? ProbeOverride;

    /// <summary>One line naming the folder and the reason it cannot be used; null when it can (or before a check).</summary>
    public static string? Problem { get; private set; }

    /// <summary>Checks <paramref name="folder"/>; returns null when it can hold the saved state, else the one-line reason.</summary>
    public static string? Run(string folder)
    {
        Problem = Check(Path.GetFullPath(folder));
        return Problem;
    }

    /// <summary>Forgets the last check (tests, and a host that starts over).</summary>
    public static void Reset() => Problem = null;

    private static string? Check(string folder)
    {
        if (File.Exists(folder)) return Say(folder, "it is a file, not a folder");
        if (!Directory.Exists(folder))
        {
            if (FirstFileOnPath(folder) is { } file) return Say(folder, file + " is a file, not a folder");
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return Say(folder, "it could not be made: " + StorageFault.From(e).Reason);
            }
        }
        var probe = Path.Combine(folder, ProbeFileName);
        try
        {
            if (ProbeOverride != null) ProbeOverride(probe);
            else WriteProbe(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Say(folder, "nothing can be written there: " + StorageFault.From(e).Reason);
        }
        return null;
    }

    private static void WriteProbe(string probe)
    {
        using (var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.WriteByte(1);
            stream.Flush(flushToDisk: true);
        }
        File.Delete(probe);
    }

    /// <summary>The nearest part of the path above <paramref name="folder"/> that exists as a file, if any.</summary>
    private static string? FirstFileOnPath(string folder)
    {
        for (var up = Path.GetDirectoryName(folder); !string.IsNullOrEmpty(up); up = Path.GetDirectoryName(up))
        {
            if (File.Exists(up)) return up;
            if (Directory.Exists(up)) return null;
        }
        return null;
    }

    private static string Say(string folder, string reason) => "Cannot use the data folder " + folder + ": " + reason + ".";
}

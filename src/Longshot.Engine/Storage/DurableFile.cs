using System.Runtime.InteropServices;

namespace Longshot.Engine.Storage;

/// <summary>
/// Writes a file so that a crash at any moment leaves either the old contents or the new ones, never a mix:
/// the bytes go to a temporary file beside it, are flushed to the disk, and the temporary file is renamed over
/// the old one. The old file can be kept as a backup, moved aside by rename as well.
/// </summary>
public static class DurableFile
{
    /// <summary>Test seam: called after each step of a replace with the step's name, so a test can stop there.</summary>
    internal static Action<string>? StepHook;

    /// <summary>Suffix of the temporary file a write goes to before it is renamed into place.</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>
    /// Writes <paramref name="bytes"/> to <paramref name="path"/> durably: temporary file, flush, rename, the old file
    /// kept at <paramref name="backupPath"/> when given.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temp = path + TempSuffix;
        try
        {
            using var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // A half-written temporary file only takes room on a disk that is already full.
            TryDelete(temp);
            throw;
        }
        StepHook?.Invoke("temp-written");
        if (backupPath != null && File.Exists(path))
        {
            File.Move(path, backupPath, overwrite: true);
            StepHook?.Invoke("old-moved-to-backup");
        }
        File.Move(temp, path, overwrite: true);
        StepHook?.Invoke("renamed");
        FlushFolder(folder);
    }

    private static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Makes the renames in a folder durable (Linux: fsync on the folder). Best effort elsewhere.</summary>
    public static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        var fd = Native.open(folder, Native.O_RDONLY | Native.O_CLOEXEC);
        if (fd < 0) return;
        try { Native.fsync(fd); }
        finally { Native.close(fd); }
    }

    private static class Native
    {
        public const int O_RDONLY = 0;
        public const int O_CLOEXEC = 0x80000;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int fd);
    }
}

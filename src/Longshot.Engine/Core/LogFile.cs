using System.Globalization;
using System.Text;
using Longshot.Engine.Storage;

namespace Longshot.Engine.Core;

/// <summary>
/// The engine log's file in the data folder. Opening it keeps the previous run's file as "*.old.log"; every
/// line is written with the time and flushed, so a crash loses nothing. Dispose to stop writing. The log never
/// takes the game down: when the file stops taking lines (a full disk) it says so once on stderr and goes quiet.
/// </summary>
public sealed class LogFile : IDisposable
{
    /// <summary>The log's file name in the data folder.</summary>
    public const string DefaultFileName = "longshot.log";

    private readonly object gate = new();
    private readonly Stream stream;
    private readonly StreamWriter writer;
    private readonly Action<LogLevel, string> sink;
    private bool disposed;

    private LogFile(string path)
        : this(path, new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read))
    {
    }

    /// <summary>Writes to an open stream (tests hand in one that refuses writes).</summary>
    internal LogFile(string path, Stream stream)
    {
        Path = path;
        this.stream = stream;
        writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        sink = Write;
        EngineLog.AddWriter(sink);
    }

    /// <summary>Where the log file is.</summary>
    public string Path { get; }

    /// <summary>Why the file stopped taking lines, or null while it takes them.</summary>
    public StorageFault? Failure { get; private set; }

    /// <summary>Like <see cref="Open"/>, but a folder or file that cannot be opened gives null and the reason.</summary>
    public static LogFile? TryOpen(string folder, out string? problem, string fileName = DefaultFileName)
    {
        try
        {
            problem = null;
            return Open(folder, fileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "the log file could not be opened in " + folder + ": " + StorageFault.From(e).Reason;
            return null;
        }
    }

    /// <summary>Starts writing the log to <paramref name="folder"/>/<paramref name="fileName"/>.</summary>
    public static LogFile Open(string folder, string fileName = DefaultFileName)
    {
        if (fileName.IndexOfAny(System.IO.Path.GetInvalidFileNameChars()) >= 0 || fileName.Contains(".."))
            throw new ArgumentException("Not a plain file name: " + fileName, nameof(fileName));
        Directory.CreateDirectory(folder);
        var path = System.IO.Path.Combine(folder, fileName);
        if (File.Exists(path))
        {
            var old = System.IO.Path.ChangeExtension(path, ".old" + System.IO.Path.GetExtension(path));
            try { File.Move(path, old, overwrite: true); }
            catch (IOException) { /* keep writing over it */ }
            catch (UnauthorizedAccessException) { /* keep writing over it */ }
        }
        return new LogFile(path);
    }

    private void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            if (disposed || Failure != null) return;
            try
            {
                writer.WriteLine(DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " " + line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                Failure = StorageFault.From(e);
                if (EngineLog.WriteToStderr)
                    Console.Error.WriteLine("[Error] the log file " + Path + " stopped taking lines (" + Failure.Reason + "); logging to stderr only");
            }
        }
    }

    /// <summary>Stops taking lines and closes the file.</summary>
    public void Dispose()
    {
        EngineLog.RemoveWriter(sink);
        lock (gate)
        {
            if (disposed) return;
            disposed = true;
            // Closing flushes what is left; on a full disk that fails too, and the file is closed all the same.
            try { writer.Dispose(); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Failure ??= StorageFault.From(e);
                try { stream.Dispose(); }
                catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
            }
        }
    }
}

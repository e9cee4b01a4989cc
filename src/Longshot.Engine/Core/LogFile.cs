using System.Globalization;
using System.Text;

namespace Longshot.Engine.Core;

/// <summary>
/// The engine log's file in the data folder. Opening it keeps the previous run's file as "*.old.log"; every
/// line is written with the time and flushed, so a crash loses nothing. Dispose to stop writing.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string DefaultFileName = "longshot.log";

    private readonly object gate = new();
    private readonly StreamWriter writer;
    private readonly Action<LogLevel, string> sink;
    private bool disposed;

    private LogFile(string path)
    {
        Path = path;
        writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read),
            new UTF8Encoding(false)) { AutoFlush = true };
        sink = Write;
        EngineLog.AddWriter(sink);
    }

    public string Path { get; }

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
            if (disposed) return;
            writer.WriteLine(DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " " + line);
        }
    }

    public void Dispose()
    {
        EngineLog.RemoveWriter(sink);
        lock (gate)
        {
            if (disposed) return;
            disposed = true;
            writer.Dispose();
        }
    }
}

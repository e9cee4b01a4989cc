/*
 * Covers the log file that receives EngineLog's lines while it is open: keeping the previous run,
 * a full disk, an unusable folder and names that are not plain. xUnit makes a new instance of the
 * class for each test, so each gets its own folder name from a fresh GUID. The constructor turns
 * off the static WriteToStderr flag, and Dispose turns it on again and deletes the folder.
 */
namespace Longshot.Engine.Tests.Core;

public class LogFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "longshot-log-" + Guid.NewGuid().ToString("N"));

    public LogFileTests() => EngineLog.WriteToStderr = false;

    [Fact]
    public void Lines_go_to_the_file_and_the_previous_run_is_kept_aside()
    {
        using (LogFile.Open(folder)) EngineLog.Error("first run");
        // Opening again in the same folder leaves the first run's text in longshot.old.log and
        // starts longshot.log afresh.
        using (var log = LogFile.Open(folder))
        {
            EngineLog.Warning("second run");
            EngineLog.Error("second run error");
            Assert.Equal(Path.Combine(folder, "longshot.log"), log.Path);
        }
        EngineLog.Error("after close");

        var current = File.ReadAllText(Path.Combine(folder, "longshot.log"));
        var old = File.ReadAllText(Path.Combine(folder, "longshot.old.log"));
        Assert.Contains("[Warning] second run", current, StringComparison.Ordinal);
        Assert.Contains("[Error] second run error", current, StringComparison.Ordinal);
        Assert.DoesNotContain("first run", current, StringComparison.Ordinal);
        Assert.DoesNotContain("after close", current, StringComparison.Ordinal);
        Assert.Contains("first run", old, StringComparison.Ordinal);
    }

    [Fact]
    public void A_full_disk_never_takes_the_game_down_and_closing_the_log_does_not_throw()
    {
        // On Linux a write to this device fails as if the disk were full. Where it is missing, the
        // test ends here and passes.
        if (!File.Exists("/dev/full")) return; // no full-disk device on this system
        var log = new LogFile("/dev/full", new FileStream("/dev/full", FileMode.Open, FileAccess.Write));

        // Neither call may throw; the failed write is reported through log.Failure instead.
        EngineLog.Error("a line the disk has no room for");
        EngineLog.Error("and another");
        Assert.Equal(Longshot.Engine.Storage.StorageFaultKind.DiskFull, log.Failure?.Kind);

        log.Dispose();
        // Closing twice must be harmless, even after failed writes.
        log.Dispose();
    }

    [Fact]
    public void A_folder_that_is_a_file_gives_no_log_and_says_why()
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "not-a-folder");
        File.WriteAllText(file, "x");

        var log = LogFile.TryOpen(file, out var problem);

        Assert.Null(log);
        Assert.StartsWith("the log file could not be opened in " + file + ": ", problem);
    }

    /// <summary>
    /// A name with a directory part would put the log somewhere other than directly in the folder,
    /// so Open throws.
    /// </summary>
    [Theory]
    [InlineData("../escape.log")]
    [InlineData("a/b.log")]
    public void File_name_must_be_plain(string name) =>
        Assert.Throws<ArgumentException>(() => LogFile.Open(folder, name));

    public void Dispose()
    {
        EngineLog.WriteToStderr = true;
        // The full-disk test never creates the folder, hence the check.
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        GC.SuppressFinalize(this);
    }
}

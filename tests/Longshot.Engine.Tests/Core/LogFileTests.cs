namespace Longshot.Engine.Tests.Core;

public class LogFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "longshot-log-" + Guid.NewGuid().ToString("N"));

    public LogFileTests() => EngineLog.WriteToStderr = false;

    [Fact]
    public void Lines_go_to_the_file_and_the_previous_run_is_kept_aside()
    {
        using (LogFile.Open(folder)) EngineLog.Error("first run");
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

    [Theory]
    [InlineData("../escape.log")]
    [InlineData("a/b.log")]
    public void File_name_must_be_plain(string name) =>
        Assert.Throws<ArgumentException>(() => LogFile.Open(folder, name));

    public void Dispose()
    {
        EngineLog.WriteToStderr = true;
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        GC.SuppressFinalize(this);
    }
}

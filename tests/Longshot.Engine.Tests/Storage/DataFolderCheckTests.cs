/*
 * Checks that DataFolderCheck.Run returns null for a usable folder and otherwise one sentence with
 * the folder and the reason, which Problem then repeats. Paths come from a TempFolder made for
 * each test, while refused writes are thrown through ProbeOverride. That override and the stored
 * problem are static, so Dispose clears both.
 */
using Longshot.Engine.Storage;

namespace Longshot.Engine.Tests.Storage;

public sealed class DataFolderCheckTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        DataFolderCheck.ProbeOverride = null;
        DataFolderCheck.Reset();
        folder.Dispose();
    }

    [Fact]
    public void AUsableFolderIsMadeIfMissingAndLeftWithoutTheProbe()
    {
        var data = folder.File("a/b/Longshot");

        Assert.Null(DataFolderCheck.Run(data));

        Assert.True(Directory.Exists(data));
        // Whatever Run puts there to try the folder has to be gone again.
        Assert.Empty(Directory.EnumerateFileSystemEntries(data));
        Assert.Null(DataFolderCheck.Problem);
    }

    [Theory]
    [InlineData("file", "", "it is a file, not a folder")]
    [InlineData("file", "sub/deeper", "file is a file, not a folder")]
    public void AFileWhereTheFolderShouldBeIsNamed(string file, string below, string reason)
    {
        File.WriteAllText(folder.File(file), "x");
        // Path.Combine returns the first path unchanged when the second is empty, so one case
        // passes the file itself and the other a folder two levels below it.
        var data = Path.Combine(folder.File(file), below);

        var problem = DataFolderCheck.Run(data);

        // The second reason begins with the file's name, so folder.File(reason) yields the full
        // path of the blocking file followed by the rest of the sentence.
        Assert.Equal("Cannot use the data folder " + Path.GetFullPath(data) + ": "
            + (below.Length == 0 ? reason : folder.File(reason)) + ".", problem);
        Assert.Equal(problem, DataFolderCheck.Problem);
    }

    [Fact]
    public void TheNullDeviceIsNotAFolder()
    {
        if (!File.Exists("/dev/null")) return; // no such device on this system
        Assert.Equal("Cannot use the data folder /dev/null: it is a file, not a folder.", DataFolderCheck.Run("/dev/null"));
    }

    // Tests run as root here, where a folder of mode 555 still takes writes: the refusal is injected instead.
    public static TheoryData<Exception, string> Refusals => new()
    {
        { new UnauthorizedAccessException("Access to the path is denied."), "no permission to write there" },
        { new IOException("Read-only file system", 30), "no permission to write there" },
        { new IOException("No space left on device", 28), "the disk is full" },
        { new IOException("Disk quota exceeded", 122), "the disk is full" },
        { new IOException("Input/output error", 5), "Input/output error" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AFolderThatRefusesWritesSaysWhy(Exception refusal, string reason)
    {
        // The number given to an IOException becomes its HResult, which tells a full disk from
        // other failures.
        DataFolderCheck.ProbeOverride = _ => throw refusal;

        var problem = DataFolderCheck.Run(folder.Path);

        Assert.Equal("Cannot use the data folder " + folder.Path + ": nothing can be written there: " + reason + ".", problem);
    }
}

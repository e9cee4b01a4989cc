/*
 * Checks that SafeFolder keeps file access inside one folder and reports refusals through return
 * values and LastError instead of exceptions. The folder under test lies within an outer temporary
 * folder, so a path that climbs out would reach a real file whose content can be checked.
 */
using Longshot.Engine.Core;
using Longshot.Engine.Storage;

namespace Longshot.Engine.Tests.Storage;

public sealed class SafeFolderTests : IDisposable
{
    private readonly TempFolder outer = new();
    private readonly SafeFolder folder;
    private readonly bool stderr = EngineLog.WriteToStderr;

    public SafeFolderTests()
    {
        EngineLog.WriteToStderr = false;
        Directory.CreateDirectory(outer.File("inside"));
        folder = new SafeFolder(outer.File("inside"));
    }

    public void Dispose()
    {
        EngineLog.WriteToStderr = stderr;
        outer.Dispose();
    }

    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("a/../../secret.txt")]
    [InlineData("a/./b")]
    [InlineData("..")]
    [InlineData("/etc/passwd")]
    [InlineData("~/notes")]
    [InlineData("a\\..\\..\\secret.txt")]
    [InlineData("a//b")]
    [InlineData("a/")]
    [InlineData("")]
    [InlineData("bad\0name")]
    public void NamesThatWouldLeaveTheFolderAreRefused(string name)
    {
        // One level above the folder, where "../secret.txt" would land. Names such as "a/./b" and
        // "a//b" would stay inside but are refused as well, because only plain segments are
        // accepted.
        File.WriteAllText(outer.File("secret.txt"), "keep");

        Assert.False(folder.TryResolve(name, out _, out var error));
        Assert.NotEmpty(error);
        Assert.False(folder.WriteAllText(name, "overwritten"));
        Assert.NotNull(folder.LastError);
        Assert.Null(folder.ReadAllBytes(name));
        Assert.False(folder.Delete(name));
        Assert.Equal("keep", File.ReadAllText(outer.File("secret.txt")));
    }

    [Fact]
    public void ALinkOutOfTheFolderIsNotFollowed()
    {
        File.WriteAllText(outer.File("secret.txt"), "keep");
        File.CreateSymbolicLink(outer.File("inside/link.txt"), outer.File("secret.txt"));
        // With this link "up/secret.txt" contains no dots and passes a check of the name alone;
        // only looking at the link on disk shows that it leads outside.
        Directory.CreateSymbolicLink(outer.File("inside/up"), outer.Path);

        Assert.Null(folder.ReadAllText("link.txt"));
        Assert.False(folder.WriteAllText("up/secret.txt", "overwritten"));
        Assert.Equal("keep", File.ReadAllText(outer.File("secret.txt")));
    }

    [Fact]
    public void FilesInsideAreWrittenReadAndDeleted()
    {
        // The attachments folder does not exist yet, so the write has to create it.
        Assert.True(folder.WriteAllText("attachments/bg.png", "image"));
        Assert.True(folder.Exists("attachments/bg.png"));
        Assert.Equal("image", folder.ReadAllText("attachments/bg.png"));
        Assert.Null(folder.LastError);
        Assert.True(folder.Delete("attachments/bg.png"));
        Assert.Null(folder.ReadAllBytes("attachments/bg.png"));
        // A missing file gives null like a refused name, and LastError tells the two apart.
        Assert.Contains("not found", folder.LastError);
    }
}

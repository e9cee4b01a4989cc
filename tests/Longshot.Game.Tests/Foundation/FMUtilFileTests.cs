/*
 * Checks FMUtil's file helpers on real temporary folders: relative names resolve under the
 * documents folder, a write replaces the whole file, and a name that leads elsewhere is refused
 * with a logged error, not an exception. The constructor points the documents folder at `docs`
 * through ApplicationPaths, which is process-wide state, so Dispose has to undo it. The `outside`
 * folder stands for a place the helpers must not read or write.
 */
using Longshot.Engine.Storage;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public sealed class FMUtilFileTests : IDisposable
{
    private readonly TempFolder docs = new();
    private readonly TempFolder outside = new();

    public FMUtilFileTests() => ApplicationPaths.UseDataFolder(docs.Path);

    public void Dispose()
    {
        // Null ends the redirect. It comes first so that the path no longer points at a folder
        // about to be deleted.
        ApplicationPaths.UseDataFolder(null);
        docs.Dispose();
        outside.Dispose();
    }

    [Fact]
    public void WriteMakesTheFolderAndReplacesTheWholeFile()
    {
        FMUtil.WriteFile(new byte[] { 1, 2, 3, 4, 5 }, "cache/images/a.png");
        // The second write is shorter on purpose: if the old file were overwritten without being
        // cut, bytes 2 to 5 would remain.
        FMUtil.WriteFile(new byte[] { 9 }, "cache/images/a.png");

        Assert.Equal(new byte[] { 9 }, File.ReadAllBytes(docs.File("cache/images/a.png")));
        FMUtil.ReadFile("cache/images/a.png", out byte[]? back);
        Assert.Equal(new byte[] { 9 }, back);
    }

    [Fact]
    public void EmptyFileReadsAsEmptyAndMissingAsNothing()
    {
        File.WriteAllBytes(docs.File("empty.bin"), []);
        using var log = new LogCapture();

        FMUtil.ReadFile("empty.bin", out byte[]? empty);
        FMUtil.ReadFile("missing.bin", out byte[]? missing);

        // Callers can tell the two apart: an empty file gives a zero-length array, a missing one
        // gives null, and neither logs an error.
        Assert.NotNull(empty);
        Assert.Empty(empty!);
        Assert.Null(missing);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void FullPathInsideTheDocumentsFolderIsAccepted()
    {
        var full = FMUtil.pathForDocumentsFile("more/banner0.png");
        Assert.Equal(Path.Combine(docs.Path, "more/banner0.png"), full);

        FMUtil.WriteFile(new byte[] { 7 }, full);
        FMUtil.ReadFile(full, out byte[]? back);

        Assert.Equal(new byte[] { 7 }, back);
    }

    [Theory]
    [InlineData("../escape.bin")]
    [InlineData("a/../../escape.bin")]
    [InlineData("OUTSIDE/escape.bin")]  // an absolute path elsewhere
    [InlineData("")]
    public void PathsLeavingTheDocumentsFolderAreRefused(string name)
    {
        // Attribute arguments must be constants, so the temporary path is put in at run time.
        name = name.Replace("OUTSIDE", outside.Path);
        using var log = new LogCapture();

        FMUtil.WriteFile(new byte[] { 1 }, name);
        FMUtil.ReadFile(name, out byte[]? back);

        Assert.Null(back);
        Assert.True(log.HasError("Refused file name: "));
        // Both relative names would land here, beside `docs`: "a/../../escape.bin" goes down one
        // folder and up two.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(docs.Path)!, "escape.bin")));
        Assert.Empty(Directory.GetFiles(outside.Path, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void AbsolutePathOutsideIsNotReadEvenWhenItExists()
    {
        // The file really exists, so a null result cannot be explained by a missing file.
        File.WriteAllText(outside.File("secret.txt"), "x");
        using var log = new LogCapture();

        FMUtil.ReadFile(outside.File("secret.txt"), out string? text);

        Assert.Null(text);
        Assert.True(log.HasError("Refused file name: "));
    }

    [Fact]
    public void TextFormWritesALineBreak()
    {
        FMUtil.WriteFile("héllo", "notes/t.txt");

        // Seven bytes: é takes two in UTF-8, there is no byte order mark, and the break is a
        // single \n. Reading does not trim it, so text comes back one character longer than it was
        // written.
        Assert.Equal("héllo\n"u8.ToArray(), File.ReadAllBytes(docs.File("notes/t.txt")));
        FMUtil.ReadFile("notes/t.txt", out string? text);
        Assert.Equal("héllo\n", text);
    }

    [Fact]
    public void CopyStreamCopiesEveryBlock()
    {
        // An odd length leaves a partly filled last block for any even buffer size, and the fixed
        // seed repeats the same data.
        var data = new byte[4321];
        new Random(5).NextBytes(data);
        using var output = new MemoryStream();

        FMUtil.CopyStream(new MemoryStream(data), output);

        Assert.Equal(data, output.ToArray());
    }

    [Fact]
    public void FileDigestAndSize()
    {
        File.WriteAllText(docs.File("abc.txt"), "abc");

        // Upper-case hex here, unlike Md5Sum, which gives lower case. For a missing file the
        // digest is null and the size -1, so it cannot be taken for an empty file of size 0.
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", FMUtil.CrateMD5FromFile(docs.File("abc.txt")));
        Assert.Equal(3, FMUtil.GetFileSize(docs.File("abc.txt")));
        Assert.Null(FMUtil.CrateMD5FromFile(docs.File("none.txt")));
        Assert.Equal(-1, FMUtil.GetFileSize(docs.File("none.txt")));
    }
}

/*
 * Tests ObjectPoolManager.GetResource, which finds an asset by folder and name, preferring a
 * built-in resource to a bundle file in the data folder and deciphering the file where needed.
 * Loaded assets are kept in a static pool; a failed load returns null, logs an error and leaves
 * nothing in the pool. Pool, cipher provider, resource root and data folder are all process-wide,
 * so the constructor clears or redirects them and Dispose puts them back. The tests place files in
 * the two temporary folders, then check the returned asset and the log.
 */
using System.Security.Cryptography;
using Longshot.Engine.Assets;
using Longshot.Engine.Storage;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public sealed class ObjectPoolManagerTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly TempFolder builtIn = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the real root before it is
    /// replaced.
    /// </summary>
    private readonly string oldRoot = Resources.RootDirectory;

    public ObjectPoolManagerTests()
    {
        ApplicationPaths.UseDataFolder(data.Path);
        _ = GameSettings.Current; // read from the shipped resources before they are swapped out
        Resources.RootDirectory = builtIn.Path;
        // Assets or a provider left by an earlier test would hide what this one loads.
        ObjectPoolManager.Release();
        ObjectPoolManager.cryptoProvider = null;
    }

    public void Dispose()
    {
        ObjectPoolManager.Release();
        ObjectPoolManager.cryptoProvider = null;
        // Both paths are restored before the temporary folders they pointed to are deleted.
        Resources.RootDirectory = oldRoot;
        ApplicationPaths.UseDataFolder(null);
        data.Dispose();
        builtIn.Dispose();
    }

    /// <summary>
    /// Takes a path relative to the data folder and makes the folders above it. Bundles are stored
    /// under the bare asset name, without an extension.
    /// </summary>
    private void PutOnDisk(string path, byte[] bytes)
    {
        var full = Path.Combine(data.Path, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
    }

    /// <summary>
    /// Fails the test on null or on another type, so callers can compare the text directly.
    /// </summary>
    private static string TextOf(object? asset) => Assert.IsType<TextAsset>(asset).text;

    [Fact]
    public void BuiltInResourceWinsOverTheDisk()
    {
        // Both sources hold the same name with different text, so the result shows which one was
        // used.
        Directory.CreateDirectory(Path.Combine(builtIn.Path, "Prefabs"));
        File.WriteAllText(Path.Combine(builtIn.Path, "Prefabs/banner.txt"), "built in");
        PutOnDisk("Prefabs/banner", AssetBundle.Build("banner", "from disk"u8));

        Assert.Equal("built in", TextOf(ObjectPoolManager.GetResource("Prefabs", "banner", FileType.txt)));
    }

    [Fact]
    public void PlainBundleInAPlainFolderLoads()
    {
        PutOnDisk("Graphics/Texture/flag", AssetBundle.Build("flag", "pixels"u8));
        using var log = new LogCapture();

        Assert.Equal("pixels", TextOf(ObjectPoolManager.GetResource("Graphics/Texture", "flag", FileType.png)));
        // Not finding a built-in resource is a normal step on the way to the disk and must not be
        // logged as an error.
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void PlainBundleInASealedFolderPassesWithoutTheCipher()
    {
        // Files under "Data" may be sealed, but a plain bundle there is recognized as it is, so it
        // loads while the provider is still null.
        PutOnDisk("Data/table", AssetBundle.Build("table", "rows"u8));

        Assert.Null(ObjectPoolManager.cryptoProvider);
        Assert.Equal("rows", TextOf(ObjectPoolManager.GetResource("Data", "table", FileType.json)));
    }

    [Fact]
    public void SealedBundleOpensOnceTheCipherIsSetUp()
    {
        // The bundle is first written plain outside "Data", then sealed into it with the manager's
        // own cipher. The target folder is made beforehand, as nothing has created it yet.
        PutOnDisk("plain.tmp", AssetBundle.Build("table", "secret rows"u8));
        ObjectPoolManager.InitializeCryptoProvider();
        Assert.NotNull(ObjectPoolManager.cryptoProvider);
        Directory.CreateDirectory(Path.Combine(data.Path, "Data"));
        ObjectPoolManager.EncryptFile(Path.Combine(data.Path, "plain.tmp"), Path.Combine(data.Path, "Data/table"), ObjectPoolManager.cryptoProvider);

        Assert.Equal("secret rows", TextOf(ObjectPoolManager.GetResource("Data", "table", FileType.json)));
    }

    [Fact]
    public void SealedFileWithoutTheCipherGivesNothing()
    {
        using (var des = DES.Create())
        {
            // Any 8-byte key will do: the manager has no cipher in this test, so all that matters
            // is that the file is no longer a plain bundle.
            des.Key = "otherkey"u8.ToArray();
            des.IV = des.Key;
            PutOnDisk("plain.tmp", AssetBundle.Build("t", "x"u8));
            Directory.CreateDirectory(Path.Combine(data.Path, "Data"));
            ObjectPoolManager.EncryptFile(Path.Combine(data.Path, "plain.tmp"), Path.Combine(data.Path, "Data/t"), des);
        }
        using var log = new LogCapture();

        Assert.Null(ObjectPoolManager.GetResource("Data", "t", FileType.json));
        Assert.True(log.HasError("Error DecryptFile] "));
        // Two errors are logged in order: the failed decryption, then the failed load with the
        // asset's path.
        Assert.Equal("[Error] Load fail assetbundle-file. : Data/t", log.Errors.Last());
    }

    [Fact]
    public void FileThatIsNoBundleIsReported()
    {
        PutOnDisk("Prefabs/UI/junk", "not a bundle"u8.ToArray());
        using var log = new LogCapture();

        Assert.Null(ObjectPoolManager.GetResource("Prefabs/UI", "junk", FileType.template));
        // Comparing the whole list proves that this is the only error. The wording differs from
        // that for a missing file, so the log tells unreadable content from absent content.
        Assert.Equal(["[Error] Not found resource. : Prefabs/UI/junk"], log.Errors);
    }

    [Fact]
    public void MissingFileIsReportedAndNotPooled()
    {
        // This capture is closed before the second half, which expects a successful load.
        using (var log = new LogCapture())
        {
            Assert.Null(ObjectPoolManager.GetResource("Prefabs/UI", "late", FileType.template));
            Assert.Equal(["[Error] Load fail assetbundle-file. : Prefabs/UI/late"], log.Errors);
        }
        // A pooled null would be returned again on the next request, and the file written below
        // would never be read.
        Assert.Empty(ObjectPoolManager.resourcePoolDatabase);

        PutOnDisk("Prefabs/UI/late", AssetBundle.Build("late", "here now"u8));
        Assert.Equal("here now", TextOf(ObjectPoolManager.GetResource("Prefabs/UI", "late", FileType.template)));
    }

    [Fact]
    public void SameNameInTwoFoldersGivesTwoAssets()
    {
        // The bundles share even their inner name, so only a pool key that includes the folder
        // keeps them apart.
        PutOnDisk("Prefabs/A/icon", AssetBundle.Build("icon", "first"u8));
        PutOnDisk("Prefabs/B/icon", AssetBundle.Build("icon", "second"u8));

        var a = ObjectPoolManager.GetResource("Prefabs/A", "icon", FileType.png);
        var b = ObjectPoolManager.GetResource("Prefabs/B", "icon", FileType.png);

        Assert.Equal("first", TextOf(a));
        Assert.Equal("second", TextOf(b));
        // Asked for again after the second icon was loaded, to show that it did not replace the
        // first.
        Assert.Same(a, ObjectPoolManager.GetResource("Prefabs/A", "icon", FileType.png));
    }

    [Fact]
    public void ReleaseEmptiesThePool()
    {
        PutOnDisk("Prefabs/A/icon", AssetBundle.Build("icon", "first"u8));
        var a = ObjectPoolManager.GetResource("Prefabs/A", "icon", FileType.png);

        ObjectPoolManager.Release();

        Assert.Empty(ObjectPoolManager.resourcePoolDatabase);
        // The file is unchanged, so a different object means it was loaded anew and not taken from
        // the pool.
        Assert.NotSame(a, ObjectPoolManager.GetResource("Prefabs/A", "icon", FileType.png));
    }

    /// <summary>
    /// The folders climb one level, go down one and up two, or start from an absolute path, so none
    /// of them stays inside the data folder.
    /// </summary>
    [Theory]
    [InlineData("..", "escape")]
    [InlineData("Prefabs/../..", "escape")]
    [InlineData("/tmp", "escape")]
    public void PathsLeavingTheDataFolderAreRefused(string folder, string name)
    {
        File.WriteAllBytes(Path.Combine(Path.GetDirectoryName(data.Path)!, "escape-" + Guid.NewGuid().ToString("N")), AssetBundle.Build("e", "x"u8));
        using var log = new LogCapture();

        Assert.Null(ObjectPoolManager.GetResource(folder, name, FileType.none));
        // A missing file also gives null, so this message is what proves the path was refused.
        Assert.True(log.HasError("Refused file name: "));
    }
}

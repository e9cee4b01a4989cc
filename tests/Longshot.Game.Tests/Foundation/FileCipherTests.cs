/*
 * Covers file encryption in FMUtil: EncryptFile seals a file with a given DES cipher, and
 * DecryptFile returns the plain bytes, or null with a logged error. Content that is already a
 * plain asset bundle is handed back unchanged, so it needs no cipher. The file tests work in their
 * own temporary folders with ciphers from the local helper or with none, while the last test
 * checks the static provider that FMUtil builds from the game settings.
 */
using System.Security.Cryptography;
using Longshot.Engine.Assets;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class FileCipherTests
{
    /// <summary>
    /// DES takes a key of exactly 8 bytes, so the text must have 8 ASCII characters. The key
    /// doubles as the IV, as in FMUtil's own provider. The caller disposes the result.
    /// </summary>
    private static DES Cipher(string key)
    {
        var des = DES.Create();
        des.Key = System.Text.Encoding.ASCII.GetBytes(key);
        des.IV = des.Key;
        return des;
    }

    [Fact]
    public void LargeFileRoundTripsCompletely()
    {
        using var dir = new TempFolder();
        // One byte more than a multiple of 8, so the last DES block is partial and its padding
        // must be removed again.
        var plain = new byte[300_001];
        new Random(3).NextBytes(plain);
        File.WriteAllBytes(dir.File("plain.bin"), plain);
        using var des = Cipher("k3y-8chr");

        FMUtil.EncryptFile(dir.File("plain.bin"), dir.File("sealed.bin"), des);

        Assert.NotEqual(plain, File.ReadAllBytes(dir.File("sealed.bin")));
        Assert.Equal(plain, FMUtil.DecryptFile(dir.File("sealed.bin"), des));
    }

    [Fact]
    public void PlainBundlePassesThroughWithoutACipher()
    {
        using var dir = new TempFolder();
        var bundle = AssetBundle.Build("note", "hello"u8);
        File.WriteAllBytes(dir.File("b.bundle"), bundle);

        // Passing null shows that a bundle is recognized by its content before a cipher is needed.
        Assert.Equal(bundle, FMUtil.DecryptFile(dir.File("b.bundle"), null));
        Assert.Equal(bundle, FMUtil.DecryptMemory(new TextAsset("b", bundle), null));
    }

    [Fact]
    public void WithoutACipherASealedFileGivesNothing()
    {
        using var dir = new TempFolder();
        File.WriteAllBytes(dir.File("x.bin"), new byte[64]);
        using var log = new LogCapture();

        Assert.Null(FMUtil.DecryptFile(dir.File("x.bin"), null));
        Assert.True(log.HasError("Error DecryptFile] "));
    }

    [Fact]
    public void WrongKeyIsReportedNotReturned()
    {
        using var dir = new TempFolder();
        File.WriteAllBytes(dir.File("plain.bin"), "a few words of text"u8.ToArray());
        using var right = Cipher("right-ky");
        // Decrypting with a wrong key usually leaves invalid padding, which .NET reports by an
        // exception. Keys and text are fixed, so the outcome repeats on each run.
        using var wrong = Cipher("wrong-ky");
        FMUtil.EncryptFile(dir.File("plain.bin"), dir.File("sealed.bin"), right);
        using var log = new LogCapture();

        Assert.Null(FMUtil.DecryptFile(dir.File("sealed.bin"), wrong));
        Assert.True(log.HasError("Error DecryptFile] "));
    }

    [Fact]
    public void MissingFilesAreNamedInTheLog()
    {
        using var dir = new TempFolder();
        using var log = new LogCapture();
        using var des = Cipher("k3y-8chr");

        Assert.Null(FMUtil.DecryptFile(dir.File("nope.bin"), des));
        FMUtil.EncryptFile(dir.File("nope.bin"), dir.File("out.bin"), des);

        // Both calls must log the same line, naming the missing input and not the output.
        Assert.Equal(2, log.Errors.Count(l => l == "[Error] Not found file." + dir.File("nope.bin")));
        // No empty output file may be left behind for a later read to find.
        Assert.False(File.Exists(dir.File("out.bin")));
    }

    [Fact]
    public void ProviderIsKeyedFromTheSettingsFile()
    {
        // The provider is static and another test may have set it, so it is cleared to force a
        // build.
        FMUtil.cryptoProvider = null;
        FMUtil.InitializeCryptoProvider();
        var provider = FMUtil.cryptoProvider;

        Assert.NotNull(provider);
        Assert.Equal(GameSettings.Current.AssetCipherKeyBytes, provider!.Key);
        Assert.Equal(provider.Key, provider.IV);
        // A second call must keep the existing provider, hence the reference check and not one on
        // equal keys.
        FMUtil.InitializeCryptoProvider();
        Assert.Same(provider, FMUtil.cryptoProvider);
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Longshot.Game.Foundation;

/// <summary>
/// The asset-file cipher shared by <see cref="FMUtil"/> and <see cref="ObjectPoolManager"/>: DES in CBC mode
/// with PKCS7 padding, key and IV both the 8 ASCII bytes of the settings file's asset key. A file that starts
/// with the bundle signature is plain and passes through without the cipher.
/// </summary>
internal static class DesFileCipher
{
    private const int SignatureProbe = 5;

    /// <summary>A cipher keyed from the settings file, or null (and an error line) when it cannot be made.</summary>
    public static DES? Create(Func<string> secretKey)
    {
        byte[] key;
        try
        {
            key = Encoding.ASCII.GetBytes(secretKey());
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Debug.LogError("Error InitializeCryptoProvider] " + e.Message);
            return null;
        }
        if (key.Length != 8)
        {
            // Never name the key itself.
            Debug.LogError("Error InitializeCryptoProvider] the asset key must be 8 ASCII characters.");
            return null;
        }
        var des = DES.Create();
        des.Mode = CipherMode.CBC;
        des.Padding = PaddingMode.PKCS7;
        des.Key = key;
        des.IV = key;
        return des;
    }

    public static void EncryptFile(string targetFilePath, string cryptoFilePath, DES? key)
    {
        if (!File.Exists(targetFilePath))
        {
            Debug.LogError("Not found file." + targetFilePath);
            return;
        }
        if (key is null)
        {
            Debug.LogError("Error EncryptFile] the file cipher is not set up.");
            return;
        }
        var plain = File.ReadAllBytes(targetFilePath);
        using var output = new FileStream(cryptoFilePath, FileMode.Create, FileAccess.Write);
        using var encryptor = key.CreateEncryptor();
        using var crypto = new CryptoStream(output, encryptor, CryptoStreamMode.Write);
        crypto.Write(plain);
        crypto.FlushFinalBlock();
    }

    public static byte[]? DecryptFile(string cryptoFilePath, DES? key)
    {
        if (!File.Exists(cryptoFilePath))
        {
            Debug.LogError("Not found file." + cryptoFilePath);
            return null;
        }
        try
        {
            if (StartsWithSignature(File.OpenRead(cryptoFilePath))) return File.ReadAllBytes(cryptoFilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Error LoadFile] " + e.Message);
        }
        try
        {
            using var input = File.OpenRead(cryptoFilePath);
            return Decipher(input, key);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException)
        {
            Debug.LogError("Error DecryptFile] " + e.Message);
            return null;
        }
    }

    public static byte[]? DecryptMemory(byte[] bytes, DES? key)
    {
        if (StartsWithSignature(new MemoryStream(bytes, writable: false))) return (byte[])bytes.Clone();
        try
        {
            return Decipher(new MemoryStream(bytes, writable: false), key);
        }
        catch (Exception e) when (e is IOException or CryptographicException)
        {
            Debug.LogError("Error DecryptFile] " + e.Message);
            return null;
        }
    }

    private static bool StartsWithSignature(Stream stream)
    {
        using (stream)
        {
            var head = new byte[SignatureProbe];
            int read = stream.ReadAtLeast(head, SignatureProbe, throwOnEndOfStream: false);
            return read == SignatureProbe &&
                   Encoding.UTF8.GetString(head) == Longshot.Engine.Assets.AssetBundle.Signature[..SignatureProbe];
        }
    }

    private static byte[]? Decipher(Stream input, DES? key)
    {
        if (key is null)
        {
            Debug.LogError("Error DecryptFile] the file cipher is not set up.");
            return null;
        }
        using var decryptor = key.CreateDecryptor();
        using var crypto = new CryptoStream(input, decryptor, CryptoStreamMode.Read);
        using var plain = new MemoryStream();
        // One Read may return fewer bytes than asked: copy until the stream ends.
        crypto.CopyTo(plain);
        return plain.ToArray();
    }
}

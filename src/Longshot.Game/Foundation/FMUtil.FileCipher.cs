using System.Security.Cryptography;

namespace Longshot.Game.Foundation;

public static partial class FMUtil
{
    /// <summary>The file cipher; null until <see cref="InitializeCryptoProvider"/> has set it up.</summary>
    public static DES? cryptoProvider;

    /// <summary>The key text of the file cipher, from the settings file (never from the code).</summary>
    internal static string SECRET_KEY => GameSettings.Current.AssetCipherKey;

    public static void InitializeCryptoProvider() => cryptoProvider ??= DesFileCipher.Create(() => SECRET_KEY);

    /// <summary>Writes the enciphered copy of a file; "Not found file." and the path when it is missing.</summary>
    public static void EncryptFile(string targetFilePath, string cryptoFilePath, DES? key) =>
        DesFileCipher.EncryptFile(targetFilePath, cryptoFilePath, key);

    /// <summary>The file's plain bytes: a plain bundle as it is, anything else deciphered; null on failure.</summary>
    public static byte[]? DecryptFile(string cryptoFilePath, DES? key) => DesFileCipher.DecryptFile(cryptoFilePath, key);

    /// <summary>As <see cref="DecryptFile"/>, on the bytes of a loaded resource.</summary>
    public static byte[]? DecryptMemory(TextAsset targetObject, DES? key) => DesFileCipher.DecryptMemory(targetObject.bytes, key);
}

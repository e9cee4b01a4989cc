using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Longshot.Game.Foundation;

/// <summary>
/// The hidden preference store (the player profile lives here). The key name becomes an MD5 digest, and the
/// value, followed by its own digest, is enciphered with AES-256-CBC-PKCS7 and kept as Base64 text. A stored
/// text that does not decode, decipher or match its digest reads as empty, so the caller's default applies.
/// </summary>
public static class SecurityPlayerPrefs
{
    internal const int keySize = 256;
    internal const int blockSize = 128;
    internal const int _hashLen = 32;
    private const int Iterations = 1000;

    private static Config? config;

    private sealed record Config(string SaltForKey, byte[] Key, byte[] Iv);

    /// <summary>Base64 of 16 bytes derived from the key-name password; appended to a key before hashing it.</summary>
    internal static string _saltForKey => Configuration.SaltForKey;

    private static Config Configuration => config ??= Derive(GameSettings.Current);

    /// <summary>Drops the derived keys so that they are derived again from the settings in use (tests).</summary>
    internal static void ResetConfiguration() => config = null;

    public static void SetString(string key, string value)
    {
        value ??= string.Empty;
        var plain = value + Md5Hex(value);
        PlayerPrefs.SetString(StoredName(key), Encrypt(plain));
        PlayerPrefs.Save();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static string GetString(string key, string defaultValue)
    {
        var text = Read(key);
        return text.Length == 0 ? defaultValue : text;
    }

    public static int GetInt(string key, int defaultValue) =>
        int.TryParse(Read(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static long GetLong(string key, long defaultValue) =>
        long.TryParse(Read(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue) =>
        float.TryParse(Read(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void DeleteKey(string key) => PlayerPrefs.DeleteKey(StoredName(key));

    /// <summary>Empties the whole preference store, every key of the game.</summary>
    public static void DeleteAll() => PlayerPrefs.DeleteAll();

    public static void Save() => PlayerPrefs.Save();

    /// <summary>The name the store keeps a key under: the digest of the key followed by the key salt.</summary>
    internal static string StoredName(string key) => Md5Hex(key + _saltForKey);

    private static string Read(string key)
    {
        var stored = PlayerPrefs.GetString(StoredName(key));
        if (stored.Length == 0) return string.Empty;

        string plain;
        try
        {
            plain = Decrypt(Convert.FromBase64String(stored));
        }
        catch (FormatException)
        {
            return string.Empty;
        }
        catch (CryptographicException)
        {
            return string.Empty;
        }

        if (plain.Length < _hashLen) return string.Empty;
        var value = plain[..^_hashLen];
        var digest = plain[^_hashLen..];
        return string.Equals(Md5Hex(value), digest, StringComparison.Ordinal) ? value : string.Empty;
    }

    internal static string Encrypt(string plain)
    {
        using var aes = CreateAes();
        var bytes = Encoding.UTF8.GetBytes(plain);
        return Convert.ToBase64String(aes.EncryptCbc(bytes, Configuration.Iv, PaddingMode.PKCS7));
    }

    private static string Decrypt(byte[] cipher)
    {
        using var aes = CreateAes();
        var bytes = aes.DecryptCbc(cipher, Configuration.Iv, PaddingMode.PKCS7);
        return Encoding.UTF8.GetString(bytes);
    }

    private static Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.KeySize = keySize;
        aes.BlockSize = blockSize;
        aes.Key = Configuration.Key;
        return aes;
    }

    private static Config Derive(GameSettings settings)
    {
        var salt = settings.SecureSalt;
        var keyNameBytes = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(settings.SecureKeyNamePassword), salt, Iterations, HashAlgorithmName.SHA1, 16);
        // Key and IV are the first 32 and the next 16 bytes of one derived stream.
        var valueBytes = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(settings.SecureValuePassword), salt, Iterations, HashAlgorithmName.SHA1,
            keySize / 8 + blockSize / 8);
        return new Config(
            Convert.ToBase64String(keyNameBytes),
            valueBytes[..(keySize / 8)],
            valueBytes[(keySize / 8)..]);
    }

    private static string Md5Hex(string text) => EncryptedPlayerPrefs.Md5Hex(text);
}

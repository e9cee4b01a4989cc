using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Longshot.Game.Foundation;

/// <summary>
/// The verified preference store: values stay readable in the device store, but each key K gets two
/// companions, K + "_encryption_check" (an MD5 digest of the value mixed with a private key and one of five
/// words) and K + "_used_key" (which word). A value changed outside the game no longer matches its digest and
/// reads back as the caller's default.
/// </summary>
public static class EncryptedPlayerPrefs
{
    public const string CheckSuffix = "_encryption_check";
    public const string UsedKeySuffix = "_used_key";

    private static IReadOnlyList<string>? installedKeys;

    /// <summary>The private text mixed into every digest (from the settings file).</summary>
    internal static string privateKey => GameSettings.Current.PrefsPrivateKey;

    /// <summary>
    /// The five words of which one, picked per write, goes into the digest. <c>Prefs.Initialize</c> installs them;
    /// before that the settings file's list is used, so a read never depends on the call order.
    /// </summary>
    public static IReadOnlyList<string> keys
    {
        get => installedKeys ?? GameSettings.Current.PrefsWords;
        internal set => installedKeys = value;
    }

    internal static void UninstallKeys() => installedKeys = null;

    public static void SetInt(string key, int value)
    {
        PlayerPrefs.SetInt(key, value);
        SaveEncryption(key, "int", IntText(value));
    }

    public static void SetFloat(string key, float value)
    {
        PlayerPrefs.SetFloat(key, value);
        SaveEncryption(key, "float", FloatText(value));
    }

    public static void SetString(string key, string value)
    {
        value ??= string.Empty;
        PlayerPrefs.SetString(key, value);
        PlayerPrefs.Save();
        SaveEncryption(key, "string", value);
    }

    public static int GetInt(string key) => GetInt(key, 0);

    public static int GetInt(string key, int defaultValue)
    {
        var value = PlayerPrefs.GetInt(key);
        return CheckEncryption(key, "int", IntText(value)) ? value : defaultValue;
    }

    public static float GetFloat(string key) => GetFloat(key, 0f);

    public static float GetFloat(string key, float defaultValue)
    {
        var value = PlayerPrefs.GetFloat(key);
        return CheckEncryption(key, "float", FloatText(value)) ? value : defaultValue;
    }

    public static string GetString(string key) => GetString(key, string.Empty);

    public static string GetString(string key, string defaultValue)
    {
        var value = PlayerPrefs.GetString(key);
        return CheckEncryption(key, "string", value) ? value : defaultValue;
    }

    public static bool HasKey(string key) => PlayerPrefs.HasKey(key);

    public static void DeleteKey(string key)
    {
        PlayerPrefs.DeleteKey(key);
        PlayerPrefs.DeleteKey(key + CheckSuffix);
        PlayerPrefs.DeleteKey(key + UsedKeySuffix);
    }

    /// <summary>MD5 over "type_privateKey_word_value", as 32 lowercase hexadecimal digits.</summary>
    internal static string Digest(string type, string word, string valueText) =>
        Md5Hex(type + "_" + privateKey + "_" + word + "_" + valueText);

    /// <summary>
    /// The text a float is checked through: the value times 1000 in single precision, taken down to a whole
    /// number, written in general format with up to seven significant digits (1.2345 gives "1234").
    /// </summary>
    internal static string FloatText(float value)
    {
        var scaled = MathF.Floor(value * 1000f);
        return scaled.ToString("G7", CultureInfo.InvariantCulture);
    }

    internal static string Md5Hex(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private static string IntText(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SaveEncryption(string key, string type, string valueText)
    {
        var words = keys;
        var index = Random.Shared.Next(words.Count);
        PlayerPrefs.SetString(key + CheckSuffix, Digest(type, words[index], valueText));
        PlayerPrefs.SetInt(key + UsedKeySuffix, index);
    }

    private static bool CheckEncryption(string key, string type, string valueText)
    {
        var words = keys;
        var index = PlayerPrefs.GetInt(key + UsedKeySuffix);
        if (index < 0 || index >= words.Count) return false;
        if (!PlayerPrefs.HasKey(key + CheckSuffix)) return false;
        var stored = PlayerPrefs.GetString(key + CheckSuffix);
        return string.Equals(stored, Digest(type, words[index], valueText), StringComparison.Ordinal);
    }
}

using System.Globalization;
using Longshot.Engine.Platform;

namespace Longshot.Game.Foundation;

/// <summary>
/// The typed front of the game's settings. Each setting is named by a <see cref="PrefsKeys"/> member and goes
/// through the verified store, so a value changed outside the game reads as its default. Booleans are kept as
/// the texts "True" and "False". Also keeps the "new item" bitsets (32 items a word) and the list of notices not
/// to be shown again today.
/// </summary>
public static class Prefs
{
    private const string DayPattern = "yyyyMMdd";

    private static Dictionary<int, int> unitShowed = new();
    private static Dictionary<int, int> skillShowed = new();
    private static bool init;

    /// <summary>Once per process: installs the integrity words and empties the bitset caches.</summary>
    public static void Initialize()
    {
        if (init) return;
        EncryptedPlayerPrefs.keys = GameSettings.Current.PrefsWords;
        unitShowed = new Dictionary<int, int>();
        skillShowed = new Dictionary<int, int>();
        init = true;
    }

    public static int GetInt(PrefsKeys key, int defaultValue) => EncryptedPlayerPrefs.GetInt(Name(key), defaultValue);

    public static string GetString(PrefsKeys key, string defaultValue) =>
        EncryptedPlayerPrefs.GetString(Name(key), defaultValue);

    public static float GetFloat(PrefsKeys key, float defaultValue) =>
        EncryptedPlayerPrefs.GetFloat(Name(key), defaultValue);

    public static void SetInt(PrefsKeys key, int value) => EncryptedPlayerPrefs.SetInt(Name(key), value);

    public static void SetString(PrefsKeys key, string value) => EncryptedPlayerPrefs.SetString(Name(key), value);

    public static void SetFloat(PrefsKeys key, float value) => EncryptedPlayerPrefs.SetFloat(Name(key), value);

    /// <summary>
    /// The stored switch, or <paramref name="defaultValue"/> (which is then stored) when it is missing, fails its
    /// check, or holds a text that is not a boolean.
    /// </summary>
    public static bool GetBoolean(PrefsKeys key, bool defaultValue)
    {
        var text = EncryptedPlayerPrefs.GetString(Name(key), string.Empty);
        if (text.Length > 0 && bool.TryParse(text, out var value)) return value;
        SetBoolean(key, defaultValue);
        return defaultValue;
    }

    public static void SetBoolean(PrefsKeys key, bool value) =>
        EncryptedPlayerPrefs.SetString(Name(key), value ? "True" : "False");

    public static void Delete(PrefsKeys key) => EncryptedPlayerPrefs.DeleteKey(Name(key));

    public static int GetClientDataVersion(PrefsKeys key) => GetInt(key, 0);

    public static void SetClientDataVersion(PrefsKeys key, int version) => SetInt(key, version);

    public static bool IsNewUnit(int unitIndex) => IsNew(unitShowed, PrefsKeys.NewUnit, unitIndex);

    public static void SetShowedUnit(int unitIndex) => SetShowed(unitShowed, PrefsKeys.NewUnit, unitIndex);

    public static bool IsNewSkill(int skillIndex) => IsNew(skillShowed, PrefsKeys.NewSkill, skillIndex);

    public static void SetShowedSkill(int skillIndex) => SetShowed(skillShowed, PrefsKeys.NewSkill, skillIndex);

    /// <summary>Marks a notice as not to be shown again today; a list from an earlier day starts over.</summary>
    public static void AddNoticeBanerStopShowToday(int noticeBannerId)
    {
        var today = Today();
        var list = GetString(PrefsKeys.NoticeBannerStopShowToday, today);
        if (!list.Contains(today, StringComparison.Ordinal)) list = today;
        SetString(PrefsKeys.NoticeBannerStopShowToday, list + "," + noticeBannerId.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Forgets the notice list when it was written on another day.</summary>
    public static void NoticeBanerStopShowTodayCheckDel()
    {
        var list = GetString(PrefsKeys.NoticeBannerStopShowToday, string.Empty);
        var comma = list.IndexOf(',');
        var day = comma < 0 ? list : list[..comma];
        if (day != Today()) Delete(PrefsKeys.NoticeBannerStopShowToday);
    }

    /// <summary>Deletes every stored key, the profile too, keeping only the language and the two versions.</summary>
    public static void Reset()
    {
        unitShowed = new Dictionary<int, int>();
        skillShowed = new Dictionary<int, int>();

        var voiceDataDownload = GetInt(PrefsKeys.VoiceDataDownload, 0);
        var clientBundleVersion = GetString(PrefsKeys.ClientBundleVersion, string.Empty);
        var language = GetString(PrefsKeys.Language, string.Empty);

        PlayerPrefs.DeleteAll();

        SetBoolean(PrefsKeys.FirstRunApp, false);
        SetBoolean(PrefsKeys.IntroMove, true);
        SetInt(PrefsKeys.VoiceDataDownload, voiceDataDownload);
        SetString(PrefsKeys.ClientBundleVersion, clientBundleVersion);
        SetString(PrefsKeys.Language, language);
        PlayerPrefs.Save();
    }

    /// <summary>Word number and bit of item i: word i / 32, bit (i mod 32) − 1, with i mod 32 = 0 at bit 31.</summary>
    internal static (int Word, int Bit) BitPosition(int index)
    {
        var rest = index % 32;
        return (index / 32, rest == 0 ? 31 : rest - 1);
    }

    internal static string WordKey(PrefsKeys prefix, int word) =>
        Name(prefix) + word.ToString(CultureInfo.InvariantCulture);

    private static bool IsNew(Dictionary<int, int> cache, PrefsKeys prefix, int index)
    {
        var (word, bit) = BitPosition(index);
        return (ReadWord(cache, prefix, word) & (1 << bit)) != 0;
    }

    private static void SetShowed(Dictionary<int, int> cache, PrefsKeys prefix, int index)
    {
        if (!IsNew(cache, prefix, index)) return;
        var (word, bit) = BitPosition(index);
        var value = cache[word] ^ (1 << bit);
        cache[word] = value;
        EncryptedPlayerPrefs.SetInt(WordKey(prefix, word), value);
    }

    private static int ReadWord(Dictionary<int, int> cache, PrefsKeys prefix, int word)
    {
        if (!cache.TryGetValue(word, out var value))
        {
            value = EncryptedPlayerPrefs.GetInt(WordKey(prefix, word), -1);
            cache[word] = value;
        }
        return value;
    }

    private static string Today() => Clock.Now.ToString(DayPattern, CultureInfo.InvariantCulture);

    private static string Name(PrefsKeys key) => key.ToString();

    /// <summary>Back to the state of a new process (tests).</summary>
    internal static void ResetProcessState()
    {
        init = false;
        unitShowed = new Dictionary<int, int>();
        skillShowed = new Dictionary<int, int>();
        EncryptedPlayerPrefs.UninstallKeys();
        SaveFailureNotice.Reset();
    }
}

namespace Longshot.Game.Foundation;

public static partial class Common
{
    /// <summary>The country code the consent check tests. The desktop has no device country to ask.</summary>
    internal const string FixedCountryCode = "csf";

    /// <summary>
    /// The chosen language from the stored <see cref="PrefsKeys.Language"/>. A missing or unknown name falls
    /// back to English, and English is written back so the next start reads a good value.
    /// </summary>
    public static LanguageType GetSystemLanguage()
    {
        var stored = Prefs.GetString(PrefsKeys.Language, string.Empty);
        if (string.IsNullOrEmpty(stored)) return StoreEnglish();
        try
        {
            var language = EnumUtil<LanguageType>.Parse(stored);
            // A number names a member only when one has that value; (LanguageType)99 has no text column.
            if (language >= 0 && language < LanguageType.Size) return language;
        }
        catch (Exception)
        {
            // Whatever the parse objects to, the answer is the same: not a language of ours.
        }
        return StoreEnglish();
    }

    private static LanguageType StoreEnglish()
    {
        Prefs.SetString(PrefsKeys.Language, nameof(LanguageType.English));
        return LanguageType.English;
    }

    public static LanguageType GetDeviceLang() => LanguageType.English;

    /// <summary>The two-letter region the ad networks expect for the device language.</summary>
    public static string GetDeviceLangByAds() => RegionOfLanguageCode("en");

    internal static string RegionOfLanguageCode(string code)
    {
        if (code.StartsWith("en", StringComparison.Ordinal)) return "us";
        if (code.StartsWith("ko", StringComparison.Ordinal)) return "kr";
        if (code.StartsWith("ja", StringComparison.Ordinal)) return "jp";
        if (code.StartsWith("zh", StringComparison.Ordinal))
            return code.StartsWith("zh-CN", StringComparison.Ordinal) || code.StartsWith("zh_CN", StringComparison.Ordinal) ? "cn" : "tw";
        if (code.StartsWith("pt", StringComparison.Ordinal)) return "pt";
        if (code.StartsWith("es", StringComparison.Ordinal)) return "es";
        if (code.StartsWith("id", StringComparison.Ordinal) || code.StartsWith("in_ID", StringComparison.Ordinal)) return "id";
        if (code.StartsWith("fr", StringComparison.Ordinal)) return "fr";
        if (code.StartsWith("de", StringComparison.Ordinal)) return "de";
        if (code.StartsWith("it", StringComparison.Ordinal)) return "it";
        if (code.StartsWith("ru", StringComparison.Ordinal)) return "ru";
        if (code.StartsWith("th", StringComparison.Ordinal)) return "th";
        if (code.StartsWith("tr", StringComparison.Ordinal)) return "tr";
        if (code.StartsWith("vi", StringComparison.Ordinal)) return "vn";
        if (code.StartsWith("hi", StringComparison.Ordinal)) return "in";
        return "es";
    }

    /// <summary>The lobby asks for the country when it opens; the desktop has nothing to ask.</summary>
    public static void GetCountryCode() { }

    public static void GetGDPRCountryCode()
    {
        gdprCountryCode = FixedCountryCode;
        userCountryCode = string.IsNullOrEmpty(gdprCountryCode) || gdprCountryCode == "none" ? "none" : gdprCountryCode;
    }
}

namespace Longshot.Game.Foundation;

public static partial class Common
{
    /// <summary>The country code the consent check tests. The desktop has no device country to ask.</summary>
    internal const string FixedCountryCode = "csf";

    /// <summary>
    /// The chosen language from the stored <see cref="PrefsKeys.Language"/>. At the first start nothing is stored
    /// and the device's language is chosen and stored. An unknown name falls back to English, and English is
    /// written back so the next start reads a good value.
    /// </summary>
    public static LanguageType GetSystemLanguage()
    {
        var stored = Prefs.GetString(PrefsKeys.Language, string.Empty);
        if (string.IsNullOrEmpty(stored)) return Store(GetDeviceLang());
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

    private static LanguageType StoreEnglish() => Store(LanguageType.English);

    private static LanguageType Store(LanguageType language)
    {
        Prefs.SetString(PrefsKeys.Language, language.ToString());
        return language;
    }

    /// <summary>The language the platform's locale names; English when it names none of ours.</summary>
    public static LanguageType GetDeviceLang() => LanguageOfLocale(PlatformServices.Current.Locale);

    /// <summary>
    /// "ko_KR.UTF-8" → Korean. Chinese is Traditional for Taiwan, Hong Kong, Macau or the Hant script, otherwise
    /// Simplified; "in" is the older code of Indonesian.
    /// </summary>
    internal static LanguageType LanguageOfLocale(string locale)
    {
        var name = locale.Split('.', '@')[0];
        var parts = name.Split('_', '-');
        var language = parts[0].ToLowerInvariant();
        var rest = parts.Skip(1).Select(p => p.ToUpperInvariant()).ToArray();
        return language switch
        {
            "ko" => LanguageType.Korean,
            "ja" => LanguageType.Japanese,
            "zh" => rest.Any(p => p is "TW" or "HK" or "MO" or "HANT") ? LanguageType.Chinese_Traditional : LanguageType.Chinese_Simplified,
            "pt" => LanguageType.Portuguese,
            "es" => LanguageType.Spanish,
            "id" or "in" => LanguageType.Indonesian,
            "fr" => LanguageType.French,
            "de" => LanguageType.German,
            "it" => LanguageType.Italian,
            "ru" => LanguageType.Russian,
            "th" => LanguageType.Thai,
            "tr" => LanguageType.Turkish,
            "vi" => LanguageType.Vietnamese,
            "hi" => LanguageType.Hindi,
            _ => LanguageType.English,
        };
    }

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

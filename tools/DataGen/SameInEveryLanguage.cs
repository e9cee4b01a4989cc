using Longshot.Game.Foundation;

namespace Longshot.Tools.DataGen;

/// <summary>
/// The texts that are rightly the same as the English in other languages, each with its reason. The generator copies
/// the names kept in Latin letters into every column, and the shipped-data test allows exactly these; any other
/// text equal to its English is a row nobody translated.
/// </summary>
public static class SameInEveryLanguage
{
    /// <summary>
    /// Keys whose English text every column repeats: rifle and scope names are model names, printed on the gun and
    /// the scope in Latin letters, and players know them by that name in every language; the package prices are
    /// figures; key names ("UI_Key_") are what the keyboard's key cap prints, the same on every layout.
    /// </summary>
    public static readonly string[] CopiedKeyPrefixes = { "RIFLE_", "SIGHTS_", "UI_PackagePrice_", "UI_Key_" };

    /// <summary>Each language is listed under its own name in every language, so a player finds theirs in any of them.</summary>
    public const string LanguageNamePrefix = "UI_LanguageType_";

    /// <summary>Words these languages use unchanged.</summary>
    public static readonly (string Text, LanguageType[] Languages, string Reason)[] Words =
    {
        ("OK", new[] { LanguageType.Japanese, LanguageType.Indonesian, LanguageType.Vietnamese, LanguageType.French,
            LanguageType.German, LanguageType.Portuguese, LanguageType.Italian }, "the usual label of a confirm button"),
        ("COMBO", new[] { LanguageType.Spanish, LanguageType.Portuguese, LanguageType.Italian, LanguageType.French,
            LanguageType.Vietnamese }, "the word players of these languages use for a chain of hits"),
        ("SET", SetLanguages, "the sports word for one round of a match, borrowed unchanged"),
        ("SET {0}", SetLanguages, "the sports word for one round of a match, borrowed unchanged"),
        ("EXP", new[] { LanguageType.Spanish, LanguageType.Portuguese, LanguageType.Italian, LanguageType.French,
            LanguageType.Indonesian, LanguageType.Vietnamese }, "the usual abbreviation of experience points in games"),
        ("SCORE", new[] { LanguageType.French }, "French games say score"),
        ("Score", new[] { LanguageType.French }, "French games say score"),
        ("WIND", new[] { LanguageType.German }, "the German word is the same"),
        ("Vibration", new[] { LanguageType.French, LanguageType.German }, "the word is the same in these languages"),
        ("Error", new[] { LanguageType.Spanish }, "the Spanish word is the same"),
        ("Rifles", new[] { LanguageType.Portuguese, LanguageType.Spanish }, "the plural is spelled the same"),
        ("Standard", new[] { LanguageType.French, LanguageType.German, LanguageType.Italian }, "the word these shops use for the plain range"),
        ("Premium", new[] { LanguageType.Portuguese, LanguageType.Indonesian, LanguageType.French, LanguageType.German,
            LanguageType.Italian, LanguageType.Turkish }, "the word these shops use for the paid range"),
        ("Zoom", new[] { LanguageType.Portuguese, LanguageType.Spanish, LanguageType.Indonesian, LanguageType.French,
            LanguageType.German, LanguageType.Italian }, "the camera word players of these languages use"),
        ("Shop", new[] { LanguageType.German }, "German games say Shop"),
        ("Gold", new[] { LanguageType.German }, "the German word is the same"),
        ("Bonus", new[] { LanguageType.Spanish, LanguageType.Indonesian, LanguageType.French, LanguageType.German,
            LanguageType.Italian, LanguageType.Turkish }, "the word is the same in these languages"),
    };

    private static LanguageType[] SetLanguages => new[]
    {
        LanguageType.Spanish, LanguageType.Portuguese, LanguageType.Italian, LanguageType.Indonesian, LanguageType.Turkish,
    };

    public static bool CopiesEnglish(string key) => CopiedKeyPrefixes.Any(p => key.StartsWith(p, StringComparison.Ordinal));

    /// <summary>Whether <paramref name="text"/>, equal to the row's English, is right in <paramref name="language"/>.</summary>
    public static bool Allows(string key, LanguageType language, string text) =>
        CopiesEnglish(key) || key.StartsWith(LanguageNamePrefix, StringComparison.Ordinal) ||
        Words.Any(w => w.Text == text && w.Languages.Contains(language));
}

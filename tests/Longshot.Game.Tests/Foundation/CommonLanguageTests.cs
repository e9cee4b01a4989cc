/*
 * Covers how Common picks the game's language and the regions derived from it. A valid stored
 * preference wins; otherwise the device's locale decides, with English as the fallback, and the
 * choice is written back to Prefs. The preferences and the installed platform are static state, so
 * the class builds on FreshPrefs and the locale test reinstalls a plain platform when it is done.
 */
using Longshot.Engine.Platform;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class CommonLanguageTests : FreshPrefs
{
    [Fact]
    public void NoStoredLanguageGivesEnglishAndStoresIt()
    {
        Assert.Equal(LanguageType.English, Common.GetSystemLanguage());
        Assert.Equal("English", Prefs.GetString(PrefsKeys.Language, string.Empty));
    }

    [Theory]
    [InlineData("ko_KR.UTF-8", LanguageType.Korean)]
    [InlineData("th_TH.UTF-8", LanguageType.Thai)]
    [InlineData("hi_IN", LanguageType.Hindi)]
    [InlineData("pt-BR", LanguageType.Portuguese)]
    public void AtTheFirstStartTheDevicesLanguageIsChosenAndStored(string locale, LanguageType expected)
    {
        // Must be installed before the first GetSystemLanguage call, because that call stores its
        // answer and later calls read the stored one.
        PlatformServices.Install(new NullPlatform { Locale = locale });
        try
        {
            Assert.Equal(expected, Common.GetSystemLanguage());
            Assert.Equal(expected.ToString(), Prefs.GetString(PrefsKeys.Language, string.Empty));
            // Once stored, the choice holds whatever the device says.
            PlatformServices.Install(new NullPlatform { Locale = "ja_JP.UTF-8" });
            Assert.Equal(expected, Common.GetSystemLanguage());
        }
        finally
        {
            // The platform is shared by the whole process, so a plain one goes back even if an
            // assertion fails; otherwise the Japanese locale would reach other tests.
            PlatformServices.Install(new NullPlatform());
        }
    }

    /// <summary>
    /// Letter case, the separator and any encoding or @ suffix make no difference. Chinese alone
    /// needs more than the language part: CN and SG give Simplified, while TW, HK and Hant give
    /// Traditional. Empty or unsupported locales give English.
    /// </summary>
    [Theory]
    [InlineData("", LanguageType.English)]
    [InlineData("en_GB.UTF-8", LanguageType.English)]
    [InlineData("ja_JP.eucJP", LanguageType.Japanese)]
    [InlineData("zh_CN.UTF-8", LanguageType.Chinese_Simplified)]
    [InlineData("zh_SG", LanguageType.Chinese_Simplified)]
    [InlineData("zh_TW.UTF-8", LanguageType.Chinese_Traditional)]
    [InlineData("zh_HK", LanguageType.Chinese_Traditional)]
    [InlineData("zh-Hant", LanguageType.Chinese_Traditional)]
    [InlineData("id_ID.UTF-8", LanguageType.Indonesian)]
    [InlineData("in_ID", LanguageType.Indonesian)]   // the older code
    [InlineData("ES_es", LanguageType.Spanish)]
    [InlineData("de_DE@euro", LanguageType.German)]
    [InlineData("sr_RS@latin", LanguageType.English)] // a language we have no text for
    [InlineData("tr_TR", LanguageType.Turkish)]
    [InlineData("vi_VN", LanguageType.Vietnamese)]
    [InlineData("ru_UA", LanguageType.Russian)]
    public void TheLocaleNamesTheLanguage(string locale, LanguageType expected) =>
        Assert.Equal(expected, Common.LanguageOfLocale(locale));

    [Fact]
    public void AStoredMemberNameIsTheLanguage()
    {
        Prefs.SetString(PrefsKeys.Language, "Korean");
        Assert.Equal(LanguageType.Korean, Common.GetSystemLanguage());
        Assert.Equal("Korean", Prefs.GetString(PrefsKeys.Language, string.Empty));
    }

    /// <summary>
    /// Enum.TryParse alone would accept "99" as an undefined value and "Size" as a member, so the
    /// lookup has to reject both itself. The bad text is then overwritten and does not come back at
    /// the next start.
    /// </summary>
    [Theory]
    [InlineData("korean")]  // member names match exactly, case included
    [InlineData("Klingon")]
    [InlineData("99")]      // a number that names no language
    [InlineData("Size")]    // the count is no language
    public void AnythingElseFallsBackToEnglishAndRewritesThePreference(string stored)
    {
        Prefs.SetString(PrefsKeys.Language, stored);
        Assert.Equal(LanguageType.English, Common.GetSystemLanguage());
        Assert.Equal("English", Prefs.GetString(PrefsKeys.Language, string.Empty));
    }

    [Fact]
    public void TheConsentCountryIsTheFixedCodeAndBecomesTheUsersCountry()
    {
        // The call delivers its result through two static members, the consent code and the user's
        // country, so both are checked.
        Common.GetGDPRCountryCode();
        Assert.Equal("csf", Common.gdprCountryCode);
        Assert.Equal("csf", Common.userCountryCode);
    }

    /// <summary>
    /// Language and region codes are easily confused here: "in_ID" is Indonesian and gives "id",
    /// while "hi" gives "in". Chinese needs its region part, with either separator, and an unknown
    /// code ends at "es".
    /// </summary>
    [Theory]
    [InlineData("en", "us")]
    [InlineData("zh-CN", "cn")]
    [InlineData("zh_CN", "cn")]
    [InlineData("zh-TW", "tw")]
    [InlineData("in_ID", "id")]
    [InlineData("vi", "vn")]
    [InlineData("hi", "in")]
    [InlineData("xx", "es")]
    public void AdRegionFollowsTheLanguageCodesBeginning(string code, string region) =>
        Assert.Equal(region, Common.RegionOfLanguageCode(code));
}

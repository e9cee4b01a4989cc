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

    [Fact]
    public void AStoredMemberNameIsTheLanguage()
    {
        Prefs.SetString(PrefsKeys.Language, "Korean");
        Assert.Equal(LanguageType.Korean, Common.GetSystemLanguage());
        Assert.Equal("Korean", Prefs.GetString(PrefsKeys.Language, string.Empty));
    }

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
        Common.GetGDPRCountryCode();
        Assert.Equal("csf", Common.gdprCountryCode);
        Assert.Equal("csf", Common.userCountryCode);
    }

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

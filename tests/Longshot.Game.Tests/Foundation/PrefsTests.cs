/*
 * Checks how Prefs stores and reads settings, each under the name of its PrefsKeys member. Tests
 * write through Prefs and read the entry back through PlayerPrefs or EncryptedPlayerPrefs, or
 * plant an entry there and read it through Prefs, which pins both the stored form and the parsing.
 * Beyond plain typed values they cover the bit words that mark units and skills as new, the notice
 * list bound to a date, and what a reset keeps. The date tests replace Clock.Provider with a fixed
 * time.
 */
using Longshot.Engine.Platform;
using Longshot.Engine.Storage;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class PrefsTests : FreshPrefs
{
    [Fact]
    public void BooleanOnAFreshDeviceStoresAndReturnsTheDefault()
    {
        Assert.True(Prefs.GetBoolean(PrefsKeys.SettingBGM, true));
        // Reading a missing key also writes the default, as the text "True", readable both
        // directly and through the encrypted layer.
        Assert.Equal("True", PlayerPrefs.GetString("SettingBGM"));
        Assert.Equal("True", EncryptedPlayerPrefs.GetString("SettingBGM"));

        Prefs.SetBoolean(PrefsKeys.SettingBGM, false);
        Assert.False(Prefs.GetBoolean(PrefsKeys.SettingBGM, true));
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData(" FALSE ", false)]
    [InlineData("yes", true)]  // not a boolean: treated as missing, so the default is written back
    [InlineData("1", false)]
    public void BooleanTextIsParsedLooselyAndJunkCountsAsMissing(string stored, bool expected)
    {
        EncryptedPlayerPrefs.SetString("Vibrate", stored);

        Assert.Equal(expected, Prefs.GetBoolean(PrefsKeys.Vibrate, expected));
        // Only junk is rewritten with the default: "yes" becomes "True" and "1" becomes "False".
        // The two rows that parse once trimmed are left out of this check.
        if (stored.Trim() is not ("true" or "FALSE"))
            Assert.Equal(expected ? "True" : "False", EncryptedPlayerPrefs.GetString("Vibrate"));
    }

    [Fact]
    public void TamperedBooleanReadsAsMissing()
    {
        Prefs.SetBoolean(PrefsKeys.is_GDPR_EU_Country, false);
        PlayerPrefs.SetString("is_GDPR_EU_Country", "True");

        Assert.True(Prefs.GetBoolean(PrefsKeys.is_GDPR_EU_Country, true));
    }

    [Fact]
    public void TypedValuesLiveUnderTheMemberName()
    {
        Prefs.SetInt(PrefsKeys.ReviewPopupShowCount, 3);
        Prefs.SetString(PrefsKeys.Language, "Korean");
        Prefs.SetFloat(PrefsKeys.TriggerValues, 0.5f);

        Assert.Equal(3, PlayerPrefs.GetInt("ReviewPopupShowCount"));
        Assert.Equal(3, Prefs.GetInt(PrefsKeys.ReviewPopupShowCount, 0));
        Assert.Equal("Korean", Prefs.GetString(PrefsKeys.Language, ""));
        Assert.Equal(0.5f, Prefs.GetFloat(PrefsKeys.TriggerValues, 0));

        Prefs.Delete(PrefsKeys.Language);
        Assert.False(PlayerPrefs.HasKey("Language"));
        // The encrypted layer keeps a companion entry beside the value, and Delete must remove
        // both.
        Assert.False(PlayerPrefs.HasKey("Language_used_key"));
    }

    /// <summary>
    /// The word is unit / 32, while the bit is unit - 1 wrapped into 0 to 31. Unit 33 gives word 1,
    /// bit 0; unit 32 gives word 1, bit 31; and unit 0 wraps to word 0, bit 31.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 31)]
    [InlineData(1, 0, 0)]
    [InlineData(31, 0, 30)]
    [InlineData(32, 1, 31)]
    [InlineData(33, 1, 0)]
    public void UnitsMapToWordsAndBits(int unit, int word, int bit)
    {
        Assert.Equal((word, bit), Prefs.BitPosition(unit));

        Prefs.SetShowedUnit(unit);
        // A word starts as -1, with all bits set and so every unit new; showing a unit clears its
        // bit. Bit 0 leaves -2 and bit 31 leaves int.MaxValue.
        Assert.Equal(-1 ^ (1 << bit), PlayerPrefs.GetInt("NewUnit" + word));
    }

    [Fact]
    public void ShowingAUnitClearsOnlyItsBitOnce()
    {
        Assert.True(Prefs.IsNewUnit(4));
        Assert.True(Prefs.IsNewUnit(5));

        Prefs.SetShowedUnit(5);
        Assert.False(Prefs.IsNewUnit(5));
        Assert.True(Prefs.IsNewUnit(4));
        // Unit 5 is bit 4, worth 16, so the word goes from -1 to -17.
        Assert.Equal(-17, EncryptedPlayerPrefs.GetInt("NewUnit0"));

        Prefs.SetShowedUnit(5);
        // Showing the same unit again must not flip the bit back, which would return the word to
        // -1.
        Assert.Equal(-17, EncryptedPlayerPrefs.GetInt("NewUnit0"));

        // A new process reads the stored word back.
        Prefs.ResetProcessState();
        Prefs.Initialize();
        Assert.False(Prefs.IsNewUnit(5));
    }

    [Fact]
    public void SkillsHaveTheirOwnWords()
    {
        Prefs.SetShowedSkill(1);

        Assert.False(Prefs.IsNewSkill(1));
        Assert.True(Prefs.IsNewUnit(1));
        // Skill 1 uses bit 0 of NewSkill0, and unit 1 has the same bit in NewUnit0, so only
        // separate words keep the unit new.
        Assert.Equal(-2, PlayerPrefs.GetInt("NewSkill0"));
    }

    private static void SetDay(int year, int month, int day, int hour = 12, int minute = 0, int second = 0) =>
        Clock.Provider = new ManualClock(new DateTimeOffset(year, month, day, hour, minute, second, TimeSpan.Zero));

    [Fact]
    public void NoticeListStartsOverOnAnotherDay()
    {
        // One minute before midnight. The entry starts with the date as yyyyMMdd, followed by the
        // notice numbers in the order they were added.
        SetDay(2024, 12, 31, 23, 59, 0);
        Prefs.AddNoticeBanerStopShowToday(3);
        Prefs.AddNoticeBanerStopShowToday(8);
        Assert.Equal("20241231,3,8", Prefs.GetString(PrefsKeys.NoticeBannerStopShowToday, ""));

        Prefs.NoticeBanerStopShowTodayCheckDel();
        Assert.Equal("20241231,3,8", Prefs.GetString(PrefsKeys.NoticeBannerStopShowToday, ""));

        // Only two minutes later, but the date has changed, so the next add drops 3 and 8 and
        // starts a new list.
        SetDay(2025, 1, 1, 0, 1, 0);
        Prefs.AddNoticeBanerStopShowToday(9);
        Assert.Equal("20250101,9", Prefs.GetString(PrefsKeys.NoticeBannerStopShowToday, ""));

        SetDay(2025, 1, 2);
        Prefs.NoticeBanerStopShowTodayCheckDel();
        // On a later date the check removes the whole key instead of leaving a bare date.
        Assert.False(PlayerPrefs.HasKey("NoticeBannerStopShowToday"));
    }

    [Fact]
    public void ResetKeepsTheLanguageAndVersionsOnly()
    {
        Prefs.SetString(PrefsKeys.Language, "Japanese");
        Prefs.SetInt(PrefsKeys.VoiceDataDownload, 2);
        Prefs.SetString(PrefsKeys.ClientBundleVersion, "1.0.3");
        Prefs.SetBoolean(PrefsKeys.SettingSFX, false);
        Prefs.SetShowedUnit(1);
        Assert.False(Prefs.IsNewUnit(1));
        SecurityPlayerPrefs.SetString("Userinfo", "profile");

        Prefs.Reset();

        Assert.Equal("Japanese", Prefs.GetString(PrefsKeys.Language, ""));
        Assert.Equal(2, Prefs.GetInt(PrefsKeys.VoiceDataDownload, 0));
        Assert.Equal("1.0.3", Prefs.GetString(PrefsKeys.ClientBundleVersion, ""));
        Assert.Equal("", SecurityPlayerPrefs.GetString("Userinfo", ""));
        Assert.True(Prefs.GetBoolean(PrefsKeys.SettingSFX, true));
        // The unit reads as new straight after the reset, with no Initialize call in between.
        Assert.True(Prefs.IsNewUnit(1));
        // The store is not simply empty afterwards: these two flags are present with fixed values.
        Assert.Equal("False", EncryptedPlayerPrefs.GetString("FirstRunApp"));
        Assert.Equal("True", EncryptedPlayerPrefs.GetString("IntroMove"));
    }
}

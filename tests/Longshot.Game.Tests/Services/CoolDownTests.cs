/*
 * Checks the wait between rewarded videos in MirethSdk on a clock that moves only when a test
 * advances it. The constructor puts that clock behind Clock.Now and resets the static state of
 * MirethSdk, which the tests share. The next watch time is set directly, by SetLastWatchTime or
 * from the stored text by ReadNextWatchTime, and the tests then check the clock text or whether
 * the wait is over.
 */
using System.Globalization;
using Longshot.Engine.Platform;
using Longshot.Engine.Storage;
using Longshot.Game.Services;
using Longshot.Game.Tests.Foundation;

namespace Longshot.Game.Tests.Services;

/// <summary>The rewarded-video cool-down: its clock text, its end, and the stored next time.</summary>
public class CoolDownTests : FreshPrefs
{
    private readonly ManualClock now = new(new DateTimeOffset(2024, 3, 9, 10, 0, 0, TimeSpan.Zero));

    public CoolDownTests()
    {
        Clock.Provider = now;
        MirethSdk.ResetProcessState();
    }

    /// <summary>
    /// Part seconds are cut, not rounded: 3599.5 gives 59:59. A time already past gives 00:00
    /// instead of negative parts.
    /// </summary>
    [Theory]
    [InlineData(3600, "00:00")]   // the hour is not shown
    [InlineData(59 * 60 + 5, "59:05")]
    [InlineData(3599.5, "59:59")]
    [InlineData(61, "01:01")]
    [InlineData(-30, "00:00")]
    public void TheTimeLeftShowsItsMinutesAndSecondsParts(double secondsLeft, string text)
    {
        MirethSdk.nextWatchDateTime = Clock.Now.AddSeconds(secondsLeft);
        Assert.Equal(text, MirethSdk.GetCoolingDownTime());
    }

    [Fact]
    public void JustAfterAWatchTheCoolDownRunsAnHourAndEndsOnlyAfterItsLastInstant()
    {
        MirethSdk.SetLastWatchTime();
        // At the very start a full hour is left, which would show as 00:00; after 0.2 s, 3599.8 s
        // are left and show as 59:59.
        now.Advance(TimeSpan.FromSeconds(0.2));
        Assert.Equal("59:59", MirethSdk.GetCoolingDownTime());
        Assert.False(MirethSdk.IsCoolingDownOver());

        now.Advance(TimeSpan.FromSeconds(3599.8));
        Assert.False(MirethSdk.IsCoolingDownOver());   // exactly at the next time
        now.Advance(TimeSpan.FromMilliseconds(1));
        Assert.True(MirethSdk.IsCoolingDownOver());
    }

    /// <summary>
    /// The Thai and Saudi cultures use other calendars by default, so a date written with the
    /// machine's culture could carry another year.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ar-SA")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void TheStoredNextTimeReadsBackWhateverTheMachinesCulture(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            MirethSdk.SetLastWatchTime();
            var expected = MirethSdk.nextWatchDateTime;
            // Cleared so that the equality below can only come from the stored text.
            MirethSdk.nextWatchDateTime = default;

            MirethSdk.ReadNextWatchTime();

            Assert.Equal(expected, MirethSdk.nextWatchDateTime);
            Assert.Equal(expected.ToString("o", CultureInfo.InvariantCulture), PlayerPrefs.GetString(MirethSdk.watchVideoTimeTag));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("03/09/2024 11:00:00")]
    [InlineData("not a time")]
    public void AMissingOrUnreadableStoredTimeCountsAsNow(string? stored)
    {
        if (stored is not null) PlayerPrefs.SetString(MirethSdk.watchVideoTimeTag, stored);

        MirethSdk.ReadNextWatchTime();

        Assert.Equal(Clock.Now, MirethSdk.nextWatchDateTime);
        now.Advance(TimeSpan.FromMilliseconds(1));
        Assert.True(MirethSdk.IsCoolingDownOver());
    }
}

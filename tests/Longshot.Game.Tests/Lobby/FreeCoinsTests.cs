/*
 * Covers the free coins from the bare time arithmetic to the lobby's labels and buttons. The first
 * tests call FreeCoinsCountdown with fixed times. The others run the lobby on a controlled clock:
 * they move Now, step the host so the lobby updates, and read what it shows. The coins and the
 * time of the last reward are both kept in the player's profile.
 */
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby;

/// <summary>The free coins: the reward, the cool-down it starts, and the countdown until the next ones.</summary>
public class FreeCoinsTests : LobbyTest
{
    /// <summary>
    /// Fractions of a second are cut, not rounded: 1199.5 seconds are 19 minutes and 59 whole
    /// seconds. Minutes run on past the hour, so 5400 seconds read 90:00.
    /// </summary>
    [Theory]
    [InlineData(1199.5, "19:59")]
    [InlineData(5400, "90:00")]
    [InlineData(3600, "60:00")]
    [InlineData(61, "01:01")]
    [InlineData(1.9, "00:01")]
    public void TheCountdownShowsTheTotalMinutesAndSeconds(double secondsLeft, string text) =>
        Assert.Equal(text, FreeCoinsCountdown.Text(TimeSpan.FromSeconds(secondsLeft)));

    /// <summary>
    /// What is left is the period minus the time since the reward, never below zero: 30 - 10
    /// minutes gives 1200 seconds, while 45 minutes into a period of 30 gives 0.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 1200)]
    [InlineData(30, 120, 5400)]   // an hour and a half left is not "finished"
    [InlineData(30, 30, 0)]
    [InlineData(45, 30, 0)]
    public void TheCoolDownRunsForThePeriodFromTheLastReward(int minutesAgo, int period, int secondsLeft)
    {
        var now = new DateTime(2024, 3, 9, 10, 0, 0, DateTimeKind.Utc);
        var left = FreeCoinsCountdown.Remaining(now.AddMinutes(-minutesAgo), period, now);
        Assert.Equal(secondsLeft, FreeCoinsCountdown.WholeSeconds(left));
    }

    /// <summary>
    /// DateTime.MaxValue stands for "no reward yet" and must not be taken as a time far ahead,
    /// which would give an endless wait.
    /// </summary>
    [Fact]
    public void WithoutARewardThereIsNoCoolDown() =>
        Assert.Equal(TimeSpan.Zero, FreeCoinsCountdown.Remaining(DateTime.MaxValue, 30, DateTime.UtcNow));

    [Fact]
    public void ARewardTenMinutesAgoCountsDownTheRestOfAThirtyMinutePeriod()
    {
        RunToLobby();
        GameDataBase.GetInstance().timePerRewardVideo = 30;
        Player.SetShowRewardVideoTime(Start.UtcDateTime.AddMinutes(-10));
        // The half second puts the remaining time at 1199.5 seconds, away from a whole second, so
        // the label must read 19:59.
        Now.Advance(TimeSpan.FromSeconds(0.5));

        Revisit();

        Assert.False(Lobby.isPossibleShowRewardVideo);
        Assert.Equal("19:59", Lobby.rewardVideoRemainTimeLabel!.text);
        Assert.True(Shown(Lobby.rewardVideoRemainTimeLabel));
        Assert.True(Shown(Lobby.miniGameButton));
        Assert.False(Shown(Lobby.freeCoinButton));

        Now.Advance(TimeSpan.FromMinutes(19));
        Host.Step(2);
        Assert.Equal("00:59", Lobby.rewardVideoRemainTimeLabel.text);

        // At most half a second is left now. That is zero whole seconds, so the coins must already
        // be offered.
        Now.Advance(TimeSpan.FromSeconds(59));
        Host.Step(2);
        Assert.True(Lobby.isPossibleShowRewardVideo);
        Assert.True(Shown(Lobby.freeCoinButton));
        Assert.False(Shown(Lobby.miniGameButton));
        Assert.False(Shown(Lobby.rewardVideoRemainTimeLabel));
    }

    [Fact]
    public void TheFreeCoinsPayAndStartTheCoolDown()
    {
        RunToLobby();
        var (gold, cash) = (Player.gold, Player.cash);

        Lobby.FreeByAd();
        Host.Step(2);

        Assert.Equal(gold + MainLobbyController.FreeCoinsGold, Player.gold);
        Assert.Equal(cash + MainLobbyController.FreeCoinsCash, Player.cash);
        Assert.Equal(FMUtil.FormatComma(Player.gold), Lobby.goldLabel!.text);
        Assert.False(Lobby.isPossibleShowRewardVideo);
        Assert.False(Shown(Lobby.freeCoinButton));
        Assert.Equal("10:00", Lobby.rewardVideoRemainTimeLabel!.text);   // the shipped period: 10 minutes

        new UserInfo().LoadData();   // what the store holds
        // The clock is not advanced in this test, so the stored reward time equals the start time.
        Assert.Equal(Start.UtcDateTime, Player.GetShowRewardVideoTime());
        Assert.Equal(gold + MainLobbyController.FreeCoinsGold, Player.gold);
    }
}

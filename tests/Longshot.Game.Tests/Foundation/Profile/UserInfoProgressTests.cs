/*
 * Checks experience and levels, versus points, time race scores, stored times and the bonuses of
 * equipped items. Tests set the fields of Player, call one method and read the result back from
 * Player or from StoredProfile. Some calls go through a newly built UserInfo, because those
 * methods act on the profile in Common.mainUserInfo and not on the instance they are called on.
 */
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation.Profile;

public class UserInfoProgressTests : ProfileTest
{
    [Fact]
    public void LevelRisesAtMostOnePerCall()
    {
        // Levels: 2 at 100, 3 at 250.
        Player.expValue = 50;

        // 50 + 250 = 300 passes the limits of both level 2 and level 3, yet only one level is
        // granted. The next call, adding 0, grants the other.
        Assert.True(Player.SetUserExpIsLevelUp(250));
        Assert.Equal((2, 300), (Player.level, Player.expValue));

        Assert.True(Player.SetUserExpIsLevelUp(0));
        Assert.Equal((3, 300), (Player.level, Player.expValue));

        Assert.False(Player.SetUserExpIsLevelUp(10));
        Assert.Equal((3, 310), (Player.level, Player.expValue));
    }

    [Fact]
    public void TopLevelTakesNoMoreExperience()
    {
        // Level 5 is the last one, so the call leaves even the experience unchanged.
        Player.level = 5;
        Player.expValue = 700;

        Assert.False(Player.SetUserExpIsLevelUp(5000));
        Assert.Equal((5, 700), (Player.level, Player.expValue));
    }

    /// <summary>
    /// long.MaxValue - 1000 plus 5000000 would wrap to a negative number and is held at
    /// long.MaxValue. A negative sum alone is no sign of that, as -10 + 4 = -6 shows.
    /// </summary>
    [Theory]
    [InlineData(1000L, 5000, 6000L)]
    [InlineData(long.MaxValue - 1000, 5000000, long.MaxValue)]
    [InlineData(long.MaxValue, 1, long.MaxValue)]
    [InlineData(-10L, 4, -6L)]      // a negative sum is not an overflow
    public void VersusPointsAddAndSaturateOnlyOnOverflow(long total, int score, long result)
    {
        Player.battleStackPointTypeLong = total;

        new UserInfo().SetMultiScore(score);

        Assert.Equal(result, Player.GetMultiScore());
        Assert.Equal(result, StoredProfile().battleStackPointTypeLong);
    }

    [Fact]
    public void VersusPointsFirstMoveTheEarlierTotal()
    {
        // The old 32-bit field is read as unsigned: -5 is 4294967291, and adding 10 gives
        // 4294967301. The old field is then zeroed so its points cannot count twice.
        Player.battleStackPoint = -5;

        Player.SetMultiScore(10);

        Assert.Equal((0, 4294967301L), (Player.battleStackPoint, Player.battleStackPointTypeLong));
    }

    [Fact]
    public void TimeRaceTotalIsTheSumOfTheBestScores()
    {
        // The first and last of the 32 entries are used, so a sum that misses either end fails.
        Player.singleModeBestScore[0] = 120;
        Player.singleModeBestScore[31] = 35;

        Assert.Equal(155, Player.GetTotalSingleModeScore());
    }

    [Fact]
    public void RewardVideoTimeIsTheLatestTimeUntilOneIsStored()
    {
        // DateTime.MaxValue stands for "nothing stored".
        Assert.Equal(DateTime.MaxValue, Player.GetShowRewardVideoTime());

        var watched = new DateTime(2024, 6, 1, 12, 30, 15, DateTimeKind.Utc);
        new UserInfo().SetShowRewardVideoTime(watched);

        Assert.Equal(watched, Player.GetShowRewardVideoTime());
        // DateTime equality ignores Kind, so the UTC mark needs its own check.
        Assert.Equal(DateTimeKind.Utc, Player.GetShowRewardVideoTime().Kind);
        Assert.Equal(DateTime.MaxValue, Player.GetSaveDateTime());
    }

    [Fact]
    public void MissingEquipmentRecordsReadAsTheDefaultItem()
    {
        Player.currentRiffleIndex = 9;
        Player.currentBulletIndex = 9;
        Player.currentScopeIndex = 9;
        // Slot 9 exists and is not broken, so the fallback to item 0 comes from the missing data
        // record alone.
        Player.riffleDurability[9] = 50;

        Assert.Equal(0, Player.GetEquipRifleData().index);
        Assert.Equal(0, Player.GetEquipBulletDate().index);
        Assert.Equal(0f, Player.GetZoomValue());
        Assert.Equal(0f, Player.GetAddBulletSpeed());
        Assert.Equal(0f, Player.GetDecreaseWindPower());
    }

    [Fact]
    public void BrokenRifleGivesNoSpeedOrReloadBonus()
    {
        Player.riffleDurability[3] = 40;
        Player.currentRiffleIndex = 3;
        Player.bulletCount[2] = 5;
        Player.currentBulletIndex = 2;
        Assert.Equal(0.3f + 0.5f, Player.GetAddBulletSpeed(), 5);
        Assert.Equal(0.15f, Player.GetAddReloadSpeed(), 5);
        Assert.Equal(0.4f, Player.GetDecreaseWindPower(), 5);

        Player.riffleDurability[3] = 0;

        // The rifle's share of 0.3 is gone and only the bullet's 0.5 remains.
        Assert.Equal(0.5f, Player.GetAddBulletSpeed(), 5);
        Assert.Equal(0f, Player.GetAddReloadSpeed());
    }
}

/*
 * Checks the achievement table that SocialManager builds and which of its entries the main profile
 * completes. The constructor resets the process state, loads the game database and adds a new
 * SocialManager. The completion tests call Initialize to build the table, put a profile into
 * Common.mainUserInfo through Profile, run UpdateAchievementDatas and compare the ids that
 * Complete collects. The order counts: an update before Initialize leaves the table empty, and one
 * without a profile completes nothing.
 */
using Longshot.Engine.Core;
using Longshot.Game.Foundation;
using Longshot.Game.Services;
using Longshot.Game.Tests.Foundation;
using static Longshot.Game.Services.SocialManager;

namespace Longshot.Game.Tests.Services;

/// <summary>The achievement table and what a profile completes of it.</summary>
public class AchievementTests : FreshPrefs
{
    private readonly GameHost host = new();
    private readonly SocialManager social;

    public AchievementTests()
    {
        Common.ResetProcessState();
        GameDataBase.GetInstance().LoadData();
        social = new GameObject("SocialManager").AddComponent<SocialManager>();
    }

    /// <summary>
    /// Fills the slots with MedalType.Size, which counts as no medal, so that only the medals
    /// passed in can count. They are copied from slot 0 on, and more medals than slots would throw.
    /// </summary>
    private UserInfo Profile(params MedalType[] medals)
    {
        var user = new UserInfo();
        Array.Fill(user.currentMedalTypes, MedalType.Size);
        medals.CopyTo(user.currentMedalTypes, 0);
        Common.mainUserInfo = user;
        return user;
    }

    /// <summary>
    /// Sorts the ids, so an expected list has to be in sorted order too, not in the order of the
    /// table.
    /// </summary>
    private string[] Complete() => social.socialAchievementDatas.Values.Where(d => d.isComplete).Select(d => d.achievementId).Order().ToArray();

    [Fact]
    public void TheTableHoldsFortyThreeEntriesInOrderNoneComplete()
    {
        social.Initialize();
        var ids = social.socialAchievementDatas.Keys.ToList();

        Assert.Equal(43, ids.Count);
        Assert.Equal("Level10", ids[0]);
        Assert.Equal("StageClear300", ids[10]);
        Assert.Equal("BronzeMedal1", ids[11]);
        Assert.Equal("GoldMedal300", ids[40]);
        // The bounds add up to the total: 11 entries at 0 to 10, 30 medal entries at 11 to 40, and
        // these two make 43.
        Assert.Equal(new[] { "FirstStagePoint10", "FirstMissShot" }, ids.Skip(41));
        Assert.All(social.socialAchievementDatas.Values, d => Assert.False(d.isComplete));
    }

    [Fact]
    public void BronzeSilverGoldAndNoneCountThreeTwoAndOne()
    {
        social.Initialize();
        var user = Profile(MedalType.BronzeMedal, MedalType.SilverMedal, MedalType.GoldMedal, MedalType.Size);
        user.level = 1;

        social.UpdateAchievementDatas();

        // A medal also counts for the lower kinds: gold, silver and bronze all count as bronze
        // (3), gold and silver as silver (2), gold alone as gold (1).
        Assert.Equal(3, SocialAchievementData.CountMedals(user, MedalType.BronzeMedal));
        Assert.Equal(2, SocialAchievementData.CountMedals(user, MedalType.SilverMedal));
        Assert.Equal(1, SocialAchievementData.CountMedals(user, MedalType.GoldMedal));
        Assert.Equal(new[] { "BronzeMedal1", "GoldMedal1", "SilverMedal1" }, Complete());
    }

    [Theory]
    [InlineData(9, 0, false, new string[0])]
    [InlineData(10, 0, false, new[] { "Level10" })]
    [InlineData(25, 100, false, new[] { "Level10", "Level20", "StageClear100" })]
    [InlineData(1, 0, true, new[] { "FirstMissShot" })]
    public void LevelsStagesAndTheFirstMissCompleteAtTheirThresholds(int level, int stage, bool missed, string[] complete)
    {
        social.Initialize();
        var user = Profile();
        (user.level, user.currentStageIndex, user.firstMissShot) = (level, stage, missed);

        social.UpdateAchievementDatas();

        Assert.Equal(complete.Order(), Complete());
    }

    [Fact]
    public void CompletionNeverGoesBackWhileTheProcessRunsAndARebuildStartsIncomplete()
    {
        social.Initialize();
        var user = Profile();
        user.level = 10;
        social.UpdateAchievementDatas();
        // Level 5 is below the threshold of 10, so an update that recomputed the flag from scratch
        // would clear Level10 here.
        user.level = 5;
        social.UpdateAchievementDatas();
        Assert.Equal(new[] { "Level10" }, Complete());

        social.Initialize();
        Assert.Empty(Complete());
    }

    [Fact]
    public void WithoutATableOrAProfileNothingCompletes()
    {
        Profile().level = 80;
        social.UpdateAchievementDatas();   // before the table is built
        Assert.Empty(social.socialAchievementDatas);

        social.Initialize();
        Common.mainUserInfo = null;
        social.UpdateAchievementDatas();
        Assert.Empty(Complete());
    }
}

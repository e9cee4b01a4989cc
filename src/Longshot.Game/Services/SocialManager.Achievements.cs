/*
 * Decides when an achievement counts as complete, by measuring the profile in Common.mainUserInfo.
 * Initialize fills the table with entries, and UpdateAchievementDatas then runs UpdateDataValue on
 * each of them. The entry's type picks the measure, completeValue is the bar, and isComplete keeps
 * the result for as long as the table lives.
 */
namespace Longshot.Game.Services;

public partial class SocialManager
{
    /// <summary>What an achievement measures.</summary>
    public enum SocialAchievementType
    {
        Level = 0,
        StageClear = 1,
        BronzeMedal = 2,
        SilverMedal = 3,
        GoldMedal = 4,
        FirstStagePoint = 5,
        FirstMissShot = 6,
        /// <summary>
        /// No case in UpdateDataValue handles this value, so an entry of this type would stay
        /// incomplete.
        /// </summary>
        Size = 7,
    }

    /// <summary>One achievement: what it measures, its ids, its threshold and whether it is complete.</summary>
    public class SocialAchievementData
    {
        public SocialAchievementType achievementType;
        public string achievementId = string.Empty;
        public string iOSId = string.Empty;
        public string androidId = string.Empty;
        /// <summary>
        /// The lowest value that completes the entry, itself included. FirstMissShot ignores it, so
        /// the table passes 0 there.
        /// </summary>
        public int completeValue;
        public bool isComplete;

        /// <summary>Completes the entry once the profile's measure reaches the threshold; never the other way.</summary>
        public void UpdateDataValue()
        {
            // A complete entry is skipped, so a measure that later drops cannot undo it. Without a
            // profile the entry waits for a later update.
            if (isComplete || Common.mainUserInfo is not { } user) return;
            switch (achievementType)
            {
                case SocialAchievementType.Level:
                    isComplete = user.level >= completeValue;
                    break;
                case SocialAchievementType.StageClear:
                    isComplete = user.currentStageIndex >= completeValue;
                    break;
                case SocialAchievementType.BronzeMedal:
                    isComplete = CountMedals(user, MedalType.BronzeMedal) >= completeValue;
                    break;
                case SocialAchievementType.SilverMedal:
                    isComplete = CountMedals(user, MedalType.SilverMedal) >= completeValue;
                    break;
                case SocialAchievementType.GoldMedal:
                    isComplete = CountMedals(user, MedalType.GoldMedal) >= completeValue;
                    break;
                case SocialAchievementType.FirstStagePoint:
                    isComplete = user.firstStagePoint >= completeValue;
                    break;
                case SocialAchievementType.FirstMissShot:
                    isComplete = user.firstMissShot;
                    break;
            }
        }

        /// <summary>Stages whose medal is <paramref name="least"/> or better (bronze 0, silver 1, gold 2; none is 3).</summary>
        internal static int CountMedals(UserInfo user, MedalType least)
        {
            var count = 0;
            // The upper bound is needed because "none" is 3 and would pass the lower one. Medals
            // 0, 2, 3, 1 with least = silver (1) count 2: the gold and the silver.
            foreach (var medal in user.currentMedalTypes)
                if (medal >= least && medal <= MedalType.GoldMedal) count++;
            return count;
        }
    }
}

namespace Longshot.Game.Services;

/// <summary>
/// The achievement table and its completion rule, measured on the player's profile. Nothing is reported to an
/// outside service and nothing of it is stored: each start builds the table anew and the next update restores
/// what the profile supports.
/// </summary>
public partial class SocialManager : Behaviour
{
    private static SocialManager? _instance;

    /// <summary>The thresholds every medal kind uses.</summary>
    internal static readonly int[] MedalThresholds = { 1, 10, 20, 50, 80, 100, 150, 200, 250, 300 };

    public Dictionary<string, SocialAchievementData> socialAchievementDatas = new();

    public static SocialManager Instance =>
        Alive(_instance) ? _instance! : PersistentSingleton.Create(ref _instance, nameof(SocialManager));

    /// <summary>Builds a new table of 43 achievements, none complete.</summary>
    public void Initialize()
    {
        socialAchievementDatas = new Dictionary<string, SocialAchievementData>();
        for (var level = 10; level <= 80; level += 10) Add(SocialAchievementType.Level, level);
        for (var stages = 100; stages <= 300; stages += 100) Add(SocialAchievementType.StageClear, stages);
        foreach (var kind in new[] { SocialAchievementType.BronzeMedal, SocialAchievementType.SilverMedal, SocialAchievementType.GoldMedal })
            foreach (var threshold in MedalThresholds) Add(kind, threshold);
        Add(SocialAchievementType.FirstStagePoint, 10);
        Add(SocialAchievementType.FirstMissShot, 0, nameof(SocialAchievementType.FirstMissShot));
    }

    public void UpdateAchievementDatas()
    {
        foreach (var data in socialAchievementDatas.Values) data.UpdateDataValue();
    }

    /// <summary>No game service is connected: nothing is reported.</summary>
    public void UpdateLeaderBoard(GamePlayMode gamePlayMode)
    {
    }

    private void Add(SocialAchievementType kind, int threshold, string? id = null)
    {
        var data = new SocialAchievementData
        {
            achievementType = kind,
            achievementId = id ?? kind + threshold.ToString(System.Globalization.CultureInfo.InvariantCulture),
            completeValue = threshold,
        };
        socialAchievementDatas[data.achievementId] = data;
    }
}

namespace Longshot.Game.Content;

/// <summary>
/// Development entries "MatchPreview_&lt;map&gt;" (for the desktop's <c>--scene</c>): a stage of the map past the
/// tutorial, with its time limit and wind, handed over the way the lobby does; "StagePreview_&lt;n&gt;" plays stage n
/// (1 to 300) the same way. The preview plays on a preference store in memory with a profile of its own that has
/// reached that stage, so nothing it does is kept.
/// </summary>
internal static class MatchPreviewScenes
{
    public const string Prefix = "MatchPreview_";
    public const string StagePrefix = "StagePreview_";

    /// <summary>The preview plays the map's first stage from this index on (timed, windy, a moving board).</summary>
    public const int FirstPreviewStage = 11;

    public static void Register()
    {
        foreach (var map in MapNames.All)
        {
            var name = map;
            SceneManager.Register(Prefix + name, () => Start(data => data.stageDatase.Values
                .Where(s => s.mapSceneName == name).OrderBy(s => s.index).FirstOrDefault(s => s.index >= FirstPreviewStage),
                "No stage is played on " + name));
        }
        for (var n = 1; n <= LevelPlan.StageCountGuess; n++)
        {
            var index = n - 1;
            SceneManager.Register(StagePrefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture),
                () => Start(data => data.stageDatase.GetValueOrDefault(index), "No stage " + (index + 1)));
        }
    }

    private static void Start(Func<GameDataBase, StageData?> pick, string missing)
    {
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Prefs.Initialize();
        var data = GameDataBase.GetInstance();
        if (data.stageDatase.Count == 0) data.LoadData();
        var stage = pick(data);
        if (stage is null)
        {
            Debug.LogError(missing);
            return;
        }
        var map = stage.mapSceneName;
        var profile = new UserInfo();
        profile.Init();
        profile.currentStageIndex = stage.index;
        Common.mainUserInfo = profile;
        GameManager.Instance.gamePlayMode = GamePlayMode.Single_Stage;
        Common.nowStageData = stage;
        SceneManager.LoadScene(map);
    }
}

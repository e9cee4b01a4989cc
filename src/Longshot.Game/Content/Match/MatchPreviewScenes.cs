namespace Longshot.Game.Content;

/// <summary>
/// Development entries "MatchPreview_&lt;map&gt;" (for the desktop's <c>--scene</c>): a stage of the map past the
/// tutorial, with its time limit and wind, handed over the way the lobby does; "MatchPreview_OutDoorFigures" the
/// first outdoor stage of paper figures. The preview plays on a preference
/// store in memory with a profile of its own that has reached that stage, so nothing it does is kept.
/// </summary>
internal static class MatchPreviewScenes
{
    public const string Prefix = "MatchPreview_";

    /// <summary>The preview plays the map's first stage from this index on (timed, windy, a moving board).</summary>
    public const int FirstPreviewStage = 11;

    /// <summary>"MatchPreview_OutDoorFigures": the first stage of paper figures on the outdoor range.</summary>
    public const string OutdoorFigures = Prefix + "OutDoorFigures";

    public static void Register()
    {
        foreach (var map in MapNames.All)
        {
            var name = map;
            SceneManager.Register(Prefix + name, () => Start(name));
        }
        SceneManager.Register(OutdoorFigures, () => Start(MapNames.OutDoor, LevelKind.Figures));
    }

    private static void Start(string map, LevelKind? kind = null)
    {
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Prefs.Initialize();
        var data = GameDataBase.GetInstance();
        if (data.stageDatase.Count == 0) data.LoadData();
        var stage = data.stageDatase.Values.Where(s => s.mapSceneName == map).OrderBy(s => s.index)
            .FirstOrDefault(s => s.index >= FirstPreviewStage && (kind is null || LevelPlan.ForStage(s.stagePrefName, s).Kind == kind));
        if (stage is null)
        {
            Debug.LogError("No stage is played on " + map);
            return;
        }
        var profile = new UserInfo();
        profile.Init();
        profile.currentStageIndex = stage.index;
        Common.mainUserInfo = profile;
        GameManager.Instance.gamePlayMode = GamePlayMode.Single_Stage;
        Common.nowStageData = stage;
        SceneManager.LoadScene(map);
    }
}

namespace Longshot.Game.Content;

/// <summary>
/// Development entries "MatchPreview_&lt;map&gt;" (for the desktop's <c>--scene</c>): load the data file and the stored
/// profile as the start-up does, hand the map's first stage after the tutorial over as the lobby does, and load the
/// map. Nothing is written that a normal start would not write.
/// </summary>
internal static class MatchPreviewScenes
{
    public const string Prefix = "MatchPreview_";

    public static void Register()
    {
        foreach (var map in MapNames.All)
        {
            var name = map;
            SceneManager.Register(Prefix + name, () => Start(name));
        }
    }

    private static void Start(string map)
    {
        var data = GameDataBase.GetInstance();
        if (data.stageDatase.Count == 0)
        {
            Prefs.Initialize();
            data.LoadData();
        }
        if (Common.mainUserInfo is null) new UserInfo().LoadData();
        var stage = data.stageDatase.Values.Where(s => s.mapSceneName == map).OrderBy(s => s.index).FirstOrDefault(s => s.index > 0);
        if (stage is null)
        {
            Debug.LogError("No stage is played on " + map);
            return;
        }
        GameManager.Instance.gamePlayMode = GamePlayMode.Single_Stage;
        Common.nowStageData = stage;
        SceneManager.LoadScene(map);
    }
}

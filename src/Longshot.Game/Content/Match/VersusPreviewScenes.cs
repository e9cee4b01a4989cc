namespace Longshot.Game.Content;

/// <summary>
/// Development entries "VersusPreview_Multi_1" to "VersusPreview_Multi_3" and "VersusPreview_OfflineBattle" (for the
/// desktop's <c>--scene</c>): a versus match against the AI rival on the table's map, or an offline battle, with
/// the battle set up the way the versus lobby leaves it; "VersusPreview_ShootOff" joins a first-table match at the
/// close of a drawn third set (one set won by each side), so that the shoot-off follows at once. It plays on a
/// preference store in memory with a profile of its own, so nothing it does is kept.
/// </summary>
internal static class VersusPreviewScenes
{
    public const string Prefix = "VersusPreview_";
    public const string ShootOffScene = Prefix + "ShootOff";

    private static readonly GamePlayMode[] Modes = { GamePlayMode.Multi_1, GamePlayMode.Multi_2, GamePlayMode.Multi_3, GamePlayMode.OfflineBattle };

    public static void Register()
    {
        foreach (var mode in Modes)
        {
            var chosen = mode;
            SceneManager.Register(Prefix + chosen, () => Start(chosen));
        }
        SceneManager.Register(ShootOffScene, () => Start(GamePlayMode.Multi_1, AtDrawnThirdSet));
    }

    private static void AtDrawnThirdSet(NetworkManager net)
    {
        net.turnWinInfo = new[] { 0, 1, -1 };
        net.setTurn = 2;
        net.turnCount = 4f;
        net.myScore = 18;
        net.rivalScore = 18;
    }

    private static void Start(GamePlayMode mode, Action<NetworkManager>? battle = null)
    {
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Prefs.Initialize();
        var data = GameDataBase.GetInstance();
        if (data.stageDatase.Count == 0) data.LoadData();
        var profile = new UserInfo();
        profile.Init();
        profile.currentStageIndex = 20;
        Common.mainUserInfo = profile;
        var rival = new UserInfo();
        rival.Init();

        GameManager.Instance.gamePlayMode = mode;
        var net = NetworkManager.Instance;
        net.ResetBattleInfo();
        net.isRivalLoadingComplete = true;
        net.isMyTurn = true;
        net.isFirstPlayer = true;
        bool ai = mode != GamePlayMode.OfflineBattle;
        MultiAIManager.Instance.isMultiAIStart = ai;
        if (ai) net.rivalCountryCode = MultiAIManager.Instance.GetAIPlaterCountryCode();
        Common.rivalUserInfo = rival;
        battle?.Invoke(net);

        // The offline battle is played as the lobby starts it: the second table's level on the outdoor range.
        var stage = mode == GamePlayMode.OfflineBattle
            ? new StageData { mapSceneName = "OutDoorStadiumMap", windMin = 1.5f, windMax = 2f, stagePrefName = "Stage_Multi_2", limitBullet = MainLobbyController.VersusBullets }
            : MainLobbyController.VersusStage(mode, mode)!;
        Common.nowStageData = stage;
        SceneManager.LoadScene(stage.mapSceneName);
    }
}

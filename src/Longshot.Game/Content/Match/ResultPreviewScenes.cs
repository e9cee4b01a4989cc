namespace Longshot.Game.Content;

/// <summary>
/// Development entries for the desktop's <c>--scene</c>, to look at the shot result and the result panels in the
/// outdoor map: "ResultPreview_Score" (a head shot with its popups), "ResultPreview_Clear" (a stage won with the gold
/// medal) and "ResultPreview_Fail" (a stage lost, the continue offer). Each loads the data file and the stored profile
/// as the start-up does, plays the map's first stage after the tutorial from the lobby's hand-over, and hands the
/// match a made-up shot once the player may shoot, and holds the frame worth seeing (see <see cref="ResultPreviewDriver"/>).
/// A clear is written to the profile like any other: run them with <c>--data-dir</c> on a folder of their own.
/// </summary>
internal static class ResultPreviewScenes
{
    public const string Prefix = "ResultPreview_";

    public static void Register()
    {
        foreach (var kind in Enum.GetValues<ResultPreviewKind>())
        {
            var entry = kind;
            SceneManager.Register(Prefix + entry, () => Start(entry));
        }
    }

    private static void Start(ResultPreviewKind kind)
    {
        var data = GameDataBase.GetInstance();
        if (data.stageDatase.Count == 0)
        {
            Prefs.Initialize();
            data.LoadData();
        }
        if (Common.mainUserInfo is null) new UserInfo().LoadData();
        var stage = data.stageDatase.Values.Where(s => s.mapSceneName == MapNames.OutDoor).OrderBy(s => s.index)
            .FirstOrDefault(s => s.index > 0);
        if (stage is null)
        {
            Debug.LogError("No stage is played on " + MapNames.OutDoor);
            return;
        }
        // A player who has just reached this stage, so that a clear counts up its experience.
        Common.mainUserInfo!.currentStageIndex = stage.index;
        GameManager.Instance.gamePlayMode = GamePlayMode.Single_Stage;
        Common.nowStageData = stage;

        var driver = new GameObject("ResultPreviewDriver");
        EngineObject.DontDestroyOnLoad(driver);
        driver.AddComponent<ResultPreviewDriver>().kind = kind;
        SceneManager.LoadScene(stage.mapSceneName);
    }
}

internal enum ResultPreviewKind
{
    Score,
    Clear,
    Fail,
}

/// <summary>
/// Waits for the match to let the player shoot, hands it the shot of the preview, and holds the match still (time
/// scale 0) at the moment worth seeing: the popups just risen, or the panel with its buttons. With the environment
/// variable <see cref="ShotVariable"/> naming a file, it then writes that frame there (the file name only, in the
/// working folder) and ends the game, for screenshot checks; without it the held frame stays on screen.
/// </summary>
internal sealed class ResultPreviewDriver : Behaviour
{
    public const string ShotVariable = "LONGSHOT_PREVIEW_SHOT";

    /// <summary>Game seconds after the opening before the shot, so that the stage banner has gone.</summary>
    public const float ShotDelay = 2.6f;

    /// <summary>Game seconds after the shot at which its popups are seen, risen and not yet fading.</summary>
    public const float PopupMoment = 0.5f;

    public ResultPreviewKind kind;
    private float readyAt = -1f;
    private float shotAt = -1f;
    private float heldAt = -1f;
    private bool captured;

    /// <summary>Real seconds the held frame is left to settle before it is written.</summary>
    public const float SettleSeconds = 0.6f;

    protected override void Update()
    {
        var match = Common.InGmaeManager;
        if (match is null) return;
        if (shotAt < 0f)
        {
            if (!match.isGameStart || match.gameFlowState != InGameFlowState.Start) return;
            if (readyAt < 0f) readyAt = Time.time;
            if (Time.time < readyAt + ShotDelay) return;
            TakeShot(match);
            shotAt = Time.time;
            return;
        }
        if (heldAt < 0f)
        {
            if (!MomentReached(match)) return;
            Time.timeScale = 0f;
            heldAt = Time.unscaledTime;
        }
        // The interface's own openings run in real time: the file is written once they are over, then the game ends.
        var file = Environment.GetEnvironmentVariable(ShotVariable);
        if (string.IsNullOrEmpty(file) || Time.unscaledTime < heldAt + SettleSeconds) return;
        if (!captured)
        {
            ScreenCapture.CaptureScreenshot(Path.GetFileName(file));
            captured = true;
            return;
        }
        Application.Quit();
    }

    private bool MomentReached(InGameManager match) => kind switch
    {
        ResultPreviewKind.Score => Time.time >= shotAt + PopupMoment,
        ResultPreviewKind.Clear => ButtonsShown(match.stageSuccessResultGroup),
        _ => ButtonsShown(match.stageFailResultGroup),
    };

    private static bool ButtonsShown(GameObject? panel) =>
        Alive(panel) && panel!.transform.Find("Buttons") is { } buttons && buttons.gameObject.activeInHierarchy;

    private void TakeShot(InGameManager match)
    {
        var stage = Common.nowStageData!;
        switch (kind)
        {
            case ResultPreviewKind.Score:
                Shot(match, InGameManager.HeadShotScore);
                break;
            case ResultPreviewKind.Clear:
                Shot(match, Math.Max(stage.score2, 1));
                break;
            case ResultPreviewKind.Fail:
                if (match.mainPlayer?.equipGunController is { } gun) gun.remainBulletCount = 0;
                Shot(match, 0);
                break;
        }
    }

    // A bullet that ended on the first board of the level, as the bullet hands it over.
    private static void Shot(InGameManager match, int score)
    {
        var board = match.stageController?.GetComponentInChildren<TargetBoardBase>();
        var bullet = new GameObject("PreviewBullet");
        bullet.transform.position = board?.transform.position ?? Vector3.Zero;
        var controller = bullet.AddComponent<BulletController>();
        controller.hittedPosition = bullet.transform.position;
        match.ReachedBullet(score, bullet, 0);
    }
}

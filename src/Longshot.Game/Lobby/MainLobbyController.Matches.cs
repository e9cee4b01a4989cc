using System.Collections;

namespace Longshot.Game.Lobby;

public partial class MainLobbyController
{
    /// <summary>Bullets of a versus match: as many as the turns need.</summary>
    public const int VersusBullets = 9999;

    private Coroutine? sceneChange;

    /// <summary>True from the moment a match's map scene starts loading until the lobby is gone.</summary>
    public bool IsChangingScene => sceneChange is not null;

    /// <summary>The stage map's start button: plays <paramref name="stage"/> itself.</summary>
    public void OnEnterStage(StageData stage)
    {
        if (stage is null) return;
        GameManager.Instance.gamePlayMode = GamePlayMode.Single_Stage;
        StartMatch(stage);
    }

    /// <summary>The time race stored in <see cref="Common.singleModeData"/>, on one of its two layouts.</summary>
    public void OnStartSingleMode()
    {
        if (Common.singleModeData is not { } mode)
        {
            Debug.LogError("No time race was chosen.");
            return;
        }
        GameManager.Instance.gamePlayMode = GamePlayMode.Single_Mode;
        var stage = TimedStage(mode);
        stage.stagePrefName = mode.stagePrefName + "_" + Rng.Range(0, 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
        StartMatch(stage);
    }

    /// <summary>The mini game; coming back, the lobby reopens the view it was started from.</summary>
    public void OnStartMiniGame()
    {
        if (GameDataBase.GetInstance().singleMiniDatase is not { } mini)
        {
            Debug.LogError("The data file has no mini game.");
            return;
        }
        Common.singleModeData = mini;
        GameManager.Instance.gamePlayMode = GamePlayMode.Single_Mini;
        // Opening a view leaves the selection empty, so the open time-race list (where the mini game's button is)
        // is asked of the view itself: coming back, the player is where the game was started.
        var from = IsShown(timeRaceViewContainer) ? SelectedLobbyType.TimeRace : selectedLobbyType;
        MoveOpenMenuManager.Instance.moveMainLobbyMenu = MenuToReopen(from);
        StartMatch(TimedStage(mini));
    }

    /// <summary>The redirect the mini game leaves behind for a selection; an opened view counts as the stage map.</summary>
    public static MainLobbyMenu MenuToReopen(SelectedLobbyType selection) => selection switch
    {
        SelectedLobbyType.Stage => MainLobbyMenu.Stage,
        SelectedLobbyType.TimeRace => MainLobbyMenu.TimeRace,
        SelectedLobbyType.Multi => MainLobbyMenu.Multi,
        SelectedLobbyType.Equipment => MainLobbyMenu.ItemShop,
        _ => MainLobbyMenu.Stage,
    };

    /// <summary>
    /// A versus match on the table of <paramref name="playMode"/> (<see cref="GamePlayMode.Multi_1"/> to
    /// <see cref="GamePlayMode.Multi_5"/>); the versus lobby has set the play mode already.
    /// </summary>
    public void OnStartMultiGame(int playMode)
    {
        if (VersusStage((GamePlayMode)playMode, GameManager.Instance.gamePlayMode) is not { } stage)
        {
            Debug.LogError("Not a versus table: " + playMode.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        StartMatch(stage);
    }

    /// <summary>
    /// The set-up of a versus match on <paramref name="table"/>: its map and wind, and the versus level of the
    /// current play mode (every table from the third up plays the third's; when the play mode is no versus mode,
    /// the table's own). Null for a mode that is no table.
    /// </summary>
    public static StageData? VersusStage(GamePlayMode table, GamePlayMode currentMode)
    {
        var (map, windMin, windMax) = table switch
        {
            GamePlayMode.Multi_1 => ("InDoorStadiumMap", 1.0f, 1.2f),
            GamePlayMode.Multi_2 => ("OutDoorStadiumMap", 1.5f, 2.0f),
            GamePlayMode.Multi_3 or GamePlayMode.Multi_4 or GamePlayMode.Multi_5 => ("NightCityMap", 2.0f, 2.5f),
            _ => (string.Empty, 0f, 0f),
        };
        if (map.Length == 0) return null;
        var mode = IsVersusMode(currentMode) ? currentMode : table;
        var level = mode > GamePlayMode.Multi_3 ? GamePlayMode.Multi_3 : mode;
        return new StageData
        {
            mapSceneName = map,
            windMin = windMin,
            windMax = windMax,
            stagePrefName = "Stage_" + level,
            limitBullet = VersusBullets,
        };
    }

    /// <summary>Two players on one device; the versus lobby has set the play mode.</summary>
    public void StartOfflineBattle()
    {
        var stage = new StageData
        {
            mapSceneName = "OutDoorStadiumMap",
            windMin = 1.5f,
            windMax = 2.0f,
            stagePrefName = "Stage_Multi_2",
            limitBullet = VersusBullets,
        };
        Common.nowStageData = stage;
        StartMatch(stage);
    }

    /// <summary>The stage record a time race or the mini game is played under.</summary>
    internal static StageData TimedStage(SingleModeData mode) => new()
    {
        mapSceneName = mode.mapSceneName,
        windMin = mode.windMin,
        windMax = mode.windMax,
        stagePrefName = mode.stagePrefName,
        limitBullet = mode.limitBullet,
        limitTime = mode.limitTime,
        distStart = mode.distStart,
        distEnd = mode.distEnd,
        isRushMode = true,
    };

    private void StartMatch(StageData stage)
    {
        // One load at a time: the cover takes every press, and a second call while loading does nothing.
        if (IsChangingScene) return;
        if (!SceneManager.IsRegistered(stage.mapSceneName))
        {
            Debug.LogError("No map scene named \"" + stage.mapSceneName + "\".");
            NotAvailableYet.Show();
            return;
        }
        sceneChange = StartCoroutine(ChangeScene(stage));
    }

    /// <summary>
    /// Shows the loading cover and loads the stage's map scene; once it is ready, hands the stage to the match
    /// through <see cref="Common.nowStageData"/>, lets the scene in and stops the lobby music.
    /// </summary>
    public IEnumerator ChangeScene(StageData stage)
    {
        SetShown(loadingTopPanel, true);
        var load = SceneManager.LoadSceneAsync(stage.mapSceneName);
        load.allowSceneActivation = false;
        while (!load.isDone)
        {
            if (load.progress >= 0.9f)
            {
                Common.nowStageData = stage;
                load.allowSceneActivation = true;
                SoundManager.Instance.StopBGM();
                yield break;
            }
            yield return null;
        }
    }
}

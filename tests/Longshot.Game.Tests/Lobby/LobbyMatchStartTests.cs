/*
 * Checks how each mode's entry method fills Common.nowStageData and loads a map scene. A test
 * calls RunToLobby, sets what that entry expects to find (the play mode, singleModeData or a
 * queued draw), calls the entry on the lobby and lets AwaitMatch step the host until the map is
 * active. AwaitMatch returns the shared stage data, so the assertions see the same set-up as the
 * match. Other tests cover starts that must be refused and the return from a match to the lobby.
 */
using Longshot.Engine.Core;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby;

/// <summary>Every mode's entry: the set-up it hands to the match, the map scene it loads, and the loading cover.</summary>
public class LobbyMatchStartTests : LobbyTest
{
    /// <summary>
    /// The fourth and fifth tables share the map, wind and level of the third, so the three last
    /// rows differ only in the mode.
    /// </summary>
    [Theory]
    [InlineData(GamePlayMode.Multi_1, "InDoorStadiumMap", 1.0f, 1.2f, "Stage_Multi_1")]
    [InlineData(GamePlayMode.Multi_2, "OutDoorStadiumMap", 1.5f, 2.0f, "Stage_Multi_2")]
    [InlineData(GamePlayMode.Multi_3, "NightCityMap", 2.0f, 2.5f, "Stage_Multi_3")]
    [InlineData(GamePlayMode.Multi_4, "NightCityMap", 2.0f, 2.5f, "Stage_Multi_3")]
    [InlineData(GamePlayMode.Multi_5, "NightCityMap", 2.0f, 2.5f, "Stage_Multi_3")]
    public void AVersusMatchPlaysItsTablesMapWindAndLevel(GamePlayMode table, string map, float windMin, float windMax, string level)
    {
        RunToLobby();
        GameManager.Instance.gamePlayMode = table;   // the versus lobby sets it before the start

        Lobby.OnStartMultiGame((int)table);
        var stage = AwaitMatch(map);

        Assert.Equal(windMin, stage.windMin);
        Assert.Equal(windMax, stage.windMax);
        Assert.Equal(level, stage.stagePrefName);
        Assert.Equal(MainLobbyController.VersusBullets, stage.limitBullet);
        Assert.Equal(table, GameManager.Instance.gamePlayMode);
    }

    [Fact]
    public void AStartThatIsNoVersusTableStartsNothing()
    {
        RunToLobby();

        Lobby.OnStartMultiGame((int)GamePlayMode.Single_Stage);
        // A few frames are run so that a load started by mistake would have time to show before
        // the scene is checked.
        Host.Step(5);

        Assert.Equal(IntroLoading.LobbySceneName, Scene);
        Assert.False(Shown(Lobby.loadingTopPanel));
        Assert.True(Log.HasError("Not a versus table"));
    }

    [Fact]
    public void TheOfflineBattleIsSetUpAtOnceOnTheOutdoorRange()
    {
        RunToLobby();
        GameManager.Instance.gamePlayMode = GamePlayMode.OfflineBattle;

        Lobby.StartOfflineBattle();

        // Read before any frame runs, so the set-up must be complete when StartOfflineBattle
        // returns. The Same check below then shows that the match gets this very object.
        var atOnce = Common.nowStageData!;
        Assert.Equal("Stage_Multi_2", atOnce.stagePrefName);
        Assert.Same(atOnce, AwaitMatch("OutDoorStadiumMap"));
        Assert.Equal(1.5f, atOnce.windMin);
        Assert.Equal(2.0f, atOnce.windMax);
        Assert.Equal(MainLobbyController.VersusBullets, atOnce.limitBullet);
    }

    [Theory]
    [InlineData(0, "TimeRace_2_0")]
    [InlineData(1, "TimeRace_2_1")]
    public void ATimeRacePlaysOneOfItsTwoLayouts(int layout, string template)
    {
        RunToLobby();
        var mode = GameDataBase.GetInstance().singleModeDatase[2];
        Common.singleModeData = mode;
        // Queued after RunToLobby, so the start-up cannot use up the value. The draw picks the
        // layout: 0 leads to TimeRace_2_0 and 1 to TimeRace_2_1.
        Draws.QueueInts(layout);

        Lobby.OnStartSingleMode();
        var stage = AwaitMatch(mode.mapSceneName);

        Assert.Equal(GamePlayMode.Single_Mode, GameManager.Instance.gamePlayMode);
        Assert.Equal(template, stage.stagePrefName);
        Assert.True(stage.isRushMode);
        Assert.Equal((mode.limitTime, mode.limitBullet, mode.distStart, mode.distEnd), (stage.limitTime, stage.limitBullet, stage.distStart, stage.distEnd));
        Assert.Equal((mode.windMin, mode.windMax), (stage.windMin, stage.windMax));
    }

    [Fact]
    public void TheMiniGamePlaysTheMiniGameRecord()
    {
        RunToLobby();
        var mini = GameDataBase.GetInstance().singleMiniDatase!;

        Lobby.OnStartMiniGame();
        var stage = AwaitMatch(mini.mapSceneName);

        // The time race test sets singleModeData itself before the start; here OnStartMiniGame has
        // to set it.
        Assert.Same(mini, Common.singleModeData);
        Assert.Equal(GamePlayMode.Single_Mini, GameManager.Instance.gamePlayMode);
        Assert.Equal("Stage_MiniGame_0", stage.stagePrefName);
        Assert.True(stage.isRushMode);
        Assert.Equal(mini.limitTime, stage.limitTime);
    }

    /// <summary>The whole road by the pointer: the stage tile, the stage's point on the map, the popup's start
    /// button, the cover, the map scene.</summary>
    [Fact]
    public void AStageStartedByClicksLoadsItsMapOnceWhileTheCoverTakesEveryPress()
    {
        RunToLobby();
        // Set before the map view opens, so the point clicked below is the player's current stage.
        Player.currentStageIndex = 3;
        Click(nameof(SelectedLobbyType.Stage));
        Host.Step(10);
        Click(Lobby.lobbyViewContainer!.stagePoints[3]!.gameObject);
        Assert.True(Shown(Lobby.lobbyViewContainer.stageInfoPopup));
        // The click position is worked out from live transforms, so the popup gets some frames to
        // settle before the button is measured.
        Host.Step(10);
        var start = Find("StartButton");
        var at = ScreenOf(start);

        // Two full clicks on the same spot go into the script. The first starts the match, and the
        // second has to meet the loading cover and not the button.
        Script.Press(at.X, at.Y).NextFrame().Release(at.X, at.Y).NextFrame().Press(at.X, at.Y).NextFrame().Release(at.X, at.Y);
        Host.Step(2);

        Assert.True(Shown(Lobby.loadingTopPanel));
        // The ray hits a child of the cover, so it is the parent of the hit that is compared.
        Assert.Equal(Lobby.loadingTopPanel, Longshot.Engine.UI.UICamera.Raycast(at)?.transform.parent?.gameObject);
        Assert.True(Lobby.IsChangingScene);

        var stage = AwaitMatch("OutDoorStadiumMap");
        Assert.Same(GameDataBase.GetInstance().stageDatase[3], stage);
        Assert.Equal(GamePlayMode.Single_Stage, GameManager.Instance.gamePlayMode);
        Assert.False(SoundManager.Instance.IsPlayBGM());
    }

    /// <summary>There and back: the match's own way out brings the lobby back with its menu and its music.</summary>
    [Theory]
    [InlineData(GamePlayMode.Single_Stage, null)]
    [InlineData(GamePlayMode.Single_Mode, "LobbyTimeRaceView")]
    [InlineData(GamePlayMode.Multi_2, "LobbyMultiView")]
    public void TheMatchsWayOutReturnsToTheLobbysViewOfTheMode(GamePlayMode mode, string? view)
    {
        RunToLobby();
        var stage = GameDataBase.GetInstance().stageDatase[0];
        // Each row enters the same plain stage, whatever its mode; only the mode written below
        // differs when the match ends.
        Lobby.OnEnterStage(stage);
        AwaitMatch(stage.mapSceneName);
        Host.Step(5);
        // The lobby chooses the view from this value on return, so overwriting it makes the way
        // back look like the end of a match in that mode.
        GameManager.Instance.gamePlayMode = mode;

        Common.InGmaeManager!.OnResultConfirm();
        // The scene name alone is not enough: the new controller must also be alive before its
        // fields can be read.
        Assert.True(Host.StepUntil(() => Scene == IntroLoading.LobbySceneName && EngineObject.Alive(MainLobbyController._instance), 60));
        Host.Step(3);

        Assert.Equal(view, Shown(Lobby.currentViewTab) ? Lobby.currentViewTab!.name : null);
        // Only the time race view hides the menu. The versus view stands beside it, and without a
        // view the menu is all there is.
        Assert.All(Lobby.menuButtons, b => Assert.Equal(view != "LobbyTimeRaceView", Shown(b)));
        Assert.True(SoundManager.Instance.IsPlayBGM());
        Assert.Equal(GamePlayMode.Size, GameManager.Instance.gamePlayMode);
    }

    [Fact]
    public void ASecondStartWhileLoadingIsIgnored()
    {
        RunToLobby();
        var first = GameDataBase.GetInstance().stageDatase[0];
        var second = GameDataBase.GetInstance().stageDatase[1];

        Lobby.OnEnterStage(first);
        // No frame runs between the two calls, so the first must block further starts before it
        // returns.
        Lobby.OnEnterStage(second);

        // The two stages may use the same map, so it is the identity of the stage data that shows
        // which start won.
        Assert.Same(first, AwaitMatch(first.mapSceneName));
    }

    [Fact]
    public void AMapSceneTheGameLacksIsSaidAndStartsNothing()
    {
        RunToLobby();
        var stage = new StageData { mapSceneName = "NoSuchMap" };

        Lobby.OnEnterStage(stage);
        Host.Step(3);

        Assert.Equal(Text(NotAvailableYet.TextKey), OnlyDialog().contextLabel!.text);
        Assert.False(Shown(Lobby.loadingTopPanel));
        // The changing flag must be down after a refused start, because a lobby that still counted
        // as loading would ignore the next one.
        Assert.False(Lobby.IsChangingScene);
    }

    /// <summary>Runs until the map scene is active; the set-up the match found in the shared state.</summary>
    private StageData AwaitMatch(string map)
    {
        Assert.True(Host.StepUntil(() => Scene == map, 20), "the map scene " + map + " did not load");
        Assert.NotNull(Common.nowStageData);
        // Checks that the set-up names the map that was loaded, so a start that loads one scene
        // and describes another fails here for every mode.
        Assert.Equal(map, Common.nowStageData!.mapSceneName);
        return Common.nowStageData;
    }
}

/*
 * Checks which view the lobby opens on start and how the menu switches views. Three sources can
 * choose the view: the mode just played, the redirect held by MoveOpenMenuManager, and a random
 * draw made once per run from stage 15. The tests set these shared values, load the lobby again
 * with Revisit and look at currentViewTab or the view containers. The mode and the redirect go
 * back to Size once the lobby has used them, so each visit starts clean. Random values are queued
 * in Draws, and a value still in the queue afterwards proves that nothing was drawn.
 */
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Versus;

namespace Longshot.Game.Tests.Lobby;

/// <summary>Which view the lobby opens when it starts, the once-per-run random choice, and the menu itself.</summary>
public class LobbyMenuTests : LobbyTest
{
    /// <summary>
    /// The rows stand at both ends of each band: 1 to 10 opens the time race, 11 to 40 versus and
    /// 41 to 50 the stage map. From 51 the result is Size, which opens no view.
    /// </summary>
    [Theory]
    [InlineData(1, MainLobbyMenu.TimeRace)]
    [InlineData(10, MainLobbyMenu.TimeRace)]
    [InlineData(11, MainLobbyMenu.Multi)]
    [InlineData(40, MainLobbyMenu.Multi)]
    [InlineData(41, MainLobbyMenu.Stage)]
    [InlineData(50, MainLobbyMenu.Stage)]
    [InlineData(51, MainLobbyMenu.Size)]
    [InlineData(99, MainLobbyMenu.Size)]
    public void TheRandomDrawPicksAMenuByTheProbabilityTable(int r, MainLobbyMenu expected) =>
        Assert.Equal(expected, MainLobbyController.DrawRandomMenu(r));

    /// <summary>A player at stage 15 in a new run: the first lobby draws once; the next visit never draws again.</summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void FromStage15TheFirstVisitOfARunMayOpenAViewOfItsOwn(int draw, bool versusOpens)
    {
        RunToLobby();
        Player.currentStageIndex = MainLobbyController.RandomMenuFromStage;
        // The stage index must be saved, because the new process keeps only what is in the device
        // store. That process also clears the once-per-run flag, which the first visit has already
        // set.
        Player.SaveData();
        NewProcess();
        // NewProcess replaces Draws with an empty source, so values queued before it would be
        // lost.
        Draws.QueueInts(draw);

        RunToLobby();

        // A draw of 30 lies in the versus band of 11 to 40, while 60 lies above the bands that
        // open a view.
        Assert.Equal(versusOpens, Shown(Lobby.multiViewContainer));
        Assert.All(Lobby.menuButtons, b => Assert.True(Shown(b)));   // the versus view keeps the menu
        Assert.Equal(MainLobbyMenu.Size, MoveOpenMenuManager.Instance.moveMainLobbyMenu);

        Draws.QueueInts(5);   // would open the time race, if it were drawn
        Revisit();
        Assert.False(Shown(Lobby.timeRaceViewContainer));
        // The queued 5 comes out here, so the second visit took no number from the source.
        Assert.Equal(5, Rng.Range(1, 100));
    }

    [Fact]
    public void BelowStage15NoViewIsDrawn()
    {
        RunToLobby();
        Player.currentStageIndex = MainLobbyController.RandomMenuFromStage - 1;
        // The first visit already set this flag. Without clearing it the test would pass because
        // of the flag and say nothing about the stage limit.
        Common.isRandomShowedMainMenu = false;
        Draws.QueueInts(5);

        Revisit();

        Assert.False(Shown(Lobby.currentViewTab));
        Assert.Equal(5, Rng.Range(1, 100));
    }

    /// <summary>
    /// The played mode comes before the redirect: a time race opens its own view even when the
    /// redirect says Multi. After a single stage or the mini game the redirect decides, and Size
    /// leaves the bare menu.
    /// </summary>
    [Theory]
    [InlineData(GamePlayMode.Single_Mode, MainLobbyMenu.Size, "LobbyTimeRaceView")]
    [InlineData(GamePlayMode.Single_Mode, MainLobbyMenu.Multi, "LobbyTimeRaceView")]
    [InlineData(GamePlayMode.Multi_1, MainLobbyMenu.Size, "LobbyMultiView")]
    [InlineData(GamePlayMode.Multi_5, MainLobbyMenu.Stage, "LobbyMultiView")]
    [InlineData(GamePlayMode.OfflineBattle, MainLobbyMenu.Size, "LobbyMultiView")]
    [InlineData(GamePlayMode.Single_Stage, MainLobbyMenu.TimeRace, "LobbyTimeRaceView")]
    [InlineData(GamePlayMode.Single_Stage, MainLobbyMenu.Multi, "LobbyMultiView")]
    [InlineData(GamePlayMode.Single_Stage, MainLobbyMenu.ItemShop, "EquipmentView")]
    [InlineData(GamePlayMode.Single_Stage, MainLobbyMenu.Stage, "LobbyStageView")]
    [InlineData(GamePlayMode.Single_Stage, MainLobbyMenu.Size, null)]
    [InlineData(GamePlayMode.Single_Mini, MainLobbyMenu.Size, null)]
    public void ComingBackFromAMatchOpensThePlayedModeOrTheRedirect(GamePlayMode played, MainLobbyMenu redirect, string? view)
    {
        RunToLobby();
        GameManager.Instance.gamePlayMode = played;
        MoveOpenMenuManager.Instance.moveMainLobbyMenu = redirect;

        Revisit();

        Assert.Equal(view, Shown(Lobby.currentViewTab) ? Lobby.currentViewTab!.name : null);
        // Both values are used up by the visit; if they stayed, the next lobby would open the same
        // view again.
        Assert.Equal(MainLobbyMenu.Size, MoveOpenMenuManager.Instance.moveMainLobbyMenu);
        Assert.Equal(GamePlayMode.Size, GameManager.Instance.gamePlayMode);
    }

    [Fact]
    public void TheStageTileOpensTheStageMapAndTheBackButtonBringsTheMenuBack()
    {
        RunToLobby();

        // The tiles are found by object name, and those names equal the enum members, so renaming
        // either one breaks the lookup.
        Click(nameof(SelectedLobbyType.Stage));

        Assert.True(Shown(Lobby.lobbyViewContainer));
        Assert.Same(Lobby.lobbyViewContainer!.gameObject, Lobby.currentViewTab);
        // Opening the stage map leaves Null as the selection, while the versus view keeps Multi.
        // The mini game's redirect depends on this difference.
        Assert.Equal(SelectedLobbyType.Null, Lobby.selectedLobbyType);
        Assert.All(Lobby.menuButtons, b => Assert.False(Shown(b)));
        Assert.True(Shown(Lobby.breakButton));
        Assert.Equal(Text("UI_Lobby_Stage"), Lobby.viewTitleLabel!.text);

        Click(Lobby.breakButton!);

        Assert.False(Shown(Lobby.lobbyViewContainer));
        Assert.All(Lobby.menuButtons, b => Assert.True(Shown(b)));
        Assert.False(Shown(Lobby.breakButton));
    }

    [Fact]
    public void ThePlayButtonOpensTheStageMapToo()
    {
        RunToLobby();

        Click("PlayButton");

        Assert.True(Shown(Lobby.lobbyViewContainer));
    }

    [Fact]
    public void AViewComesInFadingAndGrowingOverAFifthOfASecond()
    {
        RunToLobby();
        Click(nameof(SelectedLobbyType.Stage));
        var view = Lobby.lobbyViewContainer!;
        // Click has already run four frames, so the view is caught partway through its fade.
        Assert.InRange(view.GetComponent<Longshot.Engine.UI.UIPanel>()!.alpha, 0f, 0.99f);

        Host.Step(8);

        // The comparison is exact, so the animation has to land on its end values and not merely
        // come close.
        Assert.Equal(1f, view.GetComponent<Longshot.Engine.UI.UIPanel>()!.alpha);
        Assert.Equal(System.Numerics.Vector3.One, view.transform.localScale);
    }

    [Fact]
    public void SelectingTheVersusViewTwiceDoesNothingTheSecondTime()
    {
        RunToLobby();
        var versus = Find(nameof(SelectedLobbyType.Multi));

        Lobby.SelectedMainLobbyButton(versus);
        Assert.True(Shown(Lobby.multiViewContainer));
        Assert.Equal(SelectedLobbyType.Multi, Lobby.selectedLobbyType);
        Assert.All(Lobby.menuButtons, b => Assert.True(Shown(b)));
        Assert.False(Shown(Lobby.breakButton));
        // Hidden by hand while the selection still says Multi. If the second call did any work,
        // the view would be shown again.
        Lobby.multiViewContainer!.gameObject.SetActive(false);

        Lobby.SelectedMainLobbyButton(versus);

        Assert.False(Shown(Lobby.multiViewContainer));
    }

    [Fact]
    public void ASelectionRepeatsWhenAskedTo()
    {
        RunToLobby();
        var versus = Find(nameof(SelectedLobbyType.Multi));
        Lobby.SelectedMainLobbyButton(versus);
        Lobby.multiViewContainer!.gameObject.SetActive(false);

        // The flag lets one repeated selection through and is cleared by it, so a later repeat is
        // ignored again.
        Lobby.stageListReset = true;
        Lobby.SelectedMainLobbyButton(versus);

        Assert.True(Shown(Lobby.multiViewContainer));
        Assert.False(Lobby.stageListReset);
    }

    /// <summary>
    /// Null and Size both lead to the stage map. Null is what the selection holds while that map is
    /// open, so a mini game started there returns to it.
    /// </summary>
    [Theory]
    [InlineData(SelectedLobbyType.Stage, MainLobbyMenu.Stage)]
    [InlineData(SelectedLobbyType.TimeRace, MainLobbyMenu.TimeRace)]
    [InlineData(SelectedLobbyType.Multi, MainLobbyMenu.Multi)]
    [InlineData(SelectedLobbyType.Equipment, MainLobbyMenu.ItemShop)]
    [InlineData(SelectedLobbyType.Null, MainLobbyMenu.Stage)]
    [InlineData(SelectedLobbyType.Size, MainLobbyMenu.Stage)]
    public void TheMiniGameLeavesTheViewItStartedFromToReopen(SelectedLobbyType selection, MainLobbyMenu reopens)
    {
        RunToLobby();
        Lobby.selectedLobbyType = selection;

        Lobby.OnStartMiniGame();

        // No frame has run since the call, so the redirect must be written at once, before the
        // lobby scene is replaced.
        Assert.Equal(reopens, MoveOpenMenuManager.Instance.moveMainLobbyMenu);
    }

    [Fact]
    public void BackFromTheMiniGameStartedBesideTheVersusViewTheVersusViewOpens()
    {
        RunToLobby();
        Lobby.SelectedMainLobbyButton(Find(nameof(SelectedLobbyType.Multi)));
        Lobby.OnStartMiniGame();
        // The mini game's map comes from its data record, so any of the three map scenes is
        // accepted.
        Assert.True(Host.StepUntil(() => Scene == "OutDoorStadiumMap" || Scene == "InDoorStadiumMap" || Scene == "NightCityMap", 20));

        Assert.False(SoundManager.Instance.IsPlayBGM());   // the match's start stopped the lobby music

        Revisit();

        Assert.True(Shown(Lobby.multiViewContainer));
        Assert.True(SoundManager.Instance.IsPlayBGM());
        Assert.Equal("bgm_lobby", SoundManager.Instance.bgmAudioSource!.clip!.name);
    }

    [Fact]
    public void BackFromTheMiniGameStartedInTheTimeRaceListTheListOpens()
    {
        RunToLobby();
        Lobby.SelectedMainLobbyButton(Find(nameof(SelectedLobbyType.TimeRace)));
        Assert.True(Shown(Lobby.timeRaceViewContainer));
        Lobby.OnStartMiniGame();
        Assert.True(Host.StepUntil(() => Scene == "OutDoorStadiumMap" || Scene == "InDoorStadiumMap" || Scene == "NightCityMap", 20));

        Revisit();

        Assert.True(Shown(Lobby.timeRaceViewContainer));
        // The stage map is the fallback for selections without a redirect of their own, so this
        // shows that the time race was really remembered.
        Assert.False(Shown(Lobby.lobbyViewContainer));
    }
}

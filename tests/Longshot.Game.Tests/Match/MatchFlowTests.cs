using Longshot.Engine.Core;
using Longshot.Engine.Rendering;
using Longshot.Game.Foundation;
using Longshot.Game.Match;

namespace Longshot.Game.Tests.Match;

/// <summary>The match driver walking a stage of the shipped data file from set-up through its first shots.</summary>
public class MatchFlowTests : MatchFixture
{
    private float StepUntil(Func<bool> condition, float maxSeconds)
    {
        float elapsed = 0f;
        while (!condition())
        {
            Assert.True(elapsed < maxSeconds, "the condition did not come within " + maxSeconds + " s");
            Host.Step(1, Frame);
            elapsed += Frame;
        }
        return elapsed;
    }

    private void Shoot(InGameManager match)
    {
        match.StartCoroutine(match.SetGameState(InGameFlowState.FlyBullet));
        Host.Step(3, Frame);
        match.StartCoroutine(match.SetGameState(InGameFlowState.ReachedBullet));
    }

    [Fact]
    public void TheLevelComesAfterTheMapIsFirstDrawnAndTheCoverStaysUpOverTheFirstFramesDrawn()
    {
        Profile.currentStageIndex = 1;
        GameManager.Instance.gamePlayMode = GamePlayMode.Single_Stage;
        Common.nowStageData = Data.stageDatase[1];
        SceneManager.LoadScene(Common.nowStageData.mapSceneName);

        Host.Step(1, Frame);   // the frame whose end builds the map
        Assert.True(Match.loadingTopPanel!.activeInHierarchy);
        Assert.Null(Match.stageController);
        Host.Step(InGameManager.FramesBeforeLevel - 1, Frame);
        Assert.Null(Match.stageController);

        Host.Step(1, Frame);
        Assert.NotNull(Match.stageController);
        Assert.True(Match.loadingTopPanel.activeInHierarchy);

        Host.Step(InGameManager.CoveredFirstFrames - 1, Frame);
        Assert.True(Match.loadingTopPanel.activeInHierarchy);
        Host.Step(1, Frame);
        Assert.False(Match.loadingTopPanel.activeInHierarchy);
        Assert.True(Host.StepUntil(() => Match.isGameStart, 300, Frame), "the match did not start");
    }

    [Fact]
    public void StageOneWalksInitialiseStartTheOpeningAndTheFirstWait()
    {
        Profile.currentStageIndex = 0;
        var match = LoadStage(0);

        // Set-up ran once the map had been drawn: the level template is in and its controller holds the stage.
        Assert.NotNull(match.stageController);
        Assert.Equal("Stage_001", match.stageController!.gameObject.name);
        Assert.Same(Common.nowStageData, match.stageController.stageData);
        Assert.False(match.exitButton!.activeSelf);

        // The first frame enters Initilaize, which goes on to Start at once: the banner shows, nobody shoots yet.
        Host.Step(1, Frame);
        Assert.Equal(InGameFlowState.Start, match.gameFlowState);
        Assert.True(match.isGamePlaying);
        Assert.False(match.isGameStart);
        Assert.True(match.startGroup!.activeSelf);
        Assert.False(match.fireButton!.isEnabled);
        Assert.False(match.mainPlayer!.isPlayerControl);
        Assert.Equal(5, match.mainPlayer.equipGunController!.remainBulletCount);

        // After the opening camera move and 1.4 s more, the player has the rifle.
        float opening = StepUntil(() => match.mainPlayer.isPlayerControl, 4f);
        Assert.InRange(opening, InGameManager.StartBannerWait, InGameManager.StartBannerWait + 1.5f + 3 * Frame);
        Assert.True(match.isGameStart);
        Assert.True(match.fireButton.isEnabled);
        Assert.Equal(InGameFlowState.Start, match.gameFlowState);
        // The first stage is the tutorial: its first hint, no leave button, no equipment or item buttons, no timer.
        Assert.True(match.tutorial_1_EquipRifle_Desc!.activeSelf);
        Assert.False(match.exitButton.activeSelf);
        Assert.False(match.zoomUseItemButton!.activeSelf);
        Assert.False(match.inGameTimmerObject!.activeSelf);

        // A shot: the flight takes control away; 2 s after the bullet arrived the match waits for the next one.
        Shoot(match);
        Assert.False(match.mainPlayer.isPlayerControl);
        Host.StepSeconds(InGameManager.ReachedBulletWait - 0.1f, Frame);
        Assert.Equal(InGameFlowState.ReachedBullet, match.gameFlowState);
        Host.StepSeconds(0.15f, Frame);
        Assert.Equal(InGameFlowState.Wait, match.gameFlowState);
        Assert.True(match.mainPlayer.isPlayerControl);
        // The tutorial keeps its buttons hidden after every shot too.
        Assert.False(match.exitButton.activeSelf);
        Assert.False(match.changeWeaponButton!.activeSelf);
        Assert.False(match.disableWindUseItemButton!.activeSelf);
        Assert.False(match.zoomUseItemButton.activeSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheDistanceSignsWithinTheStagesRangeTurnRed()
    {
        var match = LoadStage(40);
        Host.Step(1, Frame);
        var stage = match.stageController!.stageData!;
        var signs = match.MeterSignGroup()!;

        var red = Enumerable.Range(0, signs.childCount).Select(signs.GetChild)
            .Where(s => s.GetComponent<MeshRenderer>()?.sharedMaterial?.color == InGameManager.SignInRangeColor)
            .Select(s => int.Parse(s.name, System.Globalization.CultureInfo.InvariantCulture)).ToList();

        Assert.NotEmpty(red);
        Assert.All(red, metres => Assert.InRange(metres, stage.distStart, stage.distEnd));
        Assert.Equal(Enumerable.Range(1, 18).Select(i => i * 50).Count(m => m >= stage.distStart && m <= stage.distEnd), red.Count);
    }

    [Fact]
    public void ATimeOutDuringTheTwoSecondWaitLeavesControlOffAndTheLeaveButtonHidden()
    {
        Common.mainUserInfo!.currentStageIndex = 20;
        var match = LoadStage(20);
        StepUntil(() => match.mainPlayer!.isPlayerControl, 4f);
        Assert.True(match.inGameTimmerObject!.activeSelf);

        Shoot(match);
        match.stageController!.remainTime = 0.5f;
        Host.StepSeconds(1f, Frame);
        Assert.Equal(InGameFlowState.End, match.gameFlowState);

        // The wait of the shot ends after the stage did: it hands back neither the rifle nor the leave button.
        Host.StepSeconds(1.5f, Frame);
        Assert.Equal(InGameFlowState.End, match.gameFlowState);
        Assert.False(match.mainPlayer!.isPlayerControl);
        Assert.False(match.exitButton!.activeSelf);
        Assert.Equal("00.00", match.remainTimeLabel!.text);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AStageWithoutATimeLimitNeverTimesOutAndKeepsItsTimerHidden()
    {
        Common.mainUserInfo!.currentStageIndex = 3;
        var match = LoadStage(3);
        StepUntil(() => match.mainPlayer!.isPlayerControl, 4f);
        Host.StepSeconds(5f, Frame);

        Assert.Equal(InGameFlowState.Start, match.gameFlowState);
        Assert.False(match.stageController!.isTimeOut);
        Assert.False(match.inGameTimmerObject!.activeSelf);
        Assert.Equal("00.00", match.remainTimeLabel!.text);
        Assert.Equal(Color.red, match.remainTimeLabel.color);
        Assert.True(match.exitButton!.activeSelf);
    }

    [Theory]
    [InlineData("OutDoorStadiumMap")]
    [InlineData("InDoorStadiumMap")]
    [InlineData("NightCityMap")]
    public void EveryMapHoldsTheNamedObjectsAndBindsEverySceneField(string map)
    {
        var stage = Data.stageDatase.Values.First(s => s.mapSceneName == map);
        Common.mainUserInfo!.currentStageIndex = stage.index;
        var match = Load(stage, GamePlayMode.Single_Stage);

        Assert.NotNull(GameObject.Find("PlayerCamera"));
        Assert.NotNull(GameObject.Find("ObjectAttachGroups"));
        Assert.NotNull(GameObject.Find("EnvParticle"));
        Assert.NotNull(Common.MainCamera);
        foreach (var field in typeof(InGameManager).GetFields().Where(f => IsSceneField(f.Name)))
        {
            var value = field.GetValue(match);
            Assert.True(value is not null, field.Name + " is not bound");
            if (value is Array array) Assert.All(array.Cast<object?>(), e => Assert.NotNull(e));
        }
    }

    // State fields and the ones the set-up fills: the rest the scene binds.
    private static bool IsSceneField(string name) => name is not ("stageControlLogicUpdate" or "bulletController" or "bonusTargetObject"
        or "exitDialogObject" or "beforeStagePrefName") && !typeof(InGameManager).GetField(name)!.FieldType.IsValueType;
}

using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Inputs;
using Longshot.Engine.Timing;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Match;
using Longshot.Game.Tests.Lobby;

namespace Longshot.Game.Tests.Match;

/// <summary>
/// Stage 1 of the shipped data file played from the game's start: the lobby hands the stage over, the shots are
/// fired with the scripted finger (press, aim, let go) and the real bullet, and the stage ends in its result.
/// </summary>
public class StageOnePlayTests : LobbyTest
{
    private const float Frame = 1f / 35f;

    /// <summary>A point in the lower half, clear of every control: where a shot begins.</summary>
    private static readonly Vector2 AimPoint = new(270f, 300f);

    private InGameManager Match => Common.InGmaeManager!;

    private PlayerManager Shooter => Match.mainPlayer!;

    private StageData StageOne => GameDataBase.GetInstance().stageDatase[0];

    private bool RunUntil(Func<bool> condition, float seconds) =>
        Host.StepUntil(condition, (int)MathF.Ceiling(seconds / Frame), Frame);

    /// <summary>From the lobby into stage 1, until the player holds the rifle.</summary>
    private void EnterStageOne()
    {
        RunToLobby();
        Lobby.OnEnterStage(StageOne);
        Assert.True(RunUntil(() => Scene == StageOne.mapSceneName && Common.InGmaeManager is { isGameStart: true }, 20f),
            "stage 1 did not start");
        Assert.Same(StageOne, Common.nowStageData);
        Assert.True(Shooter.isPlayerControl);
    }

    /// <summary>
    /// One shot: the finger goes down, the rifle comes up, the aim is laid on <paramref name="target"/> (or on
    /// the empty sky), the finger lets go, and the bullet flies to its end; then the match rests until the next
    /// shot may be taken or the stage is over.
    /// </summary>
    private void Shoot(Vector3? target)
    {
        Script.Press(AimPoint.X, AimPoint.Y);
        Assert.True(RunUntil(() => Shooter.playerState == PlayerActionState.FireReady, 4f), "the rifle did not come up");
        var from = Shooter.shootPosition!.position;
        var point = target ?? from + new Vector3(0f, 30f, 40f);
        Shooter.transform.rotation = Quat.LookRotation(point - from);
        Shooter.playerControlRotateValue = Shooter.transform.rotation;
        Host.Step(1, Frame);
        int bullets = Shooter.equipGunController!.remainBulletCount;
        Script.Release();
        Assert.True(RunUntil(() => Shooter.equipGunController.remainBulletCount < bullets, 2f), "the shot was not let go");
        Assert.True(RunUntil(() => Match.gameFlowState == InGameFlowState.ReachedBullet, 30f), "the bullet never arrived");
        Assert.True(RunUntil(() => Match.gameFlowState == InGameFlowState.End || Shooter.isPlayerControl, 5f));
    }

    private Vector3 Centre()
    {
        var board = EngineObject.FindObjectsOfType<TargetBoardBase>().First(b => b.transform.Find("Face/12") is not null);
        return board.transform.Find("Face/12")!.position;
    }

    private bool ButtonsShown(GameObject? panel) => Shown(panel?.transform.Find("Buttons")?.gameObject);

    private UserInfo Stored()
    {
        var current = Common.mainUserInfo;
        new UserInfo().LoadData();
        var stored = Common.mainUserInfo!;
        Common.mainUserInfo = current;
        return stored;
    }

    [Fact]
    public void ClearingStageOneStoresTheMedalTheGoldAndTheExperienceAndOpensStageTwo()
    {
        EnterStageOne();
        int gold = Player.gold;

        // Four head shots: 48 points reach the gold score (42) with a bullet left, which ends the stage at once.
        for (int i = 0; i < 4; i++) Shoot(Centre());

        Assert.Equal(InGameFlowState.End, Match.gameFlowState);
        Assert.True(RunUntil(() => ButtonsShown(Match.stageSuccessResultGroup), 20f), "the clear panel never offered its buttons");
        Assert.Equal("48", Match.stageSuccessResultGroup!.transform.Find("ScoreLabel")!.GetComponent<Longshot.Engine.UI.UILabel>()!.text);

        var stored = Stored();
        Assert.Equal(MedalType.GoldMedal, stored.currentMedalTypes[0]);
        Assert.Equal(gold + StageOne.rewardGold2, stored.gold);
        Assert.Equal(StageOne.rewardExp, stored.expValue);
        Assert.Equal(1, stored.currentStageIndex);

        Match.OnNextStage();
        var stageTwo = GameDataBase.GetInstance().stageDatase[1];
        Assert.True(RunUntil(() => Match.isGameStart && Match.stageController?.stageData == stageTwo, 20f));
        Assert.Same(stageTwo, Common.nowStageData);
        Assert.Equal(stageTwo.stagePrefName, Match.stageController!.gameObject.name);
    }

    [Fact]
    public void AFailedStageOneOffersContinuesAt300500And700GoldAndARetryStartsAgainAt300()
    {
        EnterStageOne();
        Player.SetUserGold(1500 - Player.gold, "test");
        var fail = Match.stageFailResultGroup!;
        var paid = new List<int>();

        void MissUntilFailed()
        {
            while (Match.gameFlowState != InGameFlowState.End) Shoot(null);
            Assert.True(RunUntil(() => ButtonsShown(fail), 5f), "the fail panel never offered its buttons");
        }

        void ContinueForGold()
        {
            int before = Stored().gold;
            Match.OnStageContinueUseCash();
            OnlyDialog().OnConfirm();
            Host.Step(2, Frame);
            paid.Add(before - Stored().gold);
            Assert.False(Shown(fail));
            Assert.Equal(Common.stageContinueAddBullet, Shooter.equipGunController!.remainBulletCount);
            Assert.True(RunUntil(() => Shooter.isPlayerControl, 5f));
        }

        MissUntilFailed();
        Assert.Equal(StageEndState.Fail, Match.stageController!.stageEndState);
        ContinueForGold();
        MissUntilFailed();
        ContinueForGold();
        MissUntilFailed();
        ContinueForGold();
        Assert.Equal(new[] { 300, 500, 700 }, paid);

        // 0 gold left: the next continue (700 again) is refused and costs nothing.
        MissUntilFailed();
        Assert.Equal(0, Player.gold);
        Match.OnStageContinueUseCash();
        Assert.Contains("700", OnlyDialog().contextLabel!.text);
        OnlyDialog().OnConfirm();
        Host.Step(2, Frame);
        Assert.True(Shown(fail));
        Assert.Equal(0, Stored().gold);

        // A retry starts the stage over and the price at 300 again.
        Player.SetUserGold(1000, "test");
        Match.OnRestart();
        Assert.True(RunUntil(() => Match.isGameStart && Shooter.isPlayerControl, 20f));
        Assert.Equal(300, Match.ContinuePrice());
        MissUntilFailed();
        ContinueForGold();
        Assert.Equal(300, paid[^1]);
    }

    [Fact]
    public void NoLessonHintIsLeftOverTheResultPanel()
    {
        EnterStageOne();

        // Shots into the sky never lock on the centre, so the aiming hint is still up when the last one lands.
        while (Match.gameFlowState != InGameFlowState.End) Shoot(null);
        Assert.True(RunUntil(() => ButtonsShown(Match.stageFailResultGroup), 5f), "the fail panel never offered its buttons");

        Assert.False(Shown(Match.tutorial_1_EquipRifle_Desc));
        Assert.False(Shown(Match.tutorial_2_Aim_Desc));
        Assert.False(Shown(Match.tutorial_3_Shot_Desc));
    }

    [Fact]
    public void TheBackKeyOpensTheExitDialogWhichFreezesTimeUntilItIsCancelled()
    {
        EnterStageOne();

        Script.KeyPress(KeyCode.Escape);
        Host.Step(2, Frame);

        var dialog = OnlyDialog();
        Assert.Same(dialog.gameObject, Match.exitDialogObject);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(Shooter.isPlayerControl);
        float clock = Time.time;
        Host.Step(20, Frame);
        Assert.Equal(clock, Time.time);

        Script.KeyPress(KeyCode.Escape);
        Host.Step(2, Frame);

        Assert.Empty(Dialogs());
        Assert.Equal(1f, Time.timeScale);
        Assert.True(Shooter.isPlayerControl);
        Assert.True(Time.time > clock);
    }
}

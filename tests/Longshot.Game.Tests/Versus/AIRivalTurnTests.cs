/*
 * Plays versus matches against the AI rival on the running game loop and checks turns, timer,
 * score cards, emoticons and replayed packets. Most tests start a match with StartVersus, wait
 * with StepUntil for a side to gain control, and pass the turn on with PlayerShoots, which works a
 * scripted finger. Match, Net, Common and GameManager hold state shared by these steps, so prices,
 * modes and stage data are set before the match starts. Tests that need outgoing packets flip the
 * connection flags for a while and put them back in a finally block. A few theories call static
 * rules directly, without a match.
 */
using Longshot.Engine.Core;
using Longshot.Engine.Timing;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Match;
using Longshot.Game.Versus;
using System.Numerics;

namespace Longshot.Game.Tests.Versus;

/// <summary>
/// The AI rival's side of a versus match on the real loop: it raises, turns and fires within its turn; a whole
/// match on the first table against it with the player's shots made by a scripted finger.
/// </summary>
public class AIRivalTurnTests : VersusMatchTest
{
    /// <summary>
    /// Step counts below are in frames of this length, about 0.029 s: 2000 frames are roughly 57 s
    /// of game time, 400 about 11 s and 60 under 2 s.
    /// </summary>
    private const float Frame = 1f / 35f;

    private PlayerManager Rival => Match.rivalPlayer!;

    /// <summary>
    /// Index 0 is the player's own card and 1 the rival's, on which the emoticon and shoot-off
    /// tests rely.
    /// </summary>
    private PlayerInfoContainer Card(int i) => Match.multiTunbaseInfoTop!.playerInfos[i]!;

    private static string? Text(UILabel? label) => label?.text;

    /// <summary>The player's turn by finger: down in the lower half, held until the rifle is up, a short drag, let go.</summary>
    private void PlayerShoots()
    {
        // Each step waits for the state the next one needs: control before the press, FireReady
        // before the drag. A release before the rifle is up would not test a shot, so each wait
        // has its own failure message.
        Assert.True(Host.StepUntil(() => Match.mainPlayer!.isPlayerControl, 2000, Frame), "the player never got the rifle");
        Script.Press(270f, 300f);
        Assert.True(Host.StepUntil(() => Match.mainPlayer!.playerState == PlayerActionState.FireReady, 400, Frame), "the rifle did not come up");
        Script.Move(272f, 301f);
        Host.Step(10, Frame);
        Script.Release();
        // Leaving Network_Wait is the sign that the release fired. A stage that has ended counts
        // as well, so the last shot of a match does not fail here.
        Assert.True(Host.StepUntil(() => Match.gameFlowState != InGameFlowState.Network_Wait || Match.IsStageEnded, 60, Frame),
            "the player's release fired nothing");
    }

    [Fact]
    public void TheAIRaisesWithinItsWaitTurnsToItsRingAndFiresAForcedShot()
    {
        StartVersus(GamePlayMode.Multi_2);
        PlayerShoots();
        Assert.True(Host.StepUntil(() => Rival.isPlayerControl, 2000, Frame), "the rival never got the rifle");

        // The value -1 means the rifle has not been up yet, and the loop stores only the first
        // moment it is. The 15 s cap ends the loop when the AI never fires, and the control check
        // after it then fails.
        float controlled = 0f, readyAt = -1f;
        while (Rival.isPlayerControl && controlled < 15f)
        {
            Host.Step(1, Frame);
            controlled += Frame;
            if (readyAt < 0f && Rival.playerState == PlayerActionState.FireReady) readyAt = controlled;
        }

        Assert.False(Rival.isPlayerControl);
        Assert.Equal(InGameFlowState.FlyBullet, Match.gameFlowState);
        // Up after the 1.5 s before the raise; the shot after the 6 or 7 s wait and the frame of the new touch.
        Assert.InRange(readyAt, PlayerManager.AIEquipDelay, 6f);
        Assert.InRange(controlled, 6f, 7.2f);
        Assert.True(Rival.fireAIwaitingTime is 6 or 7, "the AI re-arms in the frame of its shot");
        Assert.NotEqual(Vector3.Zero, Rival.shootLastHitRotation);
        Assert.Equal(0, Rival.aiTargetNo);
        Assert.False(Shown(Match.exitButton));
    }

    [Fact]
    public void TheRivalsTurnBannerLeavesWhenItsShotLandsSoItNeverCoversTheScore()
    {
        StartVersus(GamePlayMode.Multi_1);
        PlayerShoots();
        Assert.True(Host.StepUntil(() => Rival.isPlayerControl, 2000, Frame), "the rival never got the rifle");
        Assert.True(Shown(Match.rivalTurnAlertUI), "the rival's turn is announced while it aims");
        // A count of 77 is a marker put on the rival's rifle. One shot leaves 76, so a panel that
        // followed the rival would show that number and not the player's count.
        Rival.equipGunController!.remainBulletCount = 77;
        Assert.True(Host.StepUntil(() => Match.gameFlowState == InGameFlowState.ReachedBullet, 2000, Frame), "the rival's shot never landed");
        Assert.False(Shown(Match.rivalTurnAlertUI));
        // The magazine panel counts the player's own rounds only, never the rival's (its 76 left).
        var magazine = Longshot.Game.Foundation.ClientUtil.FindChildByName("nowBullet", Match.magzineInfoUI!.transform)!.GetComponent<UILabel>()!;
        Assert.Equal(Match.mainPlayer!.equipGunController!.remainBulletCount.ToString(System.Globalization.CultureInfo.InvariantCulture), magazine.text);
    }

    /// <summary>
    /// The rows show two additions: 0.5 for a head ring, 11 or 12, and 0.2 for the 6 s wait. From
    /// 2.0 for wait 7 and ring 10, wait 6 with ring 11 gives 2.0 + 0.5 + 0.2 = 2.7. The slow speed
    /// is 1.5 below the fast one in each row.
    /// </summary>
    [Theory]
    [InlineData(7, 12, 2.5f, 1.0f)]
    [InlineData(7, 10, 2.0f, 0.5f)]
    [InlineData(6, 11, 2.7f, 1.2f)]
    [InlineData(6, 8, 2.2f, 0.7f)]
    public void TheAITurnsFasterForAHeadShotAndForTheShorterWait(int wait, int ring, float fast, float slow) =>
        Assert.Equal((fast, slow), PlayerManager.AITurnSpeeds(wait, ring));

    [Fact]
    public void AnAIWhoseRaiseIsUnfinishedWhenItsWaitEndsStillFiresInItsTurn()
    {
        StartVersus(GamePlayMode.Multi_2);
        PlayerShoots();
        Assert.True(Host.StepUntil(() => Rival.isPlayerControl, 2000, Frame));
        // The rifle comes up only now, just before the wait runs out: the raise goes on and the shot follows.
        Host.Step(2, Frame);
        // With 0.05 s left, two frames of about 0.029 s use up the wait, so three steps reach the
        // AI's decision to fire. Clearing isAIEquipGun makes the raise begin just then, which
        // leaves the rifle unready when firing is due.
        Rival.fireAIwaitingTimer = Rival.fireAIwaitingTime - 0.05f;
        Rival.isAIEquipGun = false;
        Host.Step(3, Frame);
        Assert.True(Rival.isAIFire);
        Assert.NotEqual(PlayerActionState.FireReady, Rival.playerState);

        Assert.True(Host.StepUntil(() => !Rival.isPlayerControl, 200, Frame), "the AI let its turn pass");
        Assert.Equal(InGameFlowState.FlyBullet, Match.gameFlowState);
    }

    [Fact]
    public void AWholeMatchOnTheFirstTableAlternatesTurnsClosesSetsAndEntersTheResultOnce()
    {
        int gold = 100_000;
        // Gold and both prices must be set before StartVersus, which takes the entry price:
        // 100,000 becomes 99,500.
        Common.mainUserInfo!.gold = gold;
        GameManager.Instance.multiStartNeedPrice = 500;
        GameManager.Instance.multiWinPrice = 1000;
        StartVersus(GamePlayMode.Multi_1);
        Assert.Equal(gold - 500, Common.mainUserInfo.gold);
        Assert.Equal("20", Text(Match.multiTunbaseInfoTop!.timmerLabel));

        var turns = new List<bool>();
        var scoresSeen = new HashSet<string>();
        int guard = 0;
        // The guard limits the match to 40 turns, so one that never closes its sets fails with the
        // long message below instead of looping on.
        while (!Match.IsStageEnded && guard++ < 40)
        {
            Assert.True(Host.StepUntil(() => Match.mainPlayer!.isPlayerControl || Rival.isPlayerControl || Match.IsStageEnded, 4000, Frame),
                "nobody got the rifle");
            // The wait also returns when the match ends, and then nobody has the rifle. Going on
            // would record a turn for the rival that never took place.
            if (Match.IsStageEnded) break;
            bool mine = Match.mainPlayer!.isPlayerControl;
            // The side is noted before it shoots, because control is dropped with the shot.
            turns.Add(mine);
            if (mine) PlayerShoots();
            else Assert.True(Host.StepUntil(() => !Rival.isPlayerControl, 400, Frame), "the AI did not fire within its turn");
            // The score labels are read once the flow is back in Network_Wait, when the shot has
            // been settled, or when the match is over.
            Assert.True(Host.StepUntil(() => Match.gameFlowState == InGameFlowState.Network_Wait || Match.IsStageEnded, 2000, Frame));
            scoresSeen.Add(Text(Card(0).scoreLabel) + ":" + Text(Card(1).scoreLabel));
        }

        Assert.True(Match.IsStageEnded, "the match never ended: " + string.Join(",", turns.Select(t => t ? "me" : "ai")) + " sets "
            + string.Join(",", Net.turnWinInfo) + " turnCount " + Net.turnCount + " state " + Match.gameFlowState + " " + string.Join(";", scoresSeen));
        Assert.Equal(InGameFlowState.Network_End, Match.gameFlowState);
        // The player opens the match, so even positions are the player's turns and odd ones the
        // rival's.
        for (int i = 0; i < turns.Count; i++) Assert.Equal(i % 2 == 0, turns[i]);
        // Entries of zero or more count as booked sets, while negative ones are passed over.
        int sets = Net.turnWinInfo.Count(r => r >= 0);
        Assert.InRange(sets, 2, 3);
        // A trophy on each card per booked set.
        Assert.Equal(sets, Card(0).trophyCount);
        Assert.Equal(sets, Card(1).trophyCount);
        Assert.Equal(sets, Card(0).trophys.Count(t => Shown(t)));
        Assert.Contains(scoresSeen, s => s != "0:0");

        // The result is entered once: whatever more the match is told, the win is paid at most once.
        Host.StepSeconds(12f, Frame);
        Match.OnForceEndProcess();
        Match.StartCoroutine(Match.SetGameState(InGameFlowState.Network_End));
        Host.StepSeconds(3f, Frame);
        // A loss leaves 99,500 and a win 100,500. A second entry into the result after a win would
        // show as 101,500.
        int expected = gold - 500 + (Net.isMyWin ? 1000 : 0);
        Assert.Equal(expected, Common.mainUserInfo.gold);
    }

    [Fact]
    public void TheTurnTimerReadsTwentyAfterAResetAndTimesOutOnce()
    {
        StartVersus(GamePlayMode.Multi_1);
        var bar = Match.multiTunbaseInfoTop!;
        Assert.True(Host.StepUntil(() => Match.mainPlayer!.isPlayerControl, 2000, Frame));
        Host.StepSeconds(5f, Frame);
        Assert.InRange(bar.currentTime, 14.5f, 15.5f);
        // The fill is the share of the turn still left: with about 15 of 20 s remaining it stands
        // near 0.75.
        Assert.Equal(bar.currentTime / Common.multiMaxTime, bar.timmerSprite!.fillAmount, 3);

        // The argument true gives the turn to the player's side, as the highlight on card 0 and
        // not on card 1 shows.
        bar.ResetTimmer(true);
        Assert.Equal("20", Text(bar.timmerLabel));
        Assert.Equal(1f, bar.timmerSprite.fillAmount);
        Assert.True(Shown(Card(0).isTurnBG));
        Assert.False(Shown(Card(1).isTurnBG));

        bar.StartTimmer();
        var before = Net.turnCount;
        int timeOuts = 0;
        // Time-outs are counted from the text of outgoing packets. The flags set next make the AI
        // battle pass for a connected one, and the finally block turns it back into an AI battle
        // even when the wait fails.
        Net.outgoingText = t => { if (t.Contains("\"TurnTimeOut\"", StringComparison.Ordinal)) timeOuts++; };
        (Net.isConnected, Net.isFindingMatch, MultiAIManager.Instance.isMultiAIStart) = (true, true, false);
        try
        {
            Assert.True(Host.StepUntil(() => timeOuts > 0, 2000, Frame), "the timer never ran out");
            Assert.True(Shown(Match.multiTurnTimeOut));
            Host.StepSeconds(1f, Frame);
        }
        finally
        {
            (Net.isConnected, Net.isFindingMatch, MultiAIManager.Instance.isMultiAIStart) = (false, false, true);
        }
        Assert.False(Match.mainPlayer!.isPlayerControl);
        Assert.Equal("0", Text(bar.timmerLabel));
        Assert.False(bar.isStartTimmer);
        Host.StepSeconds(3f, Frame);
        // One passed turn adds a half to turnCount, so a full round of both sides adds one. A
        // time-out handled twice would give 1.0 here, or a second packet below.
        Assert.Equal(before + 0.5f, Net.turnCount);
        Assert.Equal(1, timeOuts);
    }

    /// <summary>
    /// The rows fit the whole part of the time plus 0.9: 9.1 gives 10.0 and reads 10, while 9.09
    /// gives 9.99 and reads 9. The display therefore reaches 0 slightly before the time does.
    /// </summary>
    [Theory]
    [InlineData(20f, "20")]
    [InlineData(9.1f, "10")]
    [InlineData(9.09f, "9")]
    [InlineData(0.4f, "1")]
    [InlineData(0.09f, "0")]
    [InlineData(0f, "0")]
    public void TheTimerShowsASecondUntilATenthOfItIsLeft(float left, string shown) =>
        Assert.Equal(shown, MultiTurnBaseTopInfoContaier.TimerText(left));

    [Fact]
    public void AShootOffTimeOutShowsMissOnTheCardOfTheSideThatTimedOut()
    {
        StartVersus(GamePlayMode.Multi_1);
        Assert.True(Host.StepUntil(() => Match.mainPlayer!.isPlayerControl, 2000, Frame));
        // The shoot-off is switched on while the player holds the rifle, so the time-out belongs
        // to the player. The miss must then be stored as the player's distance and appear on card
        // 0 alone.
        Net.isDeathMatch = true;
        Match.OnMultiTurnTimeOut();
        Host.Step(2, Frame);
        Assert.Equal(NetworkManager.MissDistance, Net.mainPlayerDMDist);
        Assert.Equal(PlayerInfoContainer.MissText, Text(Card(0).shootOffLabel));
        Assert.True(Shown(Card(0).shootOffLabel?.gameObject));
        Assert.False(Shown(Card(1).shootOffLabel?.gameObject));
    }

    /// <summary>
    /// Distances are rounded to two decimals and trailing zeros are dropped, so 12 reads 12CM. The
    /// largest float stands for a miss and is never printed as a number.
    /// </summary>
    [Theory]
    [InlineData(3.456f, "3.46CM")]
    [InlineData(12f, "12CM")]
    [InlineData(float.MaxValue, "MISS")]
    public void AShootOffDistanceReadsInCentimetresOrMiss(float value, string text) =>
        Assert.Equal(text, PlayerInfoContainer.ShootOffText(value));

    /// <summary>
    /// The point picks a pair and the coin picks within it: 10 and 12 give 3 or 1, 7 gives 5 or 4.
    /// The rows leave open where between 7 and 10 the pair changes.
    /// </summary>
    [Theory]
    [InlineData(12, 1, 3)]
    [InlineData(12, 0, 1)]
    [InlineData(10, 1, 3)]
    [InlineData(7, 1, 5)]
    [InlineData(7, 0, 4)]
    public void TheAIAnswersItsOwnShotWithAnEmoticon(int point, int coin, int emoticon) =>
        Assert.Equal(emoticon, InGameManager.AIEmoticonFor(point, coin));

    [Fact]
    public void SetAIEmotionShowsTheEmoticonOnTheRivalsCardTwoSecondsLater()
    {
        StartVersus(GamePlayMode.Multi_1);
        var sprite = Card(1).emoticonSprite!;
        Match.StartCoroutine(Match.SetAIEmotion(12));
        // Steps of 1.9 s and then 0.2 s enclose the two-second delay. The coin is not fixed here,
        // so either emoticon for 12 points is accepted.
        Host.StepSeconds(1.9f, Frame);
        Assert.False(Shown(sprite.gameObject));
        Host.StepSeconds(0.2f, Frame);
        Assert.True(Shown(sprite.gameObject));
        Assert.Contains(sprite.spriteName, new[] { "Emoticon_1", "Emoticon_3" });
        Assert.False(Shown(Card(0).emoticonSprite!.gameObject));
    }

    [Fact]
    public void AnEmoticonOfThePickerIsSentShownOnThePlayersCardAndClosesThePicker()
    {
        StartVersus(GamePlayMode.Multi_1);
        var sent = new List<string>();
        Net.outgoingText = sent.Add;
        // The emoticon leaves only for a remote rival: for this look the battle is taken for a connected one.
        (Net.isConnected, Net.isFindingMatch, MultiAIManager.Instance.isMultiAIStart) = (true, true, false);
        try
        {
            Assert.True(Shown(Match.emoticonButton));
            Match.OnEmoticonOpen();
            Assert.True(Shown(Match.emoticonGroups));
            // The picker's buttons are told apart by object name: the one named 2 must lead to
            // sprite Emoticon_2 and to emoticonIndex 2 in the packet.
            var two = Match.emoticonGroups!.transform.Find("2")!.gameObject;
            Match.OnSelectedEmoticon(two);
        }
        finally
        {
            (Net.isConnected, Net.isFindingMatch, MultiAIManager.Instance.isMultiAIStart) = (false, false, true);
        }
        Assert.False(Shown(Match.emoticonGroups));
        Assert.Equal("Emoticon_2", Card(0).emoticonSprite!.spriteName);
        Assert.True(Shown(Card(0).emoticonSprite!.gameObject));
        Assert.Contains(sent, t => t.Contains("\"EmoticonChat\"", StringComparison.Ordinal) && t.Contains("\"emoticonIndex\":2", StringComparison.Ordinal));
    }

    [Fact]
    public void TheEquipmentButtonDoesNothingOnTheRivalsTurnAndClosingNeverGivesControlInFlight()
    {
        StartVersus(GamePlayMode.Multi_2);
        PlayerShoots();
        Assert.True(Host.StepUntil(() => Rival.isPlayerControl, 2000, Frame));
        // The press comes during the rival's turn. It must open no equipment screen and must not
        // take the rifle from the rival either.
        Match.OnChangeItemButton();
        Host.Step(2, Frame);
        Assert.Null(EngineObject.FindObjectOfType<EquipmentViewContainer>());
        Assert.True(Rival.isPlayerControl);

        // On the player's turn the screen opens; it stays open over the flight of a shot and closing it then
        // does not give the rifle back.
        Assert.True(Host.StepUntil(() => Match.mainPlayer!.isPlayerControl, 2000, Frame));
        Match.OnChangeItemButton();
        Host.Step(2, Frame);
        var screen = EngineObject.FindObjectOfType<EquipmentViewContainer>();
        Assert.NotNull(screen);
        Assert.False(Match.mainPlayer!.isPlayerControl);
        // The flight is forced while the screen is open. Closing the screen normally hands the
        // rifle back, which in this state would let the player act during a shot.
        Match.StartCoroutine(Match.SetGameState(InGameFlowState.FlyBullet));
        screen!.OnClose();
        Host.Step(3, Frame);
        Assert.False(Match.mainPlayer.isPlayerControl);
    }

    [Fact]
    public void AForcedEndOfTheStageEntersTheEndOnceAndShowsTheClearPanelsButtons()
    {
        // The stage data and mode are set before the scene loads, because the match is built from
        // them during loading.
        Common.nowStageData = Data.stageDatase[1];
        GameManager.Instance.gamePlayMode = GamePlayMode.Single_Stage;
        SceneManager.LoadScene(Common.nowStageData.mapSceneName);
        Assert.True(Host.StepUntil(() => Common.InGmaeManager is { isGameStart: true }, 600));
        var level = Match.stageController!;
        // One point above score2 makes the stage a success, so the end goes through the clear
        // panel and plays its sound.
        level.currentScore = level.stageData!.score2 + 1;
        // The sound count is taken first, as the list may already hold earlier sounds. The end is
        // then asked for twice at once and again 8 s later, and a single new clear sound proves it
        // ran once.
        int cleared = Audio.Started.Count(c => c == "std_clearstage");
        Match.OnForceEndProcess();
        Match.OnForceEndProcess();
        Host.StepSeconds(8f, Frame);
        Match.OnForceEndProcess();
        Host.StepSeconds(2f, Frame);
        Assert.Equal(cleared + 1, Audio.Started.Count(c => c == "std_clearstage"));
        Assert.Equal(InGameFlowState.End, Match.gameFlowState);
        Assert.Equal(StageEndState.Success, level.stageEndState);
        Assert.True(Shown(Match.stageSuccessResultGroup));
        Assert.True(Shown(Match.stageSuccessResultGroup!.transform.Find("Buttons")?.gameObject));
    }

    [Fact]
    public void AReplayedRaiseIsNotRestartedOrCancelledWhileRunningAndAReplayedAimSettlesWithinTwoAndAHalfSeconds()
    {
        StartVersus(GamePlayMode.Multi_2);
        Assert.True(Host.StepUntil(() => Match.mainPlayer!.isPlayerControl, 2000, Frame));
        var rival = Rival;
        // The rival's side shows while its packets are replayed.
        rival.gameObject.SetActive(true);
        Match.StartCoroutine(rival.ForceEquipWeaponDirection());
        Host.Step(2, Frame);
        Assert.Equal(PlayerActionState.Equip, rival.playerState);
        // The progress of the raise is kept so that a restart shows: a second raise starting from
        // the beginning would bring stateChangeTime back below it. The cancel sent in the same
        // moment must be ignored as well.
        float progress = rival.stateChangeTime;
        Match.StartCoroutine(rival.ForceEquipWeaponDirection());
        rival.ForceEquipWeaponCancelDirection();
        Host.Step(1, Frame);
        Assert.True(rival.stateChangeTime > progress, "a second raise packet restarted the motion");
        Assert.True(Host.StepUntil(() => rival.playerState == PlayerActionState.FireReady, 200, Frame));

        var aim = new Vector3(2f, 3f, 0f);
        rival.ForcePlayerRotation(aim);
        // The wait is just over the two and a half seconds the aim may take, after which the angle
        // to the target must be under 0.01.
        Host.StepSeconds(2.6f, Frame);
        Assert.True(Quat.Angle(rival.transform.rotation, Quat.Euler(aim)) < 0.01f);

        // The same cancel that was ignored during the raise takes effect once the rifle is up: it
        // returns the rival to Wait and drops the running rotation.
        rival.ForceEquipWeaponCancelDirection();
        Assert.Equal(PlayerActionState.Wait, rival.playerState);
        Assert.Null(rival.deadReckoningPlayerRotCoro);
    }

    [Fact]
    public void ARemoteRivalsPacketsMoveItsSide()
    {
        StartVersus(GamePlayMode.Multi_2);
        Assert.True(Host.StepUntil(() => Match.mainPlayer!.isPlayerControl, 2000, Frame));
        // The receive methods are called directly with serialized packets, so parsing and effect
        // are tested together without a connection.
        Match.OnRecvEmoticonChat(PacketJson.ToJson(new Packet_EmoticonChat { header = "EmoticonChat", emoticonIndex = 4 }));
        Assert.Equal("Emoticon_4", Card(1).emoticonSprite!.spriteName);

        Match.OnRecvChangeWeapon(PacketJson.ToJson(new Packet_ChangeWeapon { header = "ChangeWeapon", rifleIndex = 2, scopeIndex = 1, bulletIndex = 0, armIndex = 0 }));
        Assert.Equal((2, 1), (Common.rivalUserInfo!.currentRiffleIndex, Common.rivalUserInfo.currentScopeIndex));

        Match.OnRecvMoveAim(PacketJson.ToJson(new Packet_MoveAim { header = "MoveAim", rotX = "1.5", rotY = "-2", rotZ = "0" }));
        Assert.Equal(new Vector3(1.5f, -2f, 0f), Rival.forcePlayerRotationValue);
        Assert.NotNull(Rival.deadReckoningPlayerRotCoro);
        // Text that does not parse must leave the last aim as it was and must not throw.
        Match.OnRecvMoveAim("not a packet");
        Assert.Equal(new Vector3(1.5f, -2f, 0f), Rival.forcePlayerRotationValue);
    }

    private static GameDataBase Data => GameDataBase.GetInstance();
}

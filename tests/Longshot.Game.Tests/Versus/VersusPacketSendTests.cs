/*
 * Runs a real versus match up to the player's turn, then makes the manager believe a remote rival
 * is connected and records the JSON each match action sends. The base class sets up and starts the
 * match, and the constructor here only swaps the AI rival for the pretended connection. The
 * remaining tests drive the time-out and the rival's departure and check the turn, the flow state
 * and the dialogs that follow.
 */
using Longshot.Engine.Core;
using Longshot.Engine.Timing;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Match;
using Longshot.Game.Versus;
using System.Numerics;

namespace Longshot.Game.Tests.Versus;

/// <summary>
/// What each versus action of the match puts into its packet, seen through a connection made up for the test (the
/// game itself never connects), and what a time-out or a lost rival does.
/// </summary>
public class VersusPacketSendTests : VersusMatchTest
{
    private readonly List<string> sent = new();

    /// <summary>
    /// The order matters. StartVersus resets the battle, clears isConnected and turns the AI on, so
    /// the pretended connection can only be set up afterwards. The list is hooked up last, so
    /// nothing from the start of the match is in it.
    /// </summary>
    public VersusPacketSendTests()
    {
        StartVersus(GamePlayMode.Multi_2);
        WaitForTurn();
        // As if a remote rival were there.
        MultiAIManager.Instance.isMultiAIStart = false;
        // A packet leaves only when connected, with the search open and no AI match. With the
        // search closed, the first send would leave the room.
        Net.isConnected = true;
        Net.isFindingMatch = true;
        Net.outgoingText = sent.Add;
    }

    [Fact]
    public void EachActionFillsItsRecord()
    {
        // The four indices all differ, so two swapped fields in the ChangeWeapon record would
        // show.
        var user = Common.mainUserInfo!;
        (user.currentRiffleIndex, user.currentScopeIndex, user.currentBulletIndex, user.currentArmIndex) = (2, 1, 3, 4);

        Match.SendStartWait(new Vector3(1.5f, -0.25f, 0f));
        Match.SendEquipWeapon();
        Match.SendEquipWeaponCancel();
        Match.SendShootBullet(new Vector3(3f, 358.5f, 0f), new Vector3(0.03f, 1.475f, 14.99f));
        Match.SendChangeWeapon();
        Match.SendEmotionChat(2);

        Assert.Equal(new[]
        {
            "{\"windX\":\"1.5\",\"windY\":\"-0.25\",\"windZ\":\"0\",\"header\":\"StartWait\"}",
            "{\"header\":\"EquipWeapon\"}",
            "{\"header\":\"EquipWeaponCancel\"}",
            "{\"rotX\":\"3\",\"rotY\":\"358.5\",\"rotZ\":\"0\",\"hitX\":\"0.03\",\"hitY\":\"1.475\",\"hitZ\":\"14.99\",\"header\":\"ShootBullet\"}",
            "{\"rifleIndex\":2,\"scopeIndex\":1,\"bulletIndex\":3,\"armIndex\":4,\"header\":\"ChangeWeapon\"}",
            "{\"emoticonIndex\":2,\"header\":\"EmoticonChat\"}",
        }, sent);
    }

    /// <summary>
    /// The limit is strict: 0.25 seconds is still held back and 0.26 leaves.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.25f, false)]
    [InlineData(0.26f, true)]
    public void AnAimLeavesOnlyAQuarterSecondAfterTheLast(float since, bool leaves)
    {
        float last = Time.time - since;
        Match.lasSendMoveAimTime = last;

        Match.SendMoveAim(new Vector3(1f, 2f, 0f));

        Assert.Equal(leaves ? 1 : 0, sent.Count);
        // Only an aim that leaves moves the stored time. If a refused one moved it too, a steady
        // stream of aims would keep pushing the limit ahead and none would be sent.
        Assert.Equal(leaves ? Time.time : last, Match.lasSendMoveAimTime);
        if (leaves) Assert.Equal("{\"rotX\":\"1\",\"rotY\":\"2\",\"rotZ\":\"0\",\"header\":\"MoveAim\"}", sent[0]);
    }

    [Fact]
    public void ATimeOutOnMyTurnTakesTheRifleCountsAsAMissInTheShootOffAndPassesTheTurn()
    {
        // The shoot-off is switched on so that the time-out has a distance to record for the
        // player, the miss checked below.
        Net.isDeathMatch = true;

        Match.OnMultiTurnTimeOut();

        Assert.False(Match.mainPlayer!.isPlayerControl);
        Assert.Equal(NetworkManager.MissDistance, Net.mainPlayerDMDist);
        Assert.Equal(new[] { "{\"header\":\"TurnTimeOut\"}" }, sent);
        Assert.True(Shown(Match.multiTurnTimeOut));
        // The turn passes some frames later, not inside the call. One side's turn adds 0.5 to
        // turnCount, so it goes from 0 to 0.5.
        Assert.True(Host.StepUntil(() => Net.turnCount == 0.5f, 200), "the turn did not pass");
    }

    [Fact]
    public void ATimeOutOnTheRivalsTurnIsTheRivalsOwn()
    {
        // With the turn on the other side, the same call sends nothing, shows no sign and leaves
        // the match waiting on the network.
        Net.isMyTurn = false;

        Match.OnMultiTurnTimeOut();

        Assert.Empty(sent);
        Assert.False(Shown(Match.multiTurnTimeOut));
        Assert.Equal(InGameFlowState.Network_Wait, Match.gameFlowState);
    }

    [Fact]
    public void ARivalWhoLeavesLosesOnceThePlayerConfirms()
    {
        Net.OnDisconnectedRival();
        var dialog = PopupDialogController.GetTopDialog();

        Assert.NotNull(dialog);
        // The win is booked as soon as the rival leaves, but the match goes to Network_End only
        // after the dialog is confirmed.
        Assert.True(Net.isMyWin);
        dialog!.OnConfirm();
        Host.Step(2);
        Assert.True(Match.isRivalDisConnected);
        Assert.Equal(InGameFlowState.Network_End, Match.gameFlowState);
    }

    [Fact]
    public void AgainstTheAIOrAfterTheResultALeavingRivalChangesNothing()
    {
        MultiAIManager.Instance.isMultiAIStart = true;
        Net.OnDisconnectedRival();
        Assert.Null(PopupDialogController.GetTopDialog());

        MultiAIManager.Instance.isMultiAIStart = false;
        Match.StartCoroutine(Match.SetGameState(InGameFlowState.Network_End));
        // The state is set through a coroutine, so a step is run before the rival leaves a second
        // time.
        Host.Step();
        Net.OnDisconnectedRival();
        Assert.Null(PopupDialogController.GetTopDialog());
        Assert.False(Net.isMyWin);
    }
}

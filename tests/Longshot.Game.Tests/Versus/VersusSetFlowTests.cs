/*
 * Plays whole versus matches shot by shot and checks the rules that close a set, decide the match
 * or send it to a shoot-off, along with the banners, wind, sounds and AI state on the way. A test
 * starts a match, fires with a ring number (or -1 for a miss) and steps the loop until the next
 * turn or state arrives. Shots alternate, the player first, and two each make a set. Set results
 * are read from Net.turnWinInfo: 0 for the player, 1 for the rival, 2 for a draw and -1 for a set
 * not played.
 */
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Match;
using Longshot.Game.Versus;
using System.Numerics;

namespace Longshot.Game.Tests.Versus;

/// <summary>A versus match turn by turn: sets closing, the match decided, the shoot-off, the announcements.</summary>
public class VersusSetFlowTests : VersusMatchTest
{
    private const string My = "NormalCircleTarget_My";
    private const string Rival = "NormalCircleTarget_Rival";

    /// <summary>
    /// Plays one set per letter, separated by spaces: W gives the player 10 a shot against 8, L the
    /// reverse, and anything else 9 each. "W L D" thus leaves the sides level at one set each.
    /// </summary>
    private void PlaySets(string results)
    {
        foreach (var set in results.Split(' '))
        {
            if (set == "W") PlaySet(10, 8);
            else if (set == "L") PlaySet(8, 10);
            else PlaySet(9, 9);
        }
    }

    private Color TurnBannerColour()
    {
        var banner = Match.playerTurnGroup!;
        // Takes the sprite on the banner itself, or else the first one below it, hidden ones
        // included.
        return (banner.GetComponent<UISprite>() ?? banner.GetComponentInChildren<UISprite>(true))!.color;
    }

    private string? TurnBannerText() => Match.playerTurnGroup!.transform.Find("TurnLabel")!.GetComponent<UILabel>()!.text;

    [Fact]
    public void ASetClosesOnlyWhenBothSidesHaveShotTwice()
    {
        StartVersus(GamePlayMode.Multi_1);
        int[] mine = { 10, 8, 9 }, rival = { 8, 10, 9 };
        var setsAfterShot = new List<int>();
        for (int shot = 0; shot < 12; shot++)
        {
            // Four shots make a set, so shots 0 to 3 use the first pair of scores and 4 to 7 the
            // second.
            int set = shot / 4;
            Fire(shot % 2 == 0 ? mine[set] : rival[set]);
            // The set counter is read once the next turn has begun, when a closing set has already
            // been counted.
            WaitForTurn();
            setsAfterShot.Add(Net.setTurn);
        }

        // The count rises after the fourth, eighth and twelfth shots and at no other.
        Assert.Equal(new[] { 0, 0, 0, 1, 1, 1, 1, 2, 2, 2, 2, 3 }, setsAfterShot);
        Assert.Equal(new[] { 0, 1, 2 }, Net.turnWinInfo);
        // A turn is one shot from each side, so twelve shots make six turns.
        Assert.Equal(6f, Net.turnCount);
        Assert.True(Net.isDeathMatch);
    }

    /// <summary>
    /// "W W" ends the match with the third set unplayed, "W D D" is won 1 to 0 after three, and "W
    /// L D" is level at 1 to 1 and goes on to the shoot-off.
    /// </summary>
    [Theory]
    [InlineData("W W", true, true)]
    [InlineData("L L", true, false)]
    [InlineData("W D D", true, true)]
    [InlineData("L D D", true, false)]
    [InlineData("W L W", true, true)]
    [InlineData("D W L", false, false)]
    [InlineData("W L D", false, false)]
    [InlineData("D D D", false, false)]
    public void TwoSetWinsOrMoreWinsAfterThreeDecideATieGoesToTheShootOff(string sets, bool decided, bool isMyWin)
    {
        // Distances left from an earlier battle must not decide this one.
        StartVersus(GamePlayMode.Multi_2, net => (net.mainPlayerDMDist, net.rivalPlayerDMDist) = (1f, 2f));

        PlaySets(sets);
        Assert.True(Host.StepUntil(() => Match.IsStageEnded || Net.isDeathMatch, 600));

        // Builds the expected codes from the letters and fills unplayed sets with -1, so "W W"
        // becomes 0, 0, -1.
        var played = sets.Split(' ').Select(s => s == "W" ? 0 : s == "L" ? 1 : 2).ToList();
        while (played.Count < 3) played.Add(-1);
        Assert.Equal(played, Net.turnWinInfo);
        if (decided)
        {
            Assert.Equal(InGameFlowState.Network_End, Match.gameFlowState);
            Assert.Equal(isMyWin, Net.isMyWin);
            Assert.False(Net.isDeathMatch);
            Assert.True(Shown(Match.multiResultContainer));
            return;
        }
        Assert.Equal(1, Popups("ShootOffNoticePopup"));
        // Both distances must be back at -1; the 1 and 2 put in at the start would otherwise
        // already favour the player.
        Assert.Equal((-1f, -1f), (Net.mainPlayerDMDist, Net.rivalPlayerDMDist));
        Assert.True(WaitForTurn(), "the first to shoot opens the shoot-off");
        Assert.Equal("SHOOTOFF", TurnBannerText());
        // The top bar names the shoot-off too, never a fourth set.
        Assert.Equal("SHOOTOFF", Match.multiTunbaseInfoTop!.setLabel!.text);
        Assert.False(Match.IsStageEnded);
    }

    // Offsets from the head's centre in world units (3,000 cm each), or null for a miss.
    [Theory]
    [InlineData(0.01f, 0.02f, "win")]
    [InlineData(0.02f, 0.01f, "lose")]
    [InlineData(null, 0.05f, "lose")]
    [InlineData(0.05f, null, "win")]
    [InlineData(null, null, "again")]
    [InlineData(0.01f, 0.01f, "again")]
    public void TheShootOffGoesToTheShotNearerTheCentreAndIsRepeatedWhileEqual(float? mine, float? rival, string outcome)
    {
        StartVersus(GamePlayMode.Multi_3);
        // One set each and a draw leave the match level, which opens the shoot-off.
        PlaySets("W L D");

        ShootOff(My, mine);
        ShootOff(Rival, rival);
        // Either the match ends or the player gets control back, which is how a repeated round
        // shows itself.
        Assert.True(Host.StepUntil(() => Match.IsStageEnded || Match.mainPlayer!.isPlayerControl, 600));

        if (outcome == "again")
        {
            Assert.False(Match.IsStageEnded);
            Assert.Equal("SHOOTOFF", TurnBannerText());
            // The second round has a clear winner, so the match must end now, in the player's
            // favour.
            ShootOff(My, 0.01f);
            ShootOff(Rival, 0.02f);
            Assert.True(Host.StepUntil(() => Match.IsStageEnded, 600));
            Assert.True(Net.isMyWin);
        }
        else
        {
            Assert.Equal(InGameFlowState.Network_End, Match.gameFlowState);
            Assert.Equal(outcome == "win", Net.isMyWin);
        }
    }

    /// <summary>
    /// Fires one shoot-off shot at the given board; a null offset is a miss, and a number moves the
    /// hit sideways from the centre of ring 12. An offset of 0.01 lands 30 cm away.
    /// </summary>
    private void ShootOff(string board, float? offset)
    {
        if (offset is not { } d)
        {
            Fire(-1);
            return;
        }
        var head = Ring(board, 12);
        Fire(12, head, head.transform.position + new Vector3(d, 0f, 0f));
    }

    [Fact]
    public void EachTurnIsAnnouncedAndOnlyTheShootersBoardIsOpen()
    {
        StartVersus(GamePlayMode.Multi_1);
        var banners = new List<string>();
        var colours = new List<Color>();
        // Five shots cover the whole first set and the opening of the second, so both the turn and
        // the set number are seen to change.
        for (int shot = 0; shot < 5; shot++)
        {
            // The banner is read while it is showing, before the wait for the turn itself.
            Assert.True(Host.StepUntil(() => Shown(Match.playerTurnGroup), 600));
            banners.Add(TurnBannerText()!);
            colours.Add(TurnBannerColour());
            bool mine = WaitForTurn();
            Assert.Equal(shot % 2 == 0, mine);
            // The guard covers the board that is not in play: the player's own on the rival's
            // turn, the rival's on the player's.
            Assert.Equal(!mine, Shown(Level.transform.Find(My + "/BlockGuard")!.gameObject));
            Assert.Equal(mine, Shown(Level.transform.Find(Rival + "/BlockGuard")!.gameObject));
            Assert.Equal(!mine, Shown(Match.rivalTurnAlertUI));
            Assert.Equal(mine, Shown(Match.mainPlayer!.gameObject));
            Fire(9);
        }

        Assert.Equal(new[] { "SET 1 · TURN 1", "SET 1 · TURN 1", "SET 1 · TURN 2", "SET 1 · TURN 2", "SET 2 · TURN 1" }, banners);
        Color me = InGameManager.MyTurnColour, them = InGameManager.RivalTurnColour;
        Assert.Equal(new[] { me, them, me, them, me }, colours);
    }

    /// <summary>
    /// The winner is an index into the win effects: 0 for the player, 1 for the rival, 2 for a
    /// draw.
    /// </summary>
    [Theory]
    [InlineData(10, 8, 0)]
    [InlineData(8, 10, 1)]
    [InlineData(9, 9, 2)]
    public void AClosedSetShowsItsTotalsAndItsWinner(int mine, int rival, int winner)
    {
        StartVersus(GamePlayMode.Multi_1);

        PlaySet(mine, rival);
        Assert.True(Host.StepUntil(() => Shown(Match.setWinnerGroup), 600));

        var group = Match.setWinnerGroup!.transform;
        Assert.Equal("SET 1", group.Find("TurnLabel")!.GetComponent<UILabel>()!.text);
        // Each side shoots twice at the same ring, so 10 against 8 must read 20 and 16.
        Assert.Equal((2 * mine).ToString(), group.Find("Player1ScoreLabel")!.GetComponent<UILabel>()!.text);
        Assert.Equal((2 * rival).ToString(), group.Find("Player2ScoreLabel")!.GetComponent<UILabel>()!.text);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == winner), Match.player_WinEffectObject.Select(Shown));
        // Confetti is for the player's win; a lost or drawn set shows none.
        Assert.Equal(winner == 0, Shown(Match.confettiEffect));
        Assert.Contains("std_clearstage", Audio.Started);

        // Once the set is booked, its panel is gone and both running scores are back at zero,
        // ready for the next set.
        UntilBooked(1);
        Assert.Contains(Audio.Plays, p => p.Clip == "std_ingame_ui_impact" && p.Playback.DelaySeconds == InGameManager.TrophySoundDelay);
        Assert.False(Shown(Match.setWinnerGroup));
        Assert.Equal((0, 0), (Net.myScore, Net.rivalScore));
        Assert.Equal(winner, Net.turnWinInfo[0]);
    }

    [Fact]
    public void TheFirstTurnStartsOnceSoAShotAtItsStartIsTheOnlyOne()
    {
        StartVersus(GamePlayMode.Multi_1);

        Assert.True(WaitForTurn());
        // The shot leaves as soon as control is given. A second start of the same turn would hand
        // control back within the ten frames that follow.
        Match.StartCoroutine(Match.SetGameState(InGameFlowState.FlyBullet));
        Host.Step(10);

        Assert.False(Match.mainPlayer!.isPlayerControl);
        Assert.False(Net.isRivalLoadingComplete);
    }

    [Fact]
    public void TheAIsShotHasAWindOfItsOwnWhileTheSecondPlayerOfAnOfflineTurnKeepsTheFirstOnes()
    {
        StartVersus(GamePlayMode.Multi_2);
        var ai = new List<Vector3>();
        for (int shot = 0; shot < 2; shot++)
        {
            WaitForTurn();
            ai.Add(Match.windVector);
            Fire(9);
        }
        // Shot 0 is the player's and shot 1 the AI's, within the same turn.
        Assert.NotEqual(ai[0], ai[1]);

        // Leaves the first match through the lobby, so the offline one starts from there.
        SceneManager.LoadScene("1_Lobby");
        Host.Step(2);
        StartVersus(GamePlayMode.OfflineBattle);
        var offline = new List<Vector3>();
        for (int shot = 0; shot < 3; shot++)
        {
            WaitForTurn();
            offline.Add(Match.windVector);
            Fire(9);
        }
        // Shots 0 and 1 are the two players of one turn and share a wind; shot 2 opens the next
        // turn and gets a new one.
        Assert.Equal(offline[0], offline[1]);
        Assert.NotEqual(offline[1], offline[2]);
    }

    [Fact]
    public void TheAISteersByThePlayersLastShot()
    {
        StartVersus(GamePlayMode.Multi_3);

        Fire(12);
        // False means the turn is the AI's, so the 12 just fired is the player's last shot when
        // the AI picks its target.
        Assert.False(WaitForTurn());
        MultiAIManager.Instance.GetAiTargetPosition();
        Assert.Equal(12, MultiAIManager.Instance.targetNo);

        // This is the AI's own shot, after which the remembered score is cleared to -1.
        Fire(9);
        Assert.Equal(-1, MultiAIManager.Instance.mybeforScore);
    }

    [Fact]
    public void APauseDuringAnAIMatchLosesNothing()
    {
        StartVersus(GamePlayMode.Multi_1);
        PlaySet(10, 8);
        UntilBooked(1);

        // The pause falls between two sets, with one already won, and lasts three frames.
        Host.SetApplicationPaused(true);
        Host.Step(3);
        Host.SetApplicationPaused(false);

        Assert.Null(PopupDialogController.GetTopDialog());
        Assert.True(MultiAIManager.Instance.isMultiAIStart);
        Assert.Equal(new[] { 0, -1, -1 }, Net.turnWinInfo);
        // A second won set ends the match at 2 to 0, which shows that the set from before the
        // pause still counts.
        PlaySet(10, 8);
        Assert.True(Host.StepUntil(() => Match.IsStageEnded, 600));
        Assert.True(Net.isMyWin);
    }
}

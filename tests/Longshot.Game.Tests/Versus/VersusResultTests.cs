/*
 * Runs the versus result panel's coroutines on the stepped game loop and checks their length, what
 * they leave on screen and the gold they pay. Each test starts a match first, because the panel is
 * looked up beneath that match's result container. Two tests write the outcome into Net and run a
 * panel routine directly through Duration. The third enters the Network_End state instead, so
 * payment and panel run together as they do in a match.
 */
using System.Collections;
using Longshot.Engine.Core;
using Longshot.Engine.Timing;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;
using Longshot.Game.Match;
using Longshot.Game.Versus;

namespace Longshot.Game.Tests.Versus;

/// <summary>The versus result panel on the real loop: how long each replay takes, what it shows, what it counts.</summary>
public class VersusResultTests : VersusMatchTest
{
    /// <summary>
    /// Step limits written as 35 * n therefore mean n seconds of game time.
    /// </summary>
    private const float Frame = 1f / 35f;

    private MultiResultController Panel => Match.multiResultContainer!.GetComponentInChildren<MultiResultController>(true)!;

    /// <summary>Runs <paramref name="routine"/> on the panel; the game seconds until it ended.</summary>
    private float Duration(IEnumerator routine)
    {
        bool done = false;
        IEnumerator Wrapped()
        {
            // The flag flips after the nested routine has run to its end, which is what the
            // stepping below waits for.
            yield return routine;
            done = true;
        }
        // Switched on first, because the routine runs on a component beneath this container.
        Match.multiResultContainer!.SetActive(true);
        float start = Time.time;
        Panel.StartCoroutine(Wrapped());
        // The limit is 525 frames, or 15 seconds, about twice the longest time expected here.
        Assert.True(Host.StepUntil(() => done, 35 * 15, Frame));
        return Time.time - start;
    }

    /// <summary>
    /// The shoot-off adds one second in either mode, and an offline result is two seconds shorter
    /// than an online one.
    /// </summary>
    [Theory]
    [InlineData(false, false, 6.3f)]
    [InlineData(false, true, 7.3f)]
    [InlineData(true, false, 4.3f)]
    [InlineData(true, true, 5.3f)]
    public void AResultOfThreeSetsTakesItsTime(bool offline, bool shootOff, float seconds)
    {
        StartVersus(offline ? GamePlayMode.OfflineBattle : GamePlayMode.Multi_1);
        Net.isDeathMatch = shootOff;
        // One set won, one lost and one drawn, so each kind of played set is in the timing.
        int[] sets = { 0, 1, 2 };
        float took = Duration(offline ? Panel.ShowResultOfflineBattle(true, sets) : Panel.ShowResult(true, sets, false));
        // The margin is just under two frames, since the end can be seen only on a frame boundary.
        Assert.InRange(took, seconds - 0.05f, seconds + 0.05f);
    }

    [Fact]
    public void TrophiesStopAtTheFirstUnplayedSetADrawGivesBothAndAMissReadsMiss()
    {
        StartVersus(GamePlayMode.Multi_1);
        Net.isDeathMatch = true;
        Net.mainPlayerDMDist = 3.456f;
        Net.rivalPlayerDMDist = NetworkManager.MissDistance;
        Duration(Panel.ShowResult(false, new[] { 2, 1, -1 }, true));
        var p1 = Panel.p1_trophys.Select(Shown).ToArray();
        var p2 = Panel.p2_trophys.Select(Shown).ToArray();
        // Slot 0 is the draw and lights both sides, slot 1 goes to the rival, slot 2 was not
        // played, and slot 3 holds the shoot-off distance.
        Assert.Equal(new[] { true, false, false, true }, p1);
        Assert.Equal(new[] { true, true, false, true }, p2);
        Assert.Equal("3.46CM", Panel.p1_trophys[3]!.GetComponent<UILabel>()!.text);
        Assert.Equal("MISS", Panel.p2_trophys[3]!.GetComponent<UILabel>()!.text);
        // The rival left: the player counts as the winner.
        Assert.True(Shown(Panel.p1_winnerEffect));
        Assert.False(Shown(Panel.p2_winnerEffect));
        Assert.True(Shown(Panel.p1_coin));
        // The winner's word reads in full colour: nothing it hangs under fades it.
        var word = Panel.p1_winnerEffect!.transform.Find("Winner")!;
        float alpha = 1f;
        // Multiplies the alpha of each widget from the word up to the container; an object without
        // a widget counts as 1.
        for (var t = word; t is not null && t != Match.multiResultContainer!.transform; t = t.parent)
            alpha *= t.GetComponent<UIWidget>()?.alpha ?? 1f;
        Assert.Equal(1f, alpha, 3);
    }

    [Fact]
    public void AWonMatchPaysTheWinOnceAndThePanelCountsDownWhatWasPaidWithBothSidesNames()
    {
        GameManager.Instance.multiStartNeedPrice = 500;
        GameManager.Instance.multiWinPrice = 1_000;
        MultiAIManager.Instance.aiPlayerName = "Clara";
        Common.mainUserInfo!.gold = 10_000;
        StartVersus(GamePlayMode.Multi_1);
        // The entry price is taken at the start: 10,000 - 500.
        Assert.Equal(9_500, Common.mainUserInfo.gold);
        Net.turnWinInfo = new[] { 0, 0, -1 };
        Net.isMyWin = true;
        Match.StartCoroutine(Match.SetGameState(InGameFlowState.Network_End));
        // Two frames in, the names are set and the prize has not begun to count down.
        Host.Step(2, Frame);
        Assert.Equal("1,000", Panel.prizeLabel!.text);
        Assert.Equal("Clara", Panel.p2_name!.text);
        Assert.Equal(Text("UI_MultiPlayerYou"), Panel.p1_name!.text);
        Assert.True(Shown(Panel.p2_flag!.gameObject));
        Assert.False(Shown(Panel.CloseButton));

        Assert.True(Host.StepUntil(() => Shown(Panel.CloseButton), 35 * 12, Frame), "the close button never showed");
        Assert.Equal("0", Panel.prizeLabel.text);
        // Entering the end state again must not pay again: 9,500 + 1,000 stays 10,500, where a
        // second payment would give 11,500.
        Match.StartCoroutine(Match.SetGameState(InGameFlowState.Network_End));
        Host.StepSeconds(2f, Frame);
        Assert.Equal(10_500, Common.mainUserInfo.gold);
    }

    private static string Text(string key) => StringDatabase.GetString(key);
}

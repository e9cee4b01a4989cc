/*
 * Drives finished shots through a running match and checks what each one leaves behind: popups,
 * sounds, score, and the profile as stored. The constructor starts the match, and each test then
 * calls Shoot with a score and, where needed, a bonus amount, a hit object and a hit point.
 * NextTurn comes between two shots, because the match has to come back to a state in which it
 * accepts another one. Later tests switch the running match to the shoot-off or to versus play and
 * check where the same kind of shot is counted then.
 */
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Foundation;
using Longshot.Game.Match;
using Longshot.Game.Versus;
using System.Numerics;

namespace Longshot.Game.Tests.Match;

/// <summary>What a bullet's end shows, sounds and adds: misses, bonuses, head shots, the voice streak, the shoot-off.</summary>
public class ShotResultTests : MatchFixture
{
    /// <summary>
    /// xUnit builds the class anew for each case, so no score, streak or popup carries over. Tests
    /// that need another mode set it after this start.
    /// </summary>
    public ShotResultTests() => StartMatch();

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void AShotWorthNothingShowsTheMissAndAddsNothing(int score)
    {
        // A ten first gives the score and the voice streak something to lose: the miss must keep
        // the first and reset the second.
        Shoot(10);
        NextTurn();
        int before = Controller.currentScore;

        // The 0 case passes a real ring as the hit object and the -1 case passes none, so a zero
        // is a miss even when something was struck.
        Shoot(score, hit: score == 0 ? Ring("10") : null);

        Assert.Single(Popups("MissShotPopup"));
        Assert.Empty(Popups("ScorePointPopup"));
        Assert.Contains(("voice_missshot", InGameManager.VoiceDelay), Sounds);
        Assert.Equal(before, Controller.currentScore);
        Assert.Equal(0, Match.soundComboCount);
        Assert.True(Profile.firstMissShot);
    }

    [Theory]
    [InlineData(InGameManager.BonusGoldLayerName, "coin")]
    [InlineData(InGameManager.BonusCashLayerName, "cash")]
    public void ABonusBoxAloneCreditsItsMoneyAndSaves(string layer, string icon)
    {
        // Only the layer differs between the two cases in a way that can choose the currency; the
        // name and amount are 1000 in both.
        var box = new GameObject("1000") { layer = LayerMask.NameToLayer(layer) };
        int gold = Profile.gold, cash = Profile.cash;

        // A score of -1 would be a miss on its own; the bonus amount beside it must suppress the
        // miss popup.
        Shoot(-1, 1000, box);

        var popup = Assert.Single(Popups("BonusPopup"));
        Assert.Equal("+ 1,000", TextOf(popup, "ValueLabel"));
        Assert.Equal("+ 1,000", TextOf(popup, "ValueLabelBG"));
        Assert.Equal(icon, Find(popup, "Icon")!.GetComponent<UISprite>()!.spriteName);
        Assert.Empty(Popups("ScorePointPopup"));
        Assert.Empty(Popups("MissShotPopup"));
        Assert.Contains(("voice_bonus", InGameManager.VoiceDelay), Sounds);
        Assert.Equal(0, Controller.currentScore);
        var stored = Reloaded();
        // The comparison uses the reloaded profile, so it also proves the save: a coin box gives
        // (gold + 1000, cash), a cash box (gold, cash + 1000).
        Assert.Equal(layer == InGameManager.BonusGoldLayerName ? (gold + 1000, cash) : (gold, cash + 1000), (stored.gold, stored.cash));
    }

    [Fact]
    public void ABonusAndARingInOneShotShowBothWithTheScoreSweepingBelow()
    {
        var box = new GameObject("500") { layer = LayerMask.NameToLayer(InGameManager.BonusGoldLayerName) };

        Shoot(10, 500, box);

        Assert.Single(Popups("BonusPopup"));
        var score = Assert.Single(Popups("ScorePointPopup"));
        var sweep = score.GetComponent<TweenPosition>()!;
        // Both ends have y = -180, so the score crosses the screen on a level line from x = 1000
        // to x = -1000.
        Assert.Equal((new Vector3(1000f, -180f, 0f), new Vector3(-1000f, -180f, 0f)), (sweep.from, sweep.to));
        Assert.Equal("10", TextOf(score, "ScoreLabel"));
        Assert.Equal("10", TextOf(score, "ScoreLabel/ScoreLabelBG"));
        Assert.Contains(("voice_bonus", InGameManager.VoiceDelay), Sounds);
        // The ten alone would bring a high-shot voice; with a bonus in the same shot the bonus
        // voice takes its place.
        Assert.DoesNotContain(Sounds, s => s.Clip.StartsWith("voice_high_", StringComparison.Ordinal));
        Assert.Equal(10, Controller.currentScore);
        Assert.Equal(0, Profile.firstStagePoint);
    }

    [Fact]
    public void HighShotsInARowRaiseTheVoiceUpToTheFifth()
    {
        var voices = new List<string>();
        for (int i = 0; i < 7; i++)
        {
            // Clearing the log leaves only this round's sounds, which Single relies on to find
            // exactly one voice.
            Audio.Plays.Clear();
            // Refilling the gun and zeroing the score keep the stage open: seven tens would
            // otherwise add up to 70 on a limited number of bullets.
            Gun.remainBulletCount = 5;
            Controller.currentScore = 0;
            Shoot(10);
            voices.Add(Sounds.Single(s => s.Clip.StartsWith("voice_", StringComparison.Ordinal)).Clip);
            NextTurn();
        }

        Assert.Equal(new[] { "voice_high_0", "voice_high_1", "voice_high_2", "voice_high_3", "voice_high_4", "voice_high_5", "voice_high_5" },
            voices);
        // A 7 is no high shot, so it breaks the streak and the count falls back to 0 from its
        // height.
        Shoot(7);
        Assert.Equal(0, Match.soundComboCount);
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(11, false)]
    [InlineData(13, false)]
    public void OnlyTheCentreRingIsAHeadShot(int score, bool headShot)
    {
        Shoot(score, at: new Vector3(0f, 1f, 60f));

        var marker = GameObject.Find("HeadShotPopup(Clone)");
        Assert.Equal(headShot, marker is not null);
        // The head shot effect plays without delay, while the voice checked below waits for
        // VoiceDelay.
        Assert.Equal(headShot, Sounds.Contains(("std_headshot", 0f)));
        if (!headShot) return;
        Assert.Equal(Common.AttachTargetObject!.transform, marker!.transform.parent);
        // The marker stands 0.15 above the hit point: y = 1 becomes 1.15, with x and z unchanged.
        Assert.Equal(new Vector3(0f, 1.15f, 60f), marker.transform.position);
        Assert.Contains(("voice_high_0", InGameManager.VoiceDelay), Sounds);
    }

    [Fact]
    public void APopupRemovesItselfAfterShowing()
    {
        Shoot(10);
        Assert.Single(Popups("ScorePointPopup"));

        Host.StepSeconds(InGameManager.VoiceDelay + 2f);

        Assert.Empty(Popups("ScorePointPopup"));
    }

    // A unit of the range is ten metres: 0.0012389 units are 1.2389 cm, shown cut (not rounded) to 1.23.
    [Theory]
    [InlineData(0.0012389f, 1.23f, "1.23")]
    [InlineData(0.0056789f, 5.67f, "5.67")]
    [InlineData(0.0333f, 33.3f, "33.3")]
    [InlineData(0.12345f, 123.45f, "123.45")]
    [InlineData(0f, 0f, "0")]
    public void TheShootOffDistanceIsRealCentimetresCutToTwoDecimals(float units, float centimetres, string shown)
    {
        // One unit is 1000 cm, so 0.0056789 becomes 5.6789 and is cut to 5.67, where rounding
        // would give 5.68. The comparison has no tolerance.
        Assert.Equal(centimetres, InGameManager.ShootOffDistance(Vector3.Zero, new Vector3(units, 0f, 0f)));
        Assert.Equal(shown, NumberDisplay.Format(centimetres, "0.##"));
    }

    [Fact]
    public void AShootOffHitIsMeasuredFromTheCentreRing()
    {
        NetworkManager.Instance.isDeathMatch = true;
        NetworkManager.Instance.isMyTurn = true;
        // The shot strikes ring 10, yet the expected distance starts at ring 12, so measuring from
        // the struck ring would fail the test.
        var centre = Ring("12").transform.position;

        // 5.67 cm to the right of the centre of the shipped board.
        Shoot(10, hit: Ring("10"), at: centre + new Vector3(0.0056789f, 0f, 0f));

        var popup = Assert.Single(Popups("ShootOffPointPopup"));
        Assert.Equal("5.67", TextOf(popup, "ScoreLabel"));
        Assert.Equal("5.67", TextOf(popup, "ScoreLabel/ScoreLabelBG"));
        Assert.Equal(5.67f, NetworkManager.Instance.mainPlayerDMDist, 3);
        Assert.Equal(0, Controller.currentScore);
        Assert.DoesNotContain(Sounds, s => s.Clip.StartsWith("voice_", StringComparison.Ordinal));
    }

    [Fact]
    public void AShootOffShotWithoutACentreRingBesideItIsAMiss()
    {
        NetworkManager.Instance.isDeathMatch = true;
        NetworkManager.Instance.isMyTurn = true;
        // The object has no parent and therefore no ring 12 next to it to measure from.
        var loose = new GameObject("10");

        Shoot(10, hit: loose);

        Assert.Single(Popups("MissShotPopup"));
        // The shoot-off plays the miss voice at once, unlike the ordinary match, which waits for
        // VoiceDelay.
        Assert.Contains(("voice_missshot", 0f), Sounds);
        Assert.Equal(float.MaxValue, NetworkManager.Instance.mainPlayerDMDist);
    }

    [Fact]
    public void AResultAfterTheEndChangesNothing()
    {
        // 40 plus the ten reaches 50, which ends the stage before the late shot arrives.
        Controller.currentScore = 40;
        Shoot(10);
        NextTurn();
        Assert.Equal(InGameFlowState.End, Match.gameFlowState);
        int gold = Profile.gold;
        // The first ten already played a voice; without this the last check would find that one.
        Audio.Plays.Clear();

        // The late shot carries both a score and a coin bonus, so both paths must be closed once
        // the state is End.
        Shoot(10, 100, new GameObject("100") { layer = LayerMask.NameToLayer(InGameManager.BonusGoldLayerName) });

        Assert.Equal(InGameFlowState.End, Match.gameFlowState);
        Assert.Equal(50, Controller.currentScore);
        Assert.Equal(gold, Profile.gold);
        Assert.Empty(Popups("BonusPopup"));
        Assert.DoesNotContain(Sounds, s => s.Clip.StartsWith("voice_", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, 10, 0)]
    [InlineData(false, 0, 10)]
    public void InAVersusMatchTheShotCountsForTheSideWhoseTurnItIs(bool myTurn, int mine, int rival)
    {
        GameManager.Instance.gamePlayMode = GamePlayMode.Multi_2;
        MultiAIManager.Instance.isMultiAIStart = true;
        NetworkManager.Instance.isMyTurn = myTurn;

        Shoot(10);

        Assert.Equal((mine, rival), (NetworkManager.Instance.myScore, NetworkManager.Instance.rivalScore));
        Assert.Equal(0, Controller.currentScore);
        // The shooter's own last score is recorded on the own turn only; after the rival's shot it
        // still reads -1.
        Assert.Equal(myTurn ? 10 : -1, MultiAIManager.Instance.mybeforScore);
    }

    /// <summary>
    /// Size is the value for no medal, and it pays the same 100 as bronze.
    /// </summary>
    [Theory]
    [InlineData(MedalType.BronzeMedal, 100)]
    [InlineData(MedalType.SilverMedal, 200)]
    [InlineData(MedalType.GoldMedal, 300)]
    [InlineData(MedalType.Size, 100)]
    public void TheRewardGoldIsTheNewMedalsWhateverTheOldOne(MedalType now, int gold)
    {
        Assert.Equal(gold, Match.GetRewardGold(MedalType.GoldMedal, now));
        Assert.Equal(gold, Match.GetRewardGold(MedalType.Size, now));
    }
}

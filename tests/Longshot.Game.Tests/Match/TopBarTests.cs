/*
 * Builds the match's top bars under a top anchor and drives them with the calls a match makes:
 * Initialize or InitializeMini first, then AddScore for each shot. The constructor puts the star
 * scores into Common.nowStageData, and the stage bar's gauge takes them from there, so a test that
 * wants other scores must replace that data before StartStage. Results are read from the labels,
 * the gauge value, the star sprites and the list of sounds started.
 */
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Match;
using Longshot.Game.Tests.Lobby;

namespace Longshot.Game.Tests.Match;

/// <summary>The match's top bars as the match drives them: shown by mode, set up at the start, fed by the shots.</summary>
public class TopBarTests : DialogTest
{
    private readonly TopBars bars;

    public TopBarTests()
    {
        bars = TopBarsBuilder.Build(Ui.Pin(Root, "TopAnchor", UIPivot.Top).transform);
        // Initialize gets just the mission text and the bullet count. The star scores reach the
        // gauge through this shared data, which must therefore be in place first.
        Common.nowStageData = new StageData { score0 = 30, score1 = 60, score2 = 120, limitBullet = 5 };
    }

    private ScoreGageContainer Gauge => bars.StageInfoTop.scoreGageContainer!;

    /// <summary>
    /// Initialises the bar before showing it. On a second call the bar is already visible and holds
    /// the last score, which is how a retry is tested.
    /// </summary>
    private StageInfoTopInfoContainer StartStage()
    {
        var top = bars.StageInfoTop;
        top.Initialize("Score 30 points", 5);
        top.gameObject.SetActive(true);
        Host.Step(2);
        return top;
    }

    /// <summary>
    /// Counts the star sounds started so far without resetting, so a test compares the total and
    /// not the last shot's share.
    /// </summary>
    private int StarSounds() => Audio.Started.Count(c => c == "std_medal");

    /// <summary>
    /// A star shows as lit through the alpha of its "Lit" child: 0 is unlit, 1 fully lit.
    /// </summary>
    private static UISprite Lit(GameObject star) => star.transform.Find("Lit")!.GetComponent<UISprite>()!;

    [Fact]
    public void TheStageBarStartsWithTheMissionTheBulletsAndAnEmptyGauge()
    {
        var top = StartStage();

        Assert.Equal("Score 30 points", top.missionLabel!.text);
        Assert.Equal("5", top.remainBulletLabel!.text);
        Assert.Equal("[FFB800FF]0[-]/120", Gauge.scoreLabel!.text);
        Assert.Equal(0f, Gauge.scoreProgress!.value);
        Assert.Equal(StarStepType.Zero, Gauge.starStep);
        Assert.Equal((30, 60, 120), (Gauge.oneStarScore, Gauge.twoStarScore, Gauge.threeStarScore));
    }

    /// <summary>
    /// A star stands at its score divided by the three-star score, times the gauge's width: 30/120
    /// is 0.25, 60/120 is 0.5 and 120/120 is the far end.
    /// </summary>
    [Fact]
    public void StarsStandAlongTheGaugeAtTheirScoresShare()
    {
        StartStage();
        float w = Gauge.scoreProgress!.backgroundWidget!.width;

        Assert.Equal(w * 0.25f, Gauge.oneStar!.transform.localPosition.X, 3);
        Assert.Equal(w * 0.5f, Gauge.twoStar!.transform.localPosition.X, 3);
        Assert.Equal(w, Gauge.threeStar!.transform.localPosition.X, 3);
    }

    [Fact]
    public void OneShotPastTwoThresholdsLightsBothStarsWithTwoSounds()
    {
        StartStage();
        // 20 is below the first threshold of 30, so no star may light yet.
        bars.StageInfoTop.AddScore(20);
        Assert.Equal(StarStepType.Zero, Gauge.starStep);

        // AddScore adds to a running total, so 20 + 50 = 70 passes 30 and 60 in one call. Each
        // star passed must light and sound, not just the highest one.
        bars.StageInfoTop.AddScore(50);
        Host.StepSeconds(1f);

        Assert.Equal(StarStepType.Two, Gauge.starStep);
        Assert.Equal(2, StarSounds());
        Assert.Equal("[FFB800FF]70[-]/120", Gauge.scoreLabel!.text);
        Assert.Equal(70f / 120f, Gauge.scoreProgress!.value, 4);
        Assert.Equal(1f, Lit(Gauge.oneStar!).alpha, 3);
        Assert.Equal(1f, Lit(Gauge.twoStar!).alpha, 3);
        Assert.Equal(0f, Lit(Gauge.threeStar!).alpha);
    }

    [Fact]
    public void AScoreAboveTheThreeStarScoreFillsTheGaugeAndLightsEveryStarOnce()
    {
        StartStage();
        bars.StageInfoTop.AddScore(150);
        // The total goes from 150 to 160 with all stars already lit. A fourth sound would mean a
        // star was lit again, and the gauge value must stop at 1 although 160/120 is more.
        bars.StageInfoTop.AddScore(10);
        Host.StepSeconds(1f);

        Assert.Equal(StarStepType.Three, Gauge.starStep);
        Assert.Equal(3, StarSounds());
        Assert.Equal(1f, Gauge.scoreProgress!.value);
    }

    [Fact]
    public void ARetryStartsWithEveryStarUnlit()
    {
        StartStage();
        // 130 is above all three thresholds, so the retry has three lit stars to put out.
        bars.StageInfoTop.AddScore(130);
        Host.StepSeconds(1f);

        StartStage();
        // The extra second gives a star that was wrongly lit again time to show.
        Host.StepSeconds(1f);

        Assert.All(new[] { Gauge.oneStar!, Gauge.twoStar!, Gauge.threeStar! }, s => Assert.Equal(0f, Lit(s).alpha));
        Assert.Equal("[FFB800FF]0[-]/120", Gauge.scoreLabel!.text);
    }

    [Fact]
    public void AStageWithoutAThreeStarScoreKeepsItsStarsOnTheGauge()
    {
        // With a three-star score of zero, a star's share and the gauge's fill would divide by
        // zero. In float that gives infinity or NaN instead of an exception, and it would go
        // unnoticed into the layout, hence the finite checks.
        Common.nowStageData = new StageData();
        StartStage();

        foreach (var star in new[] { Gauge.oneStar!, Gauge.twoStar!, Gauge.threeStar! })
            Assert.True(float.IsFinite(star.transform.localPosition.X));
        bars.StageInfoTop.AddScore(0);
        Assert.False(float.IsNaN(Gauge.scoreProgress!.value));
    }

    [Fact]
    public void TheTimeRaceBarShowsTheBestAndTheRunningTotal()
    {
        var top = bars.SingleModeInfoTop;
        top.Initialize(12345);

        Assert.True(top.singleMode!.activeSelf);
        Assert.False(top.miniGame!.activeSelf);
        Assert.Equal("12,345", top.bestScoreLabel!.text);
        Assert.Equal("0", top.nowScoreLabel!.text);

        // The running total starts at 0 and is written with a thousands separator, as the best
        // score is.
        top.AddScore(1500);
        Assert.Equal("1,500", top.nowScoreLabel.text);
        Assert.Equal("", top.miniGameMowScoreLabel!.text);     // the hidden group is not written
    }

    [Fact]
    public void TheMiniGameBarShowsTheScoreAndTheBulletsLeft()
    {
        var top = bars.SingleModeInfoTop;
        top.InitializeMini(10);

        Assert.False(top.singleMode!.activeSelf);
        Assert.True(top.miniGame!.activeSelf);
        Assert.Equal("0", top.miniGameMowScoreLabel!.text);
        Assert.Equal("10", top.remainBulletLabel!.text);

        // Zero has to print as "0"; a number format such as "#,###" would leave the label empty.
        top.AddScore(0);
        Assert.Equal("0", top.miniGameMowScoreLabel.text);
        top.AddScore(2048);
        Assert.Equal("2,048", top.miniGameMowScoreLabel.text);
    }

    [Fact]
    public void EveryBarWaitsHiddenUnderTheTopOfTheScreen()
    {
        var all = new Component[] { bars.StageInfoTop, bars.SingleModeInfoTop, bars.MultiTunbaseInfoTop };
        Assert.All(all, c => Assert.False(c.gameObject.activeSelf));

        bars.SingleModeInfoTop.gameObject.SetActive(true);
        Host.Step(2);
        var bar = bars.SingleModeInfoTop.GetComponent<UIWidget>()!;
        // Converts the bar's world position into the root's units, so that it can be compared with
        // the layout's offset from the top anchor.
        var centre = Root.transform.InverseTransformPoint(bar.transform.position).Y;
        Assert.Equal(640f + MatchHudLayout.TopBarAt.Y, centre, 1);
    }
}

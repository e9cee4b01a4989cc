/*
 * Checks the layout, stage states, popup and paging of the stage map over the base class's 40
 * stages on two pages. A test sets the progress first and then calls OpenMap, which fills the view
 * from it and steps two frames. Pointer, wheel and key input is queued on Script and takes effect
 * as the host steps, so time has to pass before a position is read. Page n is at rest when the
 * scroll view's X is -720 * n, which is how the paging tests recognise it.
 */
using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby;

public class StageMapTests : StageMapTest
{
    /// <summary>
    /// Four points make a row, 150 apart from X -225 to 225, and rows lie 180 apart. Every other
    /// row runs backwards, so stage 4 sits right under stage 3 at X 225. Page 0 goes down from Y
    /// 350, page 1 climbs from -365: stage 24 opens its second row at -365 + 180 = -185.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -225, 350)]
    [InlineData(3, 0, 225, 350)]
    [InlineData(4, 0, 225, 170)]
    [InlineData(7, 0, -225, 170)]
    [InlineData(19, 0, 225, -370)]
    [InlineData(20, 1, -225, -365)]
    [InlineData(24, 1, 225, -185)]
    public void PointsSnakeAcrossTheirPage(int stage, int page, float x, float y)
    {
        var view = OpenMap();
        var point = Point(view, stage);

        // The coordinates are local to the page and overlap between pages, so the parent has to be
        // checked too.
        Assert.Same(view.backgrounds[page].transform, point.transform.parent);
        Assert.Equal(new Vector3(x, y, 0f), point.transform.localPosition);
        Assert.Equal(stage.ToString(System.Globalization.CultureInfo.InvariantCulture), point.name);
    }

    [Fact]
    public void EachMapOfTwentyStagesIsAPageBesideTheLast()
    {
        var pages = OpenMap().backgrounds;

        // The base data changes the stages' map name at stage 20, and each page bears the name of
        // its map.
        Assert.Equal(new[] { "OutDoorStadiumMap", "InDoorStadiumMap" }, pages.Select(p => p.name));
        Assert.Equal(new Vector3(0f, -60f, 0f), pages[0].transform.localPosition);
        Assert.Equal(new Vector3(720f, -60f, 0f), pages[1].transform.localPosition);
        Assert.Equal("InDoorStadiumMap", pages[1].GetComponent<UITexture>()!.mainTexture!.name);
    }

    /// <summary>
    /// dx and dy lead from the point to the connector. Stage 19 is at X 225 and stage 20, seen from
    /// the same page, at 720 - 225 = 495, a gap of 270 instead of 150; hence the longer sprite
    /// there.
    /// </summary>
    [Theory]
    [InlineData(0, 75, 0, false, 150)]       // along a row, to the right
    [InlineData(3, 0, -75, true, 150)]       // the end of a row: upright, down to the next row
    [InlineData(5, -75, 0, false, 150)]      // the second row runs right to left
    [InlineData(19, 150, 0, false, 250)]     // the end of a block: long, bridging to the next page
    [InlineData(23, 0, 75, true, 150)]       // odd blocks climb: up to the next row
    public void ConnectorsJoinEachPointToTheNext(int stage, float dx, float dy, bool upright, int length)
    {
        var view = OpenMap();
        var point = Point(view, stage);
        // Single fails when no connector or more than one lies at the spot. The parent is compared
        // because both pages use the same range of local positions.
        var line = Lines(view).Single(l => l.transform.parent == point.transform.parent &&
            Vector3.Distance(l.transform.localPosition, point.transform.localPosition + new Vector3(dx, dy, 0f)) < 0.01f);

        Assert.Equal(upright ? 90f : 0f, line.transform.localEulerAngles.Z, 3);
        Assert.Equal(new Vector3(1f, 1.7f, 1f), line.transform.localScale);
        Assert.Equal(length, line.GetComponentInChildren<UISprite>()!.width);
    }

    [Fact]
    public void LastPointHasNoConnector()
    {
        // With 40 stages, the stages 0 to 38 each have a connector to the next one.
        Assert.Equal(StageCount - 1, Lines(OpenMap()).Count);
    }

    [Fact]
    public void PointsBeforeTheNextStageAreOpenItIsCurrentAndTheRestAreLocked()
    {
        Progress(5);
        var view = OpenMap();

        for (int i = 0; i < 5; i++) AssertOpen(Point(view, i));
        // Starts at 6 because stage 5 is the current one, checked separately below.
        for (int i = 6; i < StageCount; i++) AssertLocked(Point(view, i));

        var current = Point(view, 5);
        AssertOpen(current);
        // Two objects mark the current stage: the field holds a burst that is a child of the
        // point, while the ray is a child of the page, placed at the point's position.
        var burst = current.nowStageRay!;
        Assert.Same(current.transform, burst.transform.parent);
        Assert.StartsWith("StarBangEffect", burst.name);
        var ray = current.transform.parent!.Find("NowStageRay(Clone)")!;
        Assert.Equal(current.transform.localPosition, ray.localPosition);
        // Counts over the whole scene, so a marker on a second point would fail.
        Assert.Equal(1, EngineObject.FindObjectsOfType<StagePointContainer>().Count(p => p.nowStageRay is not null));

        // The connector into the current stage has the sprite of a travelled way, the one leading
        // out of it the other. Stages 4, 5 and 6 share a row, as LineSprite requires.
        Assert.Equal("lantiao", LineSprite(view, 4));
        Assert.Equal("lantiaodi", LineSprite(view, 5));
    }

    /// <summary>
    /// The medal is passed by name because the same text is also the expected sprite name.
    /// </summary>
    [Theory]
    [InlineData(nameof(MedalType.GoldMedal), 3)]
    [InlineData(nameof(MedalType.SilverMedal), 2)]
    [InlineData(nameof(MedalType.BronzeMedal), 1)]
    public void AClearedStageShowsItsMedalAndStars(string medal, int stars)
    {
        Progress(1, (0, Enum.Parse<MedalType>(medal)));
        var point = Point(OpenMap(), 0);

        Assert.True(point.clearMedalSprite!.gameObject.activeSelf);
        Assert.Equal(medal, point.clearMedalSprite.spriteName);
        Assert.Equal(stars, point.allStar.Count(s => s.activeSelf));
        // The count alone would accept any two stars; this fixes the order, so silver has to give
        // true, true, false.
        Assert.Equal(new[] { true, stars > 1, stars > 2 }, point.allStar.Select(s => s.activeSelf));
    }

    [Fact]
    public void AStageWithoutAMedalShowsNoMedalAndNoStars()
    {
        var point = Point(OpenMap(), 0);

        Assert.False(point.clearMedalSprite!.gameObject.activeSelf);
        Assert.All(point.allStar, s => Assert.False(s.activeSelf));
    }

    [Fact]
    public void ARefreshChangesMedalsAndLocksButNotStars()
    {
        Progress(1, (0, MedalType.SilverMedal));
        var view = OpenMap();
        Progress(2, (0, MedalType.GoldMedal), (1, MedalType.BronzeMedal));

        // Refreshes the same view, so its points are kept and only what the refresh touches can
        // change.
        OpenMap(view);

        Assert.Equal(nameof(MedalType.GoldMedal), Point(view, 0).clearMedalSprite!.spriteName);
        // Silver lit two stars when the point was built. Gold would mean three, but the refresh
        // leaves the two as they are.
        Assert.Equal(2, Point(view, 0).allStar.Count(s => s.activeSelf));
        AssertOpen(Point(view, 1));
        Assert.True(Point(view, 1).clearMedalSprite!.gameObject.activeSelf);
        AssertOpen(Point(view, 2));
        AssertLocked(Point(view, 3));
    }

    /// <summary>
    /// The page is the next stage divided by 20: 19 gives 0 and 20 gives 1. For 40 the result would
    /// be 2, which is held at the last page, 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(39, 1)]
    [InlineData(40, 1)]    // everything cleared: the last page, not one past it
    public void TheMapOpensOnTheCurrentStagesPage(int next, int page)
    {
        Progress(next);
        var view = OpenMap();

        Assert.Equal(-720f * page, view.ScrollView!.transform.localPosition.X, 1);
    }

    [Fact]
    public void TheStagePopupShowsTheScoresPrizesAndTheFirstClearExperience()
    {
        // Sets up both kinds of popup: stage 5 is current and not yet cleared, stage 2 is cleared
        // with gold.
        Progress(5, (2, MedalType.GoldMedal));
        var view = OpenMap();
        var popup = view.stageInfoPopup!;

        view.OnSelectedStage(Point(view, 5).gameObject);

        Assert.True(popup.activeSelf);
        Assert.Same(Data.stageDatase[5], view.selectedStageData);
        // Indexes count from 0 and titles from 1, so index 5 reads as stage 6.
        Assert.Equal("STAGE 6", Part<UILabel>(popup, "StageTitle").text);
        // The base data gives score0 30, score1 60 and score2 1200, so the thresholds run from
        // bronze up to gold.
        Assert.Equal("1,200", Part<UILabel>(popup, "GoldScoreLabel").text);
        Assert.Equal("60", Part<UILabel>(popup, "SilverScoreLabel").text);
        Assert.Equal("30", Part<UILabel>(popup, "BronzeScoreLabel").text);
        Assert.Equal("250", Part<UILabel>(popup, "GoldPrizeLabel").text);
        Assert.Equal("", Part<UILabel>(popup, "BronzePrizeLabel").text);     // "#,#" shows nothing for 0
        Assert.False(popup.transform.Find("GoldCompleteLabel")!.gameObject.activeSelf);
        Assert.True(popup.transform.Find("ExpLabel")!.gameObject.activeSelf);
        // The base data sets the experience to 1250 plus the index, so stage 5 gives 1250 + 5.
        Assert.Equal("+1,255", Part<UILabel>(popup, "ExpLabel").text);
        Assert.False(popup.transform.Find("LastMedalSprite")!.gameObject.activeSelf);

        // The popup is still open from stage 5, so it must also undo what the first selection
        // showed: a cleared stage offers no first-clear experience but shows its medal.
        view.OnSelectedStage(Point(view, 2).gameObject);

        Assert.False(popup.transform.Find("ExpLabel")!.gameObject.activeSelf);
        Assert.True(popup.transform.Find("LastMedalSprite")!.gameObject.activeSelf);
        Assert.Equal("GoldMedal", Part<UISprite>(popup, "LastMedalSprite").spriteName);
        Assert.True(popup.transform.Find("LastMedalSprite/WinRay")!.gameObject.activeSelf);
    }

    [Fact]
    public void APressOnAnOpenPointOpensThePopupAndOnALockedOneNothing()
    {
        Progress(1);
        var view = OpenMap();
        var popup = view.stageInfoPopup!;

        // The locked point comes first, while the popup has not been opened yet; a press on stage
        // 1 before it would leave the popup up and hide the result.
        Tap(ScreenOf(Point(view, 2)));
        Assert.False(popup.activeSelf);

        Tap(ScreenOf(Point(view, 1)));
        Assert.True(popup.activeSelf);
        Assert.Equal(1, view.selectedStageData!.index);

        Tap(ScreenOf(popup.transform.Find("CloseButton")!));
        Assert.False(popup.activeSelf);
    }

    /// <summary>
    /// Both drags last six frames. At -40 a frame the pointer travels 240 and at -5 only 30, so the
    /// first leaves with the speed that turns a page.
    /// </summary>
    [Theory]
    [InlineData(-40f, -720f)]      // a flick to the left goes on to the next page
    [InlineData(-5f, 0f)]          // a slow drag less than half a page settles back
    public void ADragSettlesOnAPage(float stepPerFrame, float settlesAt)
    {
        var view = OpenMap();
        var start = ScreenOf(Point(view, 6));
        Script.Press(start.X, start.Y).NextFrame();
        for (int i = 1; i <= 6; i++) Script.Move(start.X + stepPerFrame * i, start.Y).NextFrame();
        Script.Release(start.X + stepPerFrame * 6, start.Y);
        // Eight frames play the press, the six moves and the release; the two seconds after them
        // let the page come to rest.
        Host.Step(8);
        Host.StepSeconds(2f);

        float x = view.ScrollView!.transform.localPosition.X;
        // Precision 0 compares whole units, as a glide may end a fraction away from its target.
        Assert.Equal(settlesAt, x, 0);
        Assert.False(view.stageInfoPopup!.activeSelf);    // a drag over a point is no press on it
    }

    [Fact]
    public void AFlickThatWasHeldStillBeforeTheReleaseStaysOnItsPage()
    {
        var view = OpenMap();
        var start = ScreenOf(Point(view, 6));
        Script.Press(start.X, start.Y).NextFrame();
        for (int i = 1; i <= 4; i++) Script.Move(start.X - 40 * i, start.Y).NextFrame();
        // The pointer has moved 4 * 40 = 160 at the speed of a flick, but the pause uses that
        // speed up, so the release has only the short distance to go by and the page returns.
        Script.Wait(20);
        Script.Release(start.X - 160, start.Y);
        Host.Step(30);
        Host.StepSeconds(2f);

        Assert.Equal(0f, view.ScrollView!.transform.localPosition.X, 0);
    }

    [Fact]
    public void ArrowKeysAndTheWheelTurnAPage()
    {
        var view = OpenMap();

        Script.KeyPress(Engine.Inputs.KeyCode.RightArrow);
        // Each glide has to end before the next key, or the positions below would be read halfway.
        Host.StepSeconds(1.5f);
        Assert.Equal(-720f, view.ScrollView!.transform.localPosition.X, 0);

        Script.KeyPress(Engine.Inputs.KeyCode.LeftArrow);
        Host.StepSeconds(1.5f);
        Assert.Equal(0f, view.ScrollView!.transform.localPosition.X, 0);

        // A negative notch leads on to the next page, like the right arrow.
        Script.Scroll(0f, -1f);
        Host.StepSeconds(1.5f);
        Assert.Equal(-720f, view.ScrollView!.transform.localPosition.X, 0);
    }

    [Fact]
    public void TheArrowThatWouldLeadPastAnEndOfTheMapIsHidden()
    {
        var view = OpenMap();
        Host.StepSeconds(1f);
        var strip = view.transform.Find("PageStrip")!;
        var prev = strip.Find("PrevPage")!.gameObject;
        var next = strip.Find("NextPage")!.gameObject;
        // activeInHierarchy is used so that an arrow hidden through a parent counts as hidden as
        // well.
        Assert.False(prev.activeInHierarchy);   // the first page
        Assert.True(next.activeInHierarchy);

        // From here each arrow is used once, so that both ends of the two-page map are seen and
        // the hidden arrow is shown to come back.
        Tap(ScreenOf(next.GetComponent<UIWidget>()!));
        Host.StepSeconds(1.5f);
        Assert.Equal(-720f, view.ScrollView!.transform.localPosition.X, 0);
        Assert.True(prev.activeInHierarchy);
        Assert.False(next.activeInHierarchy);   // the last of the two pages

        Tap(ScreenOf(prev.GetComponent<UIWidget>()!));
        Host.StepSeconds(1.5f);
        Assert.Equal(0f, view.ScrollView!.transform.localPosition.X, 0);
        Assert.False(prev.activeInHierarchy);
        Assert.True(next.activeInHierarchy);
    }

    [Fact]
    public void ThePageStripNamesThePageInViewAndMarksTheCurrentStagesPage()
    {
        Progress(25);
        var view = OpenMap();
        Host.StepSeconds(1f);
        var strip = view.transform.Find("PageStrip")!;

        // Stage 25 lies on page 25 / 20 = 1, whose stages 20 to 39 are shown as 21 to 40, in the
        // text format that the base data registers.
        Assert.Equal("STAGE 21 – 40", strip.Find("PageLabel")!.GetComponent<UILabel>()!.text);
        var dots = strip.Find("Dots")!;
        Assert.Equal(2, dots.childCount);
        // One dot for each page; the one of the current stage's page, here the second, carries the
        // marker sprite.
        Assert.Equal("target_icon", dots.GetChild(1).GetComponentInChildren<UISprite>()!.spriteName);

        Tap(ScreenOf(dots.GetChild(0)));
        Host.StepSeconds(1.5f);
        Assert.Equal(0f, view.ScrollView!.transform.localPosition.X, 0);
        Assert.Equal("STAGE 1 – 20", strip.Find("PageLabel")!.GetComponent<UILabel>()!.text);
    }

    /// <summary>
    /// Looks only at the direct children of the pages. Points are children of the same pages but
    /// are named by their stage number, so the prefix keeps them out.
    /// </summary>
    internal static List<GameObject> Lines(LobbyStageViewContainer view) =>
        view.backgrounds.SelectMany(p => Enumerable.Range(0, p.transform.childCount).Select(i => p.transform.GetChild(i).gameObject))
            .Where(g => g.name.StartsWith("MapBGLine", StringComparison.Ordinal)).ToList();

    /// <summary>The sprite of the connector between a point and the next one in the same row.</summary>
    internal static string LineSprite(LobbyStageViewContainer view, int fromStage)
    {
        var point = Point(view, fromStage);
        var next = Point(view, fromStage + 1);
        // Stages 4 and 5 at X 225 and 75 give 150. This works only within a row: an upright
        // connector sits 75 from its point while the middle of two rows is 90 away, so Single
        // would find nothing and throw.
        var mid = (point.transform.localPosition + next.transform.localPosition) / 2f;
        return Lines(view).Single(l => l.transform.parent == point.transform.parent &&
            Vector3.Distance(l.transform.localPosition, mid) < 0.01f).GetComponentInChildren<UISprite>()!.spriteName!;
    }

    /// <summary>
    /// Holds for cleared stages and the current one alike, so it leaves medals and the
    /// current-stage marker to the callers.
    /// </summary>
    private static void AssertOpen(StagePointContainer point)
    {
        Assert.Equal(1f, point.credleGroundSprite!.alpha);
        Assert.False(point.lockSprite!.gameObject.activeSelf);
        Assert.True(point.stageIndex!.gameObject.activeSelf);
        Assert.Equal((point.stageData!.index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), point.stageIndex.text);
        Assert.True(point.GetComponent<UIButton>()!.isEnabled);
    }

    /// <summary>
    /// The counterpart of AssertOpen: the lock takes the place of the number, and the disabled
    /// button is what keeps a press from opening the popup.
    /// </summary>
    private static void AssertLocked(StagePointContainer point)
    {
        Assert.Equal(0.25f, point.credleGroundSprite!.alpha);
        Assert.True(point.lockSprite!.gameObject.activeSelf);
        Assert.False(point.stageIndex!.gameObject.activeSelf);
        Assert.False(point.GetComponent<UIButton>()!.isEnabled);
    }
}

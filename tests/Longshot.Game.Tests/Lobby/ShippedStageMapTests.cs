/*
 * Checks the stage map at two sizes: the shipped 300 stages on fifteen pages, and a data file with
 * one page of twenty. The base constructor has already loaded its own 40 stages, so each test
 * first replaces data and profile, then sets the progress if it needs any, and only then opens the
 * map. Much of it concerns staged building: opening creates the pages around the current one,
 * later frames add the rest nearest first, and a jump builds its target at once.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Longshot.Engine.Assets;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;
using Longshot.Game.Tests.Foundation.Data;

namespace Longshot.Game.Tests.Lobby;

/// <summary>The stage map over the shipped data file (300 stages, fifteen pages) and over a single page.</summary>
public class ShippedStageMapTests : StageMapTest
{
    /// <summary>
    /// The profile is cleared and loaded again after the data, so that it belongs to the shipped
    /// stages. The inherited Player still points to the profile of the base constructor, which is
    /// why the tests here go through Common.mainUserInfo.
    /// </summary>
    private void LoadShipped()
    {
        GameDataBase.GetInstance().LoadData();
        Common.mainUserInfo = null;
        new UserInfo().LoadData();
    }

    [Fact]
    public void FifteenPagesOfTwentyWithEveryConnectorButTheLast()
    {
        LoadShipped();
        var view = OpenMap();

        Assert.Equal(15, view.backgrounds.Count);
        // The pages away from the view are built over the frames after the opening, one a frame.
        Assert.True(Host.StepUntil(() => view.IsFullyBuilt, 15));
        // Fifteen pages of twenty points make 300, and a connector leaves each of them but the
        // last, hence 299 below.
        Assert.Equal(300, view.stagePoints.Length);
        Assert.All(view.stagePoints, p => Assert.NotNull(p));
        Assert.Equal(299, StageMapTests.Lines(view).Count);
        foreach (var page in view.backgrounds)
            Assert.NotNull(Resources.Load<Engine.Rendering.Texture2D>("Graphics/MapLobbyBackground/" + page.name));
    }

    /// <summary>
    /// Four pages on either side stay shown. Stage 200 lies on page 200 / 20 = 10, which gives 6 to
    /// 14; on page 0 the left side falls away, which gives 0 to 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(200, 6, 14)]
    public void OnlyPagesNearTheOneInViewAreShown(int next, int first, int last)
    {
        LoadShipped();
        Common.mainUserInfo!.currentStageIndex = next;
        var view = OpenMap();

        var shown = view.backgrounds.Select((p, i) => (p, i)).Where(x => x.p.activeSelf).Select(x => x.i).ToList();
        Assert.Equal(Enumerable.Range(first, last - first + 1), shown);
    }

    [Fact]
    public void OpeningBuildsThePagesAroundTheCurrentOneAndTheRestFollowNearestFirst()
    {
        LoadShipped();
        Common.mainUserInfo!.currentStageIndex = 200;
        // Built by hand because OpenMap steps two frames, and by then more pages than the first
        // three would exist.
        var view = StageMapViewBuilder.Build(LobbyViews.Slot(Root.gameObject, LobbyViews.StageViewName, LobbyLayout.ViewDepth,
            LobbyLayout.FullViewY, LobbyLayout.FullViewHeight));
        view.ResetViewContainer();

        Assert.Equal(new[] { 9, 10, 11 }, BuiltPages(view));
        var current = Point(view, 200);
        Assert.NotNull(current.nowStageRay);
        Assert.NotNull(view.stagePoints[239]);   // the last stage of page 11
        // Stage 240 is the first of page 12 and stage 0 belongs to page 0; neither page is built
        // yet, so their entries are still null.
        Assert.Null(view.stagePoints[240]);
        Assert.Null(view.stagePoints[0]);

        view.gameObject.SetActive(true);
        // One page a frame: two frames add 8 and 12, the next nearest on each side of page 10.
        Host.Step(2);
        Assert.Equal(new[] { 8, 9, 10, 11, 12 }, BuiltPages(view));

        // A jump to the first page builds it and its neighbour at once, before it is drawn.
        view.ScrollView!.MoveRelative(new Vector3(10 * 720f, 0f, 0f));
        // Ten page widths of 720 lead from page 10 back to page 0. No frame is stepped before this
        // check, so the move itself has to do the building.
        Assert.Contains(0, BuiltPages(view));
        Assert.Contains(1, BuiltPages(view));
        Assert.NotNull(view.stagePoints[0]);
        Assert.True(Host.StepUntil(() => view.IsFullyBuilt, 15));
        Assert.All(view.stagePoints, p => Assert.NotNull(p));
    }

    /// <summary>
    /// Gives the page numbers in rising order, whatever order they were built in.
    /// </summary>
    private static int[] BuiltPages(LobbyStageViewContainer view) =>
        Enumerable.Range(0, view.backgrounds.Count).Where(view.IsPageBuilt).ToArray();

    [Fact]
    public void ARefreshReachesTheLastStage()
    {
        LoadShipped();
        var view = OpenMap();
        // One past the last index, 299, which means that every stage is cleared; the map must then
        // stay on the last page.
        Common.mainUserInfo!.currentStageIndex = 300;
        Common.mainUserInfo.currentMedalTypes[299] = MedalType.SilverMedal;

        // Passing the view refreshes the one already open instead of building another.
        OpenMap(view);
        Host.StepSeconds(3f);

        var last = Point(view, 299);
        Assert.True(last.clearMedalSprite!.gameObject.activeSelf);
        Assert.Equal("SilverMedal", last.clearMedalSprite.spriteName);
        Assert.True(last.GetComponent<UIButton>()!.isEnabled);
        Assert.Equal(-720f * 14, view.ScrollView!.transform.localPosition.X, 0);   // glided to the last page
    }

    [Fact]
    public void ASinglePageStaysAtItsStart()
    {
        var file = DataFile.Create();
        var stages = new JsonArray();
        for (int i = 0; i < 20; i++) stages.Add(DataFile.Stage(i));
        file["StageData"] = stages;
        DataFile.Load(file);
        Common.mainUserInfo = null;
        new UserInfo().LoadData();
        // Again one past the end: 20 / 20 would be page 1, which a single page of stages does not
        // have.
        Common.mainUserInfo!.currentStageIndex = 20;

        var view = OpenMap();

        Assert.Single(view.backgrounds);
        Assert.Equal(0f, view.ScrollView!.transform.localPosition.X);
        Assert.Equal(0f, view.ScrollView!.GetComponent<UIPanel>()!.clipOffset.X);
    }
}

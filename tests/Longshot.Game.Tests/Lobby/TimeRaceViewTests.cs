/*
 * Checks the time race list over the base class's eight races, which open at stages 0, 5 and so on
 * up to 35. Open builds a new view from the profile as it stands, so progress and scores are set
 * before it. Buttons reads the list in grid order: entry 0 is the mini game and race n is entry n
 * + 1. Presses are judged by Common.singleModeData, and scrolling by the list's local Y, which
 * grows towards the later rows.
 */
using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Content;
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby;

public class TimeRaceViewTests : StageMapTest
{
    /// <summary>
    /// Each call builds another view and reuses none. The tweens are replayed and two frames
    /// stepped before it returns, so callers can read positions and tap at once.
    /// </summary>
    internal LobbyTimeRaceViewContainer Open()
    {
        var view = TimeRaceViewBuilder.Build(LobbyViews.Slot(Root.gameObject, LobbyViews.TimeRaceViewName, LobbyLayout.ViewDepth + 1,
            LobbyLayout.FullViewY, LobbyLayout.FullViewHeight));
        view.gameObject.SetActive(true);
        UIHelper.ResetForwardTweener(view.gameObject, true);
        Host.Step(2);
        return view;
    }

    private static List<SingleModeButtonController> Buttons(LobbyTimeRaceViewContainer view) =>
        view.singleModeScollView!.GetComponentInChildren<UIGrid>()!.GetChildList()
            .Select(t => t.GetComponent<SingleModeButtonController>()!).ToList();

    [Fact]
    public void EightRacesListTheMiniGameAndTheFirstFive()
    {
        var buttons = Buttons(Open());

        // Five of the eight races plus the mini game make six entries.
        Assert.Equal(6, buttons.Count);
        Assert.Null(buttons[0].singleModeData);
        Assert.Equal("OnStartMiniGame", buttons[0].touchedEventFuncName);
        Assert.Equal("MINIGAME", buttons[0].modeNameLabel!.text);
        Assert.False(buttons[0].bestScoreLabel!.gameObject.activeSelf);
        Assert.Equal("Stage_MiniGame_0", buttons[0].bgTexture!.mainTexture!.name);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, buttons.Skip(1).Select(b => b.singleModeData!.index));
        Assert.All(buttons.Skip(1), b => Assert.Equal("OnEnterSingleMode", b.touchedEventFuncName));
        // The view's own count leaves out the mini game, so it is one less than the number of
        // buttons.
        Assert.Equal(5, Open().count);
        // Top to bottom in the list.
        Assert.True(buttons[0].transform.localPosition.Y > buttons[1].transform.localPosition.Y);
    }

    [Fact]
    public void ARaceOpensAtItsStageAndShowsItsBestScore()
    {
        // With stage 10 reached, races 1 and 2, opening at 5 and 10, are open, while race 3,
        // opening at 15, is not.
        Player.currentStageIndex = 10;
        Player.singleModeBestScore[1] = 4321;
        Player.singleModeBestScore[2] = 1000;
        var buttons = Buttons(Open());

        var open = buttons[2];
        Assert.False(open.lockButton!.activeSelf);
        Assert.True(open.GetComponent<UIButton>()!.isEnabled);
        Assert.Equal("Race 1", open.modeNameLabel!.text);
        // A single score is shown without grouping, unlike the total in the header.
        Assert.Equal("4321", open.bestScoreLabel!.text);
        Assert.Equal("TimeRace_1", open.bgTexture!.mainTexture!.name);

        Assert.False(buttons[3].lockButton!.activeSelf);                  // opens at stage 10 exactly
        var locked = buttons[4];                                          // opens at stage 15
        Assert.True(locked.lockButton!.activeSelf);
        Assert.False(locked.GetComponent<UIButton>()!.isEnabled);
        // Race 3 opens at 5 * 3 = 15, and the label shows that number as it is, without the 1 that
        // the map's stage titles add.
        Assert.Equal("STAGE 15", locked.limitStageLabel!.text);
    }

    [Fact]
    public void TheTotalBestScoreGroupsThousands()
    {
        Player.singleModeBestScore[0] = 1500;
        // Race 3 is still locked for a new player, yet its score counts: 1500 + 250 = 1750.
        Player.singleModeBestScore[3] = 250;
        Assert.Equal("1,750", Open().totalBestScoreLabel!.text);
    }

    [Fact]
    public void APressOnARaceStoresItForTheLobby()
    {
        Player.currentStageIndex = 10;
        var view = Open();
        var race = Buttons(view)[2];

        Tap(ScreenOf(race));

        // The lobby gets the entry of the loaded data itself, not a copy with equal values.
        Assert.Same(Data.singleModeDatase[1], Common.singleModeData);
    }

    [Fact]
    public void APressOnALockedRaceDoesNothing()
    {
        // The field is static and may hold a race from an earlier test, so it is cleared for the
        // null check to mean something.
        Common.singleModeData = null;
        var view = Open();

        Tap(ScreenOf(Buttons(view)[4]));     // opens at stage 15

        Assert.Null(Common.singleModeData);
    }

    [Fact]
    public void TheListTakesTheWheelOverItARowANotchAndStopsAtItsEnds()
    {
        var view = Open();
        var scroll = view.singleModeScollView!;
        float top = scroll.transform.localPosition.Y;
        // The point is taken once, before any scrolling; the pointer then stays there, so the
        // later notches reach the list as well.
        var over = ScreenOf(Buttons(view)[1]);

        Script.Move(over.X, over.Y).Scroll(0f, -1f);
        Host.StepSeconds(1f);
        Assert.Equal(top + TimeRaceViewBuilder.ButtonHeight + 16f, scroll.transform.localPosition.Y, 0);   // one row

        // Ten notches ask for more rows than the list has left, so the end of the list has to stop
        // it.
        Script.Scroll(0f, -10f);
        Host.StepSeconds(1f);
        float bottom = scroll.transform.localPosition.Y;
        Assert.True(bottom > top + 184f);
        // A zero offset means that the content needs no pulling back into its window.
        Assert.Equal(System.Numerics.Vector2.Zero, scroll.ConstrainOffset());   // the last row in view, no further

        Script.Scroll(0f, 10f);
        Host.StepSeconds(1f);
        Assert.Equal(top, scroll.transform.localPosition.Y, 0);
    }

    [Fact]
    public void TheWheelAwayFromTheListLeavesItAlone()
    {
        var view = Open();
        var scroll = view.singleModeScollView!;
        float top = scroll.transform.localPosition.Y;
        // The header lies outside the list, so the same notch that moves the list by a row
        // elsewhere must do nothing here.
        var header = ScreenOf(view.totalBestScoreLabel!);

        Script.Move(header.X, header.Y).Scroll(0f, -1f);
        Host.StepSeconds(1f);

        Assert.Equal(top, scroll.transform.localPosition.Y, 0);
    }

    [Fact]
    public void AQuickFlickKeepsTheListMovingAfterTheRelease()
    {
        var view = Open();
        var scroll = view.singleModeScollView!;
        var start = ScreenOf(Buttons(view)[2]);
        Script.Press(start.X, start.Y).NextFrame();
        for (int i = 1; i <= 3; i++) Script.Move(start.X, start.Y + 30 * i).NextFrame();
        Script.Release(start.X, start.Y + 90);
        // The press, three moves and the release take five frames, so the position read next is
        // that at the release.
        Host.Step(5);
        float released = scroll.transform.localPosition.Y;
        Host.StepSeconds(1f);

        // The margin of 20 keeps a tiny remaining movement from passing as momentum.
        Assert.True(scroll.transform.localPosition.Y > released + 20f, "the list stopped where the finger let go");
    }

    [Fact]
    public void ADialogInFrontOfTheListTakesTheWheel()
    {
        var view = Open();
        var scroll = view.singleModeScollView!;
        float top = scroll.transform.localPosition.Y;
        var over = ScreenOf(Buttons(view)[1]);
        var dialog = Ui.Dim(Ui.Panel(Root, "Dialog", PopupDialogController.BaseDepth));
        // The frame puts the dialog in place before the wheel turns. The pointer is where a notch
        // would otherwise scroll the list by one row.
        Host.Step(1);

        Script.Move(over.X, over.Y).Scroll(0f, -1f);
        Host.StepSeconds(1f);

        Assert.True(dialog.gameObject.activeInHierarchy);
        Assert.Equal(top, scroll.transform.localPosition.Y, 0);
    }
}

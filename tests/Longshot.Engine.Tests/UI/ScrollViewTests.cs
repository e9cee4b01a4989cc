/*
 * Drives a scroll view through its own methods and through a scripted pointer, and checks where
 * the content ends up. Pages() builds the shared scene: page i sits at x = 720 * i, so showing it
 * means a content position of -720 * i. A pointer script is only queued when written; the
 * Host.Step calls after it play it, so their count must cover each scripted frame plus whatever
 * time the view needs to settle. Pointer distances are in screen pixels, positions in interface
 * pixels, at 0.75 to 1.
 */
using Longshot.Engine.Tests.Support;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class ScrollViewTests : HostTest
{
    // The stage map's shape: pages 720 wide side by side in a view one page wide.
    private static (UIScrollView View, List<UIWidget> Pages) Pages(int count)
    {
        var root = UIFixture.Root();
        var panel = UIFixture.Panel(root, "map", 1);
        panel.clipping = UIClipping.Clip;
        panel.baseClipRegion = new Vector4(0, 0, 720, 1280);
        var view = panel.gameObject.AddComponent<UIScrollView>();
        view.movement = UIScrollView.Movement.Horizontal;
        var pages = new List<UIWidget>();
        for (int i = 0; i < count; i++)
        {
            var page = UIFixture.Sprite(panel, "page" + i, 720, 1280, x: 720 * i);
            // The pointer lands on a page, not on the view, so each page takes raycasts and
            // carries the component that links its drags to the view.
            page.raycastTarget = true;
            page.gameObject.AddComponent<UIDragScrollView>();
            pages.Add(page);
        }
        return (view, pages);
    }

    [Fact]
    public void DragAmountPicksAPageAndResetGoesBackToTheStart()
    {
        var (view, pages) = Pages(3);
        int moved = 0;
        view.onMoved = () => moved++;
        Host.Step();
        // Three pages leave 1440 px to scroll, so an amount of 0.5 is 720 px and 1 is the whole
        // way.
        view.SetDragAmount(0.5f, 0f);
        Assert.Equal(-720f, view.transform.localPosition.X, 2);
        // The clip offset moves against the content by the same amount, which keeps the visible
        // window in place while the pages pass under it.
        Assert.Equal(720f, view.panel.clipOffset.X, 2);
        view.SetDragAmount(1f, 0f);
        Assert.Equal(-1440f, view.transform.localPosition.X, 2);
        view.ResetPosition();
        Assert.Equal(0f, view.transform.localPosition.X, 2);
        // Two amounts and one reset must each report a move; a lower bound allows for further
        // notices.
        Assert.True(moved >= 3);
        view.CenterOn(pages[2].transform, instant: true);
        Assert.Equal(-1440f, view.transform.localPosition.X, 2);
    }

    [Fact]
    public void OnePageViewStaysAtItsStartForAnAmountThatIsNotANumber()
    {
        var (view, _) = Pages(1);
        Host.Step();
        view.ResetPosition();
        // NaN fails every ordered comparison, so a plain range clamp can let it through; one NaN
        // in the position would fail the exact checks against zero below.
        view.SetDragAmount(0f / 0f, 0f);    // p / (pages - 1) with one page
        Assert.Equal(Vector3.Zero, view.transform.localPosition);
        Assert.Equal(Vector2.Zero, view.panel.clipOffset);
    }

    [Fact]
    public void DraggingMovesTheContentAndPastTheEdgeItSpringsBack()
    {
        var (view, _) = Pages(3);
        Host.Step();
        var start = UIFixture.Screen(0, 0);
        Script.Press(start.X, start.Y).NextFrame();
        for (int i = 1; i <= 5; i++) Script.Move(start.X - 30 * i, start.Y).NextFrame();
        Script.Release(start.X - 150, start.Y);
        // Seven frames: the press, five moves and the release.
        Host.Step(7);
        Assert.True(view.transform.localPosition.X < -150f);   // 150 screen px = 200 interface px, then momentum
        Assert.Equal(0f, view.transform.localPosition.Y);

        // Dragged right from the first page: past the edge, it glides back to 0.
        view.ResetPosition();
        Script.Press(start.X, start.Y).NextFrame();
        for (int i = 1; i <= 5; i++) Script.Move(start.X + 30 * i, start.Y).NextFrame();
        Script.Release(start.X + 150, start.Y);
        Host.Step(7);
        // Time for the spring to run; the check then rounds to whole pixels, so a small remainder
        // of the glide is accepted.
        Host.Step(60);
        Assert.Equal(0f, view.transform.localPosition.X, 0);
    }

    [Fact]
    public void ButtonInsideTheViewIsNotClickedByADrag()
    {
        var (view, pages) = Pages(2);
        var button = pages[0].gameObject.AddComponent<UIButton>();
        int clicks = 0;
        EventDelegate.Add(button.onClick, () => clicks++);
        Host.Step();
        var start = UIFixture.Screen(0, 0);
        // The pointer goes 60 px out and comes back to where it was pressed, so press and release
        // share one point over the button; only the travel in between tells this from a click.
        Script.Press(start.X, start.Y).NextFrame().Move(start.X - 60, start.Y).NextFrame().Move(start.X, start.Y).NextFrame().Release(start.X, start.Y);
        Host.Step(5);
        Assert.Equal(0, clicks);
        // The counterpart: the same press and release without travel does click, so the zero above
        // isn't due to a dead button.
        Script.Press(start.X, start.Y).NextFrame().Release(start.X, start.Y);
        Host.Step(60);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(0, -720f)]     // released while moving: the flick carries it on to the next page
    [InlineData(20, 0f)]       // held still before the release: no flick, back to the nearest page
    public void CentreOnChildSettlesWhereTheReleasedMomentumPoints(int framesHeldStill, float settlesAt)
    {
        var (view, _) = Pages(3);
        view.gameObject.AddComponent<UICenterOnChild>();
        Host.Step();
        var start = UIFixture.Screen(0, 0);
        Script.Press(start.X, start.Y).NextFrame();
        // At -213 the first page is still the nearest (720 / 2 = 360), so only momentum can take
        // the view to the second.
        for (int i = 1; i <= 4; i++) Script.Move(start.X - 40 * i, start.Y).NextFrame();   // 213 interface px, under half a page
        Script.Wait(framesHeldStill);
        Script.Release(start.X - 160, start.Y);
        // Press, four moves and release take six frames besides the held ones, which leaves four
        // to spare before the two seconds of settling.
        Host.Step(10 + framesHeldStill);
        Host.StepSeconds(2f);
        Assert.Equal(settlesAt, view.transform.localPosition.X, 0);
    }
}

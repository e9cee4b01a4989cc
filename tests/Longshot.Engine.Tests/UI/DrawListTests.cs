/*
 * Checks the list of draw items that a UI tree produces: order, colour, screen geometry, clipping
 * and label text. Most tests build a tree and collect a fresh list through Draw. The last two
 * build a busier screen with SteadyScreen and compare CollectAll, which supplies a reference list,
 * with RefillAll, which fills a list kept by the caller and reuses its items. The default screen
 * is 540 by 960 pixels for 720 by 1280 root units, so one unit is 0.75 pixel.
 */
using Longshot.Engine.Tests.Support;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class DrawListTests : HostTest
{
    /// <summary>
    /// Collects into a new list on each call, so a test can change a widget and draw again without
    /// leftovers. No host step is needed in between.
    /// </summary>
    private static List<UIDrawItem> Draw(UIRoot root)
    {
        var items = new List<UIDrawItem>();
        root.CollectDrawList(items);
        return items;
    }

    [Fact]
    public void OrderIsPanelDepthThenWidgetDepthAndAlphaMultipliesDown()
    {
        var root = UIFixture.Root();
        var top = UIFixture.Panel(root, "top", 5);
        var bottom = UIFixture.Panel(root, "bottom", 1);
        UIFixture.Sprite(top, "a", 10, 10, depth: 0);
        UIFixture.Sprite(bottom, "b", 10, 10, depth: 9);
        var group = UIFixture.Sprite(bottom, "c", 10, 10, depth: 3);
        var inner = UIFixture.Sprite(group, "d", 10, 10, depth: 4);
        bottom.alpha = 0.5f;
        group.alpha = 0.8f;
        inner.color = new Color(1, 0, 0, 0.5f);
        // Zero alpha keeps the widget out of the list altogether, which is why the expected names
        // below do not have it.
        UIFixture.Sprite(top, "hidden", 10, 10).alpha = 0f;

        var items = Draw(root);
        // The bottom panel comes first with its widgets at depths 3, 4 and 9, then the top panel.
        // So "b" at depth 9 is still drawn before "a" at depth 0.
        Assert.Equal(new[] { "c", "d", "b", "a" }, items.Select(i => i.Widget.name));
        var d = items.Single(i => i.Widget.name == "d");
        Assert.Equal(0.2f, d.Color.a, 4);      // 0.5 panel × 0.8 parent widget × 0.5 own
        Assert.Equal(1f, d.Color.r);
        Assert.Equal(UIDrawKind.Rect, d.Kind); // no atlas sprite: a plain rectangle
    }

    [Fact]
    public void GeometryIsInScreenPixelsScaledToTheHeight()
    {
        var root = UIFixture.Root();
        var s = UIFixture.Sprite(root, "s", 200, 100, x: 100, y: -100);
        s.pivot = UIPivot.BottomLeft;
        var item = Draw(root).Single();
        // With the pivot at the bottom left the local rectangle starts at the origin; a centred
        // pivot would put it half a size to the left and below.
        Assert.Equal(new Rect(0, 0, 200, 100), item.LocalRect);
        var r = item.ScreenRect;
        // The screen centre is (270, 480) and 100 units are 75 pixels. A negative y lowers the
        // value, so y grows upwards here.
        Assert.Equal(270 + 75, r.x, 3);
        Assert.Equal(480 - 75, r.y, 3);
        Assert.Equal(150, r.width, 3);
        Assert.Equal(0.75f, item.Scale, 4);

        s.transform.localEulerAngles = new Vector3(0, 0, 90);
        Assert.Equal(90f, Draw(root).Single().Rotation, 2);
    }

    [Fact]
    public void ClippedPanelGivesItsRectangleAndDropsWhatIsOutside()
    {
        var root = UIFixture.Root();
        var view = UIFixture.Panel(root, "view", 1);
        view.clipping = UIClipping.Clip;
        // The region is centre x, centre y, width and height. It spans -200 to 200, so the sprite
        // at 1000 falls wholly outside and is dropped.
        view.baseClipRegion = new Vector4(0, 0, 400, 400);
        UIFixture.Sprite(view, "inside", 100, 100);
        UIFixture.Sprite(view, "outside", 100, 100, x: 1000);
        var item = Draw(root).Single();
        Assert.Equal("inside", item.Widget.name);
        // 400 units become 300 pixels, centred on the screen, so the corner lies 150 pixels left
        // of and below the centre.
        Assert.Equal(new Rect(270 - 150, 480 - 150, 300, 300), item.Clip);
    }

    [Fact]
    public void LabelRunsCarryTheirColoursAndSitByThePivot()
    {
        var root = UIFixture.Root();
        var go = new GameObject("score");
        go.transform.SetParent(root.transform, false);
        var label = go.AddComponent<UILabel>();
        label.SetDimensions(300, 100);
        label.fontSize = 20;
        label.alignment = TextAlignment.Left;
        label.pivot = UIPivot.TopLeft;
        label.text = "[FFB800FF]120[-]/300";
        label.alpha = 0.5f;
        var item = Draw(root).Single();
        Assert.Equal(UIDrawKind.Label, item.Kind);
        Assert.Equal(new[] { "120", "/300" }, item.Texts.Select(t => t.Text));
        // The run's own alpha is FF, so the 0.5 is the label's alpha multiplied in, as it is for
        // the untagged run.
        Assert.Equal(new Color(1f, 0xB8 / 255f, 0f, 0.5f), item.Texts[0].Color);
        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), item.Texts[1].Color);
        Assert.Equal(new Vector2(0, 0), item.Texts[0].Position);
        // Three characters at font size 20 are 10 units each, so the second run starts at 30. Run
        // positions are in label units, not scaled to pixels.
        Assert.Equal(new Vector2(30, 0), item.Texts[1].Position);
    }

    /// <summary>
    /// Builds a screen that does not change between frames: twenty sprites shared between a plain
    /// and a clipping panel, and one label with markup. Callers may ignore the result, since
    /// CollectAll and RefillAll find the roots themselves.
    /// </summary>
    private static UIRoot SteadyScreen()
    {
        var root = UIFixture.Root();
        var panel = UIFixture.Panel(root, "panel", 1);
        var clipped = UIFixture.Panel(root, "clipped", 2);
        clipped.clipping = UIClipping.Clip;
        clipped.baseClipRegion = new Vector4(0, 0, 100, 100);
        // Odd sprites go to the clipping panel, which shows -50 to 50. Only those at -30 and 30
        // touch it, so ten plain sprites, two clipped ones and the label remain.
        for (int i = 0; i < 20; i++) UIFixture.Sprite(i % 2 == 0 ? panel : clipped, "s" + i, 40, 40, depth: i, x: i * 30 - 300);
        var label = new GameObject("label").AddComponent<UILabel>();
        label.transform.SetParent(panel.transform, false);
        label.text = "[FFB800]Score[-] 42";
        return root;
    }

    [Fact]
    public void RefillingTheDrawListReusesItsItemsAndGivesTheSameList()
    {
        SteadyScreen();
        Host.Step(2);
        var fresh = new List<UIDrawItem>();
        UIRoot.CollectAll(fresh);
        var reused = new List<UIDrawItem>();
        UIRoot.RefillAll(reused);
        // A snapshot is needed because the next call refills the same list; without it the list
        // would be compared with itself.
        var first = reused.ToList();

        UIRoot.RefillAll(reused);

        Assert.Equal(first, reused); // the same objects, in the same order
        // Reuse must leave no stale values, so the refilled items are compared field by field with
        // newly made ones.
        Assert.Equal(fresh.Select(i => (i.Widget.name, i.Kind, i.Clip, i.ScreenRect, i.Texts.Count)),
            reused.Select(i => (i.Widget.name, i.Kind, i.Clip, i.ScreenRect, i.Texts.Count)));
    }

    [Fact]
    public void RefillingTheDrawListOfASteadyScreenAllocatesNothing()
    {
        SteadyScreen();
        var items = new List<UIDrawItem>();
        // Warm-up rounds let the items and buffers be created before anything is counted.
        for (int i = 0; i < 5; i++) { Host.Step(1); UIRoot.RefillAll(items); }

        long bytes = 0;
        for (int i = 0; i < 20; i++)
        {
            Host.Step(1);
            // Read after the step, so only the refill is measured and not what the frame itself
            // allocates.
            long before = GC.GetAllocatedBytesForCurrentThread();
            UIRoot.RefillAll(items);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Before the items were reused this was some 200 bytes a widget a frame.
        Assert.True(bytes / 20 < 64, $"{bytes / 20} bytes a frame");
        var fresh = new List<UIDrawItem>();
        UIRoot.CollectAll(fresh);
        // Guards against a refill that is cheap only because it produces too little.
        Assert.Equal(fresh.Count, items.Count);
        Assert.True(items.Count < 21, "the clipping panel leaves out the sprites outside it");
    }
}

/*
 * Checks which object a screen point hits, asking UICamera.Raycast directly without any scripted
 * press. Points are given in root units from the screen centre and converted by UIFixture.Screen.
 * The tests step the host once the widgets are built and then expect either the receiving object
 * or null.
 */
using Longshot.Engine.Tests.Support;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class HitTestTests : HostTest
{
    [Fact]
    public void HigherPanelWinsOverHigherWidgetDepthAndACoverBlocksAll()
    {
        var root = UIFixture.Root();
        var lower = UIFixture.Panel(root, "lower", depth: 1);
        var upper = UIFixture.Panel(root, "upper", depth: 2);
        var deep = UIFixture.Button(lower, "deep", 200, 200, depth: 50);
        var shallow = UIFixture.Button(upper, "shallow", 200, 200, depth: 0, x: 150);
        Host.Step();

        Assert.Same(shallow.gameObject, UICamera.Raycast(UIFixture.Screen(120, 0)));   // both overlap here
        // Deep spans -100 to 100 and shallow 50 to 250, so -50 lies in deep alone, and -300 below
        // lies in neither.
        Assert.Same(deep.gameObject, UICamera.Raycast(UIFixture.Screen(-50, 0)));      // only the lower one
        Assert.Null(UICamera.Raycast(UIFixture.Screen(-300, 0)));

        var coverPanel = UIFixture.Panel(root, "cover", depth: 10);
        var cover = UIFixture.Sprite(coverPanel, "dim", 720, 1280);
        // A bare sprite has no button to receive presses; this flag makes it a target. At 720 by
        // 1280 it covers the whole root.
        cover.raycastTarget = true;
        Host.Step();
        Assert.Same(cover.gameObject, UICamera.Raycast(UIFixture.Screen(120, 0)));
        Assert.Same(cover.gameObject, UICamera.Raycast(UIFixture.Screen(-300, 0)));

        coverPanel.gameObject.SetActive(false);
        // Asked without another step: a panel switched off has to stop blocking at once.
        Assert.Same(shallow.gameObject, UICamera.Raycast(UIFixture.Screen(120, 0)));
    }

    [Fact]
    public void ClippedPartOfAWidgetTakesNoPress()
    {
        var root = UIFixture.Root();
        var view = UIFixture.Panel(root, "view", 1);
        view.clipping = UIClipping.Clip;
        view.baseClipRegion = new Vector4(0, 0, 200, 200);
        var wide = UIFixture.Button(view, "wide", 600, 100);
        Host.Step();
        // The button reaches 300 units each way but its panel shows only 100, so 90 is a hit while
        // 250, though still on the button, is not.
        Assert.Same(wide.gameObject, UICamera.Raycast(UIFixture.Screen(90, 0)));
        Assert.Null(UICamera.Raycast(UIFixture.Screen(250, 0)));
    }

    [Fact]
    public void ReceiverWithoutWidgetIsMeasuredByItsChildren()
    {
        var root = UIFixture.Root();
        var group = new GameObject("group");
        group.transform.SetParent(root.transform, false);
        var button = group.AddComponent<UIButton>();
        UIFixture.Sprite(group.transform, "icon", 100, 100, x: 200);
        Host.Step();
        // The button's object has no widget, so its area comes from the icon, which spans 150 to
        // 250 across. The object's own position at the centre is therefore a miss.
        Assert.Same(button.gameObject, UICamera.Raycast(UIFixture.Screen(220, 10)));
        Assert.Null(UICamera.Raycast(UIFixture.Screen(0, 0)));
    }
}

/*
 * Checks that widgets anchored to the screen or to another widget are placed and sized when the
 * host steps. Each test sets anchors, steps once to apply them, then reads local positions and
 * sizes. The figures are in root units, in which both screen sizes used here are 1280 high.
 */
using Longshot.Engine.Tests.Support;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class AnchorTests : HostTest
{
    [Fact]
    public void EdgeButtonFollowsTheScreenAndAStretchedCoverFillsIt()
    {
        var root = UIFixture.Root();
        var button = UIFixture.Sprite(root, "exit", 100, 100);
        button.AnchorTo(UIPivot.TopRight, null, new Vector2(-70, -70));
        var cover = UIFixture.Sprite(root, "cover", 10, 10);
        cover.SetAnchor(null, 0, 0, 0, 0);
        // The screen size is static state shared with other tests, so it is put back even when an
        // assertion fails.
        try
        {
            Host.Step();
            Assert.Equal(new Vector3(360 - 70, 640 - 70, 0), button.transform.localPosition);
            Assert.Equal((720, 1280), (cover.width, cover.height));

            // At 1280/960 units a pixel this is 1440 by 1280 units, so the right edge lies at 720
            // and the button at 650.
            Screen.SetSize(1080, 960);    // a wider window: same height, more width
            Host.Step();
            Assert.Equal(new Vector3(720 - 70, 640 - 70, 0), button.transform.localPosition);
            Assert.Equal((1440, 1280), (cover.width, cover.height));
            Assert.Equal((100, 100), (button.width, button.height));
        }
        finally { Screen.SetSize(Screen.DefaultWidth, Screen.DefaultHeight); }
    }

    [Fact]
    public void SidesTiedToAnotherWidgetMoveWithIt()
    {
        var root = UIFixture.Root();
        var bar = UIFixture.Sprite(root, "bar", 400, 40);
        var fill = UIFixture.Sprite(bar, "fill", 10, 10);
        fill.leftAnchor.Set(bar.transform, 0f, 4);
        fill.rightAnchor.Set(bar.transform, 1f, -4);
        fill.bottomAnchor.Set(bar.transform, 0f, 4);
        fill.topAnchor.Set(bar.transform, 1f, -4);
        bar.transform.localPosition = new Vector3(100, 50, 0);
        Host.Step();
        // Insets of 4 on both sides give 400 - 8 = 392 and 40 - 8 = 32. Being equal, they leave
        // the fill centred on its parent, wherever the bar moves.
        Assert.Equal((392, 32), (fill.width, fill.height));
        Assert.Equal(Vector3.Zero, fill.transform.localPosition);
    }
}

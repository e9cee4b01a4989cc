/*
 * Builds a panel under a live GameHost whose input is a ScriptedInput, then presses, releases and
 * taps at positions computed from the widgets' own layout. Each test adds its widgets to the
 * shared panel, steps the host so that input and tweens are processed, and reads the outcome from
 * the Listener's call list or from the widget itself. ScreenOf turns a widget's centre into the
 * window coordinates the script needs, and Tap combines that with a press, a release and enough
 * frames for both. The screen size is static state, so Dispose puts it back after every test.
 */
using System.Numerics;
using Longshot.Engine.Core;
using Longshot.Engine.Platform;
using Longshot.Engine.UI;
using Longshot.Game.Content;

namespace Longshot.Game.Tests.Content;

/// <summary>
/// The interface kit's buttons, dims and edge pins on the real loop with a scripted pointer: what a press on a
/// kit-built screen does is what every screen relies on.
/// </summary>
public sealed class UiKitTests : IDisposable
{
    private readonly ScriptedInput script = new();
    private readonly GameHost host;
    private readonly UIPanel panel;
    private readonly Listener listener;

    /// <summary>
    /// The host comes first, so the panel and listener are created inside a running engine. The
    /// single step lets them go through one frame before a test adds widgets.
    /// </summary>
    public UiKitTests()
    {
        host = new GameHost(new HostBackends { Input = script });
        panel = Ui.Root("UI Root");
        listener = Ui.Node(panel, "Listener").AddComponent<Listener>();
        host.Step();
    }

    /// <summary>
    /// One theory changes the static screen size; without this reset, later tests would compute
    /// their positions for a 1080 pixel wide window.
    /// </summary>
    public void Dispose() => Screen.SetSize(Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>
    /// Buttons get the method as a name string, so these methods must stay public instance methods
    /// that match the nameof arguments. Calls keeps the order and adds up over the whole test.
    /// </summary>
    public sealed class Listener : Behaviour
    {
        public readonly List<string> Calls = new();

        public void OnOpen() => Calls.Add("open");

        public void OnPick(GameObject pressed) => Calls.Add("pick " + pressed.name);
    }

    [Fact]
    public void A_button_calls_its_handler_with_its_argument_and_shrinks_while_held()
    {
        var face = Ui.Sliced(panel, "Buy", "button", 200, Look.ButtonHeight).Tint(Look.Amber).At(0, -100);
        face.Button(listener, nameof(Listener.OnPick), face.gameObject);

        // Taken once before the press and reused for the release, so both hit the same spot
        // although the face changes size in between.
        var at = ScreenOf(face);
        script.Press(at.X, at.Y);
        // Eight frames give the shrink time to pass 0.97 on its way to 0.96; a single frame could
        // catch it too early.
        host.Step(8);
        Assert.True(face.transform.localScale.X < 0.97f, "held, the face shrinks to 0.96");
        Assert.Empty(listener.Calls);

        script.Release(at.X, at.Y);
        host.Step(8);
        // The list was still empty while the button was held, so the call comes from the release
        // and not from the press.
        Assert.Equal(new[] { "pick Buy" }, listener.Calls);
        Assert.Equal(1f, face.transform.localScale.X, 2);
    }

    [Fact]
    public void A_disabled_button_shows_the_locked_colour_and_calls_nothing()
    {
        var face = Ui.Sliced(panel, "Next", "button", 200, Look.ButtonHeight).Tint(Look.Amber).Button(listener, nameof(Listener.OnOpen));
        // Disabled after the handler is attached, then stepped so that the colour has moved from
        // amber to the locked colour before it is compared.
        face.GetComponent<UIButton>()!.isEnabled = false;
        host.Step(8);

        Tap(face);
        Assert.Empty(listener.Calls);
        Assert.True(Math.Abs(face.color.r - Look.Locked.r) < 0.01f && Math.Abs(face.color.g - Look.Locked.g) < 0.01f
            && Math.Abs(face.color.b - Look.Locked.b) < 0.01f, "disabled colour " + face.color);
    }

    [Fact]
    public void A_dim_takes_the_press_that_would_reach_the_button_behind_it()
    {
        var behind = Ui.Sliced(panel, "Behind", "button", 200, Look.ButtonHeight).Depth(1).Button(listener, nameof(Listener.OnOpen));
        var dialog = Ui.Dialog(panel, "Dialog", depth: 5, height: 300, out var box);
        var close = Ui.Sliced(box, "Close", "button", 120, 80).Depth(2).At(0, -100).Button(listener, nameof(Listener.OnPick), box.gameObject);
        host.Step(10);

        Tap(behind);
        Assert.Empty(listener.Calls);
        Tap(close);
        Assert.Equal(new[] { "pick Box" }, listener.Calls);

        // With the dialog hidden the same tap reaches the button behind. The list is not cleared,
        // so the expected value still starts with the earlier pick.
        dialog.Hidden();
        Tap(behind);
        Assert.Equal(new[] { "pick Box", "open" }, listener.Calls);
    }

    [Theory]
    [InlineData(540)]    // the designed shape
    [InlineData(1080)]   // a wider window: the pinned widgets keep to their edges
    public void Pinned_widgets_keep_their_distance_from_the_screen_edge(int windowWidth)
    {
        // The size is set before the widgets are made, so they are pinned against the window under
        // test.
        Screen.SetSize(windowWidth, 960);
        var left = Ui.Sprite(panel, "Left", "circle", 96).FromLeft(72);
        var right = Ui.Sprite(panel, "Right", "circle", 96).FromRight(72);
        var wide = Ui.Fill(panel, "Bar", 720, 40).Wide();
        host.Step(2);

        // The scale is 0.75, so 72 design pixels are 54 window pixels. The right widget is
        // expected at 486 in the 540 window and at 1026 in the 1080 one, and the bar grows from
        // 720 to 1440 design pixels.
        float scale = 960f / 1280f;   // window pixels per design pixel: the height always fits
        Assert.Equal(72f * scale, ScreenOf(left).X, 1);
        Assert.Equal(windowWidth - 72f * scale, ScreenOf(right).X, 1);
        Assert.Equal(windowWidth / scale, wide.width, 1);
    }

    /// <summary>
    /// Looks the position up anew on each call, so it stays right after a layout change, and steps
    /// far enough for the press, the release and the handler call.
    /// </summary>
    private void Tap(UIWidget widget)
    {
        var at = ScreenOf(widget);
        script.Tap(at.X, at.Y);
        host.Step(8);
    }

    /// <summary>
    /// Forces a layout first, because a widget just created or pinned may not have its final place
    /// yet. The centre then goes from widget space to world space, to the root's space and on to
    /// window pixels.
    /// </summary>
    private static Vector2 ScreenOf(UIWidget widget)
    {
        var root = widget.GetComponentInParent<UIRoot>(true)!;
        root.UpdateLayout(true);
        var p = root.transform.InverseTransformPoint(widget.transform.TransformPoint(new Vector3(widget.localRect.center, 0f)));
        return root.RootToScreen(new Vector2(p.X, p.Y));
    }
}

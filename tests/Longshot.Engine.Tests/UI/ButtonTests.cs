/*
 * Plays scripted presses against buttons and toggles and checks which callbacks run, in what order
 * and on which object. Input is queued on Script and takes effect only as Host steps through
 * frames, so a test builds its widgets, queues a tap, steps and then asserts. Handlers are either
 * lambdas or methods named by a string on a ClickReceiver, whose Calls list records what was
 * invoked.
 */
using Longshot.Engine.Tests.Support;
using Longshot.Engine.UI;

namespace Longshot.Engine.Tests.UI;

public class ButtonTests : HostTest
{
    /// <summary>
    /// Only queues the tap, with press and release in separate frames. Nothing happens until the
    /// caller steps the host, and the callers allow four frames for it.
    /// </summary>
    private void Tap(Vector2 at) => Script.Press(at.X, at.Y).NextFrame().Release(at.X, at.Y).NextFrame();

    [Fact]
    public void TapRunsTheNamedHandlerWithItsArgumentAndTheClickHook()
    {
        var root = UIFixture.Root();
        var receiver = new GameObject("listener").AddComponent<ClickReceiver>();
        var button = UIFixture.Button(root, "Stage 3", 200, 100);
        button.onClick.Add(new EventDelegate(receiver, "OnSelected", new EventDelegate.Parameter(button.gameObject)));
        var clicked = new List<string>();
        // The hook is static, so the finally block clears it; otherwise clicks in later tests
        // would still reach this list.
        UISound.onButtonClick = go => clicked.Add(go.name);
        try
        {
            Tap(UIFixture.Screen(0, 0));
            Host.Step(4);
        }
        finally { UISound.onButtonClick = null; }
        Assert.Equal(new[] { "OnSelected:Stage 3" }, receiver.Calls);
        Assert.Equal(new[] { "Stage 3" }, clicked);
    }

    [Fact]
    public void DisabledButtonIsIgnoredAndThePressReachesWhatIsBehind()
    {
        var root = UIFixture.Root();
        var behind = UIFixture.Button(root, "behind", 400, 400, depth: 0);
        var front = UIFixture.Button(root, "front", 200, 200, depth: 5);
        int behindClicks = 0, frontClicks = 0;
        EventDelegate.Add(behind.onClick, () => behindClicks++);
        EventDelegate.Add(front.onClick, () => frontClicks++);
        // Front lies above behind and covers the tapped point, so behind can get the press only if
        // a disabled button is passed over when the receiver is chosen.
        front.isEnabled = false;

        Tap(UIFixture.Screen(0, 0));
        Host.Step(4);
        Assert.Equal(0, frontClicks);
        Assert.Equal(1, behindClicks);
        Assert.Equal(UIButtonColor.State.Disabled, front.state);

        front.isEnabled = true;
        Tap(UIFixture.Screen(0, 0));
        Host.Step(4);
        Assert.Equal(1, frontClicks);
        // Still 1 from the first tap: once front is enabled it takes the press alone and nothing
        // is handed on to behind.
        Assert.Equal(1, behindClicks);
    }

    [Fact]
    public void ReleaseAwayFromTheButtonIsNoClickButStillAReleaseAndPressIsOverUI()
    {
        var root = UIFixture.Root();
        var button = UIFixture.Button(root, "fire", 200, 200);
        var log = new List<string>();
        EventDelegate.Add(button.onClick, () => log.Add("click"));
        // UIButton.current has to be set while the callbacks run. Were it null, the entry would be
        // a bare "press:" and the comparison below would fail.
        EventDelegate.Add(button.onPress, () => log.Add("press:" + UIButton.current?.name));
        EventDelegate.Add(button.onRelease, () => log.Add("release"));
        var at = UIFixture.Screen(0, 0);
        // The button reaches 100 units from the centre each way, so this point is well outside it.
        var away = UIFixture.Screen(300, 500);
        Script.Press(at.X, at.Y).NextFrame().Move(away.X, away.Y).NextFrame().Release(away.X, away.Y);
        // One step plays the press but not yet the move or release, so the held state can be
        // checked here.
        Host.Step();
        Assert.True(UICamera.IsPointerOverUI());
        Assert.Same(button.gameObject, UICamera.pressedObject);
        Host.Step(3);
        Assert.Equal(new[] { "press:fire", "release" }, log);
        Assert.False(UICamera.IsPointerOverUI());
    }

    [Fact]
    public void PressedLookIsDarkerAndNormalComesBack()
    {
        var root = UIFixture.Root();
        var button = UIFixture.Button(root, "b", 200, 200);
        // With no fade time the colour reaches its target at once, so one step is enough to read
        // it.
        button.duration = 0;
        var sprite = button.GetComponent<UISprite>()!;
        sprite.color = new Color(1f, 0.5f, 0f);
        var at = UIFixture.Screen(0, 0);
        Script.Press(at.X, at.Y).NextFrame().NextFrame().Release(at.X, at.Y);
        Host.Step();
        // The pressed look multiplies the normal colour by 0.92: 1 gives 0.92 and 0.5 gives 0.46.
        Assert.Equal(0.92f, sprite.color.r, 3);
        Assert.Equal(0.46f, sprite.color.g, 3);
        Host.Step(3);
        // The colour that returns is the one given to the sprite after the button was added, so
        // that is what must count as normal.
        Assert.Equal(new Color(1f, 0.5f, 0f), sprite.color);
    }

    [Fact]
    public void CopiedButtonCallsTheCopiedListener()
    {
        var template = new GameObject("Dialog");
        var receiver = template.AddComponent<ClickReceiver>();
        var confirm = new GameObject("ConfirmButton");
        confirm.transform.SetParent(template.transform, false);
        confirm.AddComponent<UISprite>().SetDimensions(100, 100);
        var button = confirm.AddComponent<UIButton>();
        // The delegate points at the template's own receiver. Copying has to redirect it to the
        // matching component in the copy.
        button.onClick.Add(new EventDelegate(receiver, "OnConfirm"));

        var root = UIFixture.Root();
        var copy = EngineObject.Instantiate(template, root.transform);
        // Switched off only after copying, so the copy stays active and is the one left to take
        // the tap.
        template.SetActive(false);
        Tap(UIFixture.Screen(0, 0));
        Host.Step(4);
        Assert.Empty(receiver.Calls);
        Assert.Equal(new[] { "OnConfirm" }, copy.GetComponent<ClickReceiver>()!.Calls);
    }

    [Fact]
    public void MissingHandlerIsLoggedAndTheOthersStillRun()
    {
        var root = UIFixture.Root();
        var receiver = new GameObject("listener").AddComponent<ClickReceiver>();
        var button = UIFixture.Button(root, "b", 100, 100);
        // The bad handler comes first on purpose: OnConfirm can run only if the failure does not
        // end the loop over the list.
        button.onClick.Add(new EventDelegate(receiver, "NoSuchHandler"));
        button.onClick.Add(new EventDelegate(receiver, "OnConfirm"));
        Tap(UIFixture.Screen(0, 0));
        Host.Step(4);
        Assert.Equal(new[] { "OnConfirm" }, receiver.Calls);
        Assert.Contains(Errors, e => e.Contains("NoSuchHandler"));
    }

    [Fact]
    public void ToggleGroupKeepsOneOn()
    {
        var root = UIFixture.Root();
        var a = UIFixture.Sprite(root, "a", 100, 100, x: -200).gameObject.AddComponent<UIToggle>();
        var b = UIFixture.Sprite(root, "b", 100, 100, x: 200).gameObject.AddComponent<UIToggle>();
        // Sharing a group number is what makes the toggles exclude each other; startsActive shows
        // in value after the first step.
        a.group = b.group = 1;
        a.startsActive = true;
        Host.Step();
        Assert.True(a.value);
        Tap(UIFixture.Screen(200, 0));
        Host.Step(4);
        Assert.False(a.value);
        Assert.True(b.value);
        Tap(UIFixture.Screen(200, 0));   // clicking the one that is on leaves it on
        Host.Step(4);
        Assert.True(b.value);
    }
}

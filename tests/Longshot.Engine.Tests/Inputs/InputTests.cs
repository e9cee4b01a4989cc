using Longshot.Engine.Tests.Support;

namespace Longshot.Engine.Tests.Inputs;

public class InputTests : HostTest
{
    private sealed class TouchProbe : Behaviour
    {
        public readonly List<string> Seen = new();

        protected override void Update()
        {
            if (Input.touchCount == 0)
            {
                Seen.Add("none");
                return;
            }
            var t = Input.GetTouch(0);
            Seen.Add($"{t.phase} {t.position.X:0},{t.position.Y:0} d{t.deltaPosition.X:0}");
        }
    }

    [Fact]
    public void Pointer_is_touch_zero_through_its_phases()
    {
        var probe = new GameObject("p").AddComponent<TouchProbe>();
        Script.Press(100, 200).NextFrame()
            .NextFrame()
            .Move(130, 200).NextFrame()
            .Release().NextFrame();

        Host.Step(6);

        Assert.Equal(
            new[] { "Began 100,200 d0", "Stationary 100,200 d0", "Moved 130,200 d30", "Ended 130,200 d0", "none", "none" },
            probe.Seen);
    }

    [Fact]
    public void Press_and_release_in_one_frame_still_begins_then_ends()
    {
        var probe = new GameObject("p").AddComponent<TouchProbe>();
        Script.Press(5, 5).Release();
        Host.Step(3);
        Assert.Equal(new[] { "Began 5,5 d0", "Ended 5,5 d0", "none" }, probe.Seen);
    }

    [Fact]
    public void Mouse_buttons_and_position()
    {
        var seen = new List<string>();
        Script.Press(10, 20).NextFrame().NextFrame().Release();
        for (var i = 0; i < 3; i++)
        {
            Host.Step(1);
            seen.Add($"{Input.GetMouseButtonDown(0)} {Input.GetMouseButton(0)} {Input.GetMouseButtonUp(0)}");
        }
        Assert.Equal(new[] { "True True False", "False True False", "False False True" }, seen);
        Assert.Equal(new Vector3(10, 20, 0), Input.mousePosition);
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Backspace)]
    public void Escape_and_backspace_are_the_back_key(KeyCode key)
    {
        Script.KeyPress(key);
        Host.Step(1);
        Assert.True(Input.backKeyDown);
        Assert.True(Input.GetKeyDown(KeyCode.Escape));
        Assert.True(Input.GetKey(KeyCode.Escape));
        Host.Step(1);
        Assert.False(Input.backKeyDown);
        Assert.True(Input.GetKeyUp(KeyCode.Escape));
        Assert.False(Input.GetKey(key));
    }

    [Fact]
    public void Held_key_stays_held_between_queued_frames()
    {
        Script.KeyDown(KeyCode.Space);
        Host.Step(3);
        Assert.True(Input.GetKey(KeyCode.Space));
        Assert.False(Input.GetKeyDown(KeyCode.Space));
        Assert.False(Input.GetKey(KeyCode.Backspace));
    }

    [Fact]
    public void Input_is_sampled_before_the_frame_runs()
    {
        var seenInStart = false;
        var probe = new GameObject("p").AddComponent<StartProbe>();
        probe.Check = () => seenInStart = Input.GetMouseButtonDown(0);
        Script.Press(1, 1);
        Host.Step(1);
        Assert.True(seenInStart);
    }

    private sealed class StartProbe : Behaviour
    {
        public Action? Check;

        protected override void Start() => Check?.Invoke();
    }
}

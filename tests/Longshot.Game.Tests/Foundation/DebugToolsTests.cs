/*
 * Tests the frame rate counter, the screenshot key, the log filter and timed debug lines inside a
 * real game host. Each test builds its own host with scripted input, adds the component it needs
 * and moves time on by stepping frames. Results are read from static places such as the overlay
 * windows, the pending captures and the debug lines, so Dispose puts back the static switches the
 * tests change.
 */
using Longshot.Engine.Core;
using Longshot.Engine.Inputs;
using Longshot.Engine.Rendering;
using Longshot.Engine.Timing;
using Longshot.Game.Foundation;

namespace Longshot.Game.Tests.Foundation;

public class DebugToolsTests : IDisposable
{
    private readonly ScriptedInput input = new();
    private readonly GameHost host;
    /// <summary>
    /// Field initialisers run before the constructor body, so the log is already captured when the
    /// host starts.
    /// </summary>
    private readonly LogCapture log = new();

    public DebugToolsTests()
    {
        host = new GameHost(new HostBackends { Input = input });
    }

    public void Dispose()
    {
        ScreenCapture.HostCanCapture = false;
        // Static like the capture switch above: a stub left here would answer for later tests too.
        TakeScreenshot.FileExists = File.Exists;
        log.Dispose();
    }

    private static HUDFPS Counter() => new GameObject("HUDFPS").AddComponent<HUDFPS>();

    [Fact]
    public void TheCounterShowsTheFrameRateWithOneDecimalInGreen()
    {
        var counter = Counter();
        host.StepSeconds(1.2f);

        Assert.Equal("35.0", counter.ShownRate);
        Assert.Equal(HUDFPS.Good, counter.Tint);
        var window = Assert.Single(DebugOverlay.Windows);
        Assert.Equal("35.0 F", window.Text);
        Assert.Equal(28, window.FontSize);
    }

    [Theory]
    [InlineData(60f, "green")]
    [InlineData(30f, "green")]
    [InlineData(29.9f, "red")]
    [InlineData(10.1f, "red")]
    [InlineData(10f, "yellow")]
    [InlineData(2f, "yellow")]
    public void TheTintFollowsTheRate(float fps, string tint)
    {
        // The cases fix the edges: 30 still counts as good and 10 already as bad, with poor
        // strictly between them.
        var expected = tint switch { "green" => HUDFPS.Good, "red" => HUDFPS.Poor, _ => HUDFPS.Bad };
        Assert.Equal(expected, HUDFPS.RateColor(fps));
    }

    [Fact]
    public void AtTimeScaleZeroTheLastFigureStays()
    {
        var counter = Counter();
        host.StepSeconds(1.2f);
        var before = counter.ShownRate;

        // Real frames go on while game time stands still, so the counter must neither divide by
        // zero nor show a new figure.
        Time.timeScale = 0f;
        host.StepSeconds(2f);
        Assert.Equal(before, counter.ShownRate);

        Time.timeScale = 1f;
        host.StepSeconds(1.2f);
        Assert.Equal("35.0", counter.ShownRate);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void TheCounterWindowCanBeDragged()
    {
        var counter = Counter();
        host.Step();
        // (20, 20) from the top left is inside the window at (10, 10, 75, 50).
        input.Press(20, Screen.height - 20).NextFrame().Move(120, Screen.height - 70).NextFrame().Release();
        host.Step(4);

        // Input y counts from the bottom and the window's from the top. The pointer goes from (20,
        // 20) to (120, 70) seen from the top left, so the window moves by (100, 50) and keeps its
        // size.
        Assert.Equal(new Rect(110, 60, 75, 50), counter.startRect);
    }

    [Fact]
    public void F9WritesTheNextFreeScreenshotName()
    {
        ScreenCapture.HostCanCapture = true;
        var existing = new HashSet<string> { "screenshot1.png", "screenshot2.png" };
        // Names are looked up in the set instead of on disk; 1 and 2 are taken, which leaves 3.
        TakeScreenshot.FileExists = existing.Contains;
        new GameObject("Shots").AddComponent<TakeScreenshot>();

        input.KeyPress(KeyCode.F9);
        host.Step(2);

        Assert.Equal(new[] { "screenshot3.png" }, ScreenCapture.TakePending());
    }

    [Fact]
    public void ScreenshotsOfOneRunAreNumberedOnFromTheLast()
    {
        ScreenCapture.HostCanCapture = true;
        // No file is ever found, so the 2 of the second shot can only come from the component's
        // own count.
        TakeScreenshot.FileExists = _ => false;
        var shots = new GameObject("Shots").AddComponent<TakeScreenshot>();

        // NextFrame puts the two presses on separate frames, so they count as two.
        input.KeyPress(KeyCode.F9).NextFrame().KeyPress(KeyCode.F9);
        host.Step(4);

        Assert.Equal(new[] { "screenshot1.png", "screenshot2.png" }, ScreenCapture.TakePending());
        Assert.Equal(2, shots.screenshotCount);
    }

    [Fact]
    public void OnlyErrorsReachTheLog()
    {
        Debug.Log("chatty");
        Debug.LogWarning("chatty");
        Debug.LogError("broken", null);
        Debug.LogError("broken too");

        Assert.DoesNotContain(log.Lines, l => l.Contains("chatty", StringComparison.Ordinal));
        // Both overloads give the same form of line; the null second argument leaves no trace.
        Assert.Equal(new[] { "[Error] broken", "[Error] broken too" }, log.Errors);
    }

    [Fact]
    public void ADebugRayLastsItsDurationInGameTime()
    {
        Debug.DrawRay(System.Numerics.Vector3.Zero, System.Numerics.Vector3.UnitZ, Color.red, 0.5f);
        host.StepSeconds(0.3f);
        var line = Assert.Single(DebugDraw.Lines);
        // The ray's direction is added to its start, here zero, to give the end.
        Assert.Equal(System.Numerics.Vector3.UnitZ, line.End);

        // 0.6 seconds have now passed in all, more than the ray's 0.5.
        host.StepSeconds(0.3f);
        Assert.Empty(DebugDraw.Lines);
    }
}

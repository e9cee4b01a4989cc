/*
 * Checks HostOptions.Parse on a full command line, an empty one and faulty ones: it returns the
 * options, or null together with an error text.
 */
using Longshot.Desktop.Hosting;

namespace Longshot.Desktop.Tests.Hosting;

public class HostOptionsTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        var o = HostOptions.Parse(new[] { "--headless", "--frames", "60", "--screenshot", "out/a.png", "--data-dir", "/tmp/d", "--size", "720x1280" }, out var error);

        Assert.Null(error);
        Assert.Equal(new HostOptions { Headless = true, Frames = 60, ScreenshotPath = "out/a.png", DataDirectory = "/tmp/d", Width = 720, Height = 1280 }, o);
    }

    [Fact]
    public void NoArgumentsGiveAPortraitWindowThatRunsUntilClosed()
    {
        var o = HostOptions.Parse(Array.Empty<string>(), out _)!;
        Assert.Equal((540, 960, 0, false), (o.Width, o.Height, o.Frames, o.Headless));
    }

    /// <summary>
    /// Zero frames is refused when given, although 0 is the default for running until closed.
    /// Counts must be plain digits ("1e3" fails), a well-formed size can still be refused
    /// ("10x10"), and an option name is not taken as another option's value.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "1e3")]
    [InlineData("--size", "540")]
    [InlineData("--size", "10x10")]
    [InlineData("--size", "540x960x2")]
    [InlineData("--screenshot")]
    [InlineData("--data-dir", "--headless")]
    [InlineData("--fullscreen")]
    public void MistakesAreRefusedWithAReason(params string[] args)
    {
        Assert.Null(HostOptions.Parse(args, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }
}

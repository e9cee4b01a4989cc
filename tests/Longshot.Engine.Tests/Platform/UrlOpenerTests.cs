using Longshot.Engine.Core;
using Longshot.Engine.Platform;

namespace Longshot.Engine.Tests.Platform;

public sealed class UrlOpenerTests : IDisposable
{
    private readonly IUrlLauncher saved = UrlOpener.Launcher;
    private readonly RecordingUrlLauncher launcher = new();
    private readonly bool stderr = EngineLog.WriteToStderr;

    public UrlOpenerTests()
    {
        UrlOpener.Launcher = launcher;
        EngineLog.WriteToStderr = false;
    }

    public void Dispose()
    {
        UrlOpener.Launcher = saved;
        EngineLog.WriteToStderr = stderr;
    }

    [Theory]
    [InlineData("https://example.test/page?id=1", "https://example.test/page?id=1")]
    [InlineData("market://details?id=com.example.longshot", "https://play.google.com/store/apps/details?id=com.example.longshot")]
    [InlineData("market://details?id=a1.b_2.c", "https://play.google.com/store/apps/details?id=a1.b_2.c")]
    public void SafeAddressesAreOpened(string address, string opened)
    {
        Assert.True(UrlOpener.Open(address));
        Assert.Equal(opened, launcher.Opened.Single().AbsoluteUri);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("http://example.test/")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///home/player/.ssh/id_rsa")]
    [InlineData("market://details?id=com.example;xdg-open /etc/passwd")]
    [InlineData("market://details?id=")]
    [InlineData("market://details?id=../../x")]
    [InlineData("--help")]
    [InlineData("/usr/bin/sh")]
    public void AnythingElseIsRefused(string? address)
    {
        Assert.False(UrlOpener.Open(address));
        Assert.Empty(launcher.Opened);
    }
}

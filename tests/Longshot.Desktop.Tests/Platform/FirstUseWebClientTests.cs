using Longshot.Desktop.Platform;
using Longshot.Engine.Platform;

namespace Longshot.Desktop.Tests.Platform;

/// <summary>The desktop's web client is made by the first request and then answers as the real client does.</summary>
public sealed class FirstUseWebClientTests
{
    [Fact]
    public async Task TheClientIsMadeByTheFirstRequestOnly()
    {
        using var platform = new DesktopPlatform();
        var web = Assert.IsType<FirstUseWebClient>(platform.Web);
        Assert.False(web.Made);

        // Refused before any connection is tried, as the real client refuses it.
        var reply = await web.SendAsync(new WebRequestMessage(WebRequestKind.GetText, new Uri("http://example.invalid/"), []), CancellationToken.None);
        Assert.True(web.Made);
        Assert.NotNull(reply.Error);
        Assert.Contains("https", reply.Error);
    }
}

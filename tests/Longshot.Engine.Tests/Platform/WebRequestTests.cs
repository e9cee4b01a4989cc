using System.Text;
using Longshot.Engine.Core;
using Longshot.Engine.Platform;

namespace Longshot.Engine.Tests.Platform;

public sealed class WebRequestTests : IDisposable
{
    private readonly FakeWebClient web = new();
    private readonly IWebClient savedClient = WebRequest.Client;
    private readonly TimeSpan savedTimeout = WebRequest.Timeout;

    public WebRequestTests() => WebRequest.Client = web;

    public void Dispose()
    {
        WebRequest.Client = savedClient;
        WebRequest.Timeout = savedTimeout;
    }

    internal static readonly byte[] Png =
    [
        0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R',
        0, 0, 0, 180, 0, 0, 0, 44, 8, 6, 0, 0, 0, 0, 0, 0, 0,
    ];

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("not an address")]
    [InlineData("http://example.test/config.json")]
    [InlineData("ftp://example.test/file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("https://user:secret@example.test/")]
    [InlineData("/relative/path")]
    public void ABadAddressEndsAtOnceWithAnErrorAndSendsNothing(string? url)
    {
        foreach (var request in new[] { WebRequest.Get(url), WebRequest.GetImage(url), WebRequest.Post(url, new WebForm()) })
        {
            Assert.True(request.isDone);
            Assert.NotNull(request.error);
            Assert.Equal(0, request.responseCode);
            Assert.Equal("", request.text);
        }
        Assert.Empty(web.Requests);
    }

    [Fact]
    public void AReplyFromAnotherThreadReachesTheCallerOnTheMainThread()
    {
        const string url = "https://example.test/more.json";
        web.Hold(url);
        var mainThread = Environment.CurrentManagedThreadId;
        var request = WebRequest.Get(url);
        var completions = new List<int>();
        request.completed += _ => completions.Add(Environment.CurrentManagedThreadId);

        Assert.False(request.isDone);
        var other = new Thread(() => web.Release(url, WebResponse.Ok(Encoding.UTF8.GetBytes("{\"RATE\":50}"))));
        other.Start();
        other.Join();
        SpinUntil(() => { WebRequest.PumpAll(); return completions.Count > 0; });

        Assert.Equal([mainThread], completions);
        Assert.True(request.isDone);
        Assert.Null(request.error);
        Assert.Equal(200, request.responseCode);
        Assert.Equal("{\"RATE\":50}", request.text);
        WebRequest.PumpAll();
        Assert.Single(completions);
    }

    [Fact]
    public void AWaitingRoutineResumesOnceTheReplyIsIn()
    {
        const string url = "https://example.test/slow";
        web.Hold(url);
        var request = WebRequest.Get(url);
        System.Collections.IEnumerator wait = request;

        Assert.True(wait.MoveNext());
        Assert.Null(wait.Current);
        web.Release(url, WebResponse.Ok("ok"u8.ToArray()));
        SpinUntil(() => !wait.MoveNext());
        Assert.Equal("ok", request.text);
    }

    [Fact]
    public void ARequestThatNeverAnswersTimesOut()
    {
        WebRequest.Timeout = TimeSpan.FromMilliseconds(50);
        web.Hold("https://example.test/never");
        var request = WebRequest.Get("https://example.test/never");
        SpinUntil(() => request.isDone);
        Assert.Equal("timed out", request.error);
    }

    public static TheoryData<string, WebResponse, string> Failures => new()
    {
        { "https://example.test/missing", WebResponse.Failure("HTTP 404 Not Found", 404), "HTTP 404 Not Found" },
        { "https://example.test/status", new WebResponse(500, [], null, null), "HTTP 500" },
        { "https://example.test/down", WebResponse.Failure("request failed: connection refused"), "request failed: connection refused" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void FailedRepliesCarryAnError(string url, WebResponse response, string error)
    {
        web.Reply(url, response);
        var request = WebRequest.Get(url);
        Assert.True(request.isDone);
        Assert.Equal(error, request.error);
    }

    [Fact]
    public void AClientThatThrowsOrFaultsGivesAnErrorNotAnException()
    {
        WebRequest.Client = new BrokenClient(throwAtOnce: true);
        Assert.StartsWith("request failed", WebRequest.Get("https://example.test/").error);
        WebRequest.Client = new BrokenClient(throwAtOnce: false);
        var request = WebRequest.Get("https://example.test/");
        SpinUntil(() => request.isDone);
        Assert.StartsWith("request failed", request.error);
    }

    [Fact]
    public void AnImageRequestGivesATextureOnlyForARealImage()
    {
        web.ReplyBytes("https://example.test/badge.png", Png, "image/png");
        web.ReplyText("https://example.test/html.png", "<html>captive portal</html>");

        var image = WebRequest.GetImage("https://example.test/badge.png");
        Assert.Null(image.error);
        Assert.Equal((180, 44), (image.texture!.width, image.texture.height));
        Assert.Equal(Png, image.bytes);

        var notImage = WebRequest.GetImage("https://example.test/html.png");
        Assert.NotNull(notImage.error);
        Assert.Null(notImage.texture);
    }

    [Fact]
    public void AFormPostSendsItsFieldsInOrder()
    {
        web.Reply("https://example.test/reward", m => WebResponse.Ok(
            Encoding.UTF8.GetBytes(string.Join("&", m.Form.Select(f => f.Key + "=" + f.Value)))));
        var form = new WebForm();
        form.AddField("idx", 1234567);
        form.AddField("gameid", "longshot");

        var request = WebRequest.Post("https://example.test/reward", form);

        Assert.Equal("idx=1234567&gameid=longshot", request.text);
        Assert.Equal(WebRequestKind.PostForm, web.Requests.Single().Kind);
    }

    [Fact]
    public void AnAbortedRequestEndsWithAnError()
    {
        web.Hold("https://example.test/held");
        var request = WebRequest.Get("https://example.test/held");
        request.Abort();
        Assert.True(request.isDone);
        Assert.Equal("aborted", request.error);
    }

    [Fact]
    public void ABrokenCompletedHandlerIsLoggedAndOthersStillRun()
    {
        var stderr = EngineLog.WriteToStderr;
        EngineLog.WriteToStderr = false;
        try
        {
            web.Hold("https://example.test/h");
            var request = WebRequest.Get("https://example.test/h");
            var ran = false;
            request.completed += _ => throw new InvalidOperationException("bad handler");
            request.completed += _ => ran = true;
            web.Release("https://example.test/h", WebResponse.Ok([]));
            SpinUntil(() => { WebRequest.PumpAll(); return request.isDone; });
            Assert.True(ran);
        }
        finally
        {
            EngineLog.WriteToStderr = stderr;
        }
    }

    internal static void SpinUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("condition not met");
            Thread.Sleep(1);
        }
    }

    private sealed class BrokenClient(bool throwAtOnce) : IWebClient
    {
        public Task<WebResponse> SendAsync(WebRequestMessage request, CancellationToken cancellation)
        {
            if (throwAtOnce) throw new InvalidOperationException("boom");
            return Task.Run(new Func<WebResponse>(() => throw new InvalidOperationException("boom")));
        }
    }
}

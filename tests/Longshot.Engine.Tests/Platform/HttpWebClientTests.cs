using System.Net;
using System.Text;
using Longshot.Engine.Platform;

namespace Longshot.Engine.Tests.Platform;

public sealed class HttpWebClientTests
{
    private static WebRequestMessage Get(string url) => new(WebRequestKind.GetText, new Uri(url), []);

    [Fact]
    public async Task ARedirectToPlainHttpIsRefused()
    {
        var handler = new StubHandler(r => r.RequestUri!.AbsolutePath == "/start"
            ? Redirect("http://example.test/plain")
            : Text("should never be fetched"));
        using var client = new HttpWebClient(handler: handler);

        var response = await client.SendAsync(Get("https://example.test/start"), CancellationToken.None);

        Assert.Contains("https", response.Error);
        Assert.Single(handler.Seen);
    }

    [Fact]
    public async Task HttpsRedirectsAreFollowedAHandfulOfTimes()
    {
        var handler = new StubHandler(r => r.RequestUri!.AbsolutePath switch
        {
            "/a" => Redirect("/b"),
            "/b" => Redirect("https://cdn.example.test/c"),
            "/loop" => Redirect("/loop"),
            _ => Text("arrived"),
        });
        using var client = new HttpWebClient(handler: handler);

        var followed = await client.SendAsync(Get("https://example.test/a"), CancellationToken.None);
        Assert.Null(followed.Error);
        Assert.Equal("arrived", Encoding.UTF8.GetString(followed.Body));

        var looping = await client.SendAsync(Get("https://example.test/loop"), CancellationToken.None);
        Assert.Equal("too many redirects", looping.Error);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AReplyLargerThanTheCapIsRefused(bool announcesItsLength)
    {
        var handler = new StubHandler(_ =>
        {
            var content = announcesItsLength
                ? (HttpContent)new ByteArrayContent(new byte[2000])
                : new StreamContent(new UnknownLengthStream(2000));
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = content };
        });
        using var client = new HttpWebClient(maxBytes: 1000, handler: handler);

        var response = await client.SendAsync(Get("https://example.test/big"), CancellationToken.None);

        Assert.Contains("larger than 1000 bytes", response.Error);
        Assert.Empty(response.Body);
    }

    [Fact]
    public async Task AnErrorStatusKeepsItsCodeAndBody()
    {
        using var client = new HttpWebClient(handler: new StubHandler(_ =>
            new HttpResponseMessage(HttpStatusCode.ServiceUnavailable) { Content = new StringContent("busy") }));

        var response = await client.SendAsync(Get("https://example.test/"), CancellationToken.None);

        Assert.Equal(503, response.StatusCode);
        Assert.StartsWith("HTTP 503", response.Error);
        Assert.Equal("busy", Encoding.UTF8.GetString(response.Body));
    }

    [Fact]
    public async Task ASlowServerTimesOutAndAnUnreachableOneFails()
    {
        using var slow = new HttpWebClient(TimeSpan.FromMilliseconds(50), handler: new StubHandler(async (_, token) =>
        {
            await Task.Delay(TimeSpan.FromSeconds(30), token);
            return Text("late");
        }));
        Assert.Equal("timed out", (await slow.SendAsync(Get("https://example.test/"), CancellationToken.None)).Error);

        using var down = new HttpWebClient(handler: new StubHandler((_, _) =>
            throw new HttpRequestException("connection refused")));
        Assert.Equal("request failed: connection refused",
            (await down.SendAsync(Get("https://example.test/"), CancellationToken.None)).Error);
    }

    [Fact]
    public async Task AFormIsPostedUrlEncoded()
    {
        string? sent = null;
        using var client = new HttpWebClient(handler: new StubHandler(async (r, _) =>
        {
            sent = r.Method + " " + await r.Content!.ReadAsStringAsync();
            return Text("1");
        }));

        var form = new[] { KeyValuePair.Create("idx", "12"), KeyValuePair.Create("gameid", "a b&c") };
        var response = await client.SendAsync(
            new WebRequestMessage(WebRequestKind.PostForm, new Uri("https://example.test/check"), form), CancellationToken.None);

        Assert.Null(response.Error);
        Assert.Equal("POST idx=12&gameid=a+b%26c", sent);
    }

    private static HttpResponseMessage Text(string text) => new(HttpStatusCode.OK) { Content = new StringContent(text) };

    private static HttpResponseMessage Redirect(string to)
    {
        var response = new HttpResponseMessage(HttpStatusCode.Found);
        response.Headers.Location = new Uri(to, UriKind.RelativeOrAbsolute);
        return response;
    }

    private sealed class StubHandler : HttpMessageHandler
    {
        private readonly Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> reply;

        public StubHandler(Func<HttpRequestMessage, HttpResponseMessage> reply) => this.reply = (r, _) => Task.FromResult(reply(r));

        public StubHandler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> reply) => this.reply = reply;

        public List<Uri> Seen { get; } = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Seen.Add(request.RequestUri!);
            return reply(request, cancellationToken);
        }
    }

    /// <summary>A body whose length is not announced, so only reading it shows its size.</summary>
    private sealed class UnknownLengthStream(int length) : Stream
    {
        private int left = length;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count)
        {
            var n = Math.Min(Math.Min(count, left), 100);
            left -= n;
            return n;
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}

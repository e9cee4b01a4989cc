using System.Collections.Concurrent;
using System.Text;

namespace Longshot.Engine.Platform;

/// <summary>
/// A scripted web for tests: replies by address, or held back until the test releases them. Every request it
/// sees is recorded. An address with no reply gets a 404.
/// </summary>
public sealed class FakeWebClient : IWebClient
{
    private readonly ConcurrentDictionary<string, Func<WebRequestMessage, WebResponse>> replies = new();
    private readonly ConcurrentDictionary<string, TaskCompletionSource<WebResponse>> held = new();
    private readonly ConcurrentQueue<WebRequestMessage> requests = new();

    public IReadOnlyCollection<WebRequestMessage> Requests => requests;

    public FakeWebClient ReplyText(string url, string text) => Reply(url, _ => WebResponse.Ok(Encoding.UTF8.GetBytes(text), "text/plain"));

    public FakeWebClient ReplyBytes(string url, byte[] bytes, string? contentType = null) =>
        Reply(url, _ => WebResponse.Ok(bytes, contentType));

    public FakeWebClient Reply(string url, WebResponse response) => Reply(url, _ => response);

    public FakeWebClient Reply(string url, Func<WebRequestMessage, WebResponse> reply)
    {
        replies[Key(url)] = reply;
        return this;
    }

    /// <summary>Requests to this address wait until <see cref="Release"/> (or their time-out).</summary>
    public FakeWebClient Hold(string url)
    {
        held[Key(url)] = new TaskCompletionSource<WebResponse>(TaskCreationOptions.RunContinuationsAsynchronously);
        return this;
    }

    public void Release(string url, WebResponse response)
    {
        if (held.TryRemove(Key(url), out var waiting)) waiting.TrySetResult(response);
    }

    public Task<WebResponse> SendAsync(WebRequestMessage request, CancellationToken cancellation)
    {
        requests.Enqueue(request);
        var key = Key(request.Url.AbsoluteUri);
        if (held.TryGetValue(key, out var waiting)) return waiting.Task.WaitAsync(cancellation);
        return Task.FromResult(replies.TryGetValue(key, out var reply)
            ? reply(request)
            : WebResponse.Failure("HTTP 404 Not Found", 404));
    }

    private static string Key(string url) => new Uri(url).AbsoluteUri;
}

using System.Collections.Concurrent;
using System.Text;
using Longshot.Engine.Platform;

namespace Longshot.TestSupport;

/// <summary>
/// A scripted web for tests: replies by address, or held back until the test releases them. Every request it
/// sees is recorded. An address with no reply gets a 404.
/// </summary>
public sealed class FakeWebClient : IWebClient
{
    private readonly ConcurrentDictionary<string, Func<WebRequestMessage, WebResponse>> replies = new();
    private readonly ConcurrentDictionary<string, List<TaskCompletionSource<WebResponse>>> held = new();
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
        held[Key(url)] = new List<TaskCompletionSource<WebResponse>>();
        return this;
    }

    /// <summary>Answers every request waiting on the address; they count as done as soon as this returns.</summary>
    public void Release(string url, WebResponse response)
    {
        if (!held.TryRemove(Key(url), out var waiting)) return;
        lock (waiting)
            foreach (var request in waiting) request.TrySetResult(response);
    }

    public Task<WebResponse> SendAsync(WebRequestMessage request, CancellationToken cancellation)
    {
        requests.Enqueue(request);
        var key = Key(request.Url.AbsoluteUri);
        if (held.TryGetValue(key, out var waiting))
        {
            var reply = new TaskCompletionSource<WebResponse>();
            cancellation.Register(() => reply.TrySetCanceled());
            lock (waiting) waiting.Add(reply);
            return reply.Task;
        }
        return Task.FromResult(replies.TryGetValue(key, out var answer)
            ? answer(request)
            : WebResponse.Failure("HTTP 404 Not Found", 404));
    }

    private static string Key(string url) => new Uri(url).AbsoluteUri;
}

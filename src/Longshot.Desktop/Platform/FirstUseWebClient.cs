using Longshot.Engine.Platform;

namespace Longshot.Desktop.Platform;

/// <summary>The desktop's <see cref="HttpWebClient"/>, made when the first request is sent.</summary>
internal sealed class FirstUseWebClient : IWebClient, IDisposable
{
    private readonly Lazy<HttpWebClient> client = new(() => new HttpWebClient(), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Whether a request has been sent, so the client exists.</summary>
    public bool Made => client.IsValueCreated;

    public Task<WebResponse> SendAsync(WebRequestMessage request, CancellationToken cancellation) =>
        client.Value.SendAsync(request, cancellation);

    public void Dispose()
    {
        if (client.IsValueCreated) client.Value.Dispose();
    }
}

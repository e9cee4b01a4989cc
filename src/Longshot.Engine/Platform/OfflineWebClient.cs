namespace Longshot.Engine.Platform;

/// <summary>The client of a headless run: every request fails at once, as with no network.</summary>
public sealed class OfflineWebClient : IWebClient
{
    /// <inheritdoc/>
    public Task<WebResponse> SendAsync(WebRequestMessage request, CancellationToken cancellation) =>
        Task.FromResult(WebResponse.Failure("no network"));
}

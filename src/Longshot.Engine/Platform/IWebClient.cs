namespace Longshot.Engine.Platform;

/// <summary>
/// Sends one request off the main thread. Implementations report every failure in the response's error and
/// should honour the cancellation token (the request's time-out); a fault or a late reply is still caught by
/// <see cref="WebRequest"/>.
/// </summary>
public interface IWebClient
{
    /// <summary>Sends a request; the task ends with the reply or the failure, never with an exception.</summary>
    Task<WebResponse> SendAsync(WebRequestMessage request, CancellationToken cancellation);
}

using System.Globalization;
using System.Net.Http.Headers;

namespace Longshot.Engine.Platform;

/// <summary>
/// The real client: <see cref="HttpClient"/>, https only (redirects included), a time-out per request and a cap
/// on the size of a reply. Every failure comes back as an error response.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    /// <summary>The largest reply taken by default: 8 MiB.</summary>
    public const long DefaultMaxBytes = 8 * 1024 * 1024;

    private readonly HttpClient http;

    /// <summary>
    /// A client with a time-out (15 s by default, 10 s to connect) and a reply size limit; <paramref name="handler"/> replaces the
    /// network in tests.
    /// </summary>
    public HttpWebClient(TimeSpan? timeout = null, long maxBytes = DefaultMaxBytes, HttpMessageHandler? handler = null)
    {
        MaxBytes = maxBytes;
        handler ??= new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            ConnectTimeout = TimeSpan.FromSeconds(10),
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        };
        http = new HttpClient(handler) { Timeout = timeout ?? TimeSpan.FromSeconds(15) };
        http.DefaultRequestHeaders.UserAgent.Add(new ProductInfoHeaderValue("Longshot", "1.0"));
    }

    /// <summary>The largest reply taken, in bytes; a longer one fails.</summary>
    public long MaxBytes { get; }

    /// <summary>Redirects followed before a request fails (each must stay on https).</summary>
    public const int MaxRedirects = 5;

    /// <inheritdoc/>
    public async Task<WebResponse> SendAsync(WebRequestMessage request, CancellationToken cancellation)
    {
        try
        {
            var url = request.Url;
            for (var hop = 0; ; hop++)
            {
                if (url.Scheme != Uri.UriSchemeHttps) return WebResponse.Failure("only https addresses are allowed: " + url);
                using var message = Build(request, url);
                using var response = await http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation)
                    .ConfigureAwait(false);
                var status = (int)response.StatusCode;
                if (status is >= 300 and < 400 && response.Headers.Location is { } location)
                {
                    // Redirects are followed by hand so every hop passes the https rule; a post is not re-sent.
                    if (hop >= MaxRedirects) return WebResponse.Failure("too many redirects", status);
                    if (request.Kind == WebRequestKind.PostForm) return WebResponse.Failure("a form post was redirected", status);
                    url = location.IsAbsoluteUri ? location : new Uri(url, location);
                    continue;
                }
                var body = await ReadCapped(response.Content, cancellation).ConfigureAwait(false);
                if (body == null) return WebResponse.Failure($"the reply is larger than {MaxBytes} bytes", status);
                var error = response.IsSuccessStatusCode
                    ? null
                    : string.Create(CultureInfo.InvariantCulture, $"HTTP {status} {response.ReasonPhrase}");
                return new WebResponse(status, body, response.Content.Headers.ContentType?.MediaType, error);
            }
        }
        catch (OperationCanceledException)
        {
            return WebResponse.Failure("timed out");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
        {
            return WebResponse.Failure("request failed: " + e.Message);
        }
    }

    /// <summary>Closes the underlying HTTP client.</summary>
    public void Dispose() => http.Dispose();

    private static HttpRequestMessage Build(WebRequestMessage request, Uri url)
    {
        if (request.Kind == WebRequestKind.PostForm)
            return new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(request.Form) };
        return new HttpRequestMessage(HttpMethod.Get, url);
    }

    /// <summary>The whole body, or null when it is larger than the cap (checked before and while reading).</summary>
    private async Task<byte[]?> ReadCapped(HttpContent content, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength > MaxBytes) return null;
        await using var stream = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancellation).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaxBytes) return null;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }
}

using System.Collections;
using System.Text;
using Longshot.Engine.Core;
using Longshot.Engine.Rendering;

namespace Longshot.Engine.Platform;

/// <summary>
/// One web request, sent as soon as it is made. The reply is taken over on the main thread, the first time
/// someone there asks (<see cref="isDone"/>, a routine yielding the request, or the host's once-a-frame
/// <see cref="PumpAll"/>), so a routine that yields the request resumes with every field filled in and nothing
/// ever changes under it from another thread. A bad address, no network, a time-out or a broken client all end
/// as an <see cref="error"/>; nothing here throws.
/// </summary>
public sealed class WebRequest : IEnumerator
{
    private static readonly List<WebRequest> Pending = new();

    private readonly Task<WebResponse>? task;
    private readonly CancellationTokenSource? cancellation;
    private Action<WebRequest>? completedHandlers;
    private string? decodedText;
    private bool done;
    private string? failure;
    private long status;
    private byte[] body = [];
    private Texture2D? image;

    private WebRequest(WebRequestKind kind, string? url, IReadOnlyList<KeyValuePair<string, string>> form)
    {
        this.kind = kind;
        this.url = url ?? "";
        if (!WebAddress.TryParseHttps(url, out var uri, out var addressError))
        {
            Finish(WebResponse.Failure(addressError));
            return;
        }
        cancellation = new CancellationTokenSource(Timeout);
        try
        {
            task = Client.SendAsync(new WebRequestMessage(kind, uri, form), cancellation.Token);
        }
        catch (Exception e)
        {
            Finish(WebResponse.Failure("request failed: " + e.Message));
            return;
        }
        Pending.Add(this);
    }

    /// <summary>Who sends the requests: offline by default; the desktop host puts the real client here.</summary>
    public static IWebClient Client { get; set; } = new OfflineWebClient();

    /// <summary>How long a request may take before it ends with a time-out error.</summary>
    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>A request that fetches the address as text.</summary>
    public static WebRequest Get(string? url) => new(WebRequestKind.GetText, url, []);

    /// <summary>Fetches a PNG or JPEG; <see cref="texture"/> holds it when it arrived whole.</summary>
    public static WebRequest GetImage(string? url) => new(WebRequestKind.GetImage, url, []);

    /// <summary>A request that posts the form's fields to the address.</summary>
    public static WebRequest Post(string? url, WebForm form) => new(WebRequestKind.PostForm, url, form.Fields.ToArray());

    /// <summary>Takes over every reply that has arrived and raises their completed events. Once a frame.</summary>
    public static void PumpAll()
    {
        for (var i = Pending.Count - 1; i >= 0; i--)
            if (i < Pending.Count) Pending[i].Poll();
    }

    /// <summary>A fresh world no longer pumps the old one's requests (they still end when asked directly).</summary>
    internal static void ForgetPending() => Pending.Clear();

    /// <summary>What the request does: fetch text, fetch an image, or post a form.</summary>
    public WebRequestKind kind { get; }

    /// <summary>The address asked for.</summary>
    public string url { get; }

    /// <summary>True once the reply or the failure has arrived (handed over on the main thread).</summary>
    public bool isDone => Poll();

    /// <summary>Null on success (and while the request runs); otherwise what went wrong.</summary>
    public string? error => Poll() ? failure : null;

    /// <summary>The HTTP status, 0 when no reply arrived.</summary>
    public long responseCode => Poll() ? status : 0;

    /// <summary>The reply's bytes once done; empty before and on failure.</summary>
    public byte[] bytes => Poll() ? body : [];

    /// <summary>The reply as UTF-8 text once done; empty before and on failure.</summary>
    public string text => Poll() ? decodedText ??= Encoding.UTF8.GetString(body) : "";

    /// <summary>The downloaded picture of an image request that succeeded.</summary>
    public Texture2D? texture => Poll() ? image : null;

    /// <summary>Raised once, on the main thread, when the request ends; a handler added later runs at once.</summary>
    public event Action<WebRequest> completed
    {
        add
        {
            if (Poll()) InvokeSafely(value);
            else completedHandlers += value;
        }
        remove => completedHandlers -= value;
    }

    /// <summary>Gives up on the request; it ends at once with an error.</summary>
    public void Abort()
    {
        if (Poll()) return;
        cancellation?.Cancel();
        Finish(WebResponse.Failure("aborted"));
    }

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => !Poll();

    void IEnumerator.Reset() { }

    private bool Poll()
    {
        if (done) return true;
        if (task!.IsCompleted)
        {
            Finish(task.IsCompletedSuccessfully && task.Result != null
                ? task.Result
                : WebResponse.Failure(task.IsCanceled ? "timed out" : "request failed: " + task.Exception?.GetBaseException().Message));
        }
        else if (cancellation!.IsCancellationRequested)
        {
            Finish(WebResponse.Failure("timed out"));
        }
        return done;
    }

    private void Finish(WebResponse response)
    {
        done = true;
        Pending.Remove(this);
        cancellation?.Dispose();
        status = response.StatusCode;
        body = response.Body ?? [];
        failure = response.Error;
        if (failure == null && status is < 200 or > 299)
            failure = "HTTP " + status.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (failure == null && kind == WebRequestKind.GetImage)
        {
            image = Texture2D.FromImage(body, Path.GetFileName(url));
            if (image == null) failure = "the reply is not a PNG or JPEG image";
        }
        var handlers = completedHandlers;
        completedHandlers = null;
        if (handlers != null)
            foreach (var handler in handlers.GetInvocationList())
                InvokeSafely((Action<WebRequest>)handler);
    }

    private void InvokeSafely(Action<WebRequest> handler)
    {
        try { handler(this); }
        catch (Exception e) { EngineLog.Exception(e, "web request completed handler"); }
    }
}

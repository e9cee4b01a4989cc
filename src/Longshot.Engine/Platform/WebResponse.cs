namespace Longshot.Engine.Platform;

/// <summary>
/// What came back: the status code (0 when no reply arrived), the body, and an error text when the request
/// failed in any way (no connection, time-out, too large, a status other than 2xx).
/// </summary>
public sealed record WebResponse(int StatusCode, byte[] Body, string? ContentType, string? Error)
{
    public static WebResponse Failure(string error, int statusCode = 0) => new(statusCode, [], null, error);

    public static WebResponse Ok(byte[] body, string? contentType = null) => new(200, body, contentType, null);
}

namespace Longshot.Engine.Platform;

/// <summary>
/// What came back: the status code (0 when no reply arrived), the body, and an error text when the request
/// failed in any way (no connection, time-out, too large, a status other than 2xx).
/// </summary>
public sealed record WebResponse(int StatusCode, byte[] Body, string? ContentType, string? Error)
{
    /// <summary>A failed reply with its reason and the status code if one came.</summary>
    public static WebResponse Failure(string error, int statusCode = 0) => new(statusCode, [], null, error);

    /// <summary>A good reply (status 200) with its body.</summary>
    public static WebResponse Ok(byte[] body, string? contentType = null) => new(200, body, contentType, null);
}

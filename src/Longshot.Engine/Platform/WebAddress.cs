namespace Longshot.Engine.Platform;

/// <summary>The one check every outgoing address passes: absolute, https, a host, no credentials, not too long.</summary>
public static class WebAddress
{
    /// <summary>The longest address taken.</summary>
    public const int MaxLength = 2048;

    /// <summary>
    /// Whether the text is an absolute https address within the length limit; else false with the reason.
    /// </summary>
    public static bool TryParseHttps(string? address, out Uri uri, out string error)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(address)) return Fail("empty address", out error);
        if (address.Length > MaxLength) return Fail("address too long", out error);
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var parsed)) return Fail("not an address: " + address, out error);
        if (parsed.Scheme != Uri.UriSchemeHttps) return Fail("only https addresses are allowed: " + address, out error);
        if (string.IsNullOrEmpty(parsed.Host)) return Fail("address without a host: " + address, out error);
        if (!string.IsNullOrEmpty(parsed.UserInfo)) return Fail("address with credentials refused", out error);
        uri = parsed;
        error = "";
        return true;
    }

    private static bool Fail(string message, out string error)
    {
        error = message;
        return false;
    }
}

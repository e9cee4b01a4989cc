namespace Longshot.Engine.Platform;

/// <summary>What a web client is asked to do. The address has already passed <see cref="WebAddress"/>.</summary>
public sealed record WebRequestMessage(WebRequestKind Kind, Uri Url, IReadOnlyList<KeyValuePair<string, string>> Form);

namespace Longshot.Engine.Platform;

/// <summary>What a web request does.</summary>
public enum WebRequestKind
{
    /// <summary>Fetch the address as text.</summary>
    GetText,
    /// <summary>Fetch the address as an image.</summary>
    GetImage,
    /// <summary>Post a form to the address.</summary>
    PostForm,
}

namespace Longshot.Engine.Platform;

public enum WebRequestKind
{
    GetText,
    GetImage,
    PostForm,
}

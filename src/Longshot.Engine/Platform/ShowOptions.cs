namespace Longshot.Engine.Platform;

/// <summary>What the video network is given with a show: the callback that receives the result.</summary>
public sealed class ShowOptions
{
    public Action<ShowResult>? resultCallback { get; set; }
}

namespace Longshot.Engine.Platform;

/// <summary>What the video network is given with a show: the callback that receives the result.</summary>
public sealed class ShowOptions
{
    /// <summary>Called once with the result of the show, on the main thread.</summary>
    public Action<ShowResult>? resultCallback { get; set; }
}

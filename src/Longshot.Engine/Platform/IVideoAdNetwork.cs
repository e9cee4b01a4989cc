namespace Longshot.Engine.Platform;

/// <summary>The video ad network: rewarded videos by placement, each reporting finished, skipped or failed.</summary>
public interface IVideoAdNetwork
{
    bool isInitialized { get; }

    bool isSupported { get; }

    bool isShowing { get; }

    void Initialize(string gameId, bool testMode);

    /// <summary>Whether an ad is ready for the placement (null: the default placement).</summary>
    bool IsReady(string? placementId = null);

    /// <summary>Shows an ad; the result arrives through the options' callback, on the main thread.</summary>
    void Show(string? placementId, ShowOptions options);
}

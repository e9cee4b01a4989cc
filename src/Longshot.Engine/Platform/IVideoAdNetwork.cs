namespace Longshot.Engine.Platform;

/// <summary>The video ad network: rewarded videos by placement, each reporting finished, skipped or failed.</summary>
public interface IVideoAdNetwork
{
    /// <summary>Whether <see cref="Initialize"/> has run.</summary>
    bool isInitialized { get; }

    /// <summary>Whether this platform has the network at all.</summary>
    bool isSupported { get; }

    /// <summary>Whether an ad is on the screen now.</summary>
    bool isShowing { get; }

    /// <summary>Starts the network for the game's id, in test mode when asked.</summary>
    void Initialize(string gameId, bool testMode);

    /// <summary>Whether an ad is ready for the placement (null: the default placement).</summary>
    bool IsReady(string? placementId = null);

    /// <summary>Shows an ad; the result arrives through the options' callback, on the main thread.</summary>
    void Show(string? placementId, ShowOptions options);
}

namespace Longshot.Game.Services;

/// <summary>
/// The stand-in's video network: once set up, an ad is ready after the load time, and again that long after
/// each show. A show plays the countdown video and reports its result through the show's callback; a show
/// with no ad ready reports failed at once.
/// </summary>
public sealed class StandInVideoNetwork : IVideoAdNetwork
{
    private readonly StandInLoad next = new();

    public StandInVideoNetwork(Func<StandInAdSettings> settings) => Settings = settings;

    /// <summary>The settings this network reads (tests give each network its own).</summary>
    public Func<StandInAdSettings> Settings
    {
        get => next.Settings;
        set => next.Settings = value;
    }

    public string? GameId { get; private set; }

    public List<string?> ShownPlacements { get; } = new();

    public bool isInitialized { get; private set; }

    public bool isSupported => true;

    public bool isShowing { get; private set; }

    public void Initialize(string gameId, bool testMode)
    {
        GameId = gameId;
        isInitialized = true;
        next.Request();
    }

    public bool IsReady(string? placementId = null) => isInitialized && !isShowing && next.IsLoaded;

    public void Show(string? placementId, ShowOptions options)
    {
        if (!IsReady(placementId) || !StandInAdScreen.Instance.PlayVideo(Settings().VideoSeconds, result => Ended(result, options)))
        {
            options.resultCallback?.Invoke(ShowResult.Failed);
            return;
        }
        ShownPlacements.Add(placementId);
        isShowing = true;
        next.Spend();
    }

    private void Ended(ShowResult result, ShowOptions options)
    {
        isShowing = false;
        next.Request();
        options.resultCallback?.Invoke(result);
    }
}

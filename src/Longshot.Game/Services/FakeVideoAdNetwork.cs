namespace Longshot.Game.Services;

/// <summary>
/// A video network driven by the test: <see cref="Ready"/> says whether an ad is ready; a show stays open until
/// <see cref="Complete"/> reports its result (or, with <see cref="AutoResult"/> set, ends at once with it).
/// </summary>
public sealed class FakeVideoAdNetwork : IVideoAdNetwork
{
    private ShowOptions? showing;

    public bool Ready { get; set; }

    public ShowResult? AutoResult { get; set; }

    public string? GameId { get; private set; }

    public bool TestMode { get; private set; }

    public List<string?> ShownPlacements { get; } = new();

    public bool isInitialized { get; private set; }

    public bool isSupported => true;

    public bool isShowing => showing != null;

    public void Initialize(string gameId, bool testMode)
    {
        GameId = gameId;
        TestMode = testMode;
        isInitialized = true;
    }

    public bool IsReady(string? placementId = null) => Ready && showing == null;

    public void Show(string? placementId, ShowOptions options)
    {
        if (!IsReady(placementId))
        {
            options.resultCallback?.Invoke(ShowResult.Failed);
            return;
        }
        ShownPlacements.Add(placementId);
        showing = options;
        if (AutoResult is { } result) Complete(result);
    }

    public void Complete(ShowResult result)
    {
        var options = showing ?? throw new InvalidOperationException("no ad is showing");
        showing = null;
        options.resultCallback?.Invoke(result);
    }
}

namespace Longshot.Game.Services;

/// <summary>
/// One ad request of the stand-in: asked at some moment, filled once the settings' load time has passed on the
/// unscaled clock (ads load while a match is paused too), never filled while the settings have no ads.
/// </summary>
internal sealed class StandInLoad
{
    private bool requested;
    private float readyAt;

    public Func<StandInAdSettings> Settings { get; set; } = StandInAdSettings.FromData;

    public bool IsLoaded => requested && Settings().HasAds && Time.unscaledTime >= readyAt;

    public void Request()
    {
        if (requested) return;
        requested = true;
        readyAt = Time.unscaledTime + Math.Max(0f, Settings().LoadSeconds);
    }

    /// <summary>The loaded ad is used up by a show; the next one must be requested.</summary>
    public void Spend() => requested = false;
}

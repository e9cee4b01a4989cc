/*
 * Keeps only a load request and a hidden flag; once tracked, StandInAdScreen reads isVisible on
 * every refresh and switches the strip itself.
 */
namespace Longshot.Game.Services;

/// <summary>The stand-in's banner strip: it appears once its ad has loaded, unless hidden.</summary>
public sealed class StandInBannerView : IBannerView
{
    private readonly StandInLoad load = new();
    private bool hidden;

    public StandInBannerView(string unitId, AdSize size, AdPosition position, Func<StandInAdSettings> settings)
    {
        UnitId = unitId;
        Size = size;
        Position = position;
        load.Settings = settings;
    }

    public string UnitId { get; }

    public AdSize Size { get; }

    public AdPosition Position { get; }

    public bool isVisible => !hidden && load.IsLoaded;

    public void LoadAd(AdRequest request)
    {
        // The request is never spent here, so a repeated LoadAd neither restarts the wait nor
        // lists the banner twice.
        load.Request();
        StandInAdScreen.Instance.Track(this);
    }

    public void Show() => hidden = false;

    public void Hide() => hidden = true;
}

/*
 * Counts load requests and lets the latest call decide visibility, with no load delay.
 */
namespace Longshot.Game.Services;

public sealed class FakeBannerView : IBannerView
{
    public FakeBannerView(string unitId, AdSize size, AdPosition position)
    {
        UnitId = unitId;
        Size = size;
        Position = position;
    }

    public string UnitId { get; }

    public AdSize Size { get; }

    public AdPosition Position { get; }

    public int LoadRequests { get; private set; }

    public bool isVisible { get; private set; }

    public void LoadAd(AdRequest request)
    {
        LoadRequests++;
        // Loading also undoes an earlier Hide, whereas StandInBannerView stays hidden until Show.
        isVisible = true;
    }

    public void Show() => isVisible = true;

    public void Hide() => isVisible = false;
}

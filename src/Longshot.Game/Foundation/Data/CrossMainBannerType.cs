namespace Longshot.Game.Foundation;

/// <summary>The lobby's promotion banner kinds, one per promoted game.</summary>
public enum CrossMainBannerType
{
    PromoAlpha = 0,
    PromoBeta = 1,
    PromoGamma = 2,
    PromoDelta = 3,
}

using System.Collections;

namespace Longshot.Game.Services;

/// <summary>
/// The lobby's small banner for one of our other games: an icon and a one- or two-line title, picked at random
/// each time the banner shows, and the game's store page on a press when the entry has one.
/// </summary>
public class CrossMainBannerController : Behaviour
{
    /// <summary>The kinds a pick may give: every kind below <see cref="CrossMainBannerType.PromoDelta"/>.</summary>
    public const int DrawnKinds = 3;

    public UISprite? icon;
    public UILabel? titleLabel_1;
    public UILabel? titleLabel_2;
    public UILabel? titleLabel_3;
    public CrossMainBannerData? crossMainBannerData;

    protected override void OnEnable() => StartCoroutine(UpdateCrossMainBannerRandom());

    /// <summary>At the end of this frame, draws a kind and shows its entry unless it is the one already shown.</summary>
    public IEnumerator UpdateCrossMainBannerRandom()
    {
        yield return new WaitForEndOfFrame();
        var kind = (CrossMainBannerType)Rng.Range(0, DrawnKinds);
        if (crossMainBannerData is not null && crossMainBannerData.type == kind) yield break;
        if (GameDataBase.GetInstance().GetCrossMainBannerData(kind) is not { } entry)
        {
            Debug.LogError("Not found cross banner data. : " + kind);
            yield break;
        }
        crossMainBannerData = entry;
        if (icon is not null) icon.spriteName = entry.iconName;
        var twoLines = kind is CrossMainBannerType.PromoAlpha or CrossMainBannerType.PromoGamma;
        Visibility.Set(titleLabel_1, twoLines);
        Visibility.Set(titleLabel_2, twoLines);
        Visibility.Set(titleLabel_3, !twoLines);
        if (twoLines)
        {
            if (titleLabel_1 is not null) titleLabel_1.text = entry.titleName_1;
            if (titleLabel_2 is not null) titleLabel_2.text = entry.titleName_2;
        }
        else if (titleLabel_3 is not null)
        {
            titleLabel_3.text = entry.titleName_1;
        }
    }

    /// <summary>The shown entry's store page; nothing before a pick or for an entry without a link.</summary>
    public void OnClickBanner()
    {
        if (crossMainBannerData is not { market_google_url.Length: > 0 } entry) return;
        UrlOpener.Open(entry.market_google_url);
    }
}

using static Longshot.Game.Content.StageMapLook;

namespace Longshot.Game.Content;

/// <summary>
/// The stage map in the lobby's stage view: a clipped strip of map pages that scrolls sideways and settles on a
/// page, a tab at each side to turn a page, the page dots under it, the stage numbers of the page in view in the
/// header strip, and the stage information popup. The pages themselves are made from the data when the map is
/// first opened.
/// </summary>
internal static class StageMapViewBuilder
{
    public static LobbyStageViewContainer Build(UIPanel view)
    {
        var container = view.gameObject.AddComponent<LobbyStageViewContainer>();

        var map = Widgets.Panel(view, "MapScroll", MapPanelDepth);
        map.transform.localPosition = new Vector3(0f, MapY, 0f);
        map.clipping = UIClipping.Clip;
        map.baseClipRegion = new Vector4(0f, ClipCentreY, StageMapPath.PageWidth, ClipHeight);
        var scroll = map.gameObject.AddComponent<UIScrollView>();
        scroll.movement = UIScrollView.Movement.Horizontal;
        scroll.dragEffect = UIScrollView.DragEffect.MomentumAndSpring;
        scroll.restrictWithinPanel = true;
        map.gameObject.AddComponent<UICenterOnChild>();

        var strip = Widgets.Panel(view, "PageStrip", StripPanelDepth);
        var pager = strip.gameObject.AddComponent<StageMapPager>();
        pager.map = container;
        var label = Widgets.Label(strip, "PageLabel", "", Look.Small, Look.Muted, 2, new Vector2(StageMapPath.PageWidth / 2f - PageLabelFromRight, PageLabelY));
        label.font = Look.BoldFont;
        label.pivot = UIPivot.Right;
        label.alignment = TextAlignment.Right;
        pager.pageLabel = label;
        var dots = Widgets.Child(strip, "Dots");
        dots.transform.localPosition = new Vector3(0f, DotsY, 0f);
        pager.dotRow = dots.transform;
        pager.dotStep = DotStep;
        pager.dotSize = DotSize;
        pager.viewedDotSize = ViewedDotSize;
        pager.currentDotSize = CurrentDotSize;
        Tab(strip, "PrevPage", "arrow_left", -TabX, pager, nameof(StageMapPager.OnPrevPage));
        Tab(strip, "NextPage", "arrow_right", TabX, pager, nameof(StageMapPager.OnNextPage));

        var popup = StageInfoPopupBuilder.Build(view.transform, container);
        popup.transform.localPosition = new Vector3(0f, -view.transform.localPosition.Y, 0f);   // centred on the screen
        container.stageInfoPopup = popup;
        return container;
    }

    /// <summary>A tall tab at the map's edge, clear of the points, with a chevron.</summary>
    private static void Tab(UIPanel strip, string name, string sprite, float x, StageMapPager pager, string handler)
    {
        var face = Widgets.Sliced(strip, name, "rounded_small", TabWidth, TabHeight, Look.Navy.WithAlpha(0.7f), 1, new Vector2(x, TabY));
        Widgets.Button(face, pager, handler).disabledColor = Look.Locked;
        face.gameObject.AddComponent<UIButtonScale>().tweenTarget = face.transform;
        Widgets.Sprite(face, "Icon", sprite, 56, 56, Look.Text, 2);
    }
}

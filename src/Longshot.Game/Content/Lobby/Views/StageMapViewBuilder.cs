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

        var scroll = Ui.Scroll(view, "MapScroll", MapPanelDepth, new Vector4(0f, ClipCentreY, StageMapPath.PageWidth, ClipHeight),
            UIScrollView.Movement.Horizontal).At(0f, MapY);
        scroll.dragEffect = UIScrollView.DragEffect.MomentumAndSpring;
        scroll.restrictWithinPanel = true;
        scroll.gameObject.AddComponent<UICenterOnChild>();

        var strip = Ui.Panel(view, "PageStrip", StripPanelDepth);
        var pager = strip.gameObject.AddComponent<StageMapPager>();
        pager.map = container;
        pager.pageLabel = Ui.Label(strip, "PageLabel", string.Empty, Look.Small).Bold().RightAligned().Tint(Look.Muted).Depth(LabelDepth)
            .At(StageMapPath.PageWidth / 2f - PageLabelFromRight, PageLabelY);
        pager.dotRow = Ui.Node(strip, "Dots").transform;
        pager.dotRow.localPosition = new Vector3(0f, DotsY, 0f);
        pager.dotStep = DotStep;
        pager.dotSize = DotSize;
        pager.viewedDotSize = ViewedDotSize;
        pager.currentDotSize = CurrentDotSize;
        pager.prevTab = Tab(strip, "PrevPage", "arrow_left", -TabX, pager, nameof(StageMapPager.OnPrevPage));
        pager.nextTab = Tab(strip, "NextPage", "arrow_right", TabX, pager, nameof(StageMapPager.OnNextPage));

        var popup = StageInfoPopupBuilder.Build(view.transform, container);
        popup.transform.localPosition = new Vector3(0f, -view.transform.localPosition.Y, 0f);   // centred on the screen
        container.stageInfoPopup = popup;
        return container;
    }

    /// <summary>A tall tab at the map's edge, clear of the points, with a chevron; the pager hides it at that end of the map.</summary>
    private static GameObject Tab(UIPanel strip, string name, string sprite, float x, StageMapPager pager, string handler)
    {
        var face = Ui.Sliced(strip, name, "rounded_small", TabWidth, TabHeight).Tint(Look.Navy.WithAlpha(0.7f)).Depth(TabDepth)
            .At(x, TabY).Button(pager, handler);
        Ui.Sprite(face, "Icon", sprite, 56).Depth(LabelDepth);
        return face.gameObject;
    }
}

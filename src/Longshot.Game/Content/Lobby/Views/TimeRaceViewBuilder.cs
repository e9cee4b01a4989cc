namespace Longshot.Game.Content;

/// <summary>
/// The time-race view in the lobby's time-race view: the total of the best scores under the header strip, and a
/// vertical list of race buttons ("Prefabs/UI/SingleModeButton", also registered here) that the view fills when
/// first shown.
/// </summary>
internal static class TimeRaceViewBuilder
{
    public const int ButtonWidth = 640;
    public const int ButtonHeight = 168;
    private const float RowStep = 184f;
    // The lock cover's stage and caption, centred under the lock on the right part of the button.
    private const float LockX = ButtonWidth / 2f - 160f;
    private const int LockCaptionWidth = 250;
    private const int NameWidth = 360;
    // In the view's own space, centred on its area; the lobby's header strip is the top 96 pixels.
    private const float HeaderCaptionY = 392f;
    private const float HeaderScoreY = 346f;
    private const float ListCentreY = -110f;
    private const float ListHeight = 808f;
    private const float ListTop = ListCentreY + ListHeight / 2f;

    public static void Register() => Resources.RegisterTemplate(LobbyTimeRaceViewContainer.ButtonPath, Button);

    public static LobbyTimeRaceViewContainer Build(UIPanel view)
    {
        var root = view.gameObject;
        var container = root.AddComponent<LobbyTimeRaceViewContainer>();

        var caption = Widgets.Label(root.transform, "TotalBestCaption", StageInfoPopupBuilder.Text("UI_TimeRace_TotalBest", "TOTAL BEST"),
            Look.Small, Look.Muted, 1, new Vector2(0f, HeaderCaptionY));
        caption.font = Look.BoldFont;
        var total = Widgets.Label(root.transform, "TotalBestScoreLabel", "0", Look.Title, Look.Amber, 1, new Vector2(0f, HeaderScoreY));
        total.font = Look.BoldFont;
        container.totalBestScoreLabel = total;

        var list = Widgets.Panel(root.transform, "ModeScroll", StageMapLook.MapPanelDepth);
        list.clipping = UIClipping.Clip;
        list.baseClipRegion = new Vector4(0f, ListCentreY, StageMapPath.PageWidth, ListHeight);
        var scroll = list.gameObject.AddComponent<UIScrollView>();
        scroll.movement = UIScrollView.Movement.Vertical;
        scroll.disableDragIfFits = true;
        scroll.contentPivot = UIPivot.Top;
        var grid = Widgets.Child(list, "Grid").AddComponent<UIGrid>();
        grid.transform.localPosition = new Vector3(0f, ListTop - RowStep / 2f, 0f);
        grid.arrangement = GridArrangement.Vertical;
        grid.pivot = UIPivot.Top;
        grid.cellWidth = ButtonWidth;
        grid.cellHeight = RowStep;
        container.singleModeScollView = scroll;
        return container;
    }

    /// <summary>
    /// A race button: the map's picture under a shade that carries the race's name and best score, a play mark,
    /// and the lock cover with the stage that opens the race.
    /// </summary>
    public static GameObject Button()
    {
        var root = new GameObject("SingleModeButton") { layer = LayerMask.NameToLayer("UI") };
        var picture = root.AddComponent<UITexture>();
        picture.SetDimensions(ButtonWidth, ButtonHeight);
        picture.depth = 2;
        picture.raycastTarget = true;
        var button = root.AddComponent<UIButton>();
        root.AddComponent<UIButtonScale>();
        root.AddComponent<UIDragScrollView>();
        var controller = root.AddComponent<SingleModeButtonController>();
        button.onClick.Add(new EventDelegate(controller, nameof(SingleModeButtonController.OnTouchedButton)));
        controller.bgTexture = picture;

        float left = -ButtonWidth / 2f;
        Widgets.Sprite(root.transform, "Shade", "shade_right", 440, ButtonHeight, Look.Navy.WithAlpha(0.9f), 3, new Vector2(left + 220f, 0f));
        Widgets.Sliced(root.transform, "Frame", "button_outline", ButtonWidth, ButtonHeight, Look.Text.WithAlpha(0.3f), 6);

        // A long name shrinks rather than run under the play mark or the lock.
        var name = Widgets.Label(root.transform, "ModeNameLabel", "", Look.Heading, Look.Text, 4, new Vector2(left + 32f, 28f));
        name.font = Look.BoldFont;
        name.LeftAligned();
        name.overflowMethod = UILabelOverflow.ShrinkContent;
        name.SetDimensions(NameWidth, Look.Heading + 8);
        controller.modeNameLabel = name;
        var best = Widgets.Label(root.transform, "BestScoreLabel", "", Look.Body, Look.Amber, 4, new Vector2(left + 120f, -30f));
        best.font = Look.BoldFont;
        best.pivot = UIPivot.Left;
        var bestCaption = Widgets.Label(best, "Caption", StageInfoPopupBuilder.Text("UI_TimeRace_Best", "BEST"), Look.Tiny, Look.Muted, 4,
            new Vector2(-12f, 0f));
        bestCaption.pivot = UIPivot.Right;
        controller.bestScoreLabel = best;

        var play = Widgets.Sprite(root.transform, "Play", "circle", 80, 80, Look.Amber, 4, new Vector2(ButtonWidth / 2f - 72f, 0f));
        Widgets.Sprite(play, "Icon", "play", 44, 44, Look.Navy, 5, new Vector2(3f, 0f));

        var cover = Widgets.Sliced(root.transform, "LockButton", "rounded_small", ButtonWidth, ButtonHeight, Look.Navy.WithAlpha(0.78f), 7);
        Widgets.Sprite(cover, "Lock", "lock", 56, 56, Look.Text, 8, new Vector2(LockX, 26f));
        var limit = Widgets.Label(cover, "LimitStageLabel", "", Look.Small, Look.Text, 8, new Vector2(LockX, -20f));
        limit.font = Look.BoldFont;
        // Under the stage: the race opens once that stage is cleared. Long wordings shrink to the cover's width.
        var clear = Widgets.Label(cover, "ClearToOpen", StageInfoPopupBuilder.Text("UI_TimeRace_ClearToOpen", "Clear it to unlock"),
            Look.Tiny, Look.Muted, 8, new Vector2(LockX, -52f));
        clear.overflowMethod = UILabelOverflow.ShrinkContent;
        clear.SetDimensions(LockCaptionWidth, Look.Tiny + 8);
        controller.limitStageLabel = limit;
        controller.lockButton = cover.gameObject;
        return root;
    }
}

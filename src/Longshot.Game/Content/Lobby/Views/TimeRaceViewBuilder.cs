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

    // Widget depths: the header's labels in the view's panel; a race button's parts, back to front.
    private static class Depth
    {
        public const int Header = 1;
        public const int Picture = 2;
        public const int Shade = 3;
        public const int Words = 4;
        public const int PlayMark = 5;
        public const int Frame = 6;
        public const int LockCover = 7;
        public const int LockWords = 8;
        /// <summary>The trim of the corners, over everything square on the card.</summary>
        public const int Corners = 9;
    }

    public static void Register() => Resources.RegisterTemplate(LobbyTimeRaceViewContainer.ButtonPath, Button);

    public static LobbyTimeRaceViewContainer Build(UIPanel view)
    {
        var container = view.gameObject.AddComponent<LobbyTimeRaceViewContainer>();

        Ui.Label(view, "TotalBestCaption", Ui.Text("UI_TimeRace_TotalBest", "TOTAL BEST"), Look.Small).Bold().Tint(Look.Muted)
            .Depth(Depth.Header).At(0f, HeaderCaptionY);
        container.totalBestScoreLabel = Ui.Label(view, "TotalBestScoreLabel", "0", Look.Title).Bold().Tint(Look.Amber).Depth(Depth.Header)
            .At(0f, HeaderScoreY);

        var scroll = Ui.Scroll(view, "ModeScroll", StageMapLook.MapPanelDepth, new Vector4(0f, ListCentreY, StageMapPath.PageWidth, ListHeight),
            UIScrollView.Movement.Vertical);
        scroll.disableDragIfFits = true;
        scroll.contentPivot = UIPivot.Top;
        scroll.gameObject.AddComponent<ListWheelScroll>().step = RowStep;
        Ui.Grid(scroll, "Grid", GridArrangement.Vertical, ButtonWidth, RowStep, UIPivot.Top).At(0f, ListTop - RowStep / 2f);
        container.singleModeScollView = scroll;
        return container;
    }

    /// <summary>
    /// A race button: the map's picture under a shade that carries the race's name and best score, a play mark,
    /// and the lock cover with the stage that opens the race.
    /// </summary>
    public static GameObject Button()
    {
        var root = Ui.Node("SingleModeButton");
        var picture = root.AddComponent<UITexture>().Size(ButtonWidth, ButtonHeight).Depth(Depth.Picture).TakesPress();
        var button = root.AddComponent<UIButton>();
        root.AddComponent<UIButtonScale>();
        root.AddComponent<UIDragScrollView>();
        var controller = root.AddComponent<SingleModeButtonController>();
        button.onClick.Add(new EventDelegate(controller, nameof(SingleModeButtonController.OnTouchedButton)));
        controller.bgTexture = picture;

        float left = -ButtonWidth / 2f;
        Ui.Sprite(picture, "Shade", "shade_right", 440, ButtonHeight).Tint(Look.Navy.WithAlpha(0.9f)).Depth(Depth.Shade).At(left + 220f, 0f);
        // The picture is square-cornered: the corners outside the card's rounding take the colour behind the list.
        Ui.Sliced(picture, "Corners", "corner_mask", ButtonWidth, ButtonHeight).Tint(Look.Navy).Depth(Depth.Corners);
        Ui.Sliced(picture, "Frame", "button_outline", ButtonWidth, ButtonHeight).Tint(Look.Text.WithAlpha(0.3f)).Depth(Depth.Frame);

        // A long name shrinks rather than run under the play mark or the lock.
        controller.modeNameLabel = Ui.Label(picture, "ModeNameLabel", string.Empty, Look.Heading).Bold().LeftAligned()
            .Shrinks(NameWidth, Look.Heading + 8).Depth(Depth.Words).At(left + 32f, 28f);
        var best = Ui.Label(picture, "BestScoreLabel", string.Empty).Bold().Pivot(UIPivot.Left).Tint(Look.Amber).Depth(Depth.Words)
            .At(left + 120f, -30f);
        Ui.Label(best, "Caption", Ui.Text("UI_TimeRace_Best", "BEST"), Look.Tiny).Pivot(UIPivot.Right).Tint(Look.Muted).Depth(Depth.Words)
            .At(-12f, 0f);
        controller.bestScoreLabel = best;

        var play = Ui.Sprite(picture, "Play", "circle", 80).Tint(Look.Amber).Depth(Depth.Words).At(ButtonWidth / 2f - 72f, 0f);
        Ui.Sprite(play, "Icon", "play", 44).Tint(Look.Navy).Depth(Depth.PlayMark).At(3f, 0f);

        var cover = Ui.Sliced(picture, "LockButton", "rounded_small", ButtonWidth, ButtonHeight).Tint(Look.Navy.WithAlpha(0.78f))
            .Depth(Depth.LockCover);
        Ui.Sprite(cover, "Lock", "lock", 56).Depth(Depth.LockWords).At(LockX, 26f);
        controller.limitStageLabel = Ui.Label(cover, "LimitStageLabel", string.Empty, Look.Small).Bold().Depth(Depth.LockWords).At(LockX, -20f);
        // Under the stage: the race opens once that stage is cleared. Long wordings shrink to the cover's width.
        Ui.Label(cover, "ClearToOpen", Ui.Text("UI_TimeRace_ClearToOpen", "Clear it to unlock"), Look.Tiny)
            .Shrinks(LockCaptionWidth, Look.Tiny + 8).Tint(Look.Muted).Depth(Depth.LockWords).At(LockX, -52f);
        controller.lockButton = cover.gameObject;
        return root;
    }
}

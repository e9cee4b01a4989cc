/*
 * Assembles the match interface in code and stores its pieces in the fields of the InGameManager
 * it is given. Build creates the root and pins empty anchor widgets to the screen's edges and
 * corners, then passes each anchor to a helper that fills it and assigns the matching fields;
 * bars, wind, results and versus pieces come from their own builders. Many pieces are handed over
 * hidden with their tweens already attached, leaving the match to fill and show them. Some fields
 * hold only a group, so its children are reached through that group and their names matter.
 */
using L = Longshot.Game.Content.MatchHudLayout;
using Depth = Longshot.Game.Content.MatchHudLayout.Depth;

namespace Longshot.Game.Content;

/// <summary>
/// The match interface of every map scene, wired into the match driver's scene fields: the top bars, time
/// display, start banner, ready and go labels, the exit, equipment, item and fire buttons, the magazine and
/// special bullets, the breath gauge and warning, the wind and combo displays, the notices and tutorial hints,
/// the result panels, the versus banners, the tuning panel, and the two loading covers.
/// </summary>
internal static class MatchHudBuilder
{
    /// <summary>
    /// Writes into m as it goes and returns the root, which m.uiRoot also holds. The anchors have
    /// to exist before the helpers run, since each helper parents its widgets to one of them.
    /// </summary>
    public static UIRoot Build(InGameManager m)
    {
        var hud = Ui.Root("UI Root", L.HudDepth);
        // Ui.Root hands back an object at or below the root, so the UIRoot itself is looked up
        // through the parents.
        var root = hud.GetComponentInParent<UIRoot>()!;
        m.uiRoot = root;

        // The warning glow lies under everything else of the HUD.
        m.warringAlertUI = Ui.Cover(hud, "WarringAlert").Tint(new Color32(255, 175, 0, 255)).Alpha(0.22f).Depth(Depth.Glow);
        Motion.Pulse(m.warringAlertUI.gameObject, 0.08f, 0.3f, 0.45f);

        // Offsets of children are measured from these pinned widgets, so a piece keeps its
        // distance from its own edge or corner when the screen's shape changes. The centre group
        // is not pinned.
        var top = Ui.Pin(hud, "TopAnchor", UIPivot.Top);
        var topLeft = Ui.Pin(hud, "TopLeftAnchor", UIPivot.TopLeft);
        var topRight = Ui.Pin(hud, "TopRightAnchor", UIPivot.TopRight);
        var left = Ui.Pin(hud, "LeftAnchor", UIPivot.Left);
        var right = Ui.Pin(hud, "RightAnchor", UIPivot.Right);
        var bottomLeft = Ui.Pin(hud, "BottomLeftAnchor", UIPivot.BottomLeft);
        var bottomRight = Ui.Pin(hud, "BottomRightAnchor", UIPivot.BottomRight);
        var centre = Ui.Group(hud, "Center");
        m.topAnchor = top;
        m.topLeftAnchor = topLeft;
        m.topRightAnchor = topRight;

        // The bars' builder does not touch m; it returns its three parts, and they are assigned
        // here.
        var bars = TopBarsBuilder.Build(top.transform);
        m.stageInfoTop = bars.StageInfoTop;
        m.singleModeInfoTop = bars.SingleModeInfoTop;
        m.multiTunbaseInfoTop = bars.MultiTunbaseInfoTop;
        TimeDisplay(top, m);
        Notices(top, m);
        // Handlers are bound by method name. Using nameof makes a renamed InGameManager method
        // fail at compile time and not at the click.
        var exit = RoundButton(topLeft, "ExitButton", "back", L.ExitSize, m, nameof(InGameManager.OnExitButton)).At(L.ExitAt);
        // On the desktop the Escape key does what this button does; its key cap says so under the button.
        Ui.Words(exit, "KeyCap", "UI_Key_Escape", Look.Small).Outlined().Tint(Look.Text).Depth(Depth.Face + 2)
            .At(0, -(L.ExitSize / 2f + L.KeyCapGap));
        m.exitButton = exit.gameObject;
        m.windContainer = WindDisplayBuilder.Build(topRight, L.WindAt);
        LeftColumn(left, m);
        FireButtons(right, m);
        Magazine(bottomRight, m);
        SpecialBullets(bottomLeft, m);
        Breath(centre, m);
        Banners(centre, m);
        Tutorial(centre, m);
        Combo(centre, m);
        var unlock = Ui.Sliced(centre, "UnlockNewItem", "button", L.UnlockWidth, L.UnlockHeight).Tint(Look.Success).Depth(Depth.Tools).At(L.UnlockAt)
            .Button(m, nameof(InGameManager.OnUnLockNewItemMoveMenu));
        Ui.Caption(unlock, "UI_MatchNewItem", Look.Text);
        m.UnlockNewItem = unlock.Hidden().gameObject;
        // A hidden sprite of size 2 with no depth, position or text; here it only gives the field
        // an object to hold.
        m.remainScopeTimeGameOutUI = Ui.Sprite(centre, "RemainScopeTimeGameOut", "white", 2).Hidden();
        m.debugView = Ui.Label(topLeft, "DebugView", string.Empty, Look.Tiny).Outlined().Tint(Look.Muted).Depth(Depth.Face).At(L.DebugViewAt)
            .Hidden();
        TuningPanel(centre, topRight, m);

        // Results, popups and covers each get a panel with its own depth from the layout, so they
        // are ordered as whole layers and not widget by widget against the HUD.
        ResultPanelsBuilder.Build(Ui.Panel(hud, "ResultPanels", L.ResultDepth), m);
        VersusHudBuilder.Build(hud, centre, bottomRight, m);

        // Created empty; only the object is handed over, as a place for popups.
        m.uiPopupCenterPanel = Ui.Panel(hud, "UIPopupCenterPanel", L.PopupDepth).gameObject;
        var covers = Ui.Panel(hud, "Covers", L.CoverDepth);
        // Both covers share one panel. Each uses its depth and the next one up, so bases 0 and 10
        // occupy 0 to 1 and 10 to 11 and their parts don't interleave. Only the second cover is
        // switched off here.
        m.loadingTopPanel = LoadingCover(covers, "LoadingTopPanel", 0);
        m.loadingPanel = LoadingCover(covers, "LoadingPanel", 10);
        m.loadingPanel.SetActive(false);
        return root;
    }

    /// <summary>A round button of the HUD (exit, items, zoom): a dark disc with a ring and an icon.</summary>
    internal static UISprite RoundButton(Component parent, string name, string icon, int size, Component listener, string handler,
        int depth = Depth.Face) =>
        Ui.RoundButton(parent, name, icon, size, depth, L.Shade(0.82f)).Button(listener, handler);

    private static void TimeDisplay(UIWidget top, InGameManager m)
    {
        // Plate and figures hang under one group, so switching inGameTimmerObject on or off
        // affects both.
        var group = Ui.Group(top, "InGameTimmer", L.TimerWidth, L.TimerHeight).At(L.TimerAt);
        Ui.Sliced(group, "BG", "pill", L.TimerWidth, L.TimerHeight).Tint(L.Shade(0.75f)).Depth(Depth.Plate);
        m.remainTimeLabel = Ui.Label(group, "RemainTimeLabel", "00.00", Look.Heading).Outlined().Tint(Color.white).Depth(Depth.Face + 1);
        // Set after Outlined() so that this is the outline colour that remains.
        m.remainTimeLabel.effectColor = InGameManager.TimeCalmEffect;
        m.inGameTimmerObject = group.gameObject;
    }

    private static void Notices(UIWidget top, InGameManager m)
    {
        // Makes one empty, hidden label at y below the shared notice position. The opening tween
        // is attached before hiding, so the label is complete when the match first shows it.
        UILabel Notice(string name, float y)
        {
            var label = Ui.Label(top, name, string.Empty, Look.Small).Wraps(L.NoticeWidth).Outlined().Tint(Look.Amber).Depth(Depth.Ink)
                .At(L.NoticeAt + new Vector2(0, y));
            Motion.Opening(label.gameObject, 1.05f);
            return label.Hidden();
        }
        // Each notice has its own slot, at 0, -1 and -2 steps, so the three can be visible
        // together without overlapping.
        m.rifleRepairNoticeLabel = Notice("RifleRepairNoticeLabel", 0);
        m.rifleRepairCompleteNoticeLabel = Notice("RifleRepairCompleteNoticeLabel", -L.NoticeStep);
        m.changeDefaltBulletNoticeLabel = Notice("ChangeDefaltBulletNoticeLabel", -2 * L.NoticeStep);
    }

    private static void LeftColumn(UIWidget left, InGameManager m)
    {
        var column = Ui.Group(left, "LeftButtons").At(L.LeftColumnAt);
        // The buttons below are given no position of their own; the grid stacks them vertically,
        // one LeftButtonStep apart. Whatever is parented to this column becomes a cell of the
        // grid.
        var grid = column.gameObject.AddComponent<UIGrid>();
        grid.arrangement = GridArrangement.Vertical;
        grid.cellWidth = L.LeftButtonSize;
        grid.cellHeight = L.LeftButtonStep;
        grid.pivot = UIPivot.Top;
        m.leftButtonsGrid = grid;

        m.changeWeaponButton = RoundButton(column, "ChangeWeaponButton", "gear", L.LeftButtonSize, m, nameof(InGameManager.OnChangeItemButton))
            .gameObject;
        m.disableWindUseItemButton = ItemButton(column, "DisableWindUseItemButton", "wind_arrow", "UI_CaptionCalmAir", m,
            nameof(InGameManager.OnUseNoWindItem));
        m.zoomUseItemButton = ItemButton(column, "ZoomUseItemButton", "ring", "UI_CaptionCloseSight", m, nameof(InGameManager.OnUseZoomItem));

        // The effects and the repair alert are parented to the left anchor and not to the column,
        // which keeps the grid from arranging them as further buttons.
        m.noWindItemEffect = ItemEffect(left, "NoWindItemEffect", Look.Gauge);
        m.zoomItemEffect = ItemEffect(left, "ZoomItemEffect", Look.Amber);
        var alert = Ui.Group(left, "WeaponRepairAlert").At(L.RepairAlertAt);
        Ui.Sprite(alert, "Badge", "circle", L.RepairBadgeSize).Tint(Look.Danger).Depth(Depth.Gauge);
        Ui.Label(alert, "Mark", "!", Look.Small).Outlined().Tint(Look.Text).Depth(Depth.Gauge + 1);
        // The tween is enabled explicitly, so the badge pulses whenever its object is active and
        // the match has only the object to switch.
        Motion.Pulse(alert.gameObject, 0.5f, 1f, 0.5f).enabled = true;
        m.weaponRepairAlert = alert.gameObject;
    }

    // An item button with its stock in the child label "Value" and the item's name under it.
    private static GameObject ItemButton(UIWidget column, string name, string icon, string captionKey, InGameManager m, string handler)
    {
        var button = RoundButton(column, name, icon, L.LeftButtonSize, m, handler);
        // Badge and figure share one position, so the figure is drawn one depth higher to stay
        // readable on the disc.
        Ui.Sprite(button, "CountBG", "circle", L.StockBadgeSize).Tint(Look.Amber).Depth(Depth.Ink).At(L.StockBadgeAt);
        Ui.Label(button, "Value", "0", Look.Tiny).Bold().Tint(Look.Navy).Depth(Depth.Ink + 1).At(L.StockBadgeAt);
        Ui.Label(button, "Caption", Ui.Text(captionKey), Look.Tiny).Outlined().Shrinks(L.ItemCaptionWidth, Look.Tiny + 6).Tint(Look.Text)
            .Depth(Depth.Ink).At(L.ItemCaptionAt);
        return button.gameObject;
    }

    private static GameObject ItemEffect(UIWidget left, string name, Color colour)
    {
        // The ring grows from 0.4 of its size over 0.4 s and is switched off after 0.8 s, so it
        // stands at full size for about half of its time. It is returned hidden; the match only
        // has to activate it.
        var effect = Ui.Sprite(left, name, "ring", L.ItemEffectSize).Tint(colour).Depth(Depth.Effect).At(L.ItemEffectAt);
        Motion.Opening(effect.gameObject, 0.4f, 0.4f);
        effect.gameObject.AddComponent<AutoDeactive>().delayTime = 0.8f;
        return effect.Hidden().gameObject;
    }

    // The fire button is both the continuous-fire button and the one whose press and release reach the shooter.
    private static void FireButtons(UIWidget right, InGameManager m)
    {
        // No listener is bound here, unlike the other round buttons: the match works with this one
        // through the fields set below.
        var fire = Ui.Sprite(right, "FireButton", "circle", L.FireSize).Tint(Look.Amber).Depth(Depth.Face).At(L.FireAt).Button();
        Ui.Sprite(fire, "Ring", "ring", L.FireSize).Tint(new Color(1f, 1f, 1f, 0.6f)).Depth(Depth.Face + 1);
        Ui.Label(fire, "Label", Ui.Text("UI_MatchFire"), Look.Small).Bold().Tint(Look.Navy).Depth(Depth.Ink);
        // Both fields point to the same component, so disabling or restyling one changes the other
        // as well.
        m.fireButton = m.contButton = fire.GetComponent<UIButton>();
        var zoom = RoundButton(right, "ZoomButton", "ring", L.ZoomSize, m, nameof(InGameManager.OnZoomScope)).At(L.ZoomAt);
        // GetComponent also works on an inactive object, so hiding the button first does no harm.
        m.zoomButton = zoom.Hidden().GetComponent<UIButton>();
    }

    private static void Magazine(UIWidget bottomRight, InGameManager m)
    {
        var group = Ui.Group(bottomRight, "MagzineInfo", L.MagazineWidth, L.BulletPlateHeight).At(L.MagazineAt);
        Ui.Sliced(group, "BG", "pill", L.MagazineWidth, L.BulletPlateHeight).Tint(L.Shade(0.78f)).Depth(Depth.Plate);
        // Three decorative rounds at x -58, -42 and -26; each is 12 wide, which leaves gaps of 4.
        // They don't stand for the actual count.
        for (int i = 0; i < 3; i++)
            Ui.Sprite(group, "Round" + i, "pill", 12, 40).Tint(Look.Amber).Depth(Depth.Face).At(-58 + i * 16, 0);
        // No field keeps this label. m receives only the group, so code that updates the count has
        // to find the child inside it, and renaming the child can break that lookup.
        Ui.Label(group, "nowBullet", "0", Look.Heading).Outlined().Tint(Look.Text).Depth(Depth.Face + 1).At(40, 0);
        Motion.Opening(group.gameObject, 1.2f, 0.25f);
        m.magzineInfoUI = group.gameObject;
    }

    private static void SpecialBullets(UIWidget bottomLeft, InGameManager m)
    {
        // As with the magazine, only the group goes to m. The name and count labels start empty,
        // 14 above and 14 below the middle, and have to be filled through the group.
        var group = Ui.Group(bottomLeft, "BulletRemainCount", L.SpecialBulletWidth, L.BulletPlateHeight).At(L.SpecialBulletAt);
        Ui.Sliced(group, "BG", "pill", L.SpecialBulletWidth, L.BulletPlateHeight).Tint(L.Shade(0.78f)).Depth(Depth.Plate);
        Ui.Sprite(group, "BulletSprite", "pill", 14, 44).Tint(Look.Gauge).Depth(Depth.Face).At(-104, 0);
        Ui.Label(group, "BulletNameLabel", string.Empty, Look.Tiny).Outlined().Tint(Look.Muted).Depth(Depth.Face + 1).At(-10, 14);
        Ui.Label(group, "BulletRemainCountLabel", string.Empty, Look.Small).Outlined().Tint(Look.Text).Depth(Depth.Face + 1).At(-10, -14);
        m.bulletRemainCountGroup = group.Hidden().gameObject;
    }

    private static void Breath(UIWidget centre, InGameManager m)
    {
        // The field holds the bar itself and not a group around it, so its fill can be set
        // directly. The caption is a child of the bar and therefore hides along with it.
        var gauge = Ui.Bar(centre, "RemainScopeTimeGameZoom", L.BreathWidth, L.BreathHeight, InGameManager.GaugeCalm, Depth.Gauge).At(L.BreathAt);
        Ui.Label(gauge, "Label", Ui.Text("UI_MatchBreath"), Look.Tiny).Outlined().Tint(Look.Muted).Depth(Depth.Gauge + 1).At(0, 28);
        Motion.Pulse(gauge.gameObject, 0.35f, 1f, 0.3f);
        m.remainScopeTimeGameZoomUI = gauge;
    }

    private static void Banners(UIWidget centre, InGameManager m)
    {
        // The start, ready and go banners share one position and depth, so they are meant to
        // follow one another; two shown at once would overlap. This one is not hidden, so it
        // appears with the scene, and its timer removes it after 2.4 s.
        var start = Ui.Group(centre, "StartGroup", L.StartBannerWidth, L.StartBannerHeight).At(L.BannerAt);
        Ui.Label(start, "StageNumber", "1", L.BannerFigureSize).Outlined().Tint(Look.Amber).Depth(Depth.Banner).At(0, -30);
        Ui.Label(start, "StageCaption", Ui.Text("UI_MatchStage"), Look.Heading).Outlined().Tint(Look.Text).Depth(Depth.Banner).At(0, 70);
        Motion.Opening(start.gameObject, 1.4f, 0.3f);
        start.gameObject.AddComponent<AutoDeactive>().delayTime = 2.4f;
        m.startGroup = start.gameObject;

        var ready = Ui.Label(centre, "ReadyLabel", Ui.Text("UI_MatchReady"), L.ReadySize).Outlined().Tint(Look.Text).Depth(Depth.Banner).At(L.BannerAt);
        Motion.Opening(ready.gameObject, 1.4f, 0.3f);
        ready.gameObject.AddComponent<AutoDeactive>().delayTime = 1.6f;
        m.readyLabel = ready.Hidden().gameObject;

        var go = Ui.Label(centre, "GoLabel", Ui.Text("UI_MatchGo"), L.BannerFigureSize).Outlined().Tint(Look.Amber).Depth(Depth.Banner).At(L.BannerAt);
        Motion.Opening(go.gameObject, 1.6f, 0.25f);
        // A different component from the one on the other banners, with its time in lifeTime and
        // not delayTime.
        go.gameObject.AddComponent<AudoDelayDeactive>().lifeTime = 1f;
        m.goLabel = go.Hidden().gameObject;
    }

    // The hints of the first stages, one place and one look; a hint that shows hides the others (SoleHint).
    private static void Tutorial(UIWidget centre, InGameManager m)
    {
        var hints = Ui.Group(centre, "Hints");
        // Builds one hidden hint in the shared place. The text wraps at the frame's width less a
        // padding on each side, and its depth is 3 above the frame's base to clear the frame's own
        // layers.
        GameObject Hint(string name, string key)
        {
            var panel = Ui.Frame(hints, name, L.TutorialWidth, L.TutorialHeight, Depth.Tutorial, 0.88f).At(L.TutorialAt);
            Ui.Label(panel, "Label", Ui.Text(key), Look.Small).Wraps(L.TutorialWidth - 2 * Look.Padding).Outlined().Depth(Depth.Tutorial + 3);
            Motion.Opening(panel.gameObject, 1.05f);
            panel.gameObject.AddComponent<SoleHint>();
            return panel.Hidden().gameObject;
        }
        m.tutorial_1_EquipRifle_Desc = Hint("Tutorial_1_EquipRifle_Desc", "UI_HintRaise");
        m.tutorial_2_Aim_Desc = Hint("Tutorial_2_Aim_Desc", "UI_HintAim");
        m.tutorial_3_Shot_Desc = Hint("Tutorial_3_Shot_Desc", "UI_HintFire");
        // Sits on the parent group, which stays active, so it can keep running while the hints
        // themselves are hidden. The first three hints belong to m; the next three are held only
        // by this component.
        var firstTime = hints.gameObject.AddComponent<FirstTimeHints>();
        firstTime.match = m;
        firstTime.starsHint = Hint("StarsHint", "UI_HintStars");
        firstTime.breathHint = Hint("BreathHint", "UI_HintBreath");
        firstTime.windHint = Hint("WindHint", "UI_HintWind");
    }

    private static void Combo(UIWidget centre, InGameManager m)
    {
        // The count and its caption are shown and hidden as one through this group. The count
        // label has no field, so it is reached by way of the group.
        var group = Ui.Group(centre, "ComboGroups", L.ComboWidth, L.ComboHeight).At(L.ComboAt);
        Ui.Label(group, "ComboCount", "0", 72).Outlined().Tint(Look.Amber).Depth(Depth.Combo).At(0, 10);
        Ui.Label(group, "Caption", Ui.Text("UI_MatchCombo"), Look.Small).Outlined().Tint(Look.Text).Depth(Depth.Combo).At(0, -40);
        Motion.Opening(group.gameObject, 1.3f);
        m.comboGroups = group.Hidden().gameObject;
    }

    // The development tuning panel: a label per value and a pair of "-" and "+" buttons each, hidden.
    private static void TuningPanel(UIWidget centre, UIWidget topRight, InGameManager m)
    {
        // Seven rows have to fit: row 0 lies at y 250 and row 6 at 250 - 6 * 84 = -254. With
        // buttons 64 high the outermost edges are 282 and -286, inside the frame's 310 either way.
        // An eighth row would need a taller frame or a smaller step.
        const int width = 520, height = 620, firstRowY = 250, rowStep = 84, labelX = -60, signWidth = 72, signHeight = 64;
        var panel = Ui.Frame(centre, "DebugButtonGroups", width, height, Depth.Tools);
        UILabel Row(string name, string handler, int row)
        {
            float y = firstRowY - row * rowStep;
            var label = Ui.Label(panel, name, string.Empty, Look.Small).Outlined().Tint(Look.Text).Depth(Depth.Tools + 3).At(labelX, y);
            // At 72 wide, the buttons span x 94 to 166 and 174 to 246, which leaves 8 between them
            // and stays within the frame's half width of 260.
            foreach (var (sign, x, colour) in new[] { ("-", 130f, Look.Locked), ("+", 210f, Look.Amber) })
            {
                // The handler is told which button: a name with "+" raises the value.
                var button = Ui.Sliced(panel, handler + sign, "button", signWidth, signHeight).Tint(colour).Depth(Depth.Tools + 2).At(x, y);
                // A separate statement because the button passes its own object as the handler's
                // argument, so it has to exist first.
                button.Button(m, handler, button.gameObject);
                Ui.Label(button, "Sign", sign, Look.Body).Outlined().Tint(sign == "+" ? Look.Navy : Look.Text).Depth(Depth.Tools + 4);
            }
            return label;
        }
        // The handlers are plain strings here, so renaming one of these methods in InGameManager
        // gives no compile error; change the string along with it.
        m.zoomValueLabel = Row("ZoomValueLabel", "OnChangeZoom", 0);
        m.reloadSpeedValueLabel = Row("ReloadSpeedValueLabel", "OnReloadSpeedZoom", 1);
        m.bulletSpeedValueLabel = Row("BulletSpeedValueLabel", "OnBulletFlySpeedZoom", 2);
        m.windMinValueLabel = Row("WindMinValueLabel", "OnWindMin", 3);
        m.windMaxValueLabel = Row("WindMaxValueLabel", "OnWindMax", 4);
        m.decWindPowerLabel = Row("DecWindPowerLabel", "OnDecWindPower", 5);
        m.attachWindLabel = Row("AttachWindLabel", "OnAttachWind", 6);
        m.debugButtonGroups = panel.Hidden().gameObject;
        // The panel and its labels are built in every build, so their fields are set either way;
        // only the button that opens it is limited to debug builds.
        if (!Debug.isDebugBuild) return;
        RoundButton(topRight, "DebugButton", "gear", L.DebugButtonSize, m, nameof(InGameManager.OnDebugButton)).At(L.DebugButtonAt);
    }

    /// <summary>A full-screen cover that takes every press behind it, with the loading line.</summary>
    private static GameObject LoadingCover(UIPanel parent, string name, int depth)
    {
        // Nearly opaque: a map still loading does not show through, and yet the 3D is drawn under it (a fully
        // opaque cover stops the cameras), so that the scene's first-time drawing work is done while it is up.
        var cover = Ui.Cover(parent, name).Tint(new Color(0.04f, 0.07f, 0.12f, 0.97f)).Depth(depth).TakesPress();
        // The words and the bar stand where the lobby's cover has them, so that going from one cover to the other
        // shows no jump; the bar breathes, so the cover moves while the match loads under it.
        Ui.Label(cover, "Label", Ui.Text("UI_MatchLoading"), Look.Heading).Outlined().Tint(Look.Text).Depth(depth + 1).At(0, 40);
        var bar = Ui.Sliced(cover, "Pulse", "pill", 240, 12).Tint(Look.Amber).Depth(depth + 1).At(0, -20);
        // Fades from full to a quarter and starts at once, so the bar is already moving when the
        // cover appears and nothing else has to start it.
        Motion.Pulse(bar.gameObject, 1f, 0.25f, 0.6f).enabled = true;
        return cover.gameObject;
    }
}

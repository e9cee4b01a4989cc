using L = Longshot.Game.Content.MatchHudLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The match interface of every map scene, wired into the match driver's scene fields: the top bars, time
/// display, start banner, ready and go labels, the exit, equipment, item and fire buttons, the magazine and
/// special bullets, the breath gauge and warning, the wind and combo displays, the notices and tutorial hints,
/// the result panels, the versus banners, the tuning panel, and the two loading covers.
/// </summary>
internal static class MatchHudBuilder
{
    public static UIRoot Build(InGameManager m)
    {
        var hud = Widgets.Root("UI Root", L.HudDepth);
        var root = hud.GetComponentInParent<UIRoot>()!;
        m.uiRoot = root;

        // The warning glow lies under everything else of the HUD.
        m.warringAlertUI = Widgets.FullScreen(hud, "WarringAlert", new Color32(255, 175, 0, 255), 0);
        m.warringAlertUI.alpha = 0.22f;
        Hud.Pulse(m.warringAlertUI.gameObject, 0.08f, 0.3f, 0.45f);

        var top = Hud.Anchor(hud, "TopAnchor", UIPivot.Top);
        var topLeft = Hud.Anchor(hud, "TopLeftAnchor", UIPivot.TopLeft);
        var topRight = Hud.Anchor(hud, "TopRightAnchor", UIPivot.TopRight);
        var left = Hud.Anchor(hud, "LeftAnchor", UIPivot.Left);
        var right = Hud.Anchor(hud, "RightAnchor", UIPivot.Right);
        var bottomLeft = Hud.Anchor(hud, "BottomLeftAnchor", UIPivot.BottomLeft);
        var bottomRight = Hud.Anchor(hud, "BottomRightAnchor", UIPivot.BottomRight);
        var centre = Hud.Group(hud, "Center");
        m.topAnchor = top;
        m.topLeftAnchor = topLeft;
        m.topRightAnchor = topRight;

        var bars = TopBarsBuilder.Build(top.transform);
        m.stageInfoTop = bars.StageInfoTop;
        m.singleModeInfoTop = bars.SingleModeInfoTop;
        m.multiTunbaseInfoTop = bars.MultiTunbaseInfoTop;
        TimeDisplay(top, m);
        Notices(top, m);
        m.exitButton = Hud.IconButton(topLeft, "ExitButton", "back", L.ExitSize, 2, m, nameof(InGameManager.OnExitButton), L.ExitAt).gameObject;
        m.windContainer = WindDisplayBuilder.Build(topRight, L.WindAt);
        LeftColumn(left, m);
        FireButtons(right, m);
        Magazine(bottomRight, m);
        SpecialBullets(bottomLeft, m);
        Breath(centre, m);
        Banners(centre, m);
        Tutorial(centre, m);
        Combo(centre, m);
        m.UnlockNewItem = Hud.Button(centre, "UnlockNewItem", 300, 88, Look.Success, 30, m, "OnUnLockNewItemMoveMenu", L.UnlockAt,
            "UI_MatchNewItem", captionColour: Look.Text).gameObject;
        m.UnlockNewItem.SetActive(false);
        m.remainScopeTimeGameOutUI = Widgets.Sprite(centre, "RemainScopeTimeGameOut", "white", 2, 2, Color.white, 0);
        m.remainScopeTimeGameOutUI.gameObject.SetActive(false);
        m.debugView = Hud.Label(topLeft, "DebugView", string.Empty, Look.Tiny, Look.Muted, 2, new Vector2(20, -300));
        m.debugView.gameObject.SetActive(false);
        TuningPanel(centre, m);

        var results = Widgets.Panel(hud, "ResultPanels", L.ResultDepth);
        ResultPanelsBuilder.Build(results, m);
        VersusHudBuilder.Build(hud, centre, m);

        var popups = Widgets.Panel(hud, "UIPopupCenterPanel", L.PopupDepth);
        m.uiPopupCenterPanel = popups.gameObject;
        var covers = Widgets.Panel(hud, "Covers", L.CoverDepth);
        m.loadingTopPanel = Hud.LoadingCover(covers, "LoadingTopPanel", 0);
        m.loadingPanel = Hud.LoadingCover(covers, "LoadingPanel", 10);
        m.loadingPanel.SetActive(false);
        return root;
    }

    private static void TimeDisplay(UIWidget top, InGameManager m)
    {
        var group = Hud.Group(top, "InGameTimmer", L.TimerAt, 220, 70);
        Widgets.Sliced(group, "BG", "pill", 220, 70, new Color(0.06f, 0.1f, 0.18f, 0.75f), 1);
        m.remainTimeLabel = Hud.Label(group, "RemainTimeLabel", "00.00", Look.Heading, Color.white, 3);
        m.remainTimeLabel.effectColor = InGameManager.TimeCalmEffect;
        m.inGameTimmerObject = group.gameObject;
    }

    private static void Notices(UIWidget top, InGameManager m)
    {
        UILabel Notice(string name, float y)
        {
            var label = Hud.Label(top, name, string.Empty, Look.Small, Look.Amber, 4, L.NoticeAt + new Vector2(0, y), L.NoticeWidth);
            Hud.Opening(label.gameObject, 1.05f);
            label.gameObject.SetActive(false);
            return label;
        }
        m.rifleRepairNoticeLabel = Notice("RifleRepairNoticeLabel", 0);
        m.rifleRepairCompleteNoticeLabel = Notice("RifleRepairCompleteNoticeLabel", -40);
        m.changeDefaltBulletNoticeLabel = Notice("ChangeDefaltBulletNoticeLabel", -80);
    }

    private static void LeftColumn(UIWidget left, InGameManager m)
    {
        var column = Hud.Group(left, "LeftButtons", L.LeftColumnAt);
        var grid = column.gameObject.AddComponent<UIGrid>();
        grid.arrangement = GridArrangement.Vertical;
        grid.cellWidth = L.LeftButtonSize;
        grid.cellHeight = L.LeftButtonStep;
        grid.pivot = UIPivot.Top;
        m.leftButtonsGrid = grid;

        m.changeWeaponButton = Hud.IconButton(column, "ChangeWeaponButton", "gear", L.LeftButtonSize, 2, m,
            nameof(InGameManager.OnChangeItemButton)).gameObject;
        m.disableWindUseItemButton = ItemButton(column, "DisableWindUseItemButton", "wind_arrow", m, nameof(InGameManager.OnUseNoWindItem));
        m.zoomUseItemButton = ItemButton(column, "ZoomUseItemButton", "ring", m, nameof(InGameManager.OnUseZoomItem));

        m.noWindItemEffect = ItemEffect(left, "NoWindItemEffect", Look.Gauge);
        m.zoomItemEffect = ItemEffect(left, "ZoomItemEffect", Look.Amber);
        var alert = Hud.Group(left, "WeaponRepairAlert", L.RepairAlertAt);
        Widgets.Sprite(alert, "Badge", "circle", 40, 40, Look.Danger, 6);
        Hud.Label(alert, "Mark", "!", Look.Small, Look.Text, 7);
        Hud.Pulse(alert.gameObject, 0.5f, 1f, 0.5f).enabled = true;
        m.weaponRepairAlert = alert.gameObject;
    }

    // An item button with its stock in the child label "Value".
    private static GameObject ItemButton(UIWidget column, string name, string icon, InGameManager m, string handler)
    {
        var button = Hud.IconButton(column, name, icon, L.LeftButtonSize, 2, m, handler);
        Widgets.Sprite(button, "CountBG", "circle", 38, 38, Look.Amber, 4, new Vector2(34, -34));
        var value = Hud.Label(button, "Value", "0", Look.Tiny, Look.Navy, 5, new Vector2(34, -34));
        value.effectStyle = UILabelEffect.None;
        return button.gameObject;
    }

    private static GameObject ItemEffect(UIWidget left, string name, Color colour)
    {
        var effect = Widgets.Sprite(left, name, "ring", 220, 220, colour, 8, L.LeftColumnAt + new Vector2(0, -120));
        Hud.Opening(effect.gameObject, 0.4f, 0.4f);
        var fade = effect.gameObject.AddComponent<AutoDeactive>();
        fade.delayTime = 0.8f;
        effect.gameObject.SetActive(false);
        return effect.gameObject;
    }

    // The fire button is both the continuous-fire button and the one whose press and release reach the shooter.
    private static void FireButtons(UIWidget right, InGameManager m)
    {
        var fire = Hud.Button(right, "FireButton", L.FireSize, L.FireSize, Look.Amber, 2, null, null, L.FireAt, sprite: "circle");
        Widgets.Sprite(fire, "Ring", "ring", L.FireSize, L.FireSize, new Color(1f, 1f, 1f, 0.6f), 3);
        Hud.Text(fire, "Label", "UI_MatchFire", Look.Small, Look.Navy, 4).effectStyle = UILabelEffect.None;
        m.fireButton = fire;
        m.contButton = fire;
        var zoom = Hud.IconButton(right, "ZoomButton", "ring", 96, 2, m, nameof(InGameManager.OnZoomScope), L.FireAt + new Vector2(0, 140));
        zoom.gameObject.SetActive(false);
        m.zoomButton = zoom;
    }

    private static void Magazine(UIWidget bottomRight, InGameManager m)
    {
        var group = Hud.Group(bottomRight, "MagzineInfo", L.MagazineAt, 180, 72);
        Widgets.Sliced(group, "BG", "pill", 180, 72, new Color(0.06f, 0.1f, 0.18f, 0.78f), 1);
        for (int i = 0; i < 3; i++)
            Widgets.Sprite(group, "Round" + i, "pill", 12, 40, Look.Amber, 2, new Vector2(-58 + i * 16, 0));
        var count = Hud.Label(group, "nowBullet", "0", Look.Heading, Look.Text, 3, new Vector2(40, 0));
        _ = count;
        Hud.Opening(group.gameObject, 1.2f, 0.25f);
        m.magzineInfoUI = group.gameObject;
    }

    private static void SpecialBullets(UIWidget bottomLeft, InGameManager m)
    {
        var group = Hud.Group(bottomLeft, "BulletRemainCount", L.SpecialBulletAt, 260, 72);
        Widgets.Sliced(group, "BG", "pill", 260, 72, new Color(0.06f, 0.1f, 0.18f, 0.78f), 1);
        Widgets.Sprite(group, "BulletSprite", "pill", 14, 44, Look.Gauge, 2, new Vector2(-104, 0));
        Hud.Label(group, "BulletNameLabel", string.Empty, Look.Tiny, Look.Muted, 3, new Vector2(-10, 14));
        Hud.Label(group, "BulletRemainCountLabel", string.Empty, Look.Small, Look.Text, 3, new Vector2(-10, -14));
        group.gameObject.SetActive(false);
        m.bulletRemainCountGroup = group.gameObject;
    }

    private static void Breath(UIWidget centre, InGameManager m)
    {
        var gauge = Hud.Bar(centre, "RemainScopeTimeGameZoom", L.BreathWidth, L.BreathHeight, InGameManager.GaugeCalm, 6, L.BreathAt);
        Hud.Text(gauge, "Label", "UI_MatchBreath", Look.Tiny, Look.Muted, 7, new Vector2(0, 28));
        Hud.Pulse(gauge.gameObject, 0.35f, 1f, 0.3f);
        m.remainScopeTimeGameZoomUI = gauge;
    }

    private static void Banners(UIWidget centre, InGameManager m)
    {
        var start = Hud.Group(centre, "StartGroup", L.BannerAt, 420, 220);
        var number = Hud.Label(start, "StageNumber", "1", 120, Look.Amber, BannerLabelDepth, new Vector2(0, -30));
        _ = number;
        Hud.Text(start, "StageCaption", "UI_MatchStage", Look.Heading, Look.Text, BannerLabelDepth, new Vector2(0, 70));
        Hud.Opening(start.gameObject, 1.4f, 0.3f);
        start.gameObject.AddComponent<AutoDeactive>().delayTime = 2.4f;
        m.startGroup = start.gameObject;

        var ready = Hud.Text(centre, "ReadyLabel", "UI_MatchReady", 96, Look.Text, BannerLabelDepth, L.BannerAt);
        Hud.Opening(ready.gameObject, 1.4f, 0.3f);
        ready.gameObject.AddComponent<AutoDeactive>().delayTime = 1.6f;
        ready.gameObject.SetActive(false);
        m.readyLabel = ready.gameObject;

        var go = Hud.Text(centre, "GoLabel", "UI_MatchGo", 120, Look.Amber, BannerLabelDepth, L.BannerAt);
        Hud.Opening(go.gameObject, 1.6f, 0.25f);
        go.gameObject.AddComponent<AudoDelayDeactive>().lifeTime = 1f;
        go.gameObject.SetActive(false);
        m.goLabel = go.gameObject;
    }

    private const int BannerLabelDepth = 20;

    private static void Tutorial(UIWidget centre, InGameManager m)
    {
        GameObject Hint(string name, string key)
        {
            var panel = Hud.Panel(centre, name, L.TutorialWidth, 120, 24, L.TutorialAt, 0.88f);
            Hud.Text(panel, "Label", key, Look.Small, Look.Text, 27, default, L.TutorialWidth - 48);
            Hud.Opening(panel.gameObject, 1.05f);
            panel.gameObject.SetActive(false);
            return panel.gameObject;
        }
        m.tutorial_1_EquipRifle_Desc = Hint("Tutorial_1_EquipRifle_Desc", "UI_MatchTutorialEquip");
        m.tutorial_2_Aim_Desc = Hint("Tutorial_2_Aim_Desc", "UI_MatchTutorialAim");
        m.tutorial_3_Shot_Desc = Hint("Tutorial_3_Shot_Desc", "UI_MatchTutorialShot");
    }

    private static void Combo(UIWidget centre, InGameManager m)
    {
        var group = Hud.Group(centre, "ComboGroups", L.ComboAt, 200, 120);
        Hud.Label(group, "ComboCount", "0", 72, Look.Amber, 12, new Vector2(0, 10));
        Hud.Text(group, "Caption", "UI_MatchCombo", Look.Small, Look.Text, 12, new Vector2(0, -40));
        Hud.Opening(group.gameObject, 1.3f);
        group.gameObject.SetActive(false);
        m.comboGroups = group.gameObject;
    }

    // The development tuning panel: a label per value and a pair of "-" and "+" buttons each, hidden.
    private static void TuningPanel(UIWidget centre, InGameManager m)
    {
        var panel = Hud.Panel(centre, "DebugButtonGroups", 520, 620, 30);
        UILabel Row(string name, string handler, int row)
        {
            float y = 250 - row * 84;
            var label = Hud.Label(panel, name, string.Empty, Look.Small, Look.Text, 33, new Vector2(-60, y));
            foreach (var (sign, x, colour) in new[] { ("-", 130f, Look.Locked), ("+", 210f, Look.Amber) })
            {
                // The handler is told which button: a name with "+" raises the value.
                var button = Hud.Button(panel, handler + sign, 72, 64, colour, 32, null, null, new Vector2(x, y));
                button.onClick.Add(new EventDelegate(m, handler, new EventDelegate.Parameter(button.gameObject, typeof(GameObject))));
                Hud.Label(button, "Sign", sign, Look.Body, sign == "+" ? Look.Navy : Look.Text, 34);
            }
            return label;
        }
        m.zoomValueLabel = Row("ZoomValueLabel", "OnChangeZoom", 0);
        m.reloadSpeedValueLabel = Row("ReloadSpeedValueLabel", "OnReloadSpeedZoom", 1);
        m.bulletSpeedValueLabel = Row("BulletSpeedValueLabel", "OnBulletFlySpeedZoom", 2);
        m.windMinValueLabel = Row("WindMinValueLabel", "OnWindMin", 3);
        m.windMaxValueLabel = Row("WindMaxValueLabel", "OnWindMax", 4);
        m.decWindPowerLabel = Row("DecWindPowerLabel", "OnDecWindPower", 5);
        m.attachWindLabel = Row("AttachWindLabel", "OnAttachWind", 6);
        panel.gameObject.SetActive(false);
        m.debugButtonGroups = panel.gameObject;
        if (!Debug.isDebugBuild) return;
        var topRight = centre.transform.parent!.Find("TopRightAnchor")!.GetComponent<UIWidget>()!;
        Hud.IconButton(topRight, "DebugButton", "gear", 56, 2, m, nameof(InGameManager.OnDebugButton), new Vector2(-40, -340));
    }
}

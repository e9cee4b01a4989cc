namespace Longshot.Game.Content;

/// <summary>
/// The shot result popups of a match: the score, the bonus, the miss, the shoot-off distance (all shown in the
/// HUD's popup centre) and the head shot (a world marker whose banner follows the hit on screen). Each rises or
/// pops in, fades and removes itself.
/// </summary>
internal static class MatchPopupTemplates
{
    /// <summary>Game seconds a popup stays before it removes itself.</summary>
    public const float LifeTime = 1.8f;

    // Motion: rise over RiseTime, stay, fade over FadeTime at the end of the life.
    private const float RiseTime = 0.6f;
    private const float FadeTime = 0.4f;
    private const float FadeDelay = LifeTime - FadeTime - 0.1f;
    private const float PopScale = 1.4f;

    // Above the HUD (which sits at 0..50), under the result panels and the dialogs.
    private const int PanelDepth = 40;

    private const int ScoreSize = 120;
    private const int BonusSize = 72;
    private const int BannerSize = 64;
    private const int ShadowOffset = 5;
    private const float ScoreRise = 100f;

    // Widget depths inside a popup's panel: the plate, the shadow copy, the figures, the icon and captions.
    private const int PlateDepth = 0;
    private const int ShadowDepth = 1;
    private const int FigureDepth = 2;
    private const int IconDepth = 3;

    // Above the aim point, so the hit on the board stays in sight.
    private const float BaseY = 180f;
    private const int IconSize = 80;

    public static void Register()
    {
        Resources.RegisterTemplate(InGameManager.ScorePointPopupPath, BuildScorePoint);
        Resources.RegisterTemplate(InGameManager.BonusPopupPath, BuildBonus);
        Resources.RegisterTemplate(InGameManager.MissShotPopupPath, BuildMissShot);
        Resources.RegisterTemplate(InGameManager.HeadShotPopupPath, BuildHeadShot);
        Resources.RegisterTemplate(InGameManager.ShootOffPointPopupPath, BuildShootOffPoint);
    }

    /// <summary>The score in big amber figures with a dark copy behind: "ScoreLabel", "ScoreLabel/ScoreLabelBG".</summary>
    public static GameObject BuildScorePoint()
    {
        var root = PopupRoot("ScorePointPopup", new Vector3(0f, BaseY - ScoreRise / 2f, 0f), new Vector3(0f, BaseY + ScoreRise / 2f, 0f));
        ShadowedLabel(root, "ScoreLabel", "ScoreLabelBG", "10", ScoreSize, Look.Amber, nestedShadow: true);
        return root;
    }

    /// <summary>"+ 1,000" beside a coin or cash icon: "ValueLabel", "ValueLabelBG", "Icon".</summary>
    public static GameObject BuildBonus()
    {
        var root = PopupRoot("BonusPopup", new Vector3(0f, BaseY, 0f), new Vector3(0f, BaseY + 80f, 0f));
        var value = ShadowedLabel(root, "ValueLabel", "ValueLabelBG", "+ 100", BonusSize, Look.Text, nestedShadow: false);
        value.transform.localPosition = new Vector3(IconSize / 2f + 8f, 0f, 0f);
        value.transform.parent!.Find("ValueLabelBG")!.localPosition = value.transform.localPosition + ShadowShift;
        Ui.Sprite(root.transform, "Icon", "coin", IconSize).Depth(IconDepth).At(-110f, 0f);
        return root;
    }

    /// <summary>"MISS" in the muted colour, sinking a little.</summary>
    public static GameObject BuildMissShot()
    {
        var root = PopupRoot("MissShotPopup", new Vector3(0f, BaseY + 30f, 0f), new Vector3(0f, BaseY - 30f, 0f));
        var label = ShadowedLabel(root, "MissLabel", "MissLabelBG", "MISS", BannerSize + 16, Look.Muted, nestedShadow: true);
        Localise(label, "UI_MissShot");
        Localise(label.transform.Find("MissLabelBG")!.GetComponent<UILabel>()!, "UI_MissShot");
        return root;
    }

    /// <summary>The shoot-off distance: "ScoreLabel", "ScoreLabel/ScoreLabelBG", with a caption and the unit.</summary>
    public static GameObject BuildShootOffPoint()
    {
        var root = PopupRoot("ShootOffPointPopup", new Vector3(0f, BaseY - ScoreRise / 2f, 0f), new Vector3(0f, BaseY + ScoreRise / 2f, 0f));
        ShadowedLabel(root, "ScoreLabel", "ScoreLabelBG", "0", ScoreSize - 24, Look.Amber, nestedShadow: true);
        Localise(Ui.Label(root.transform, "Caption", "SHOOT-OFF").Depth(IconDepth).At(0f, 92f), "UI_ShootOffDistance");
        Ui.Label(root.transform, "Unit", "CM").Tint(Look.Muted).Depth(IconDepth).At(0f, -80f);
        return root;
    }

    /// <summary>
    /// A world marker at the hit (the match places it under "ObjectAttachGroups") whose banner "HEAD SHOT" is moved
    /// into the HUD and follows the marker on screen, under the hit (the score rises above it).
    /// </summary>
    public static GameObject BuildHeadShot()
    {
        var root = new GameObject("HeadShotPopup");
        root.AddComponent<AutoDestroyObject>().delayTime = LifeTime;
        var follow = root.AddComponent<ScreenFollowBanner>();

        var banner = Ui.Panel(root, "Banner", PanelDepth + 1).gameObject;
        Pop(banner);
        Fade(banner);
        Ui.Sliced(banner.transform, "Plate", "pill", 420, 96).Tint(Look.Danger).Alpha(0.9f).Depth(PlateDepth);
        Localise(Ui.Label(banner.transform, "HeadShotLabel", "HEAD SHOT", BannerSize - 16).Bold().Shadowed(0.6f, 3f).Depth(FigureDepth),
            "UI_HeadShot");
        follow.banner = banner;
        follow.screenOffset = new Vector2(0f, -130f);
        return root;
    }

    private static readonly Vector3 ShadowShift = new(ShadowOffset, -ShadowOffset, 0f);

    /// <summary>A popup's own panel, rising from <paramref name="from"/> to <paramref name="to"/>, popping and fading.</summary>
    private static GameObject PopupRoot(string name, Vector3 from, Vector3 to)
    {
        var root = Ui.Node(name);
        var panel = root.AddComponent<UIPanel>();
        panel.depth = PanelDepth;
        var rise = root.AddComponent<TweenPosition>();
        rise.from = from;
        rise.to = to;
        rise.duration = RiseTime;
        rise.ignoreTimeScale = false;
        rise.curve = v => EasingCurveCalc.easeOutCubic(0f, 1f, v);
        root.transform.localPosition = from;
        Pop(root);
        Fade(root);
        root.AddComponent<AutoDestroyObject>().delayTime = LifeTime;
        return root;
    }

    private static void Pop(GameObject go)
    {
        var pop = go.AddComponent<TweenScale>();
        pop.from = new Vector3(PopScale, PopScale, 1f);
        pop.to = Vector3.One;
        pop.duration = 0.25f;
        pop.ignoreTimeScale = false;
        pop.curve = v => EasingCurveCalc.easeOutBack(0f, 1f, v);
    }

    private static void Fade(GameObject go)
    {
        var fade = go.AddComponent<TweenAlpha>();
        fade.from = 1f;
        fade.to = 0f;
        fade.delay = FadeDelay;
        fade.duration = FadeTime;
        fade.ignoreTimeScale = false;
    }

    /// <summary>
    /// A bold label and its dark copy behind it, a few pixels down and right. With <paramref name="nestedShadow"/>
    /// the copy is the label's child (as "ScoreLabel/ScoreLabelBG"), else its sibling.
    /// </summary>
    private static UILabel ShadowedLabel(GameObject root, string name, string shadowName, string text, int size, Color color,
        bool nestedShadow)
    {
        var label = Ui.Label(root.transform, name, text, size).Outlined().Tint(color).Depth(FigureDepth);
        label.effectColor = Look.Navy;
        var shadowParent = nestedShadow ? label.transform : root.transform;
        var shadow = Ui.Label(shadowParent, shadowName, text, size).Bold().Tint(new Color(0f, 0f, 0f, 0.55f)).Depth(ShadowDepth);
        shadow.transform.localPosition = nestedShadow ? ShadowShift : label.transform.localPosition + ShadowShift;
        return label;
    }

    private static void Localise(UILabel label, string key) => label.gameObject.AddComponent<DataText>().key = key;
}

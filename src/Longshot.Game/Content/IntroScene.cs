namespace Longshot.Game.Content;

/// <summary>
/// The intro scene "0_Intro": the start-up component with its consent check, and the loading screen: the
/// game's title over a target on the navy background, the "loading" line, the bar that follows the load, the
/// step line, and the terms dialog (kept hidden).
/// </summary>
internal static class IntroScene
{
    // Layout at the design resolution; y up from the screen's centre.
    private static readonly Vector2 TargetAt = new(0, 280);
    private static readonly int[] RingSizes = { 520, 400, 280, 160 };
    private static readonly Vector2 TitleAt = new(0, -60);
    private static readonly Vector2 TitleRuleAt = new(0, -130);
    private static readonly Vector2 LoadingLineAt = new(-300, -400);
    private static readonly Vector2 BarAt = new(0, -450);
    private const int BarWidth = 600;
    private const int BarHeight = 16;
    private static readonly Vector2 StepLineAt = new(0, -500);
    private const int StepLineWidth = 600;
    private static readonly Vector2 VersionAt = new(360 - Look.Padding, -640 + Look.Padding);

    public static void Build()
    {
        // Built inactive: the component's Awake runs once its scene objects are bound.
        var host = new GameObject("IntroLoading");
        host.SetActive(false);
        var intro = host.AddComponent<IntroLoading>();
        intro.gdprController = new GameObject("GDPRController").AddComponent<GDPRController>();
        intro.camera = new GameObject("MovieCamera");
        intro.guiCamera = new GameObject("GUICamera");

        var screen = Widgets.Root("UI Root");
        intro.uiRoot = screen.GetComponentInParent<UIRoot>();
        intro.BG = Background(screen);
        intro.introUIGroup = Widgets.Child(screen, "IntroUIGroup");
        intro.initLoadingUIGroup = LoadingGroup(screen, intro);
        intro.versionLabel = Version(screen);
        intro.topRightAnchor = Widgets.Child(screen, "TopRightAnchor").AddComponent<UIWidget>();
        intro.topRightAnchor.AnchorTo(UIPivot.TopRight, null, Vector2.Zero);
        intro.applyTextDialog = TermsDialog(screen, intro);

        host.SetActive(true);
    }

    /// <summary>The navy screen, a target of rings behind the title, and the title with an amber rule.</summary>
    private static GameObject Background(UIPanel screen)
    {
        var bg = Widgets.Child(screen, "BG");
        var bgPanel = bg.AddComponent<UIWidget>();
        Widgets.FullScreen(bgPanel, "Fill", Look.Navy, 0);

        var target = Widgets.Child(bg, "Target");
        target.transform.localPosition = new Vector3(TargetAt, 0);
        var targetRect = target.AddComponent<UIWidget>();
        Widgets.Sprite(targetRect, "CrossH", "white", 640, 2, Look.PanelBorder, 1);
        Widgets.Sprite(targetRect, "CrossV", "white", 2, 640, Look.PanelBorder, 1);
        for (var i = 0; i < RingSizes.Length; i++)
        {
            var size = RingSizes[i];
            var tint = i == RingSizes.Length - 1 ? Look.Amber : Look.PanelBorder;
            Widgets.Sprite(targetRect, "Ring" + i, "ring", size, size, tint, 2 + i);
        }
        Widgets.Sprite(targetRect, "Bull", "circle", 56, 56, Look.Danger, 8);

        var title = Widgets.Label(bgPanel, "Title", GameInfo.Title.ToUpperInvariant(), 96, Look.Text, 10, TitleAt);
        title.font = Look.BoldFont;
        title.effectStyle = UILabelEffect.Shadow;
        title.effectColor = new Color(0, 0, 0, 0.5f);
        title.effectDistance = new Vector2(3, 3);
        Widgets.Sliced(bgPanel, "TitleRule", "pill", 160, 8, Look.Amber, 10, TitleRuleAt);
        return bg;
    }

    /// <summary>The "loading" line, the bar and the step line, low on the screen.</summary>
    private static GameObject LoadingGroup(UIPanel screen, IntroLoading intro)
    {
        var group = Widgets.Child(screen, "InitLoadingUIGroup");
        var area = group.AddComponent<UIWidget>();

        intro.loadingLabel = Widgets.Label(area, "LoadingLabel", string.Empty, Look.Body, Look.Text, 20, LoadingLineAt);
        intro.loadingLabel.pivot = UIPivot.Left;
        intro.loadingLabel.alignment = TextAlignment.Left;

        var track = Widgets.Sliced(area, "BarTrack", "pill", BarWidth, BarHeight, Look.Panel, 20, BarAt);
        var fill = Widgets.Sliced(area, "BarFill", "pill", BarWidth, BarHeight, Look.Gauge, 21, BarAt);
        var bar = track.gameObject.AddComponent<UIProgressBar>();
        bar.backgroundWidget = track;
        bar.foregroundWidget = fill;
        bar.value = 0f;
        intro.progressBar = bar;

        intro.loadingLabelDesc = Widgets.Label(area, "LoadingLabelDesc", string.Empty, Look.Small, Look.Muted, 20,
            StepLineAt, StepLineWidth);
        intro.loadingLabelDesc.pivot = UIPivot.Top;
        return group;
    }

    private static UILabel Version(UIPanel screen)
    {
        var version = typeof(IntroScene).Assembly.GetName().Version ?? new Version(1, 0, 0);
        var label = Widgets.Label(screen, "VersionLabel", "v" + version.ToString(3), Look.Tiny, Look.Locked, 20, VersionAt);
        label.pivot = UIPivot.BottomRight;
        return label;
    }

    /// <summary>The terms dialog with its two check boxes; the start-up hides it.</summary>
    private static GameObject TermsDialog(UIPanel screen, IntroLoading intro)
    {
        var dialog = Widgets.Panel(screen, "ApplyTextDialog", 10);
        var dim = Widgets.FullScreen(dialog, "Dim", Look.Dim, 0);
        dim.raycastTarget = true;
        Widgets.Sliced(dialog, "Frame", "panel", Look.DialogWidth, 420, Look.Panel, 1);
        var heading = Widgets.Label(dialog, "Title", string.Empty, Look.Heading, Look.Text, 2, new Vector2(0, 150));
        heading.gameObject.AddComponent<LocalText>().key = "Intro_TermsTitle";

        intro.topSelected = CheckBox(dialog, intro, "Top", 40, "Intro_TermsService", nameof(IntroLoading.OnApplyPrivateTop));
        intro.bottomSelected = CheckBox(dialog, intro, "Bottom", -80, "Intro_TermsPrivacy", nameof(IntroLoading.OnApplyPrivateBottom));
        dialog.gameObject.SetActive(false);
        return dialog.gameObject;
    }

    /// <summary>A check box row; returns its tick mark, hidden until ticked.</summary>
    private static GameObject CheckBox(UIPanel dialog, IntroLoading intro, string name, float y, string textKey, string handler)
    {
        const float boxX = -230;
        var box = Widgets.Sliced(dialog, name + "Box", "rounded_small", 64, 64, Look.PanelBorder, 2, new Vector2(boxX, y));
        Widgets.Button(box, intro, handler);
        var tick = Widgets.Sprite(box, name + "Selected", "check", 48, 48, Look.Amber, 3);
        tick.gameObject.SetActive(false);
        var text = Widgets.Label(dialog, name + "Text", string.Empty, Look.Small, Look.Text, 2, new Vector2(boxX + 56, y), 420);
        text.pivot = UIPivot.Left;
        text.alignment = TextAlignment.Left;
        text.gameObject.AddComponent<LocalText>().key = textKey;
        return tick.gameObject;
    }
}

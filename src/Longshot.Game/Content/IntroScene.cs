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

    // Widget depths: the background's panel (fill, cross, rings, bull, title), the loading line's, the dialog's.
    private static class Depth
    {
        public const int Fill = 0;
        public const int Cross = 1;
        public const int FirstRing = 2;
        public const int Bull = 8;
        public const int Title = 10;
        public const int Loading = 20;
        public const int BarFill = 21;
        public const int DialogPanel = 10;
        public const int ConsentPanel = 30;
        public const int DialogFrame = 1;
        public const int DialogText = 2;
        public const int Tick = 3;
    }

    public static void Build()
    {
        // Built inactive: the component's Awake runs once its scene objects are bound.
        var host = new GameObject("IntroLoading");
        host.SetActive(false);
        var intro = host.AddComponent<IntroLoading>();
        var consent = new GameObject("GDPRController");
        consent.SetActive(false);
        intro.gdprController = consent.AddComponent<GDPRController>();
        // The ad and store services live in the intro and stay for the whole run.
        var sdk = new GameObject(nameof(MirethSdk)).AddComponent<MirethSdk>();
        sdk.moregameObj = Resources.Load<GameObject>(LocalPromotionTemplate.Path);
        // While the game loads, the back key offers the quit panel.
        host.AddComponent<RateMoreGame>();
        intro.camera = new GameObject("MovieCamera");
        intro.guiCamera = new GameObject("GUICamera");

        var screen = Ui.Root("UI Root");
        intro.uiRoot = screen.GetComponentInParent<UIRoot>();
        intro.BG = Background(screen);
        intro.introUIGroup = Ui.Node(screen, "IntroUIGroup");
        intro.initLoadingUIGroup = LoadingGroup(screen, intro);
        intro.versionLabel = Version(screen);
        intro.topRightAnchor = Ui.Group(screen, "TopRightAnchor", 100, 100);
        intro.topRightAnchor.AnchorTo(UIPivot.TopRight, null, Vector2.Zero);
        intro.applyTextDialog = TermsDialog(screen, intro);
        ConsentPanelsBuilder.Intro(screen, intro.gdprController, Depth.ConsentPanel);
        consent.SetActive(true);

        host.SetActive(true);
    }

    /// <summary>The navy screen, a target of rings behind the title, and the title with an amber rule.</summary>
    private static GameObject Background(UIPanel screen)
    {
        var bg = Ui.Group(screen, "BG", 100, 100);
        Ui.Cover(bg, "Fill").Tint(Look.Navy).Depth(Depth.Fill);

        var target = Ui.Group(bg, "Target", 100, 100).At(TargetAt);
        Ui.Sprite(target, "CrossH", "white", 640, 2).Tint(Look.PanelBorder).Depth(Depth.Cross);
        Ui.Sprite(target, "CrossV", "white", 2, 640).Tint(Look.PanelBorder).Depth(Depth.Cross);
        for (var i = 0; i < RingSizes.Length; i++)
        {
            var tint = i == RingSizes.Length - 1 ? Look.Amber : Look.PanelBorder;
            Ui.Sprite(target, "Ring" + i, "ring", RingSizes[i]).Tint(tint).Depth(Depth.FirstRing + i);
        }
        Ui.Sprite(target, "Bull", "circle", 56).Tint(Look.Danger).Depth(Depth.Bull);

        Ui.Label(bg, "Title", GameInfo.Title.ToUpperInvariant(), 96).Bold().Shadowed(0.5f, 3f).Depth(Depth.Title).At(TitleAt);
        Ui.Sliced(bg, "TitleRule", "pill", 160, 8).Tint(Look.Amber).Depth(Depth.Title).At(TitleRuleAt);
        return bg.gameObject;
    }

    /// <summary>The "loading" line, the bar and the step line, low on the screen.</summary>
    private static GameObject LoadingGroup(UIPanel screen, IntroLoading intro)
    {
        var area = Ui.Group(screen, "InitLoadingUIGroup", 100, 100);
        intro.loadingLabel = Ui.Label(area, "LoadingLabel").LeftAligned().Depth(Depth.Loading).At(LoadingLineAt);

        var track = Ui.Sliced(area, "BarTrack", "pill", BarWidth, BarHeight).Tint(Look.Panel).Depth(Depth.Loading).At(BarAt);
        var fill = Ui.Sliced(area, "BarFill", "pill", BarWidth, BarHeight).Tint(Look.Gauge).Depth(Depth.BarFill).At(BarAt);
        intro.progressBar = Ui.Progress(track, track, fill);
        intro.progressBar.value = 0f;

        intro.loadingLabelDesc = Ui.Label(area, "LoadingLabelDesc", string.Empty, Look.Small).Wraps(StepLineWidth)
            .Pivot(UIPivot.Top).Tint(Look.Muted).Depth(Depth.Loading).At(StepLineAt);
        return area.gameObject;
    }

    private static UILabel Version(UIPanel screen)
    {
        var version = typeof(IntroScene).Assembly.GetName().Version ?? new Version(1, 0, 0);
        return Ui.Label(screen, "VersionLabel", "v" + version.ToString(3), Look.Tiny).Pivot(UIPivot.BottomRight)
            .Tint(Look.Locked).Depth(Depth.Loading).At(VersionAt);
    }

    /// <summary>The terms dialog with its two check boxes; the start-up hides it.</summary>
    private static GameObject TermsDialog(UIPanel screen, IntroLoading intro)
    {
        var dialog = Ui.Panel(screen, "ApplyTextDialog", Depth.DialogPanel);
        Ui.Dim(dialog);
        Ui.Sliced(dialog, "Frame", "panel", Look.DialogWidth, 420).Tint(Look.Panel).Depth(Depth.DialogFrame);
        Ui.LocalWords(dialog, "Title", "Intro_TermsTitle", Look.Heading).Depth(Depth.DialogText).At(0, 150);

        intro.topSelected = CheckBox(dialog, intro, "Top", 40, "Intro_TermsService", nameof(IntroLoading.OnApplyPrivateTop));
        intro.bottomSelected = CheckBox(dialog, intro, "Bottom", -80, "Intro_TermsPrivacy", nameof(IntroLoading.OnApplyPrivateBottom));
        return dialog.Hidden().gameObject;
    }

    /// <summary>A check box row; returns its tick mark, hidden until ticked.</summary>
    private static GameObject CheckBox(UIPanel dialog, IntroLoading intro, string name, float y, string textKey, string handler)
    {
        const float boxX = -230;
        var box = Ui.Sliced(dialog, name + "Box", "rounded_small", 64, 64).Tint(Look.PanelBorder).Depth(Depth.DialogText)
            .At(boxX, y).OnClick(intro, handler);
        var tick = Ui.Sprite(box, name + "Selected", "check", 48).Tint(Look.Amber).Depth(Depth.Tick).Hidden();
        Ui.LocalWords(dialog, name + "Text", textKey, Look.Small).Wraps(420).LeftAligned().Depth(Depth.DialogText).At(boxX + 56, y);
        return tick.gameObject;
    }
}

/*
 * Builds the ad screen as two separate object trees: a host that carries the StandInAdScreen
 * component, and an interface root that holds the drawn pieces. Build creates the component first,
 * because the piece builders bind their buttons to it, then stores each finished piece in its
 * fields. The pieces come back hidden and the root is switched off last, so showing an ad takes
 * both the root and one piece. Positions are measured from the centre of a 720 by 1280 layout.
 */
namespace Longshot.Game.Content;

/// <summary>
/// The in-game ad stand-in's screen, over everything: the interstitial (a full-screen card with its close
/// button), the rewarded video (a picture, the bar and the countdown, a skip button) and the bottom banner
/// strip. Every piece carries the small "AD" tag, so it never reads as the game's own screen.
/// </summary>
internal static class StandInAdScreenBuilder
{
    // Over dialogs (1000) and loading covers (5000).
    private const int AdsDepth = 9000;
    /// <summary>
    /// Half of the 1280 layout height below the centre; the banner is pivoted at its bottom, so its
    /// lower edge sits here.
    /// </summary>
    private const float Bottom = -640f;
    private const int CardWidth = 600;
    private const int CardHeight = 760;
    private const int PictureWidth = 640;
    private const int PictureHeight = 360;
    private const int BarWidth = 560;
    private const int BannerHeight = 100;
    /// <summary>
    /// In the layout's top left: a 72 wide tag centred at -300 spans -336 to -264, which leaves 24
    /// units to the edge at -360.
    /// </summary>
    private static readonly Vector2 TagAt = new(-300, 580);
    private static readonly Vector2 CloseAt = new(290, 580);

    /// <summary>
    /// Draw order inside the one ads panel, higher in front. Ink must stay above Button, or a
    /// button's label would vanish behind its face.
    /// </summary>
    private static class D
    {
        public const int Back = 0;
        public const int Card = 1;
        public const int Art = 3;
        public const int Text = 6;
        public const int Button = 7;
        public const int Ink = 9;
    }

    public static StandInAdScreen Build()
    {
        var host = new GameObject(StandInAdScreen.ObjectName);
        // Host and root are separate trees, so each needs its own call to outlive a scene change;
        // losing either would leave the screen half destroyed.
        EngineObject.DontDestroyOnLoad(host);
        var screen = host.AddComponent<StandInAdScreen>();

        var panel = Ui.Root(StandInAdScreen.ObjectName + "Root", AdsDepth);
        var root = panel.transform.parent!.gameObject;
        EngineObject.DontDestroyOnLoad(root);
        screen.screenRoot = root;
        screen.interstitialPanel = Interstitial(panel, screen);
        screen.videoPanel = Video(panel, screen);
        screen.bannerStrip = Banner(panel);
        // Only the drawn tree is switched off. The host stays active, so the component on it can
        // still run and switch the root back on.
        root.SetActive(false);
        return screen;
    }

    private static GameObject Interstitial(UIPanel panel, StandInAdScreen screen)
    {
        var group = Ui.Group(panel, "Interstitial", 720, 1280);
        Ui.Cover(group, "Back").Tint(Look.Navy).Depth(D.Back).TakesPress();
        Tag(group, TagAt);
        var card = Ui.Frame(group, "Card", CardWidth, CardHeight, D.Card, 1f);
        Ui.Words(card, "Title", "UI_AdStandIn_Title", Look.Heading).Bold().Tint(Look.Amber).Depth(D.Text).At(0, 300);
        Rings(card, new Vector2(0, 40));
        // Pivoted at its top, so longer translations grow downwards from -210, clear of the rings,
        // whose largest ends at 40 - 180 = -140. The card's lower edge is at -380, which leaves
        // 170 units for the text.
        Ui.Words(card, "Body", "UI_AdStandIn_Body", Look.Body).Wraps(CardWidth - 2 * Look.Padding).Pivot(UIPivot.Top)
            .Tint(Look.Muted).Depth(D.Text).At(0, -210);
        // A child of the group and not of the card, because CloseAt is given in full-layout
        // coordinates.
        Ui.RoundButton(group, "CloseButton", "close", 80, D.Button, Look.Panel).At(CloseAt)
            .Button(screen, nameof(StandInAdScreen.OnCloseInterstitial));
        Motion.FadeIn(group.gameObject);
        return group.Hidden().gameObject;
    }

    private static GameObject Video(UIPanel panel, StandInAdScreen screen)
    {
        var group = Ui.Group(panel, "Video", 720, 1280);
        Ui.Cover(group, "Back").Tint(Look.Navy).Depth(D.Back).TakesPress();
        Tag(group, TagAt);
        Ui.Words(group, "Title", "UI_AdStandIn_Video", Look.Heading).Bold().Depth(D.Text).At(0, 400);
        var picture = Ui.Sliced(group, "Picture", "panel", PictureWidth, PictureHeight).Tint(Look.PanelBorder).Depth(D.Card).At(0, 120);
        var play = Ui.Sprite(picture, "Play", "play", 120).Tint(Look.Amber).Depth(D.Art);
        Motion.Pulse(play.gameObject, 0.55f, 1f, 1.2f);

        // The screen keeps the bar and the countdown label to drive them during playback; both
        // start empty.
        screen.videoFill = Ui.Bar(group, "Progress", BarWidth, 24, Look.Gauge, D.Text).At(0, -120);
        screen.videoFill.fillAmount = 0f;
        screen.countdownLabel = Ui.Label(group, "Countdown", string.Empty, Look.Body).Bold().Tint(Look.Text).Depth(D.Text).At(0, -190);

        var skip = Ui.Sliced(group, "SkipButton", "button_outline", 360, Look.ButtonHeight).Tint(Look.Muted).Depth(D.Button)
            .At(0, -420).Button(screen, nameof(StandInAdScreen.OnSkipVideo));
        Ui.Words(skip, "Label", "UI_AdStandIn_Skip", Look.Body).Tint(Look.Text).Depth(D.Ink);
        return group.Hidden().gameObject;
    }

    private static GameObject Banner(UIPanel panel)
    {
        var strip = Ui.Fill(panel, "BannerStrip", 720, BannerHeight).Tint(Look.Panel).Pivot(UIPivot.Bottom).Wide().At(0, Bottom).TakesPress();
        Ui.Fill(strip, "Rule", 720, 2).Tint(Look.Amber).Wide().Depth(D.Card).At(0, BannerHeight / 2f);
        Tag(strip, new Vector2(-300, 0));
        Ui.Words(strip, "Text", "UI_AdStandIn_Banner", Look.Small).Tint(Look.Muted).Depth(D.Text).At(40, 0);
        return strip.Hidden().gameObject;
    }

    /// <summary>The small amber "AD" pill.</summary>
    private static void Tag(Component parent, Vector2 at)
    {
        // The position is relative to the parent, so the full-screen pieces pass TagAt while the
        // banner passes an offset within its strip.
        var tag = Ui.Sliced(parent, "AdTag", "pill", 72, 40).Tint(Look.Amber).Depth(D.Button).At(at);
        Ui.Words(tag, "Label", "UI_AdStandIn_Tag", Look.Tiny).Bold().Tint(Look.Navy).Depth(D.Ink);
    }

    /// <summary>A target of rings, the stand-in's own picture.</summary>
    private static void Rings(Component parent, Vector2 at)
    {
        // The last entry is the amber centre: with four sizes, index 3 (90) gets amber and the
        // others the border colour. A new ring therefore belongs before it.
        int[] sizes = { 360, 270, 180, 90 };
        for (var i = 0; i < sizes.Length; i++)
            Ui.Sprite(parent, "Ring" + i, "ring", sizes[i]).Tint(i == sizes.Length - 1 ? Look.Amber : Look.PanelBorder)
                .Depth(D.Art + 0).At(at);
    }
}

/*
 * Builds one inactive host object that carries the promotion's two controllers, with an interface
 * root beneath it holding three hidden pages. Register ties Build to the template path; Build
 * makes the root, loads the game list and pictures, then stores each finished page in the
 * controllers' fields. Buttons are wired by handler name to a component on their own page or, for
 * the quit panel, on the host. A page is visible only when the host, the interface root and the
 * page itself are all switched on.
 */
namespace Longshot.Game.Content;

/// <summary>
/// The template "Prefabs/UI/LocalPromotion", the local promotion object the ad service copies into the intro:
/// the list of our other games (a text asset, each game's icon and banner from the sprite generator), the
/// pop-up carousel of the first three, the page of tiles, and the quit panel. Its interface root is its own,
/// switched on only while a page shows.
/// </summary>
internal static class LocalPromotionTemplate
{
    public const string Path = "Prefabs/UI/LocalPromotion";
    public const string GameListPath = "Data/moregames";
    public const string PicturePath = "Graphics/Promotion/";

    /// <summary>The pictures of the listed games, in the list's order.</summary>
    internal static readonly string[] Pictures = { "harbour_lights", "paper_glider", "pocket_orchard", "night_kart" };

    // Over the scenes' dialogs (1000), under the ads (9000).
    private const int PopAdDepth = 2000;
    /// <summary>
    /// The steps of ten leave room for a page's inner panels: the carousel's clipped window sits at
    /// 2001, still below this page.
    /// </summary>
    private const int MoreGameDepth = 2010;
    private const int QuitDepth = 2020;

    private const int PopWidth = 680;
    private const int PopHeight = 840;
    private const int PageWidth = 600;
    private const int PageHeight = 270;
    /// <summary>
    /// Centre of the carousel's window within the box; the clip region and the pages both use it,
    /// so they move together.
    /// </summary>
    private static readonly Vector2 PagesAt = new(0, 140);
    private const int MoreWidth = 680;
    private const int MoreHeight = 1040;
    private const int TileWidth = 300;
    private const int TileHeight = 270;
    /// <summary>
    /// Slots on the page of tiles, a number set apart from the four names in Pictures.
    /// </summary>
    private const int Tiles = 6;
    private const int QuitHeight = 640;
    private const int InnerWidth = Look.DialogWidth - 2 * Look.Padding;

    /// <summary>
    /// Depths inside a page: texts and tile backgrounds lowest, then buttons and tile contents,
    /// then the captions on the buttons.
    /// </summary>
    private static class D
    {
        public const int Text = 2;
        public const int Face = 3;
        public const int Ink = 5;
    }

    public static void Register() => Resources.RegisterTemplate(Path, Build);

    public static GameObject Build()
    {
        var host = new GameObject("LocalPromotion");
        // Switched off before any component is added, so Awake and OnEnable do not run while the
        // fields below are still empty.
        host.SetActive(false);
        var screen = Ui.Root("LocalPromotionScreen");
        // Ui.Root hands back the panel; the object to move under the host and to switch on and off
        // is that panel's parent.
        var screenRoot = screen.transform.parent!.gameObject;
        screenRoot.transform.SetParent(host.transform, false);

        var games = host.AddComponent<MoreGames>();
        games.screenRoot = screenRoot;
        games.gameInfo = Resources.LoadText(GameListPath);
        // Both arrays follow the order of Pictures, so one index means the same game in each:
        // index 0 loads "harbour_lights_icon" here and "harbour_lights_banner" below.
        games.icon_sprite = Pictures.Select(p => Resources.Load<Texture2D>(PicturePath + p + "_icon")).ToArray();
        games.big_sprite = Pictures.Select(p => Resources.Load<Texture2D>(PicturePath + p + "_banner")).ToArray();
        var quit = host.AddComponent<QuitGameNormal>();

        games.popAdObj = PopAd(screen);
        games.moreGameObj = MoreGamePage(screen, games);
        // The two controllers share this one quit page, so a change to it through either is seen
        // by both.
        games.quitGameObj = quit.quitgameObj = QuitPage(screen, quit);
        screenRoot.SetActive(false);
        return host;
    }

    /// <summary>The carousel: the banner strip in its window, the page dots, the current game's icon and name.</summary>
    private static GameObject PopAd(UIPanel screen)
    {
        var page = Ui.Dialog(screen, "PopAd", PopAdDepth, PopHeight, out var box, PopWidth);
        var pop = page.gameObject.AddComponent<UISdkInterstitial>();
        Ui.Words(box, "Title", "UI_Promo_OurGames", Look.Heading).Shrinks(PopWidth - 220).Bold().Tint(Look.Amber)
            .Depth(D.Text).At(0, 350);

        var window = Ui.Panel(box, "Pages", PopAdDepth + 1);
        window.clipping = UIClipping.Clip;
        // The region is centre then size, here (0, 140, 600, 270): one banner's area, outside
        // which the neighbouring pages are cut off.
        window.baseClipRegion = new Vector4(PagesAt.X, PagesAt.Y, PageWidth, PageHeight);
        var strip = Ui.Node(window, "Content");
        // The banners are children of this strip, so moving it slides them together behind the
        // fixed window.
        pop.content = strip.transform;
        pop.pop_image = new UITexture?[UISdkInterstitial.Pages];
        // The middle banner stands in the window while the strip is at zero; pages 0 and 2 lie one
        // PageOffset to its left and right.
        for (var i = 0; i < UISdkInterstitial.Pages; i++)
            pop.pop_image[i] = Ui.Picture(strip.transform, "Page" + i, PageWidth, PageHeight)
                .Depth(D.Text).At((i - 1) * UISdkInterstitial.PageOffset + PagesAt.X, PagesAt.Y);

        pop.dot1 = Dot(box, -32);
        pop.dot2 = Dot(box, 0);
        pop.dot3 = Dot(box, 32);
        pop.pop_icon = Ui.Picture(box, "Icon", 112, 112).Depth(D.Text).At(-200, -110);
        pop.pop_name = Ui.Label(box, "Name", string.Empty, Look.Heading).Shrinks(360).Bold().LeftAligned().Depth(D.Text).At(-124, -110);
        pop.pop_pinglun = Ui.Label(box, "Reviews", string.Empty, Look.Small).Tint(Look.Muted).Depth(D.Text).At(60, -150).Hidden();

        var get = Ui.Sliced(box, "GetButton", "button", InnerWidth, Look.ButtonHeight).Tint(Look.Amber).Depth(D.Face)
            .At(0, -290).Button(pop, nameof(UISdkInterstitial.OpenBigURL));
        Ui.Words(get, "Label", "UI_Promo_Get", Look.Body).Bold().Tint(Look.Navy).Depth(D.Ink);
        // The centre lies 48 in from the right and top edges, at (292, 372), which leaves a
        // 12-unit margin around the 72-unit button.
        var close = Ui.RoundButton(box, "CloseButton", "close", 72, D.Face, Look.Panel).At(PopWidth / 2f - 48, PopHeight / 2f - 48);
        // The button passes its own object to the handler, which is why it is kept in a variable
        // first.
        close.Button(pop, nameof(UISdkInterstitial.OnBtnCloseClick), close.gameObject);
        return page.Hidden().gameObject;
    }

    /// <summary>
    /// The sign of x picks the number in the name: -32 gives "Dot1", 0 gives "Dot2" and 32 gives
    /// "Dot3".
    /// </summary>
    private static UISprite Dot(Transform box, float x) => Ui.Sprite(box, "Dot" + (x < 0 ? 1 : x > 0 ? 3 : 2), "circle", 16).Depth(D.Text).At(x, -20);

    /// <summary>Six tiles in two columns: each game's icon, title and description.</summary>
    private static GameObject MoreGamePage(UIPanel screen, MoreGames games)
    {
        var page = Ui.Dialog(screen, "MoreGame", MoreGameDepth, MoreHeight, out var box, MoreWidth);
        var view = page.gameObject.AddComponent<UISdkMoreGame>();
        Ui.Words(box, "Title", "UI_DialogBox_MoreGame", Look.Heading).Bold().Tint(Look.Amber).Depth(D.Text).At(0, 450);
        view.allIconObj = new GameObject?[Tiles];
        for (var i = 0; i < Tiles; i++)
        {
            // The remainder picks the column and the whole-number division below picks the row:
            // tile 4 goes left at x = -158 and, in the third row, at y = 250 - 2 * 286 = -322.
            var x = (i % 2 - 0.5f) * (TileWidth + 16);
            var y = 250 - i / 2 * (TileHeight + 16);
            // The slot number ends the tile's name and is also its index in allIconObj; keep the
            // two in step, as the click handler receives only the tile's object.
            var tile = Ui.Sliced(box, UISdkMoreGame.TilePrefix + i, "panel", TileWidth, TileHeight).Tint(Look.PanelBorder)
                .Depth(D.Text).At(x, y);
            tile.Button(view, nameof(UISdkMoreGame.ClickIconURL), tile.gameObject);
            Ui.Picture(tile, "Icon", 120, 120).Depth(D.Face).At(0, 60);
            Ui.Label(tile, "Title", string.Empty, Look.Small).Shrinks(TileWidth - 24).Bold().Depth(D.Face).At(0, -20);
            Ui.Label(tile, "Des", string.Empty, Look.Tiny).Wraps(TileWidth - 32).Pivot(UIPivot.Top).Tint(Look.Muted).Depth(D.Face).At(0, -44);
            view.allIconObj[i] = tile.gameObject;
        }
        Ui.RoundButton(box, "CloseButton", "close", 72, D.Face, Look.Panel).At(MoreWidth / 2f - 48, MoreHeight / 2f - 48)
            .Button(view, nameof(UISdkMoreGame.OnBtnCloseClick));
        return page.Hidden().gameObject;
    }

    /// <summary>The quit panel: rate, our other games, quit, or keep playing.</summary>
    private static GameObject QuitPage(UIPanel screen, QuitGameNormal quit)
    {
        var page = Ui.Dialog(screen, "QuitGame", QuitDepth, QuitHeight, out var box);
        Ui.Words(box, "Title", "UI_Promo_QuitTitle", Look.Heading).Bold().Tint(Look.Amber).Depth(D.Text).At(0, 250);
        Ui.Words(box, "Desc", "UI_Promo_QuitDesc", Look.Body).Wraps(InnerWidth).Pivot(UIPivot.Top).Depth(D.Text).At(0, 190);
        Action(box, "RateButton", "UI_Promo_Rate", true, new Vector2(0, -40), InnerWidth, quit, nameof(QuitGameNormal.RateApp));
        // This pair shares a row: two 264-wide buttons centred at -140 and 140 leave a gap of 16
        // between them.
        Action(box, "MoreGameButton", "UI_DialogBox_MoreGame", false, new Vector2(-140, -150), 264, quit, nameof(QuitGameNormal.MoreGame));
        Action(box, "QuitButton", "UI_Promo_Quit", false, new Vector2(140, -150), 264, quit, nameof(QuitGameNormal.QuitGame));
        Action(box, "StayButton", "UI_Promo_Stay", false, new Vector2(0, -260), InnerWidth, quit, nameof(QuitGameNormal.UnShowUI));
        return page.Hidden().gameObject;
    }

    /// <summary>
    /// Primary gives a filled amber button with navy words, otherwise an outlined one. The caption
    /// is limited to 24 less than the button's width, so a long translation shrinks instead of
    /// crossing the edge.
    /// </summary>
    private static void Action(Transform box, string name, string key, bool primary, Vector2 at, int width, Component listener, string handler)
    {
        var face = Ui.Sliced(box, name, primary ? "button" : "button_outline", width, Look.ButtonHeight)
            .Tint(primary ? Look.Amber : Look.Muted).Depth(D.Face).At(at).Button(listener, handler);
        Ui.Words(face, "Label", key, Look.Body).Shrinks(width - 24).Bold().Tint(primary ? Look.Navy : Look.Text).Depth(D.Ink);
    }
}

using static Longshot.Game.Content.LobbyLayout;

namespace Longshot.Game.Content;

/// <summary>
/// What lies over the lobby: the cross-promotion banner, "CenterAnchor" (where the more-games window opens),
/// and the loading cover, which is above everything, dialogs included, and takes every press while shown.
/// </summary>
internal static class LobbyOverlays
{
    private const int BannerWidth = 600;
    private const int BannerHeight = 300;
    private const int CloseSize = 72;

    public static void Build(GameObject host, MainLobbyController lobby)
    {
        Banner(host, lobby);
        var centre = Widgets.Panel(host.transform, MainLobbyController.CenterAnchorName, CenterAnchorDepth);
        centre.transform.localPosition = Vector3.Zero;
        var notch = Widgets.Child(host, "iPhoneXPanel");
        lobby.iPhoneXPanel = notch;
        lobby.loadingTopPanel = LoadingCover(host);
    }

    private static void Banner(GameObject host, MainLobbyController lobby)
    {
        var panel = Widgets.Panel(host.transform, "CrossPromotionBanner", BannerDepth);
        var dim = LobbyUi.Fill(panel, "Dim", DesignWidth, 1280, Look.Dim).Wide();
        dim.raycastTarget = true;
        var frame = LobbyUi.Box(panel, "Frame", "panel", BannerWidth + 16, BannerHeight + 16, Color.white, 1);
        var picture = Widgets.Child(frame, "BannerTexture").AddComponent<UITexture>();
        picture.SetDimensions(BannerWidth, BannerHeight);
        picture.depth = 2;
        picture.raycastTarget = true;
        picture.gameObject.AddComponent<UIButton>().onClick.Add(new EventDelegate(lobby, nameof(MainLobbyController.OnClickCrossPromotionBanner)));
        var close = LobbyUi.Box(frame, "CloseButton", "circle", CloseSize, CloseSize, Look.Panel, 3)
            .At(BannerWidth / 2f, BannerHeight / 2f);
        close.type = UISpriteType.Simple;
        LobbyUi.SharedIcon(close, "Icon", "close", 40, Look.Text, 4);
        LobbyUi.Button(close, lobby, nameof(MainLobbyController.OnClickCrossPromotionBannerClose));
        panel.gameObject.SetActive(false);
        lobby.crossPromotionBannerPanel = panel;
        lobby.crossPromotionBannerTexture = picture;
    }

    /// <summary>The screen dimmed, "Loading" and a bar that breathes; it takes every press.</summary>
    private static GameObject LoadingCover(GameObject host)
    {
        var cover = Widgets.Panel(host.transform, "LoadingTopPanel", LoadingDepth);
        cover.gameObject.AddComponent<LoadingTopPanel>();
        var dim = LobbyUi.Fill(cover, "Dim", DesignWidth, 1280, new Color(Look.Navy.r, Look.Navy.g, Look.Navy.b, 0.85f)).Wide();
        dim.raycastTarget = true;
        LobbyUi.Words(cover, "LoadingLabel", "UI_Lobby_Loading", Look.Heading, Look.Text, 0, 2).Bold().At(0, 40);
        var bar = LobbyUi.Box(cover, "Pulse", "pill", 240, 12, Look.Amber, 2).At(0, -20);
        var pulse = bar.gameObject.AddComponent<TweenAlpha>();
        pulse.from = 1f;
        pulse.to = 0.25f;
        pulse.duration = 0.6f;
        pulse.style = TweenStyle.PingPong;
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }
}

/*
 * Builds the layers that lie over the lobby and hands the controller the objects it works with.
 * The order of calls in Build does not decide what covers what; the panel depths do, 50 for the
 * banner, 60 for the centre anchor and 5000 for the loading cover. The banner and the cover are
 * put together first and hidden as the last step.
 */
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
        Ui.Panel(host, MainLobbyController.CenterAnchorName, CenterAnchorDepth);
        lobby.iPhoneXPanel = Ui.Node(host, "iPhoneXPanel");
        lobby.loadingTopPanel = LoadingCover(host);
    }

    private static void Banner(GameObject host, MainLobbyController lobby)
    {
        var panel = Ui.Panel(host, "CrossPromotionBanner", BannerDepth);
        // Lies behind the frame and takes the presses that miss it, so that the lobby underneath
        // does not react while the banner is open.
        Ui.Fill(panel, "Dim", DesignWidth, DesignHeight).Tint(Look.Dim).Wide().TakesPress();
        // The extra 16 in each direction leaves a border of 8 on every side of the picture.
        var frame = Ui.Sliced(panel, "Frame", "panel", BannerWidth + 16, BannerHeight + 16).Depth(Depth.Rule);
        var picture = Ui.Picture(frame, "BannerTexture", BannerWidth, BannerHeight).Depth(Depth.Face)
            .OnClick(lobby, nameof(MainLobbyController.OnClickCrossPromotionBanner));
        // Centred on the picture's top right corner (300, 150), so half its width hangs over the
        // side; the Ink depth keeps it above the picture where they overlap.
        var close = Ui.Sprite(frame, "CloseButton", "circle", CloseSize).Tint(Look.Panel).Depth(Depth.Ink)
            .At(BannerWidth / 2f, BannerHeight / 2f).Button(lobby, nameof(MainLobbyController.OnClickCrossPromotionBannerClose));
        Ui.Sprite(close, "Icon", "close", 40).Depth(Depth.Mark);
        lobby.crossPromotionBannerPanel = panel.Hidden();
        lobby.crossPromotionBannerTexture = picture;
    }

    /// <summary>The screen dimmed, "Loading" and a bar that breathes; it takes every press.</summary>
    private static GameObject LoadingCover(GameObject host)
    {
        var cover = Ui.Panel(host, "LoadingTopPanel", LoadingDepth);
        cover.gameObject.AddComponent<LoadingTopPanel>();
        Ui.Fill(cover, "Dim", DesignWidth, DesignHeight).Tint(Look.Navy.WithAlpha(0.85f)).Wide().TakesPress();
        Ui.Words(cover, "LoadingLabel", "UI_Lobby_Loading", Look.Heading).Bold().Depth(Depth.Face).At(0, 40);
        var bar = Ui.Sliced(cover, "Pulse", "pill", 240, 12).Tint(Look.Amber).Depth(Depth.Face).At(0, -20);
        Motion.Pulse(bar.gameObject, 1f, 0.25f, 0.6f).enabled = true;
        return cover.Hidden().gameObject;
    }
}

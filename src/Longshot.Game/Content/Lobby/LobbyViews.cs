using static Longshot.Game.Content.LobbyLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The view slots and the strip above them. Each view is an object of its own under "MainLobby", named after
/// its container ("LobbyStageView", "LobbyTimeRaceView", "LobbyMultiView", "EquipmentView", "SettingView",
/// "ChargeShopView"), with a panel, a background over its area and the fade-and-grow it plays when opened; its
/// content comes from its own builder in Content/Lobby/Views, which the screen's issue replaces.
/// </summary>
internal static class LobbyViews
{
    public const string StageViewName = "LobbyStageView";
    public const string TimeRaceViewName = "LobbyTimeRaceView";
    public const string MultiViewName = "LobbyMultiView";
    public const string EquipmentViewName = "EquipmentView";
    public const string SettingViewName = "SettingView";
    public const string ChargeShopViewName = "ChargeShopView";

    public static void Build(GameObject host, MainLobbyController lobby)
    {
        lobby.lobbyViewContainer = StageMapViewBuilder.Build(Slot(host, StageViewName, ViewDepth, FullViewY, FullViewHeight));
        lobby.timeRaceViewContainer = TimeRaceViewBuilder.Build(Slot(host, TimeRaceViewName, ViewDepth + 1, FullViewY, FullViewHeight));
        lobby.multiViewContainer = VersusViewBuilder.Build(Slot(host, MultiViewName, ViewDepth + 2, VersusViewY, VersusViewHeight));
        lobby.equipmentViewContainer = EquipmentViewBuilder.Build(Slot(host, EquipmentViewName, ViewDepth + 3, FullViewY, FullViewHeight));
        lobby.settingContainer = SettingViewBuilder.Build(Slot(host, SettingViewName, SettingDepth, 0f, DesignHeight));
        lobby.chargeShopContainer = ChargeShopViewBuilder.Build(Slot(host, ChargeShopViewName, ShopDepth, 0f, DesignHeight));
        Header(host, lobby);
    }

    /// <summary>
    /// A view's object: a panel placed at the centre of its area (<paramref name="height"/> tall, the screen's
    /// width) with a navy background filling it; hidden until the lobby opens it.
    /// </summary>
    public static UIPanel Slot(GameObject host, string name, int depth, float centreY, float height)
    {
        var view = Ui.Panel(host, name, depth).At(0f, centreY);
        Ui.Fill(view, "BG", DesignWidth, (int)height).Tint(Look.Navy).Wide().TakesPress();
        Motion.ComesIn(view.gameObject, ViewInScale, ViewInTime);
        return view.Hidden();
    }

    /// <summary>The back button and the open view's title, over the top of the view.</summary>
    private static void Header(GameObject host, MainLobbyController lobby)
    {
        var strip = Ui.Panel(host, "ViewHeader", ViewHeaderDepth);
        var back = Ui.RoundButton(strip, "BreakButton", "back", RoundButtonSize, Depth.Face, Look.Panel, rim: "Rim", iconSize: RoundIconSize)
            .FromLeft(BackFromLeft).At(0, ViewHeaderY).Button(lobby, nameof(MainLobbyController.BreakMainUI));
        lobby.breakButton = back.gameObject;
        lobby.viewTitleLabel = Ui.Label(back, "ViewTitleLabel", string.Empty, Look.Heading).Bold().LeftAligned().Depth(Depth.Face)
            .At(RoundButtonSize / 2f + 16, 0);
    }
}

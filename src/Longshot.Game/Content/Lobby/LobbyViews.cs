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
        lobby.settingContainer = SettingViewBuilder.Build(Slot(host, SettingViewName, SettingDepth, 0f, 1280f));
        lobby.chargeShopContainer = ChargeShopViewBuilder.Build(Slot(host, ChargeShopViewName, ShopDepth, 0f, 1280f));
        Header(host, lobby);
    }

    /// <summary>
    /// A view's object: a panel placed at the centre of its area (<paramref name="height"/> tall, the screen's
    /// width) with a navy background filling it; hidden until the lobby opens it.
    /// </summary>
    public static UIPanel Slot(GameObject host, string name, int depth, float centreY, float height)
    {
        var view = Widgets.Panel(host.transform, name, depth);
        view.transform.localPosition = new Vector3(0f, centreY, 0f);
        var bg = LobbyUi.Fill(view, "BG", DesignWidth, (int)height, Look.Navy).Wide();
        bg.raycastTarget = true;
        LobbyUi.ComesIn(view.gameObject);
        view.gameObject.SetActive(false);
        return view;
    }

    /// <summary>The back button and the open view's title, over the top of the view.</summary>
    private static void Header(GameObject host, MainLobbyController lobby)
    {
        var strip = Widgets.Panel(host.transform, "ViewHeader", ViewHeaderDepth);
        var back = LobbyUi.RoundFace(strip, "BreakButton", Look.Atlas, "back", 2).FromLeft(BackFromLeft).At(0, ViewHeaderY);
        LobbyUi.Button(back, lobby, nameof(MainLobbyController.BreakMainUI));
        lobby.breakButton = back.gameObject;

        var title = LobbyUi.Text(back, "ViewTitleLabel", Look.Heading, Look.Text, 0, 2).Bold().LeftAligned();
        title.At(RoundButtonSize / 2f + 16, 0);
        lobby.viewTitleLabel = title;
    }
}

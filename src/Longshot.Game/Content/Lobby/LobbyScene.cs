namespace Longshot.Game.Content;

/// <summary>
/// The lobby scene "1_Lobby": the interface root with the lobby's controller on "MainLobby", its bars, the
/// plain menu, the view slots the stage map, time race, versus, equipment, settings and shop fill, the
/// cross-promotion banner, "CenterAnchor" and the loading cover.
/// </summary>
internal static class LobbyScene
{
    public const string LobbyObjectName = "MainLobby";

    public static void Build()
    {
        var background = Ui.Root("UI Root", LobbyLayout.BackgroundDepth);
        Ui.Fill(background, "BG", LobbyLayout.DesignWidth, LobbyLayout.DesignHeight).Tint(Look.Navy).Wide();

        // Built inactive: the controller wakes once every field the scene binds is set.
        var host = Ui.Node(background.transform.parent!.gameObject, LobbyObjectName);
        host.SetActive(false);
        var lobby = host.AddComponent<MainLobbyController>();
        lobby.uiRoot = host.GetComponentInParent<UIRoot>(true);

        LobbyHome.Build(host, lobby);
        LobbyViews.Build(host, lobby);
        LobbyTopBar.Build(host, lobby);
        LobbyOverlays.Build(host, lobby);

        host.SetActive(true);
    }
}

using static Longshot.Game.Content.LobbyLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The plain menu: the emblem and the title, the next stage and a big play button into the stage map, the
/// leaderboard, achievement and cloud buttons, and along the bottom the four main-menu tiles "Stage",
/// "TimeRace", "Multi" and "Equipment".
/// </summary>
internal static class LobbyHome
{
    private static readonly (SelectedLobbyType Type, string Icon, string Key)[] Tiles =
    {
        (SelectedLobbyType.Stage, "lobby_stage", "UI_Lobby_Stage"),
        (SelectedLobbyType.TimeRace, "lobby_timerace", "UI_Lobby_TimeRace"),
        (SelectedLobbyType.Multi, "lobby_versus", "UI_Lobby_Multi"),
        (SelectedLobbyType.Equipment, "lobby_equipment", "UI_Lobby_Equipment"),
    };

    public static void Build(GameObject host, MainLobbyController lobby)
    {
        var menuBar = MenuBar(host, lobby);
        var home = Home(host, lobby, lobby.mainLobbyButtons[(int)SelectedLobbyType.Stage]);
        lobby.menuButtons = new[] { home, menuBar };
    }

    private static GameObject Home(GameObject host, MainLobbyController lobby, GameObject stageTile)
    {
        var home = Widgets.Panel(host.transform, "Home", HomeDepth);

        LobbyUi.Icon(home, "Emblem", "lobby_emblem", EmblemSize, Look.PanelBorder).At(0, EmblemY);
        var title = LobbyUi.Text(home, "Title", TitleSize, Look.Text, 0, 2).Bold().Shadowed().At(0, TitleY);
        title.text = GameInfo.Title.ToUpperInvariant();
        LobbyUi.Box(home, "TitleRule", "pill", 160, 8, Look.Amber, 2).At(0, TitleRuleY);

        lobby.nextStageLabel = LobbyUi.Text(home, "NextStageLabel", Look.Body, Look.Muted, 600, 2).At(0, NextStageY);

        // The big button opens the stage map through the "Stage" tile, as if the tile were pressed.
        var play = LobbyUi.PrimaryFace(home, "PlayButton", PlayWidth, PlayHeight, 2).At(0, PlayY);
        LobbyUi.Button(play, lobby, nameof(MainLobbyController.SelectedMainLobbyButton), stageTile);
        LobbyUi.SharedIcon(play, "Icon", "play", 56, Look.Navy, 3).At(-96, 0);
        LobbyUi.Words(play, "Label", "UI_Lobby_Play", Look.Heading + 4, Look.Navy, PlayWidth - 200, 3).Bold().At(24, 0);

        Social(home, lobby, "LeaderboardButton", "lobby_leaderboard", nameof(MainLobbyController.OnShowLeaderboard), -SocialSpacing);
        Social(home, lobby, "AchievementButton", "lobby_achievement", nameof(MainLobbyController.OnShowAchievement), 0f);
        Social(home, lobby, "CloudButton", "lobby_cloud", nameof(MainLobbyController.OnGameCloudSave), SocialSpacing);
        return home.gameObject;
    }

    private static void Social(UIPanel home, MainLobbyController lobby, string name, string icon, string handler, float x)
    {
        var face = LobbyUi.RoundFace(home, name, LobbyUi.Atlas, icon, 2).At(x, SocialY);
        LobbyUi.Button(face, lobby, handler);
    }

    private static GameObject MenuBar(GameObject host, MainLobbyController lobby)
    {
        var bar = Widgets.Panel(host.transform, "MenuButtons", MenuBarDepth);
        LobbyUi.Fill(bar, "MenuBarBG", DesignWidth, MenuBarHeight, Look.Panel).Wide().At(0, MenuBarY);
        LobbyUi.Fill(bar, "MenuBarRule", DesignWidth, 2, Look.PanelBorder, 1).Wide().At(0, Bottom + MenuBarHeight);

        for (var i = 0; i < Tiles.Length; i++)
        {
            var (type, icon, key) = Tiles[i];
            var x = (i - (Tiles.Length - 1) / 2f) * TileSpacing;
            var primary = type == SelectedLobbyType.Stage;
            var face = LobbyUi.Box(bar, type.ToString(), "button", TileWidth, TileHeight, primary ? Look.Amber : Look.Navy, 2)
                .At(x, MenuBarY);
            LobbyUi.Button(face, lobby, nameof(MainLobbyController.SelectedMainLobbyButton), face.gameObject);
            var ink = primary ? Look.Navy : Look.Text;
            LobbyUi.Icon(face, "Icon", icon, TileIconSize, ink, 3).At(0, TileIconY);
            LobbyUi.Words(face, "Label", key, Look.Small, ink, TileWidth - 16, 3).Bold().At(0, TileLabelY);
            lobby.mainLobbyButtons[(int)type] = face.gameObject;
        }
        return bar.gameObject;
    }
}

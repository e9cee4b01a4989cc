/*
 * Builds the lobby's home panel and its bottom bar, and wires their buttons to handlers on the
 * MainLobbyController, named by nameof. Build makes the bar first, because the play button in the
 * home panel acts through the Stage tile that the bar stores in lobby.mainLobbyButtons. The
 * controller also receives the next-stage label, both panels and a lightMenuTile delegate, which
 * recolours the stored tiles through LightTile whenever it is called.
 */
using static Longshot.Game.Content.LobbyLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The plain menu: the emblem and the title, the next stage and a big play button into the stage map, the
/// leaderboard, achievement and cloud buttons, and along the bottom the four main-menu tiles "Stage",
/// "TimeRace", "Multi" and "Equipment".
/// </summary>
internal static class LobbyHome
{
    /// <summary>
    /// Array order sets the tiles' places from left to right; the Type, not the place, picks the
    /// slot in lobby.mainLobbyButtons and names the tile's object, so reordering moves tiles
    /// without changing what their slots mean.
    /// </summary>
    private static readonly (SelectedLobbyType Type, string Icon, string Key)[] Tiles =
    {
        (SelectedLobbyType.Stage, "lobby_stage", "UI_Lobby_Stage"),
        (SelectedLobbyType.TimeRace, "lobby_timerace", "UI_Lobby_TimeRace"),
        (SelectedLobbyType.Multi, "lobby_versus", "UI_Lobby_Multi"),
        (SelectedLobbyType.Equipment, "lobby_equipment", "UI_Lobby_Equipment"),
    };

    public static void Build(GameObject host, MainLobbyController lobby)
    {
        // Must run before Home: the next line reads the Stage slot that MenuBar fills, and would
        // otherwise hand the play button whatever was in that slot before.
        var menuBar = MenuBar(host, lobby);
        var home = Home(host, lobby, lobby.mainLobbyButtons[(int)SelectedLobbyType.Stage]);
        lobby.menuButtons = new[] { home, menuBar };
    }

    private static GameObject Home(GameObject host, MainLobbyController lobby, GameObject stageTile)
    {
        var home = Ui.Panel(host, "Home", HomeDepth);

        Ui.Sprite(home, "Emblem", "lobby_emblem", EmblemSize).Atlas(Atlas).Tint(Look.PanelBorder).At(0, EmblemY);
        Ui.Label(home, "Title", GameInfo.Title.ToUpperInvariant(), TitleSize).Bold().Shadowed().Depth(Depth.Face).At(0, TitleY);
        Ui.Sliced(home, "TitleRule", "pill", 160, 8).Tint(Look.Amber).Depth(Depth.Face).At(0, TitleRuleY);

        lobby.nextStageLabel = Ui.Label(home, "NextStageLabel").Shrinks(600).Tint(Look.Muted).Depth(Depth.Face).At(0, NextStageY);

        // The big button opens the stage map through the "Stage" tile, as if the tile were pressed.
        var play = Ui.Sliced(home, "PlayButton", "button", PlayWidth, PlayHeight).Tint(Look.Amber).Depth(Depth.Face).At(0, PlayY)
            .Button(lobby, nameof(MainLobbyController.SelectedMainLobbyButton), stageTile);
        Ui.Sprite(play, "Icon", "play", 56).Tint(Look.Navy).Depth(Depth.Ink).At(-96, 0);
        Ui.Words(play, "Label", "UI_Lobby_Play", Look.Heading + 4).Shrinks(PlayWidth - 200).Bold().Tint(Look.Navy).Depth(Depth.Ink).At(24, 0);

        Social(home, lobby, "LeaderboardButton", "lobby_leaderboard", nameof(MainLobbyController.OnShowLeaderboard), -SocialSpacing);
        Social(home, lobby, "AchievementButton", "lobby_achievement", nameof(MainLobbyController.OnShowAchievement), 0f);
        Social(home, lobby, "CloudButton", "lobby_cloud", nameof(MainLobbyController.OnGameCloudSave), SocialSpacing);
        CrossBannerBuilder.Build(home);
        return home.gameObject;
    }

    private static void Social(UIPanel home, MainLobbyController lobby, string name, string icon, string handler, float x) =>
        Ui.RoundButton(home, name, icon, RoundButtonSize, Depth.Face, Look.Panel, rim: "Rim", iconSize: RoundIconSize, atlas: Atlas)
            .At(x, SocialY).Button(lobby, handler);

    /// <summary>The lit tile amber with navy ink, the others navy with white ink.</summary>
    private static void LightTile(MainLobbyController lobby, SelectedLobbyType lit)
    {
        // Repaints the whole row rather than just the newly lit tile, so the one lit before goes
        // dark without having to be remembered; a type that has no tile leaves them all navy.
        foreach (var (type, _, _) in Tiles)
        {
            var tile = lobby.mainLobbyButtons[(int)type];
            if (!EngineObject.Alive(tile)) continue;
            bool on = type == lit;
            var colour = on ? Look.Amber : Look.Navy;
            if (tile.GetComponent<UISprite>() is { } face) face.color = colour;
            // The button's press fades back to its normal colour, so that colour follows the light.
            foreach (var button in tile.GetComponents<UIButtonColor>()) button.defaultColor = colour;
            var ink = on ? Look.Navy : Look.Text;
            // The children are looked up by the names MenuBar gives them; if one is renamed on one
            // side only, its ink silently stops following the light.
            if (tile.transform.Find("Icon")?.GetComponent<UIWidget>() is { } icon) icon.color = ink;
            if (tile.transform.Find("Label")?.GetComponent<UIWidget>() is { } label) label.color = ink;
        }
    }

    private static GameObject MenuBar(GameObject host, MainLobbyController lobby)
    {
        var bar = Ui.Panel(host, "MenuButtons", MenuBarDepth);
        Ui.Fill(bar, "MenuBarBG", DesignWidth, MenuBarHeight).Tint(Look.Panel).Wide().At(0, MenuBarY);
        Ui.Fill(bar, "MenuBarRule", DesignWidth, 2).Tint(Look.PanelBorder).Depth(Depth.Rule).Wide().At(0, Bottom + MenuBarHeight);

        for (var i = 0; i < Tiles.Length; i++)
        {
            var (type, icon, key) = Tiles[i];
            // Centres the row on x = 0: with four tiles, i - 1.5 times 170 gives -255, -85, 85 and
            // 255, and at 162 wide they stand 8 apart.
            var x = (i - (Tiles.Length - 1) / 2f) * TileSpacing;
            // Stage starts out lit; the colours chosen here have to match those in LightTile,
            // which takes over from its first call.
            var primary = type == SelectedLobbyType.Stage;
            var face = Ui.Sliced(bar, type.ToString(), "button", TileWidth, TileHeight).Tint(primary ? Look.Amber : Look.Navy)
                .Depth(Depth.Face).At(x, MenuBarY);
            // The tile passes its own object to the handler all tiles share; the play button
            // passes the Stage tile to the same one.
            face.Button(lobby, nameof(MainLobbyController.SelectedMainLobbyButton), face.gameObject);
            var ink = primary ? Look.Navy : Look.Text;
            Ui.Sprite(face, "Icon", icon, TileIconSize).Atlas(Atlas).Tint(ink).Depth(Depth.Ink).At(0, TileIconY);
            Ui.Words(face, "Label", key, Look.Small).Shrinks(TileWidth - 16).Bold().Tint(ink).Depth(Depth.Ink).At(0, TileLabelY);
            lobby.mainLobbyButtons[(int)type] = face.gameObject;
        }
        lobby.lightMenuTile = lit => LightTile(lobby, lit);
        return bar.gameObject;
    }
}

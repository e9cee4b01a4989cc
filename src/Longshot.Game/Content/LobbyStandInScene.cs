namespace Longshot.Game.Content;

/// <summary>The lobby scene "1_Lobby" until the main lobby is built: the title and a line saying the lobby is loaded.</summary>
internal static class LobbyStandInScene
{
    public static void Build()
    {
        var screen = Widgets.Root("UI Root");
        Widgets.FullScreen(screen, "BG", Look.Navy, 0);
        var title = Widgets.Label(screen, "Title", GameInfo.Title.ToUpperInvariant(), 96, Look.Text, 2, new Vector2(0, 120));
        title.font = Look.BoldFont;
        Widgets.Sliced(screen, "TitleRule", "pill", 160, 8, Look.Amber, 2, new Vector2(0, 50));
        var line = Widgets.Label(screen, "LoadedLine", string.Empty, Look.Body, Look.Muted, 2, new Vector2(0, -20));
        line.gameObject.AddComponent<LocalText>().key = "Lobby_Loaded";
    }
}

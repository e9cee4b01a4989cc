namespace Longshot.Game.Content;

/// <summary>The lobby scene "1_Lobby" until the main lobby is built: the title and a line saying the lobby is loaded.</summary>
internal static class LobbyStandInScene
{
    public static void Build()
    {
        new GameObject("LobbyStandIn");
    }
}

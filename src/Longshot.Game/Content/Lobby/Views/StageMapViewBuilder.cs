namespace Longshot.Game.Content;

/// <summary>
/// The stage map's content in its slot "LobbyStageView" (the top <see cref="LobbyLayout.ViewHeaderHeight"/>
/// pixels hold the lobby's back button). Stand-in until the stage map lands: a card with the next stage and
/// its play button.
/// </summary>
internal static class StageMapViewBuilder
{
    private const int CardWidth = 600;
    private const int CardHeight = 460;

    public static LobbyStageViewContainer Build(UIPanel view)
    {
        var container = view.gameObject.AddComponent<LobbyStageViewContainer>();
        var card = LobbyUi.Box(view, "NextStageCard", "panel", CardWidth, CardHeight, Color.white, 2).At(0, -20);
        LobbyUi.Icon(card, "Icon", "lobby_stage", 96, Look.Amber, 3).At(0, 150);
        container.stageTitleLabel = LobbyUi.Text(card, "StageTitle", Look.Title, Look.Text, CardWidth - 48, 3).Bold().At(0, 60);
        var hint = LobbyUi.Words(card, "Hint", "UI_Lobby_StageMapSoon", Look.Small, Look.Muted, 0, 3).At(0, -40);
        hint.multiLine = true;
        var play = LobbyUi.PrimaryFace(card, "StartButton", 360, Look.ButtonHeight + 8, 3).At(0, -150);
        LobbyUi.Button(play, container, nameof(LobbyStageViewContainer.OnStartStage));
        LobbyUi.SharedIcon(play, "Icon", "play", 48, Look.Navy, 4).At(-80, 0);
        LobbyUi.Words(play, "Label", "UI_Lobby_Play", Look.Heading, Look.Navy, 200, 4).Bold().At(24, 0);
        return container;
    }
}

namespace Longshot.Game.Content;

/// <summary>
/// The time-race view's content in its slot "LobbyTimeRaceView" (the top <see cref="LobbyLayout.ViewHeaderHeight"/>
/// pixels hold the lobby's back button). Stand-in until the time race lands: the view is empty.
/// </summary>
internal static class TimeRaceViewBuilder
{
    public static LobbyTimeRaceViewContainer Build(UIPanel view) => view.gameObject.AddComponent<LobbyTimeRaceViewContainer>();
}

namespace Longshot.Game.Content;

/// <summary>
/// The versus view's content in its slot "LobbyMultiView", which ends above the menu bar (the menu stays while
/// the versus view is open). Stand-in until the versus lobby lands: the view is empty.
/// </summary>
internal static class VersusViewBuilder
{
    public static LobbyMultiViewContainer Build(UIPanel view) => view.gameObject.AddComponent<LobbyMultiViewContainer>();
}

namespace Longshot.Game.Content;

/// <summary>
/// The settings panel in its slot "SettingView" (the whole screen, over the bars). Stand-in until the settings
/// land: the panel is empty, and its consent panels are the settings' own.
/// </summary>
internal static class SettingViewBuilder
{
    // Over the settings' own panel.
    private const int ConsentDepth = LobbyLayout.SettingDepth + 10;

    public static SettingContainer Build(UIPanel view)
    {
        var settings = view.gameObject.AddComponent<SettingContainer>();
        var consent = Ui.Node(view, "GDPRController");
        consent.SetActive(false);
        settings.gdprController = consent.AddComponent<GDPRController>();
        ConsentPanelsBuilder.Settings(view, settings.gdprController, ConsentDepth);
        consent.SetActive(true);
        return settings;
    }
}

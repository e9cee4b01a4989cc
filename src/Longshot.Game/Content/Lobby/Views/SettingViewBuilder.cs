namespace Longshot.Game.Content;

/// <summary>
/// The settings panel in its slot "SettingView" (the whole screen, over the bars). Stand-in until the settings
/// land: the panel is empty, and its consent panels are the settings' own.
/// </summary>
internal static class SettingViewBuilder
{
    public static SettingContainer Build(UIPanel view)
    {
        var settings = view.gameObject.AddComponent<SettingContainer>();
        settings.gdprController = Ui.Node(view, "GDPRController").AddComponent<GDPRController>();
        return settings;
    }
}

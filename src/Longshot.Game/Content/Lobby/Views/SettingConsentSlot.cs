using static Longshot.Game.Content.LobbyLayout;

namespace Longshot.Game.Content;

/// <summary>
/// The place of the consent panels in the settings: the object "GDPRController" under the settings view, with
/// its controller, on a panel above the settings and their language list. The consent panels themselves (the
/// settings' consent panel and its confirmation that refusing ends the game) are built here by the services and
/// set on the controller (<c>settingGDPRCheckObject</c>, <c>settingGDPRAppCloseObject</c>); the settings show
/// their consent button only once the controller has its panel.
/// </summary>
internal static class SettingConsentSlot
{
    public const string Name = "GDPRController";

    /// <summary>Above the settings (<see cref="SettingDepth"/>) and their language list.</summary>
    public const int PanelDepth = SettingDepth + 3;

    public static GDPRController Build(UIPanel settingsView)
    {
        var slot = Ui.Panel(settingsView, Name, PanelDepth);
        return slot.gameObject.AddComponent<GDPRController>();
    }
}

using Longshot.Engine.Core;
using Longshot.Engine.UI;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby.Settings;

/// <summary>The lobby with its settings panel open, pressed with the pointer.</summary>
public abstract class SettingsTest : LobbyTest
{
    protected SettingContainer Settings => Lobby.settingContainer!;

    protected void OpenSettings()
    {
        RunToLobby();
        Click("SettingButton");
        Assert.True(Shown(Settings));
    }

    /// <summary>The settings panel's object of this name (active or not).</summary>
    protected GameObject Part(string name)
    {
        var found = Settings.GetComponentsInChildren<Transform>(true).FirstOrDefault(t => t.gameObject.name == name);
        Assert.True(found is not null, "the settings have no object named " + name);
        return found!.gameObject;
    }

    protected void Press(string name) => Click(Part(name));

    protected UILabel LabelOf(string button) => Part(button).transform.Find("Label")!.GetComponent<UILabel>()!;

    protected void Confirm(PopupDialogController dialog) =>
        Click(dialog.dialogButtons!.transform.Find(PopupDialogController.ConfirmButtonName)!.gameObject);

    protected void Cancel(PopupDialogController dialog) =>
        Click(dialog.dialogButtons!.transform.Find(PopupDialogController.CancelButtonName)!.gameObject);

    /// <summary>The buttons of the open language list, by language name.</summary>
    protected List<LanguageTypeSelectButton> LanguageButtons() =>
        Settings.languageTypeGrid!.GetComponentsInChildren<LanguageTypeSelectButton>(true)
            .Where(b => EngineObject.Alive(b.gameObject) && b.gameObject.activeSelf).ToList();
}

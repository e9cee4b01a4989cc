/*
 * Checks that each switch agrees in four places: the stored preference, the label, the lamp's
 * colour and, for music and sound, the SoundManager. Tests press a switch by its button name and
 * read these back, sometimes after a new process or after closing and reopening the panel, to show
 * that the stored value is what counts. Vibration has no part in the SoundManager, so its test
 * checks that the sound settings stay as they were.
 */
using Longshot.Game.Foundation;
using Longshot.Game.Lobby;

namespace Longshot.Game.Tests.Lobby.Settings;

/// <summary>The music, sound and vibration switches of the settings panel.</summary>
public class SettingSwitchTests : SettingsTest
{
    [Theory]
    [InlineData("BGMButton", "UI_BGM", true)]
    [InlineData("SFXButton", "UI_SFX", true)]
    [InlineData("VibrateButton", "UI_Vibrate", false)]   // vibration starts off, as the gun and the bullet read it
    public void OnAFreshDeviceEachSwitchShowsItsNameAndState(string button, string nameKey, bool on)
    {
        OpenSettings();

        // The label is the name, a space and the state, so a music switch that is on reads as
        // UI_BGM followed by UI_SettingOn, both in the current language.
        Assert.Equal(Text(nameKey) + " " + Text(on ? "UI_SettingOn" : "UI_SettingOff"), LabelOf(button).text);
        Assert.Equal(on ? SettingOnOffButton.OnColor : SettingOnOffButton.OffColor, Lamp(button).color);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void OnePressTurnsTheMusicOffAndKeepsItOff()
    {
        OpenSettings();
        // Makes sure that music is playing first; without this the check for silence after the
        // press would prove nothing.
        Assert.True(SoundManager.Instance.IsPlayBGM());

        Press("BGMButton");

        // The fallback is true, the opposite of what is expected, so false can only come from a
        // value that was really stored.
        Assert.False(Prefs.GetBoolean(PrefsKeys.SettingBGM, true));
        Assert.Equal(Text("UI_BGM") + " " + Text("UI_SettingOff"), LabelOf("BGMButton").text);
        Assert.Equal(SettingOnOffButton.OffColor, Lamp("BGMButton").color);
        Assert.False(SoundManager.Instance.isEnableBGM);
        Assert.False(SoundManager.Instance.IsPlayBGM());

        // The next start reads it: the music stays off, and the switch shows it so.
        NewProcess();
        // The panel and the sound manager must now take their state from the preference, as
        // nothing from the earlier run should decide it.
        OpenSettings();
        Assert.False(SoundManager.Instance.isEnableBGM);
        Assert.Equal(Text("UI_BGM") + " " + Text("UI_SettingOff"), LabelOf("BGMButton").text);
    }

    [Fact]
    public void TheSoundSwitchSilencesTheEffectsAndThePanelsButtons()
    {
        OpenSettings();

        Press("SFXButton");

        Assert.False(Prefs.GetBoolean(PrefsKeys.SettingSFX, true));
        Assert.False(SoundManager.Instance.isEnableSFX);
        Press("SFXButton");
        // The fallback is turned round to false here, for the same reason: only a stored true can
        // pass.
        Assert.True(Prefs.GetBoolean(PrefsKeys.SettingSFX, false));
        Assert.True(SoundManager.Instance.isEnableSFX);
    }

    [Fact]
    public void TheVibrationSwitchOnlyStoresItsValue()
    {
        OpenSettings();
        var sound = SoundManager.Instance;
        // Taken before the press, so the comparison holds whatever the two values are.
        var (music, effects) = (sound.isEnableBGM, sound.isEnableSFX);

        Press("VibrateButton");

        // The switch starts off on a fresh device, so one press must store true.
        Assert.True(Prefs.GetBoolean(PrefsKeys.Vibrate, Vibration.DefaultOn));
        Assert.Equal(Text("UI_Vibrate") + " " + Text("UI_SettingOn"), LabelOf("VibrateButton").text);
        Assert.Equal((music, effects), (sound.isEnableBGM, sound.isEnableSFX));
    }

    [Fact]
    public void TheSwitchesReadTheStoredValueEachTimeThePanelShows()
    {
        OpenSettings();
        Press("CloseButton");
        Assert.False(Shown(Settings));
        // Changed behind the closed panel, with no switch pressed. A panel that kept its old
        // labels would still show the sound as on.
        Prefs.SetBoolean(PrefsKeys.SettingSFX, false);

        Click("SettingButton");

        Assert.Equal(Text("UI_SFX") + " " + Text("UI_SettingOff"), LabelOf("SFXButton").text);
    }

    /// <summary>
    /// The lamp is a child of the switch, and its colour shows the state beside the text.
    /// </summary>
    private Longshot.Engine.UI.UISprite Lamp(string button) =>
        Part(button).transform.Find("Lamp")!.GetComponent<Longshot.Engine.UI.UISprite>()!;
}

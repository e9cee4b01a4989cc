namespace Longshot.Game.Lobby;

/// <summary>
/// One switch of the settings: its stored setting's name and state ("Music ON"), and a lamp coloured by the
/// state. Every time it shows it reads the stored value again. Music and sound effects take effect at once;
/// vibration is only stored (the gun and the bullet read it).
/// </summary>
public class SettingOnOffButton : Behaviour
{
    public static readonly Color OnColor = FMUtil.ColorPercentFromBinary(0, 192, 255, 210);
    public static readonly Color OffColor = FMUtil.ColorPercentFromBinary(160, 160, 160, 255);

    /// <summary>The stored switch.</summary>
    public PrefsKeys settingOnOffType;

    /// <summary>The state as last read.</summary>
    public bool isOn;

    /// <summary>The value a switch has before the player ever pressed it: vibration starts off, the sound on.</summary>
    public static bool DefaultOf(PrefsKeys key) => key == PrefsKeys.Vibrate ? Vibration.DefaultOn : true;

    protected override void OnEnable() => UpdateButton();

    public void UpdateButton()
    {
        isOn = Prefs.GetBoolean(settingOnOffType, DefaultOf(settingOnOffType));
        if (FirstInChildren<UILabel>() is { } label) label.text = Caption();
        if (FirstInChildren<UISprite>() is { } lamp) lamp.color = isOn ? OnColor : OffColor;
    }

    public void OnSettingOnOffButton()
    {
        var now = !Prefs.GetBoolean(settingOnOffType, DefaultOf(settingOnOffType));
        Prefs.SetBoolean(settingOnOffType, now);
        UpdateButton();
        if (settingOnOffType == PrefsKeys.SettingBGM) SoundManager.Instance.SetEnableBGM(isOn);
        else if (settingOnOffType == PrefsKeys.SettingSFX) SoundManager.Instance.SetEnableSFX(isOn);
    }

    private string Caption()
    {
        var name = settingOnOffType switch
        {
            PrefsKeys.SettingBGM => "UI_BGM",
            PrefsKeys.SettingSFX => "UI_SFX",
            PrefsKeys.Vibrate => "UI_Vibrate",
            _ => null,
        };
        if (name is null) return string.Empty;
        return StringDatabase.GetString(name) + " " + StringDatabase.GetString(isOn ? "UI_SettingOn" : "UI_SettingOff");
    }

    // The first among the children, the switch's own face aside.
    private T? FirstInChildren<T>() where T : Component
    {
        foreach (var c in GetComponentsInChildren<T>(true))
            if (!ReferenceEquals(c.gameObject, gameObject)) return c;
        return null;
    }
}
